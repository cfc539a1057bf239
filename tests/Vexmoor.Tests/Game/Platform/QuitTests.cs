/*
 * Checks the quit dialog from the back key to the end of the game. The constructor loads the game
 * scene; Back then opens the dialog and Below finds its buttons by name. Quit.Inst and Quit.IsKept
 * are static, and the tests read them to see which dialog is open and whether the closing data has
 * been written.
 */
using Vexmoor.Content;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class QuitTests : WorldTest
{
    public QuitTests()
        : base(host => host with { Catalogue = GameContent.CreateCatalogue() })
    {
        Scene.Load(GameScenes.GameScene);
        Frames();
    }

    [Fact]
    public void The_back_key_opens_one_dialog_over_the_canvas_and_cancel_closes_it_for_a_new_one_next_time()
    {
        Back();
        Quit first = Assert.Single(Scene.FindAll<Quit>());
        Assert.Same(Scene.Require("Canvas"), first.Node.Parent);
        Assert.Equal("Are you sure to quit the game?", Below("@1166").Require<Label>().Text);
        // A second press while the dialog is open must neither add another nor close the first.
        Back();
        Assert.Single(Scene.FindAll<Quit>());

        Tap(Below("cancle"));
        Assert.Empty(Scene.FindAll<Quit>());
        Assert.Null(Quit.Inst);

        Back();
        Assert.NotSame(first, Quit.Inst);
        Assert.False(World.IsQuitRequested);
    }

    [Fact]
    public void Confirming_puts_down_the_background_time_and_the_offline_date_once_and_ends_the_game()
    {
        // Past the first loading, whose offer of the time away is still to come until it ends.
        Seconds(5);
        Clock.Now = new DateTime(2026, 3, 2, 11, 0, 0);
        Back();
        Tap(Below("ok"));

        Assert.True(World.IsQuitRequested);
        Assert.Equal(0, Time.Scale);
        Assert.NotNull(Store.Saved.GetValueOrDefault("LastBackgroudTime"));
        Assert.NotNull(Store.Saved.GetValueOrDefault("offlineDate"));
        Assert.True(Quit.IsKept);

        // With the date taken out of the store, a second write would show. IsKept is already true,
        // so Bookkeeping leaves the store alone.
        Store.Saved.Remove("offlineDate");
        Quit.Bookkeeping();
        Assert.False(Store.Saved.ContainsKey("offlineDate"));
    }

    private static Node Below(string name) => Scene.Require("Quit").FindBelow(name)!;

    private void Back()
    {
        // Down and up come before the same frame, as one short press.
        World.Input.KeyDown(KeyName.Back);
        World.Input.KeyUp(KeyName.Back);
        Frames(2);
    }
}
