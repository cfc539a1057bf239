namespace Vexmoor.Tests.Stage;

/// <summary>Writes each callback it gets, as "name.callback", into a shared log; can be told to throw in one.</summary>
public sealed class Probe : Component, IPressHandler, IDragHandler
{
    public List<string> Log { get; set; } = [];

    public string Name { get; set; } = "";

    /// <summary>The callback, by the word it logs, that throws instead.</summary>
    public string? Throws { get; set; }

    /// <summary>Fixed steps come in most frames, so they are logged only when asked for.</summary>
    public bool HearsFixedSteps { get; set; }

    public Action? OnEachStep { get; set; }

    public Node? Partner { get; set; }

    public List<Node> Partners { get; set; } = [];

    public void Note(string callback)
    {
        Log.Add($"{Name}.{callback}");
        if (callback == Throws)
            throw new InvalidOperationException($"{Name} failed in {callback}");
    }

    public void OnPress(PointerEvent pointer) => Note("press");

    public void OnRelease(PointerEvent pointer) => Note("release");

    public void OnDragBegin(PointerEvent pointer) => Note("dragbegin");

    public void OnDrag(PointerEvent pointer) => Note("drag");

    public void OnDragEnd(PointerEvent pointer) => Note("dragend");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnStarted() => Note("started");

    protected override void OnFixedStep()
    {
        if (HearsFixedSteps)
            Note("fixed");
    }

    protected override void OnStep()
    {
        Note("step");
        OnEachStep?.Invoke();
    }

    protected override void OnLateStep() => Note("late");

    protected override void OnDestroyed() => Note("destroyed");
}

/// <summary>Keeps what is drawn, in order.</summary>
public sealed class RecordingPainter : IPainter
{
    public List<(Sprite Sprite, Area Target, Area Source, Color Tint, float Opacity, Area Clip)> Sprites { get; } = [];

    public List<(char Character, Vector2 Origin, float Size, float Swell, Color Color)> Glyphs { get; } = [];

    public void DrawSprite(in Brush brush, Sprite sprite, Area target, Area source, Color tint) =>
        Sprites.Add((sprite, target.Transform(brush.Place), source, tint, brush.Opacity, brush.Clip));

    public void DrawGlyph(in Brush brush, char character, Vector2 origin, float size, float swell, Color color) =>
        Glyphs.Add((character, Vector2.Transform(origin, brush.Place), size, swell, color));

    public void DrawView(in Brush brush, Camera camera, Area target, Color tint)
    {
    }
}

/// <summary>A world whose tests build small canvases.</summary>
public abstract class StageTest(Func<Host, Host>? configure = null) : WorldTest(configure)
{
    protected List<string> Log { get; } = [];

    protected Probe ProbeOn(Node node, string name, string? throws = null) =>
        node.Add(new Probe { Log = Log, Name = name, Throws = throws, HearsFixedSteps = HearsFixedSteps });

    protected bool HearsFixedSteps { get; init; }

    /// <summary>A shown canvas, with its first frame run.</summary>
    protected Node NewCanvas()
    {
        Node canvas = Scene.Add(Canvas.Create("Canvas"));
        Frames();
        return canvas;
    }

    /// <summary>A node that takes hits, of that size, centred at that point of its parent.</summary>
    protected static Node Box(Node parent, string name, float x = 0, float y = 0, float size = 100)
    {
        Node node = parent.AddChild(Node.OnCanvas(name, size, size));
        node.LocalPosition = new Vector3(x, y, 0);
        node.RequireRect().TakesHits = true;
        return node;
    }

    protected static Vector2 Centre => Canvas.Size / 2;

    protected RecordingPainter Paint()
    {
        var painter = new RecordingPainter();
        World.Paint(painter);
        return painter;
    }

    /// <summary>The logged exceptions, which the world's end would otherwise count as failures.</summary>
    protected List<string> Exceptions() => Logged.Take(Severity.Exception);
}
