// The stage is reached through static classes, so there is one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vexmoor.Tests;

/// <summary>Gives each test a world of its own with no window, and fails it if any callback threw.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    protected WorldTest(Func<Host, Host>? configure = null)
    {
        var host = new Host { Clock = Clock, Device = Machine, Store = Store, Journal = Logged };
        World = new World(configure?.Invoke(host) ?? host);
    }

    protected World World { get; private set; }

    protected Catalogue Catalogue => World.Host.Catalogue;

    protected VirtualClock Clock { get; } = new(new DateTime(2026, 3, 2, 10, 0, 0));

    protected VirtualDevice Machine { get; } = new();

    protected MemoryStore Store { get; } = new();

    protected MemoryJournal Logged { get; } = new();

    public virtual void Dispose()
    {
        World.Dispose();
        ForgetSavedValueListeners();
        GC.SuppressFinalize(this);
        if (Logged.Take(Severity.Exception) is [var first, ..])
            Assert.Fail(first);
    }

    /// <summary>Drops the world with no bookkeeping, and starts another on what had been saved.</summary>
    protected void KillAndRestart(Func<Host, Host>? change = null)
    {
        // A killed program takes its listeners with it; the dropped world's must not hear the next one's changes.
        ForgetSavedValueListeners();
        World = new World(change?.Invoke(World.Host) ?? World.Host);
    }

    /// <summary>
    /// The player's saved values keep their listeners for the life of the program, and the player's place in or out
    /// of a level with them, while a test's world lives for one test; so that each world hears only its own, they
    /// are forgotten with it.
    /// </summary>
    private static void ForgetSavedValueListeners()
    {
        Vexmoor.Game.UserData.IsInLevel = false;
        foreach (System.Reflection.FieldInfo field in typeof(Vexmoor.Game.UserData).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
            (field.GetValue(null) as Vexmoor.Game.DataHelp)?.ClearAllAction();
    }

    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Now += TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);
            World.RunFrame(FrameSeconds);
        }
    }

    protected void Seconds(double seconds) => Frames((int)Math.Round(seconds * 60));

    protected void Tap(Node node) => Tap(CentreOf(node));

    protected void Tap(Vector2 point)
    {
        World.Input.Press(point);
        World.Input.Release(point);
        Frames(2);
    }

    protected void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        World.Input.Press(from);
        Frames();
        for (int i = 1; i <= frames; i++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }

        World.Input.Release(to);
        Frames();
    }

    protected static Vector2 CentreOf(Node node) => node.RequireRect().OnScreen.Centre;

    protected static long BytesAllocatedBy(Action action)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
