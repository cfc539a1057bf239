/*
 * Starts the game on a temporary folder and a virtual clock, closes it in different ways and
 * checks the offline date that was saved. Each test moves the clock between the steps of closing,
 * so the saved time tells which step wrote it. SavedOfflineDate reads it by starting the game
 * again on the same folder, so the first run must be closed by then.
 */
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests.Desktop.Native;

public sealed class CloseBookkeepingTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexmoor-close").FullName;
    private readonly VirtualClock _clock = new(new DateTime(2026, 3, 2, 10, 0, 0));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Closing_puts_down_the_offline_date_once_however_often_it_is_asked()
    {
        GameRun run = Start();
        Frames(run, 30);
        _clock.Now = new DateTime(2026, 3, 2, 10, 5, 0);
        run.Dispose();
        _clock.Now = new DateTime(2026, 3, 2, 10, 9, 0);
        // The clock now stands at 10:09, so a second write would replace the expected 10:05.
        run.Dispose();

        Assert.Equal("2026-03-02 10:05:00", SavedOfflineDate());
    }

    [Fact]
    public void After_the_quit_dialog_confirms_the_close_that_follows_keeps_its_bookkeeping()
    {
        GameRun run = Start();
        // Five seconds of frames let the game get far enough for the Back key to bring up the quit
        // dialog.
        Frames(run, 300);
        run.World.Input.KeyUp(KeyName.Back);
        Frames(run, 2);
        _clock.Now = new DateTime(2026, 3, 2, 10, 1, 0);
        Quit.Inst!.Ok();
        // Ok only asks for the quit; the run itself still has to be disposed, six minutes later by
        // the clock.
        Assert.True(run.World.IsQuitRequested);

        _clock.Now = new DateTime(2026, 3, 2, 10, 7, 0);
        run.Dispose();
        // The time of the confirmation counts, not the 10:07 of the close that follows.
        Assert.Equal("2026-03-02 10:01:00", SavedOfflineDate());
    }

    [Fact]
    public void A_run_with_or_without_a_window_answers_the_bridge_from_the_desktop()
    {
        using GameRun run = Start();
        Frames(run, 2);

        Assert.IsType<DesktopNative>(run.World.Host.Native);
        Assert.Equal(API.GameScene, Scene.Name);
        Assert.True(KQUtils.IsGetFreeRewardVideoReady("GetCrown"));
    }

    private GameRun Start() =>
        GameRun.Start(new LaunchOptions { DataDir = _folder }, host => host with { Clock = _clock });

    private void Frames(GameRun run, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Clock and frame delta advance by the same sixtieth of a second, so both measures of
            // time agree.
            _clock.Now += TimeSpan.FromSeconds(1 / 60.0);
            run.Frame(1 / 60f);
        }
    }

    private string SavedOfflineDate()
    {
        using GameRun again = Start();
        // The value is read before the using closes this run, so the offline date of that close
        // cannot be the one returned.
        return Preferences.GetText("offlineDate");
    }
}
