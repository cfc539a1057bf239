namespace Vexmoor.Game;

public sealed partial class Shop
{
    private const float ScrollSeconds = 0.5f;

    private Tween? _scrolling;

    /// <summary>Brings the row of this opening's offer into view, or at least the end of the list.</summary>
    public void Goto()
    {
        float row = gunitem.RequireRect().Size.Y;
        if (maxGroupY == 0)
            maxGroupY = row * GunTemplate.Dic().Count;

        float target = newvideokey != "" ? (Invariant.Int(newvideokey) - 1001) * row
            : diamondkey1 > 1001 ? (diamondkey1 - 1001) * row
            : 0;
        float viewport = gungroupviewport.RequireRect().Size.Y;
        if (maxGroupY < target + viewport)
            target = Math.Max(maxGroupY - viewport, 0);

        Tween.StopAll(gungroupcontent);
        gungroup.Get<ScrollView>()?.Halt();
        ScreenRect content = gungroupcontent.RequireRect();
        content.Position = Vector2.Zero;
        _scrolling = Tween.Between(gungroupcontent, 0, target, ScrollSeconds, y => content.Position = new Vector2(0, y));
    }

    // A player who takes hold of the list has it, and the scroll to the offer gives way.
    protected override void OnStep()
    {
        if (_scrolling is { IsOver: false } && gungroup.Get<ScrollView>() is { IsDragging: true })
            _scrolling.Stop();
    }

    public IEnumerator<Wait> ShowNormalGroup()
    {
        yield return Wait.Frame;
        gungroup.IsActive = true;
    }
}
