namespace Vexmoor.Desktop;

/// <summary>What the window program adds to the game that a run with no window goes without.</summary>
public static class Equipment
{
    /// <summary>The machine's speakers; the run closes them when it ends. With no audio device the game is silent.</summary>
    public static Host WithSpeakers(Host host) => host with { Speakers = new SdlSpeakers(host.Journal) };
}
