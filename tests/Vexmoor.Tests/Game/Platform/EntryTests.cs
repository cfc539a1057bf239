/*
 * Checks the entry node that starts the game: it moves on to the game scene, outlives that change
 * and takes the messages of the native layer. The constructor loads the first scene and runs two
 * frames, so every test starts with the entry in charge. What the game asks of the platform is
 * read back from a RecordingNative as action numbers and payloads.
 */
using Vexmoor.Content;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class EntryTests : WorldTest
{
    /// <summary>
    /// Static because the base constructor needs it before the instance has fields. It is therefore
    /// shared by the tests, and the constructor empties its lists before loading the scene.
    /// </summary>
    private static readonly RecordingNative Bridge = new();

    public EntryTests()
        : base(host => host with { Catalogue = GameContent.CreateCatalogue(), Native = Bridge })
    {
        Bridge.Done.Clear();
        Bridge.Asked.Clear();
        Scene.Load(GameContent.FirstScene);
        Frames(2);
    }

    private static Node Entry => Scene.Require(KQApplication.NodeName);

    [Fact]
    public void Goes_on_into_the_game_scene_keeping_its_node_with_the_sound_player_as_the_target_of_messages()
    {
        Assert.Equal(API.GameScene, Scene.Name);
        Assert.NotNull(Entry.Get<KQSound2D>());
        Assert.Same(Entry.Get<ApplicationScene>(), KQApplication.AppInstance);
        Assert.Equal(60, Device.TargetFrameRate);
        Assert.Contains(136, Bridge.Asked);
        Assert.Contains((58, ""), Bridge.Done);

        // The message finds its target by node name and method name, so it arrives only if the
        // node kept its name through the scene change.
        Native.Post(KQApplication.NodeName, nameof(KQApplication.Native_Callback), "0#$##$#16");
        Frames();
        Assert.True(World.IsQuitRequested);
    }

    [Fact]
    public void A_second_entry_goes_quietly_and_the_first_stays_in_charge()
    {
        KQApplication first = KQApplication.AppInstance!;

        Node again = Scene.Add(new Node("again"));
        again.Add<ApplicationScene>();
        // The second entry gets no sound player even before its node goes, which takes a frame.
        Assert.Null(again.Get<KQSound2D>());
        Frames();

        Assert.Empty(Logged.Take(Severity.Exception));
        Assert.Same(first, KQApplication.AppInstance);
        Assert.Null(Scene.Find("again"));
        Assert.Same(first.Node, Scene.Find(KQApplication.NodeName));
    }

    [Fact]
    public void Clears_the_notifications_on_every_change_of_focus_and_sets_the_reminders_when_it_goes()
    {
        World.SetFocus(false);
        Assert.False(ApplicationScene.IsForeground);
        // One 49 clears the old notifications before seven 50s set new ones, as many as
        // ReturnReminders.Plan gives.
        Assert.Equal([49, 50, 50, 50, 50, 50, 50, 50], Bridge.Done.Select(call => call.Action).Where(a => a is 49 or 50));
        Assert.EndsWith("|86400|0|notifi.mp3", Bridge.Done.First(call => call.Action == 50).Payload);

        Bridge.Done.Clear();
        World.SetFocus(true);
        Assert.True(ApplicationScene.IsForeground);
        Assert.Equal([(49, "")], Bridge.Done);
    }

    [Fact]
    public void The_menu_key_asks_the_native_layer_to_confirm_quitting_when_it_comes_up()
    {
        Bridge.Done.Clear();
        World.Input.KeyDown(KeyName.Menu);
        Frames();
        // Pressing alone sends nothing; the request goes out on release.
        Assert.Empty(Bridge.Done);

        World.Input.KeyUp(KeyName.Menu);
        Frames();
        Assert.Equal([(16, "")], Bridge.Done);
    }
}
