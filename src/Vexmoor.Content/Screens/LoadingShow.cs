namespace Vexmoor.Content;

/// <summary>
/// Keeps the loading cover alive while the game's loading fills its bar: the title springs up and then bobs, the rays
/// turn and the tips, in the player's language, take turns.
/// </summary>
public sealed class LoadingShow : Component
{
    private const float RaysPerSecond = 8;
    private const float BobHeight = 12;
    private const float SecondsPerTip = 2.5f;

    private float _elapsed;
    private Vector2 _logoHome;

    public Node? Rays { get; set; }

    public Node? Logo { get; set; }

    /// <summary>Holds the tips, of which one is shown at a time.</summary>
    public Node? Tips { get; set; }

    protected override void OnStarted()
    {
        foreach (Label tip in Tips?.GetAllBelow<Label>(includeInactive: true) ?? [])
            tip.Text = Common.GetString(tip.Text);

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
