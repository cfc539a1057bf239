using System.Collections.Concurrent;

namespace Vexmoor.Stage;

/// <summary>
/// One run of the stage. Its owner feeds it input, runs its frames and has it painted; the game reaches it through
/// <see cref="Scene"/>, <see cref="Time"/>, <see cref="Preferences"/> and the other static classes.
/// </summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly ConcurrentQueue<Action> _inbox = new();

    public World(Host host)
    {
        Host = host;
        Dice = new Random(host.Seed);
        Decoration = new Random(~host.Seed);
        Preferences = new PreferenceBook(host.Store);
        Input = new InputQueue(Pointer, Keys);
        _current = this;
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world has been created.");

    public Host Host { get; }

    public InputQueue Input { get; }

    /// <summary>The game has asked to end; the owner answers by disposing of the world.</summary>
    public bool IsQuitRequested { get; internal set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsDisposed { get; private set; }

    public int TargetFrameRate { get; internal set; } = 60;

    internal FrameClock Clock { get; } = new();

    internal SceneGraph Graph { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal DisplayList Display { get; } = new();

    internal PhysicsSpace Physics { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    internal KeyState Keys { get; } = new();

    internal PreferenceBook Preferences { get; }

    /// <summary>How much the world holds now, for a long run to show that nothing piles up.</summary>
    public WorldCensus Census => new(
        Graph.Roots.Sum(root => root.Descendants().Count() + 1), Lifecycle.Count, Routines.Count, Tweens.Count);

    internal Random Dice { get; }

    /// <summary>Chance for effects, kept apart so that a new sparkle never changes how the game's dice fall.</summary>
    internal Random Decoration { get; }

    internal float MasterVolume { get; set; } = 1;

    internal bool IsJournalOn { get; set; } = true;

    /// <summary>Has the action run on the main thread when the next frame begins. Any thread may call.</summary>
    public void Post(Action action) => _inbox.Enqueue(action);

    public void RunFrame(float seconds)
    {
        Clock.Advance(seconds);
        Graph.LoadRequestedScene();

        // What the actions post in turn waits for the next frame.
        for (int waiting = _inbox.Count; waiting > 0 && _inbox.TryDequeue(out Action? action); waiting--)
            Guard.Run(action);

        Input.Deliver();
        while (Clock.TakeFixedStep())
        {
            // What a fixed step pushes moves in the solver's step that follows it.
            Lifecycle.ForEachRunning(static component => component.OnFixedStep());
            Physics.Step();
        }

        Lifecycle.StartNewcomers();
        Lifecycle.ForEachRunning(static component => component.OnStep());
        Routines.Wake(atEndOfFrame: false);
        Tweens.Advance();

        // What a step has just created is set up before it is first drawn.
        Lifecycle.StartNewcomers();
        Lifecycle.ForEachRunning(static component => component.OnLateStep());
        Canvas.Arrange();
        Routines.Wake(atEndOfFrame: true);
        Lifecycle.DestroyDoomed();
    }

    public void Paint(IPainter painter) => Display.Paint(painter);

    public void SetFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.Cancel();
        Lifecycle.ForEachAwake(component => component.OnFocusChanged(hasFocus));
    }

    public void SetPaused(bool isPaused)
    {
        IsPaused = isPaused;
        Lifecycle.ForEachAwake(component => component.OnPauseChanged(isPaused));
    }

    /// <summary>Ends the run in order: the components are told, everything is destroyed, the rest is saved.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        Lifecycle.ForEachAwake(static component => component.OnQuitting());
        Graph.DestroyAll();
        Physics.Dispose();
        Preferences.Save();
    }
}
