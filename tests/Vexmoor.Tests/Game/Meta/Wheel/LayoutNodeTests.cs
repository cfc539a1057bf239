/*
 * Compares the game's content with the names that the screens use, without opening a screen.
 * Layouts are loaded from the catalogue, built into nodes and searched for each listed name;
 * pictures are asked for through MetaScreens by name or gun key.
 */
using Vexmoor.Content;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Meta.Wheel;

/// <summary>The layouts carry every node that the screens look up by name, so none is missed only at run time.</summary>
public sealed class LayoutNodeTests() : WorldTest(host => host with { Catalogue = GameContent.CreateCatalogue() })
{
    // Each case pairs a layout with its node names, parted by single spaces. The lists are kept by
    // hand, so a screen that looks up a new name needs it added here. Only presence is checked,
    // not the parent or the components.
    [Theory]
    [InlineData(Vexmoor.Game.Shop.URL, "close closeclick bg togglegroup gunToggle Checkmark guntips privilegeToggle privilegetips gungroup gungroupviewport gungroupcontent privilegegroup privilegegroupviewport privilegegroupcontent gunitem privilegeitem gun icon discount videotext level name discountvalue cost goldgourp diamondgroup card cardvalue hasbuy unlock")]
    [InlineData(Turntable.URL, "group close closeclick bg table pointer light1 light2 reward1 reward2 reward3 reward4 reward5 reward6 rewardText2 rewardText3 rewardText6 freenumber time looklist diamondStart diamondStartvalue diamondicon video shipin mask")]
    [InlineData(TurntableReward.URL, "mask group rewardicon rewardname UpgradeBlue ok")]
    [InlineData(TurntableRewardList.URL, "mask group bg close closeclick item1 item2 item3 item4 item5 item6 icon probability itemText2 itemText3 itemText6 itemicon6")]
    [InlineData("UI/Prefab/Task", "close taskToggle tasktips achievementToggle achievementtips taskgroup taskgroupcontent achievementgroup achievementgroupcontent item bg icon name target progress progressmask progressvalue getreward goldicon diamondicon cost hasbuy")]
    [InlineData("UI/Prefab/SignIn", "close day1 day2 day3 day4 day5 day6 day7 Button mask title icon Text getreward video shipin videoText tips")]
    [InlineData("UI/Prefab/VoiceSetting", "MusicImage VoiceImage ShakeImage MusicOpenImage MusicOffImage VoiceOpenImage VoiceOffImage ShakeOpenImage ShakeOffImage OpenMusicButton OpenvoiceButton OpenshakeButton PrivateButton returnButton")]
    [InlineData("UI/Prefab/GameMaster", "ABTYPE ABTYPEText type UNLOCK UNLOCKText HINTCOIN HINTCOINText HINTCOINInputField DIAMOND DIAMONDText passlevel passlevelText CLEAR CLEARText gungrow gungrowText close")]
    public void Each_layout_has_the_nodes_its_screen_finds_by_name(string url, string names)
    {
        Node root = Assets.Load<Layout>(url)!.Build();

        // The root is named after the last part of the address: "UI/Prefab/Task" gives "Task".
        // Without a slash LastIndexOf gives -1, and adding one keeps the whole text.
        Assert.Equal(url[(url.LastIndexOf('/') + 1)..], root.Name);
        // Collected before asserting, so that a failure lists all the missing names at once. A
        // name shared by several nodes passes as soon as one is found.
        string[] missing = [.. names.Split(' ').Where(name => root.FindBelow(name) is null)];
        Assert.Equal([], missing);
    }

    [Fact]
    public void Every_picture_that_the_screens_ask_for_by_name_is_there()
    {
        string[] names =
        [
            "liebiao", "liebiao02", "liebiao03", "liebiao04", "icon_zengyi", "icon_dazhe",
            "icon_01", "icon_02", "icon_03", "icon_04", "icon_05", "icon_06",
        ];

        Assert.All(names, name => Assert.NotNull(MetaScreens.GameSprite(name)));
        // The keys come from the gun table itself, so a gun added there without a picture fails
        // here with no change to this test.
        Assert.All(GunTemplate.Dic().Keys, key => Assert.NotNull(MetaScreens.GunSprite(key)));
    }
}
