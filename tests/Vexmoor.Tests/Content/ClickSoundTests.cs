using Vexmoor.Game;

namespace Vexmoor.Tests.Content;

/// <summary>
/// The buttons and tabs that play the click, layout by layout, against one list. Every other button of every layout
/// stays silent: the quit dialog's, the developer panel's, the level screens' (whose own code sounds a press), and
/// those whose press has a sound of its own, such as the home screen's buy button and the shop's rows.
/// </summary>
public sealed class ClickSoundTests : WorldTest
{
    private static readonly Dictionary<string, string[]> Clicking = new()
    {
        ["UI/Prefab/Home"] =
        [
            "ChoseLevelbutton", "taskbutton", "model", "startbutton", "timeprop", "luckydial", "bg_black", "list",
            "sighButton", "taskButton", "setButton", "dospeed", "shop", "getbutton", "deblockgetbutton",
            "deblockReturnMain", "costbutton", "returnMain", "ensurebutton", "recyclereturnMain", "noupGunButton",
            "adButton", "choosebutton", "doubletipsbutton", "deblockfreeDiabutton", "freebutton", "upGunbutton",
            "dropbox", "GDPR",
        ],
        ["UI/Prefab/Shop"] = ["close", "gunToggle", "privilegeToggle"],
        ["UI/Prefab/Turntable"] = ["close", "looklist", "diamondStart", "video"],
        ["UI/Prefab/TurntableReward"] = ["ok"],
        ["UI/Prefab/TurntableRewardList"] = ["close"],
        ["UI/Prefab/GameResult"] = ["getreward", "video", "BtnGetCrown", "BtnRestart", "backtohome"],
        ["UI/Prefab/Task"] = ["close", "taskToggle", "achievementToggle", "bg", "getreward"],
        ["UI/Prefab/SignIn"] = ["close", "getreward", "video"],
        ["UI/Prefab/VoiceSetting"] = ["OpenMusicButton", "OpenvoiceButton", "OpenshakeButton", "PrivateButton", "returnButton"],
        ["UI/Prefab/OfflineReward"] = ["close", "diamond", "video"],
        ["UI/Prefab/TimeSpeed"] = ["close", "diamond", "video"],
        ["UI/Prefab/TimeTool"] = ["close", "item1", "item2", "item3"],
    };

    [Fact]
    public void Each_layout_clicks_on_the_buttons_of_its_list_and_on_no_other()
    {
        List<string> wrong = [];
        HashSet<string> seen = [];
        foreach ((string path, Node root) in AskedForTests.Layouts())
        {
            string[] listed = Clicking.GetValueOrDefault(path, []);
            foreach (Node control in root.Descendants().Prepend(root).Where(node => node.Get<Button>() is not null || node.Get<Toggle>() is not null))
            {
                bool isListed = listed.Contains(control.Name);
                if (isListed != Clicks(control))
                    wrong.Add($"{path}: {control.Name} {(isListed ? "is silent" : "clicks")}");
                if (isListed)
                    seen.Add(path + ": " + control.Name);
            }
        }

        wrong.AddRange(Clicking.SelectMany(layout => layout.Value.Select(name => layout.Key + ": " + name))
            .Where(button => !seen.Contains(button))
            .Select(button => button + " is no button"));
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>A toggle clicks as it changes, a button as it is clicked; a click set for the other kind never plays.</summary>
    private static bool Clicks(Node control) => control.Get<ButtonSoundEffect>() is { } sound
        && sound.Uitype == (control.Get<Toggle>() is null ? ButtonSoundEffect.UiType.Button : ButtonSoundEffect.UiType.Toggle);
}
