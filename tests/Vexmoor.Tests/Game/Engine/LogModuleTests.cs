/*
 * Checks the static logging calls of LogModule and the writers behind them, one for the console
 * and one for a file. The calls take effect only between OnAssemble and Dispose of a module;
 * outside that span the lines are dropped.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Engine;

public sealed class LogModuleTests : WorldTest
{
    [Fact]
    public void OnlyAnAssembledModuleWritesAndEachLevelHasItsColour()
    {
        var module = new LogModule();
        LogModule.Debug("early");
        module.OnAssemble(new Node("root"));
        LogModule.Debug("d");
        LogModule.Warning("w");
        LogModule.Error("e");
        module.Dispose();
        LogModule.Error("late");

        // Lines of every level arrive with severity Info, so the colour is what tells them apart:
        // white, yellow, red.
        Assert.Equal(
            ["<color=#FFFFFFFF>d</color>", "<color=#FFFF00FF>w</color>", "<color=#FF0000FF>e</color>"],
            Logged.Take(Severity.Info));
    }

    /// <summary>
    /// The level is a threshold: Warning lets warnings and errors through, which makes 2 of the 3
    /// lines.
    /// </summary>
    [Theory]
    [InlineData(EnumLogLevel.Debug, 3)]
    [InlineData(EnumLogLevel.Warning, 2)]
    [InlineData(EnumLogLevel.Error, 1)]
    [InlineData(EnumLogLevel.UnLog, 0)]
    public void AWriterWritesItsOwnLevelAndAbove(EnumLogLevel level, int written)
    {
        var writer = new ConsoleLog(level);
        writer.Debug("d");
        writer.Warning("w");
        writer.Error("e");

        Assert.Equal(written, Logged.Take(Severity.Info).Count);
    }

    [Fact]
    public void AnOpenedFileTakesTheLinesOfItsLevelPlainAndStartsEmptyEachRun()
    {
        string path = Path.Join(Directory.CreateTempSubdirectory().FullName, FileLog.FILE_NAME);
        // These lines must be gone once OpenFile has run, since the file is started afresh and not
        // appended to.
        File.WriteAllText(path, "the last run's lines\r\n");
        var module = new LogModule();
        module.OnAssemble(new Node("root"));
        LogModule.OpenFile(path, EnumLogLevel.Warning);
        LogModule.Debug("d");
        LogModule.Warning("w");
        LogModule.Error(new InvalidOperationException("e"));
        // Only the start is compared, leaving room for whatever follows the exception's message.
        // The file gets no colour tags.
        Assert.StartsWith("w\r\n[] : e\r\n", File.ReadAllText(path));
        module.Dispose();
        LogModule.Error("late");

        Assert.DoesNotContain("late", File.ReadAllText(path));
        // The file's threshold does not touch the console, which still gets all three lines.
        Assert.Equal(3, Logged.Take(Severity.Info).Count);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }
}
