/*
 * Checks when the running game tells the player about trouble with the save. Each test starts the
 * game on its own folder with a virtual clock, plays frames through Seconds and looks at
 * SaveNotice.Inst. One damages the save before the start; the other makes the database refuse a
 * value between two runs.
 */
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests.Desktop.Storage;

/// <summary>What the player is told in the game about the save, and that it stays until they dismiss it.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-notice").FullName;
    /// <summary>
    /// Moves only in Seconds, so a test passes through half a minute of game time without waiting
    /// for it.
    /// </summary>
    private readonly VirtualClock _clock = new(new DateTime(2026, 3, 2, 10, 0, 0));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_repaired_save_is_told_once_the_game_shows_and_stays_until_dismissed()
    {
        File.WriteAllText(Path.Join(_folder, SaveFile.FileName), "damaged");

        using GameRun run = Start();
        Seconds(run, 8);
        SaveNotice shown = Assert.IsType<SaveNotice>(SaveNotice.Inst);
        Assert.StartsWith("Your save could not be read and there was no good copy of it", Message(shown));

        Seconds(run, 30);
        Assert.Same(shown, SaveNotice.Inst);
        shown.Close();
        Seconds(run, 1);
        Assert.Null(SaveNotice.Inst);
    }

    [Fact]
    public void A_save_that_keeps_failing_is_told_once_for_the_spell()
    {
        // The first run creates the prefs table, without which the trigger could not be made.
        using (GameRun first = Start())
            Seconds(first, 1);
        SaveSql.Execute(_folder, "CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN NEW.value = 'refused' BEGIN SELECT RAISE(ABORT, 'full'); END");

        using GameRun run = Start();
        Seconds(run, 8);
        // The trigger refuses only the text "refused", so until that is set there is nothing to
        // tell.
        Assert.Null(SaveNotice.Inst);
        Preferences.Set("note", "refused");
        Preferences.Save();
        Seconds(run, 1);
        SaveNotice told = Assert.IsType<SaveNotice>(SaveNotice.Inst);
        Assert.StartsWith("The game cannot save right now", Message(told));

        told.Close();
        Seconds(run, 20);
        // The value is still refused, but twenty more seconds bring no second notice.
        Assert.Null(SaveNotice.Inst);
        // The player's change stays readable in the running game although it never reached the
        // disk.
        Assert.Equal("refused", Preferences.GetText("note"));
    }

    private GameRun Start() =>
        GameRun.Start(new LaunchOptions { DataDir = _folder }, host => host with { Clock = _clock });

    private void Seconds(GameRun run, double seconds)
    {
        // Eight seconds are 480 frames. The clock and the frame time advance together, so code
        // that reads either sees the same time pass.
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            _clock.Now += TimeSpan.FromSeconds(1 / 60.0);
            run.Frame(1 / 60f);
        }
    }

    private static string Message(SaveNotice notice) => KQUtils.FindComponent<Label>(notice.Node, "message")!.Text;
}
