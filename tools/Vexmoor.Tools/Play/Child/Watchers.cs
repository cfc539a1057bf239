namespace Vexmoor.Tools.Play.Child;

/// <summary>The machine as a scenario sets it: its language and data folder, and a network that can be cut.</summary>
internal sealed class PlayDevice(IDevice inner, SpokenLanguage language, string dataFolder) : IDevice
{
    public SpokenLanguage Language => language;

    public string Region => inner.Region;

    public string Model => inner.Model;

    public string System => inner.System;

    public bool IsOnline { get; set; } = true;

    public string DataFolder => dataFolder;

    public string StreamingFolder => inner.StreamingFolder;

    public void Open(Uri address) => inner.Open(address);
}

/// <summary>Calls go out only while the scenario's network is on; otherwise they fail as they would offline.</summary>
internal sealed class SwitchedHttp(IHttpTransport? inner, PlayDevice device) : IHttpTransport
{
    public void Send(HttpCall call, Action<HttpAnswer> answered)
    {
        if (device.IsOnline && inner is not null)
            inner.Send(call, answered);
        else
            answered(new HttpAnswer(0, "The network is off."));
    }
}

/// <summary>Passes the game's log on, and keeps every exception that reached it.</summary>
internal sealed class JournalWatch(IJournal? inner) : IJournal
{
    public List<string> Exceptions { get; } = [];

    public void Write(Severity severity, string message)
    {
        inner?.Write(severity, message);
        if (severity == Severity.Exception)
            Exceptions.Add(message);
    }
}

/// <summary>Passes the sounds on, and notes the name of each clip that was started and keeps the loops in hand.</summary>
internal sealed class SoundWatch(ISpeakers? inner) : ISpeakers
{
    private readonly List<Playback> _loops = [];

    public List<string> Started { get; } = [];

    /// <summary>Whether a loop of the clip, such as the tune, sounds now: started, and neither paused nor stopped.</summary>
    public bool IsLooping(string clip)
    {
        _loops.RemoveAll(loop => loop.IsStopped);
        return _loops.Any(loop => loop.Clip.Name == clip && !loop.IsPaused);
    }

    public void Play(Playback playback)
    {
        Started.Add(playback.Clip.Name);
        if (playback.Loops)
            _loops.Add(playback);
        inner?.Play(playback);
    }
}

/// <summary>
/// The clocks of a scenario: each frame sees the time at which it begins, a sixtieth of a second after the one
/// before. Setting the wall clock moves the next frame there and leaves the steady time going on; time that passes
/// moves both.
/// </summary>
internal sealed class PlayClock(DateTime start, SteadyTime steady)
{
    private DateTime _anchor = start;
    private TimeSpan _steadyAnchor = steady.SinceBoot;
    private long _frames;

    public VirtualClock Clock { get; } = new(start) { Steady = steady };

    /// <summary>When the next frame begins.</summary>
    public DateTime Next => _anchor + Framed;

    /// <summary>The steady time at which the next frame begins.</summary>
    public TimeSpan NextSinceBoot => _steadyAnchor + Framed;

    private TimeSpan Framed => TimeSpan.FromTicks(_frames * TimeSpan.TicksPerSecond / 60);

    public void Frame()
    {
        (Clock.Now, Clock.Steady) = (Next, steady with { SinceBoot = NextSinceBoot });
        _frames++;
    }

    public void Set(DateTime now)
    {
        (_anchor, _steadyAnchor, _frames) = (now, NextSinceBoot, 0);
        Clock.Now = now;
    }

    public void Pass(double seconds)
    {
        TimeSpan span = TimeSpan.FromSeconds(seconds);
        (_anchor, _steadyAnchor, _frames) = (Next + span, NextSinceBoot + span, 0);
        (Clock.Now, Clock.Steady) = (_anchor, steady with { SinceBoot = _steadyAnchor });
    }
}
