namespace Vexmoor.Game;

public sealed partial class Shop
{
    private const float ScrollSeconds = 0.5f;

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
        if (gungroup.Get<ScrollView>() is { } scroll)
            scroll.Halt();
        gungroupcontent.RequireRect().Position = Vector2.Zero;
        gungroupcontent.SlideTo(gungroupcontent.LocalPosition + new Vector3(0, target, 0), ScrollSeconds);
    }

    public IEnumerator<Wait> ShowNormalGroup()
    {
        yield return Wait.Frame;
        gungroup.IsActive = true;
    }
}
