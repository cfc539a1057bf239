namespace Vexmoor.Tools.Play.Child;

/// <summary>
/// Plays at random for a while: taps, double taps, drags, keys and minimisings, mostly on what takes hits, never on
/// what confirms quitting. The scenario's seed decides every choice. After each move it checks what must always hold.
/// </summary>
internal sealed class Monkey(Stagehand hand, Random chance)
{
    private static readonly string[] KeyNames = ["back", "menu", "comma"];

    private readonly Dictionary<string, int> _done = [];

    /// <summary>Where the last move pressed, for a failure to name.</summary>
    private string _where = "";

    /// <summary>Plays for that many seconds of game time, and says what it did.</summary>
    public string Play(double seconds)
    {
        DateTime end = hand.Now + TimeSpan.FromSeconds(seconds);
        while (hand.Now < end && !hand.HasEnded)
        {
            int roll = chance.Next(100);
            string done = roll switch
            {
                < 50 => Tap(twice: false),
                < 60 => Tap(twice: true),
                < 80 => Drag(),
                < 90 => Key(),
                < 93 => Minimise(),
                _ => "wait",
            };
            _done[done] = _done.GetValueOrDefault(done) + 1;
            hand.Wait(chance.Next(3, 40));
            if (hand.HasEnded)
                throw new StepFailure("the game to go on under the monkey", $"it asked to quit after a {done}");
            Soundness.Check($"{done}{_where}");
        }

        return "monkey: " + string.Join(", ", _done.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value} {pair.Key}"));
    }

    private string Tap(bool twice)
    {
        Vector2 point = SomePoint();
        Node? target = Canvas.HitTest(point);
        if (Quitting.WouldConfirm(target))
            return "skip";
        _where = $" on {target?.Path ?? "nothing"}";
        if (twice)
            hand.DoubleTap(point);
        else
            hand.Tap(point);
        return twice ? "double tap" : "tap";
    }

    private string Drag()
    {
        Vector2 from = SomePoint(), to = SomePoint();
        Node? target = Canvas.HitTest(to);
        if (Quitting.WouldConfirm(target))
            return "skip";
        _where = $" from {Canvas.HitTest(from)?.Path ?? "nothing"} to {target?.Path ?? "nothing"}";
        hand.Drag(from, to);
        return "drag";
    }

    private string Key()
    {
        string key = KeyNames[chance.Next(KeyNames.Length)];
        if (Quitting.WouldConfirm(key))
            return "skip";
        _where = $" of {key}";
        hand.Key(key);
        return "key";
    }

    private string Minimise()
    {
        _where = "";
        hand.Minimise(chance.Next(1, 120));
        return "minimise";
    }

    /// <summary>Most often somewhere on a node that takes hits, else anywhere on the screen.</summary>
    private Vector2 SomePoint()
    {
        List<Node> targets = Canvas.InDrawingOrder().FindAll(node => node.Rect is { TakesHits: true, IsInert: false });
        if (targets.Count == 0 || chance.Next(4) == 0)
            return new Vector2(chance.NextSingle() * Canvas.Width, chance.NextSingle() * Canvas.Height);

        Area area = targets[chance.Next(targets.Count)].Rect!.OnScreen;
        return Vector2.Lerp(area.Min, area.Max, new Vector2(0.2f + chance.NextSingle() * 0.6f, 0.2f + chance.NextSingle() * 0.6f));
    }
}
