/*
 * Opens the cheat panel, taps its buttons by node name and checks what they change in GameData,
 * UserData and Preferences. Panel reads the static GameMaster.Inst, which is null until the panel
 * exists, so a test must call Open before it uses Panel. The settings popup on its own must not
 * create the panel.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Meta.Cheats;

public sealed class GameMasterTests : MetaSceneTest
{
    private static Node Panel => GameMaster.Inst!.Node;

    [Fact]
    public void The_settings_popup_opens_no_panel_for_players()
    {
        VoiceSetting.Create();
        Settle();
        Assert.Null(GameMaster.Inst);
        Assert.Null(Scene.Find("AppGame/UI/Canvas/GameMaster"));
    }

    [Fact]
    public void Its_buttons_switch_the_group_add_diamonds_unlock_the_levels_and_raise_the_best_gun_to_the_last()
    {
        GameData.SetAbType("a");
        // One below the last gun: the first tap on "gungrow" raises it to 1050 and the second
        // leaves it there.
        UserData.maxgunkey.SetValue("1049", isAction: false);
        Open();
        Assert.Equal(("Group Switch", "a"), (TextOf(Panel, "ABTYPEText"), TextOf(Panel, "type")));

        Tap(Below(Panel, "ABTYPE"));
        Tap(Below(Panel, "DIAMOND"));
        Tap(Below(Panel, "passlevel"));
        Tap(Below(Panel, "gungrow"));
        Tap(Below(Panel, "gungrow"));
        Tap(Below(Panel, "UNLOCK"));

        Assert.Equal(("b", "b"), (GameData.GetAbType(), TextOf(Panel, "type")));
        Assert.Equal(10000, UserData.diamond.GetInt());
        // The highest playable level ends one past the last row, which stands for every level
        // passed, and each level gets one star.
        Assert.Equal(LevelTemplate.Dic().Count + 1, GameData.GetMaxPlayableLevel());
        Assert.All(LevelTemplate.Dic().Keys, key => Assert.Equal(1, GameData.GetLevelStar(Invariant.Int(key))));
        Assert.Equal("1050", UserData.GetMaxGunKey());
    }

    [Fact]
    public void Del_data_forgets_every_saved_value_and_the_close_button_ends_the_panel()
    {
        UserData.diamond.SetValue(5, isAction: false);
        Open();

        Tap(Below(Panel, "CLEAR"));
        Assert.False(Preferences.Has("diamond"));
        Tap(Below(Panel, "close"));
        // The closed panel is gone a frame after the tap.
        Frames();
        Assert.Null(GameMaster.Inst.IfExists());
    }

    /// <summary>
    /// Empty text, letters, zero and a negative number all fall back to 1, so the count does not
    /// drop below one; "3" is taken as it is.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("abc", 1)]
    [InlineData("0", 1)]
    [InlineData("-2", 1)]
    [InlineData("3", 3)]
    public void More_coins_counts_anything_but_a_positive_whole_number_as_one(string typed, int count) =>
        Assert.Equal(count, GameMaster.CoinCount(typed));

    private void Open()
    {
        GameMaster.Open();
        // Waits for the panel to finish growing before a test taps its buttons.
        Settle();
    }
}
