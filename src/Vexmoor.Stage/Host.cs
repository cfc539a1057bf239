namespace Vexmoor.Stage;

/// <summary>Everything a <see cref="World"/> takes from outside. What is left out is inert: no sound, no disk.</summary>
public sealed record Host
{
    public Catalogue Catalogue { get; init; } = new();

    public IClock Clock { get; init; } = new SystemClock();

    /// <summary>The same seed, clock and input give the same run.</summary>
    public int Seed { get; init; }

    public IDevice Device { get; init; } = new VirtualDevice();

    public Hardware Hardware { get; init; } = new();

    public IPreferenceStore? Store { get; init; }

    public IHttpTransport? Http { get; init; }

    public INativeLayer? Native { get; init; }

    public ISpeakers? Speakers { get; init; }

    public IPhotographer? Photographer { get; init; }

    public ITypeface Typeface { get; init; } = new EvenTypeface();

    public IJournal? Journal { get; init; }
}
