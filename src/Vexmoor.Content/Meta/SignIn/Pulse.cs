namespace Vexmoor.Content.Meta;

/// <summary>
/// Makes a button breathe, a little larger and back, to say that it pays now. A button that cannot be used yet
/// rests at its size. It runs in real time, so that it goes on while the game is paused.
/// </summary>
public sealed class Pulse : Component
{
    private const float Seconds = 0.45f;

    public float Scale { get; set; } = 1.07f;

    protected override void OnEnabled() => Run(Breathe());

    protected override void OnDisabled() => Node.LocalScale = Vector3.One;

    private IEnumerator<Wait> Breathe()
    {
        while (true)
        {
            if (Node.Get<Button>() is { IsInteractable: false })
            {
                Node.LocalScale = Vector3.One;
                yield return Wait.RealSeconds(0.2f);
                continue;
            }

            Node.ScaleTo(Scale, Seconds).Eased(Ease.InOutSine).InRealTime();
            yield return Wait.RealSeconds(Seconds);
            Node.ScaleTo(1, Seconds).Eased(Ease.InOutSine).InRealTime();
            yield return Wait.RealSeconds(Seconds);
        }
    }
}
