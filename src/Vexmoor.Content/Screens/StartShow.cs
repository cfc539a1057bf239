using System.Globalization;

namespace Vexmoor.Content;

/// <summary>
/// Keeps the start screen alive while the game loads: the bar fills, slow at both ends, in the time that loading
/// takes, the title springs up and then bobs, the rays turn and the tips take turns.
/// </summary>
public sealed class StartShow : Component
{
    private const float RaysPerSecond = 8;
    private const float BobHeight = 12;
    private const float SecondsPerTip = 2.5f;

    private float _elapsed;
    private Vector2 _logoHome;

    public Meter? Bar { get; set; }

    /// <summary>Shows the share that is done, in percent.</summary>
    public Label? Percent { get; set; }

    public Node? Rays { get; set; }

    public Node? Logo { get; set; }

    /// <summary>Holds the tips, of which one is shown at a time.</summary>
    public Node? Tips { get; set; }

    public float Seconds { get; set; } = 3;

    /// <summary>From 0 to 1.</summary>
    public float Progress => Ease.InOutQuad.At(_elapsed / Seconds);

    protected override void OnStarted()
    {
        _logoHome = Logo?.RequireRect().Position ?? default;
        Logo?.LocalScale = new Vector3(0.7f);
        Logo?.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        Show();
    }

    protected override void OnStep()
    {
        _elapsed += Time.Delta;
        Show();
    }

    private void Show()
    {
        Bar?.Value = Progress;
        Percent?.Text = Progress < 1 ? (Progress * 100).ToString("F1", CultureInfo.InvariantCulture) + "%" : "100%";
        Rays?.LocalAngles = new Vector3(0, 0, -_elapsed * RaysPerSecond);
        Logo?.RequireRect().Position = _logoHome + new Vector2(0, BobHeight * MathF.Sin(_elapsed * 2.2f));
        ShowTip((int)(_elapsed / SecondsPerTip));
    }

    private void ShowTip(int turn)
    {
        if (Tips is null)
            return;

        // The icon comes first; the tips are the labelled children after it.
        int count = 0;
        for (int i = 0; i < Tips.Children.Count; i++)
            count += Tips.Children[i].Get<Label>() is null ? 0 : 1;

        for (int i = 0, tip = 0; i < Tips.Children.Count; i++)
        {
            if (Tips.Children[i].Get<Label>() is not null)
                Tips.Children[i].IsActive = tip++ == turn % count;
        }
    }
}
