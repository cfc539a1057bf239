/*
 * Starts the game on saves full of random values and checks that it reaches the home screen
 * without an error. The test draws pairs of a key and a value, Write puts them straight into a new
 * database without going through SaveFile, and StartAndPlay runs the game on it for eight seconds
 * of virtual time. Each sample has a folder of its own, deleted even when the sample fails, and
 * Describe prints the failing values.
 */
using CsCheck;
using Microsoft.Data.Sqlite;
using Vexmoor.Desktop;
using Vexmoor.Game;

namespace Vexmoor.Tests.Desktop.Storage;

/// <summary>Whatever the save holds, the game starts, reaches the home screen and keeps its currencies sound.</summary>
public sealed class SavePropertyTests
{
    /// <summary>
    /// Texts that random strings would hardly ever hit: numbers too large, half-written or not
    /// finite, dates, and pairs joined by "x" or "+".
    /// </summary>
    private static readonly string[] Texts =
    [
        "", "0", "-1", "abc", "NaN", "1e999", "2x1294", "3000", "-3000", "1.5", ".", "-", "1001", "1050", "1051",
        "999", "1003+1004", "1003+abc", "2026-03-02 10:00:00", "2036-03-02 10:00:00", "0001-01-01 00:00:00", "1",
        new string('9', 60), "全", "Infinity",
    ];

    /// <summary>Every key of the save, stems with a number of the kind that follows them.</summary>
    private static readonly string[] EveryKey = [.. SaveLayout.Keys.SelectMany(key => key.IsStem
        ? [key.Name + "1", key.Name + "1003", key.Name + "11"]
        : new[] { key.Name })];

    /// <summary>
    /// Values are boxed with their own type, which decides the kind that Write stores. The range
    /// from -5 to 60 is there because integers drawn from the full range seldom fall among small
    /// counts.
    /// </summary>
    private static readonly Gen<object> AnyValue = Gen.OneOf<object>(
        Gen.Int.Select(value => (object)value),
        Gen.Int[-5, 60].Select(value => (object)value),
        Gen.Float.Select(value => (object)value),
        Gen.Int[0, Texts.Length - 1].Select(i => (object)Texts[i]),
        Gen.String.Select(value => (object)value));

    [Fact]
    public void Random_values_of_random_kinds_in_every_saved_key_start_the_game_on_its_home_screen()
    {
        // Draws 1 to 40 pairs, each with an index into EveryKey. The samples run on one thread
        // because the game keeps its state in statics such as Home.Instance and UserData, which
        // parallel runs would share.
        Gen.Int[0, EveryKey.Length - 1].Select(AnyValue).Array[1, 40].Sample(values =>
        {
            string folder = Directory.CreateTempSubdirectory("vexmoor-property").FullName;
            try
            {
                // An index may be drawn twice, and a repeated key would make ToDictionary throw.
                // The first one wins: (5, "abc") and then (5, 7) leaves "abc".
                Write(folder, values.DistinctBy(pair => pair.Item1).ToDictionary(pair => EveryKey[pair.Item1], pair => pair.Item2));
                StartAndPlay(folder);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }, iter: 25, threads: 1, print: Describe);
    }

    private static void StartAndPlay(string folder)
    {
        var clock = new VirtualClock(new DateTime(2026, 3, 2, 10, 0, 0));
        // A new journal for each sample, so an error is blamed on the values that caused it.
        var journal = new MemoryJournal();
        using GameRun run = GameRun.Start(new LaunchOptions { DataDir = folder },
            host => host with { Clock = clock, Journal = new Both(host.Journal, journal) });
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            clock.Now += TimeSpan.FromSeconds(1 / 60.0);
            run.Frame(1 / 60f);
        }

        Assert.Empty(journal.Take(Severity.Error));
        Assert.False(Loading.IsFirstLoading);
        Assert.NotNull(Home.Instance);
        // Gold is compared as a BigDecimal, so amounts beyond the range of int are judged too.
        Assert.False(UserData.gold.GetDecimal() < new BigDecimal(0));
        Assert.InRange(UserData.diamond.GetInt(), 0, int.MaxValue);
    }

    private static void Write(string folder, Dictionary<string, object> values)
    {
        using var save = new SqliteConnection($"Data Source={Path.Join(folder, SaveFile.FileName)};Pooling=False");
        save.Open();
        using SqliteCommand write = save.CreateCommand();
        // The value column has no declared type, so SQLite stores integers, reals and texts as
        // they are given; a TEXT column would turn the number 1 into "1".
        write.CommandText = "CREATE TABLE prefs(key TEXT PRIMARY KEY, value)";
        write.ExecuteNonQuery();
        write.CommandText = "INSERT INTO prefs(key, value) VALUES($key, $value)";
        foreach ((string key, object value) in values)
        {
            // The command is used again for each row, and without this the second row would add
            // $key and $value a second time.
            write.Parameters.Clear();
            write.Parameters.AddWithValue("$key", key);
            write.Parameters.AddWithValue("$value", value is float real ? (double)real : value);
            write.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// The type is printed because the number 3000 and the text "3000" look alike.
    /// </summary>
    private static string Describe((int, object)[] values) =>
        string.Join(", ", values.Select(pair => $"{EveryKey[pair.Item1]} = {pair.Item2} ({pair.Item2.GetType().Name})"));

    /// <summary>The run's own log, and one that the test reads.</summary>
    private sealed class Both(IJournal? first, IJournal second) : IJournal
    {
        /// <summary>
        /// The run may have no log of its own, so the first may be null; the test's journal still
        /// gets each message.
        /// </summary>
        public void Write(Severity severity, string message)
        {
            first?.Write(severity, message);
            second.Write(severity, message);
        }
    }
}
