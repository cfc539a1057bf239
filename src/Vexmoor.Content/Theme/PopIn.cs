namespace Vexmoor.Content;

/// <summary>
/// Each time a popup is shown, its shade fades in and its paper springs up from a little smaller than its size. It
/// runs in real time, so that a popup that pauses the game still opens.
/// </summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.3f;
    private const float StartScale = 0.6f;

    /// <summary>The paper, which grows; the shade is the image on this component's own node.</summary>
    public Node? Panel { get; set; }

    protected override void OnEnabled()
    {
        if (Node.Get<Image>() is { } shade)
        {
            shade.Opacity = 0;
            shade.FadeTo(1, Seconds * 0.6f).InRealTime();
        }

        if (Panel is null)
            return;

        Panel.LocalScale = new Vector3(StartScale);
        Panel.ScaleTo(1, Seconds).Eased(Ease.OutBack).InRealTime();
    }
}
