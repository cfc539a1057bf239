namespace Vexmoor.Game;

/// <summary>
/// The mark at the end of an aim line, facing the camera, whose picture says what the line will hit. It stands a
/// little nearer the eye than the point it marks, so the body or wall it sits on does not swallow it.
/// </summary>
public sealed class AimMarker : Component
{
    /// <summary>How far before a gunner or a prop the mark is drawn: about the depth of a body, so that a shot that
    /// meets him from behind still shows on him.</summary>
    private const float BeforeABody = 0.75f;

    /// <summary>Enough to clear the top edge of a wall seen from above, less than a wall's depth, so a mark on its far
    /// side stays hidden.</summary>
    private const float BeforeASurface = 0.3f;

    /// <summary>A picture for each kind of end but <see cref="AimEnd.None"/>.</summary>
    public IReadOnlyDictionary<AimEnd, Sprite> Pictures { get; init; } = new Dictionary<AimEnd, Sprite>();

    public AimEnd Showing { get; private set; }

    public void Dress(LineLook look)
    {
        if (Node.Get<SpriteView>() is { } view)
            (view.Size, view.Color) = (new Vector2(look.MarkerSize), look.MarkerTint);
    }

    /// <summary>Shows what the line ends on, at its end; hidden where it runs out in the open.</summary>
    public void Follow(AimTrace trace)
    {
        Showing = AimEnds.Of(trace.EndsOn);
        Node.IsActive = Showing != AimEnd.None;
        Node.Position = trace.EndPoint;
        if (Showing == AimEnd.None || Node.Get<SpriteView>() is not { } view)
            return;

        view.Sprite = Pictures.GetValueOrDefault(Showing);
        view.Nearer = Showing is AimEnd.Surface ? BeforeASurface : BeforeABody;
    }
}
