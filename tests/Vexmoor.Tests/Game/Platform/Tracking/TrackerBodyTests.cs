/*
 * Checks what the tracker writes into a request: the JSON body, the install query, their
 * signatures and the device facts. Most tests set answers on the native recorder or the hardware,
 * start the tracker, and compare the recorded call with text written out in full. Signatures are
 * worked out again here from the recorded text and the shared key, so a change to body, query or
 * key order shows up as a mismatch.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Platform;

public sealed class TrackerBodyTests : PlatformTest
{
    /// <summary>
    /// Three parts of the assembly's version, worked out at run time so that a version bump does
    /// not break the expected body.
    /// </summary>
    private static readonly string Version = typeof(OrlenbrookHelper).Assembly.GetName().Version!.ToString(3);

    [Fact]
    public void Builds_one_signed_line_with_the_level_the_time_and_the_values_in_order()
    {
        // The answer to action 105 is what the body carries as its uid.
        Bridge.Answers[105] = "device-1";
        StartTracker();
        // The extra half second shows that the time is cut to whole seconds: 1700000000.5 is sent
        // as "1700000000".
        Clock.Now = DateTime.UnixEpoch.AddSeconds(1_700_000_000.5);
        OrlenbrookHelper.Level = 5;

        OrlenbrookHelper.Track(OrlenbrookHelper.OB_EVENT_LEVELSTART, 1, "1001");
        Frames();

        // A single call also proves that StartTracker, without a first run, sent nothing itself.
        HttpCall call = Assert.Single(Web.Calls);
        Assert.Equal("http://events.example/track.do", call.Address);
        Assert.Equal(
            $"{{\"app\":\"1093\",\"client\":\"Android\",\"uid\":\"device-1\",\"ver\":\"{Version}\",\"confVersion\":1110,"
            + "\"fbid\":null,\"events\":[{\"action\":\"levelStart\",\"level\":1005,\"time\":\"1700000000\",\"v1\":\"1\","
            + "\"v2\":\"1001\"}]}",
            call.Body);
        // The signature is the lowercase hex MD5 of the UTF-8 body with the key appended, so it
        // depends on the exact text and not just on equal JSON.
        string sign = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(call.Body + AppKey)));
        Assert.Equal([("Content-Type", "application/json"), ("sign", sign)], call.Headers);
        Assert.DoesNotContain(Logged.Take(Severity.Info), line => line.Contains(AppKey, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void Takes_at_most_eight_values(int count, bool isSent)
    {
        StartTracker();

        OrlenbrookHelper.Track("task", [.. Enumerable.Range(1, count).Select(value => (object?)value)]);

        // Here -1 stands for "nothing was posted", which keeps a refused call apart from one sent
        // with zero values. With nine values the event is dropped whole, not cut to eight.
        Assert.Equal(isSent ? count : -1, Posted() is [var sent] ? sent.Values.Length : -1);
        Assert.Equal(isSent ? 0 : 1, Logged.Take(Severity.Warning).Count(line => line.Contains('8')));
    }

    [Theory]
    [InlineData("plain words 1.5 -2")]
    [InlineData("say \"hi\" \\ back")]
    [InlineData("two\nlines\tand\u0001")]
    [InlineData("a+++b + c")]
    [InlineData("枪 ünïcødé")]
    public void Escapes_every_value_so_that_it_reads_back_whole_and_holds_no_queue_separator(string value)
    {
        StartTracker();

        // The null must come back as an empty string and the boolean as "True", so later values
        // keep their positions.
        OrlenbrookHelper.Track("spinResult", value, null, true);

        string body = Assert.Single(Web.Calls).Body!;
        // Saved bodies are joined with "+++", so a plus sign left bare in a body could split it
        // when the queue is loaded.
        Assert.DoesNotContain("+", body, StringComparison.Ordinal);
        Assert.Equal(["spinResult"], [Read(body).Action]);
        Assert.Equal([value, "", "True"], Read(body).Values);
        // Text without quotes, backslashes, plus signs or control characters must appear as it is,
        // which keeps non-ASCII letters unescaped.
        if (!value.Any(c => c is '"' or '\\' or '+' or < ' '))
            Assert.Contains($"\"v1\":\"{value}\"", body, StringComparison.Ordinal);
        _ = JsonDocument.Parse(body);
    }

    [Fact]
    public void Encodes_every_value_of_the_install_query_and_signs_the_path_without_the_host()
    {
        (Bridge.Answers[105], Bridge.Answers[126], Bridge.Answers[107], Bridge.Answers[106]) =
            ("id&x=1", "google play", "Pixel 7", "Android 14 beta");

        StartTracker(isFirstRun: true);

        // The install report has no body, which tells it apart from the posted events.
        HttpCall install = Assert.Single(Web.Calls, call => call.Body is null);
        // The id shows why encoding matters: a bare "&" in "id&x=1" would begin another parameter.
        // From "Android 14 beta" only "14 beta" reaches osVersion.
        const string path = "/installs.do/orlen/1093?id=id%26x%3D1&network=google%20play&country=CN"
            + "&deviceName=Pixel%207&osName=android&osVersion=14%20beta";
        Assert.Equal("https://installs.example" + path, install.Address);
        // Signed over the encoded path and query plus the key, so the host can change without
        // changing the signature.
        string sign = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(path + AppKey)));
        Assert.Equal([("sign", sign)], install.Headers);
        Assert.Equal(["install", "deviceinfo"], Posted().Select(e => e.Action));
        Assert.Equal(1, Store.Saved[GameData.ABTESTSIGN]);
        Assert.Equal("1110", GameData.confVersion);
    }

    [Fact]
    public void Reports_the_device_as_the_renderer_and_the_system_tell_it()
    {
        var graphics = new GraphicsFacts("Blitter 9000", null, "OpenGL 3.3 core", [1, 2, 3, 4, 9, 12], 16384, 450);
        string[] values = FirstRunDeviceInfo(new Hardware
        {
            Processor = "Toy CPU 3 GHz",
            MemoryMegabytes = 15_872,
            Graphics = graphics,
        });

        // The format list 1, 2, 3, 4, 9, 12 becomes "1-4|9|C": neighbours join into a run and 12
        // is written as a hex digit.
        Assert.Equal(["Virtual", "Virtual", "15872", "Blitter 9000", "15872", "OpenGL 3.3 core", "1-4|9|C",
            "16384|450|Toy CPU 3 GHz"], values);
    }

    [Fact]
    public void With_nothing_drawing_says_that_the_graphics_are_unknown()
    {
        string[] values = FirstRunDeviceInfo(new Hardware { Processor = "Toy CPU 3 GHz", MemoryMegabytes = 2048 });

        // The comparison starts at the third value. Memory and processor are still reported, while
        // what only a renderer could tell reads "unknown".
        Assert.Equal(["2048", "unknown", "unknown", "unknown", "unknown", "unknown|unknown|Toy CPU 3 GHz"], values[2..]);
    }

    private string[] FirstRunDeviceInfo(Hardware hardware)
    {
        // The hardware is part of the host, so the world is restarted with it before the tracker
        // reads it.
        KillAndRestart(host => host with { Hardware = hardware });
        StartTracker(isFirstRun: true);
        return Posted().Single(e => e.Action == "deviceinfo").Values;
    }

    /// <summary>
    /// Covers a run followed by single formats, a run alone, one format above nine, and an empty
    /// list, which gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 7, 10 }, "1-5|7|A")]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, "1-5")]
    [InlineData(new[] { 12 }, "C")]
    [InlineData(new int[0], "")]
    public void Writes_the_texture_formats_as_runs(int[] formats, string runs) =>
        Assert.Equal(runs, DeviceFacts.FormatRuns(formats));
}
