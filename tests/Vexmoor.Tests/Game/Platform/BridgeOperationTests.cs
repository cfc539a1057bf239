/*
 * Checks the two directions of KQUtils' calls to the native layer: the payload text each operation
 * sends, and how each answer text is read back. RecordingNative keeps sent calls in Done as pairs
 * of action and payload, and replies from Answers by action number. The remaining test covers the
 * search for a node by name in a tree, which needs no native layer.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class BridgeOperationTests : WorldTest
{
    /// <summary>
    /// Static because the base constructor call cannot read instance fields. The tests therefore
    /// share it, and the constructor empties it before each one.
    /// </summary>
    private static readonly RecordingNative Bridge = new();

    public BridgeOperationTests()
        : base(host => host with { Native = Bridge })
    {
        Bridge.Done.Clear();
        Bridge.Answers.Clear();
    }

    [Fact]
    public void Sends_each_payload_as_the_native_layer_reads_it()
    {
        KQUtils.ShowAds("", KQUtils.ADSIZE_BANNER_AUTO, KQUtils.ADPOS_X_CENTER, KQUtils.ADPOS_Y_BOTTOM);
        NCUtils.ShareMore("hi", "https://example.org", "a.png");
        KQUtils.FirstTimeRating("", "Rate us", "https://example.org/store");
        KQUtils.AddLocalNotification("Come back", 86400, clearAllNotifi: false, "notifi.mp3");
        KQUtils.setGDPRAdsConsent(true);
        KQUtils.PlayGetFreeRewardVideo("VideoToTurntable", removeThisGetFreeUnlocked: false);

        // Done keeps the order of the calls. Commas part the fields of ads and rating, pipes those
        // of share and notification, and a flag is sent as 1 or 0.
        Assert.Equal(
        [
            (12, "5,-2,-2,0,0,,0,0"), (8, "|a.png|hi"), (124, ",Rate us,https://example.org/store"),
            (50, "Come back|86400|0|notifi.mp3"), (132, "1"), (51, "VideoToTurntable"),
        ], Bridge.Done);
    }

    /// <summary>
    /// The first and last characters are dropped unread, so "1080,168" without brackets yields 080
    /// and 16. A missing comma gives zero for both sides, while a bad number zeroes only its own
    /// side.
    /// </summary>
    [Theory]
    [InlineData("(1080,168)", 1080, 168)]
    [InlineData("1080,168", 80, 16)]
    [InlineData(",168)", 0, 0)]
    [InlineData("(1080)", 0, 0)]
    [InlineData("(x,168)", 0, 168)]
    [InlineData(null, 0, 0)]
    public void Reads_the_banner_size_between_its_brackets(string? answer, float width, float height)
    {
        Bridge.Answers[102] = answer;

        Assert.Equal(new Vector2(width, height), KQUtils.GetAdsRealSize('5'));
    }

    /// <summary>
    /// The first digit tells whether the service is initialised, and the second counts only if it
    /// is. No answer at all reads as consent given.
    /// </summary>
    [Theory]
    [InlineData("00", GDPRConsentStatus.SDK_NOT_INITIALIZED)]
    [InlineData("01", GDPRConsentStatus.SDK_NOT_INITIALIZED)]
    [InlineData("10", GDPRConsentStatus.NO_USER_CONSENT)]
    [InlineData("11", GDPRConsentStatus.HAS_USER_CONSENT)]
    [InlineData(null, GDPRConsentStatus.HAS_USER_CONSENT)]
    public void Reads_the_consent_service(string? answer, GDPRConsentStatus status)
    {
        Bridge.Answers[138] = answer;

        Assert.Equal(status, KQUtils.GetGDPRAdsConsent());
    }

    /// <summary>
    /// Network questions take "Y" as yes and readiness questions take "1"; a lower-case "y", or "Y"
    /// for readiness, counts as no.
    /// </summary>
    [Fact]
    public void Answers_yes_and_ready_only_to_the_exact_texts_and_asks_the_vendor_when_there_is_no_advertising_id()
    {
        (Bridge.Answers[64], Bridge.Answers[104], Bridge.Answers[118], Bridge.Answers[52]) = ("Y", "y", "1", "Y");
        (Bridge.Answers[105], Bridge.Answers[112]) = ("", "vendor");

        Assert.Equal((true, false, true, false), (KQUtils.IsNetworkAvailable(), KQUtils.IsWifiNetworkAvailable(),
            KQUtils.IsInterstitialReady(), KQUtils.IsGetFreeRewardVideoReady("GetCrown")));
        Assert.Equal("vendor", KQUtils.GetDeviceUID());
        Bridge.Answers[105] = "advertising";
        Assert.Equal("advertising", KQUtils.GetDeviceUID());
    }

    [Fact]
    public void Notes_the_new_native_version_only_when_the_layer_says_yes()
    {
        KQUtils.SetCendrelNativeAndroidVersion(2);
        Assert.False(Preferences.Has(KQUtils.NewNativeVersionKey));

        Bridge.Answers[136] = "Y";
        KQUtils.SetCendrelNativeAndroidVersion(2);
        // The stored 1 is a flag, not the version 2 that was passed in.
        Assert.Equal(1, Preferences.GetInt(KQUtils.NewNativeVersionKey));
    }

    [Fact]
    public void Searches_every_child_of_a_level_before_going_deeper_and_each_branch_in_turn()
    {
        Node root = Tree("root", Tree("A", Tree("B", Tree("X", Tree("deep"))), Tree("X")), Tree("C", Tree("X")));
        Node other = Tree("root", Tree("A", Tree("inner", Tree("X"))), Tree("B", Tree("X")));
        root.FindBelow("A")!.IsActive = false;

        Assert.Same(root.Children[0].Children[1], KQUtils.FindGameObjectByNameInAllChildren(root, "X"));
        // The search is not breadth first over the whole tree: branch A is exhausted before B, so
        // the X three levels down wins over the one two levels down in B. In the first tree A is
        // inactive and is searched all the same.
        Assert.Same(other.Children[0].Children[0].Children[0], KQUtils.FindGameObjectByNameInAllChildren(other, "X"));
        Assert.Null(KQUtils.FindGameObjectByNameInAllChildren(root, "root"));
        Assert.Null(KQUtils.FindGameObjectByNameInAllChildren(root, "x"));
        Assert.Null(KQUtils.FindGameObjectByNameInAllChildren(null, "X"));
        Assert.Null(KQUtils.FindGameObjectByName(root, "X"));
        Assert.Equal(0, KQUtils.RandomInt(1));
    }

    private static Node Tree(string name, params Node[] children)
    {
        var node = new Node(name);
        foreach (Node child in children)
            node.AddChild(child);
        return node;
    }
}
