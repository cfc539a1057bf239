namespace Vexmoor.Game;

/// <summary>The small tweens of the home screen.</summary>
public static class MyAnimator
{
    public static Tween Scale(Node tra, float t, float delayTime) => tra.ScaleTo(t, delayTime).Eased(Ease.OutQuad);

    /// <summary>Grows and snaps back, such as the coin label when coins come in.</summary>
    public static void ScaleAnimator(Node? tra, float t, float delayTime)
    {
        if (tra is null)
            return;

        Tween.StopAll(tra);
        tra.LocalScale = Vector3.One;
        Scale(tra, t, delayTime).Then(() => tra.LocalScale = Vector3.One);
    }

    /// <summary>Drops a box picture into its cell, and then sets the waiting box in its place.</summary>
    public static void NoHideMoveAnimator(Node grow, float delayTime)
    {
        Vector3 from = grow.LocalPosition;
        Tween.Between(grow, from, new Vector3(from.X, 0, from.Z), delayTime, at => grow.LocalPosition = at)
            .Eased(Ease.InQuad)
            .Then(() => Landed(grow));
    }

    private static void Landed(Node grow)
    {
        if (grow.Parent is not { } cell || UserDataManager.Inst is not { } grid)
            return;

        if (grid.LoadGameObject(BoxClic.BoxPath, cell, "BoxClic", false) is { } box)
        {
            string sprite = grow.Get<Image>()?.Sprite?.Name ?? BoxClic.RewardBox;
            int cut = sprite.IndexOf('(', StringComparison.Ordinal);
            box.Get<Image>()?.Sprite = GunArt.Game(cut < 0 ? sprite : sprite[..cut]);
            box.GetOrAdd<Button>();
            box.Add<BoxClic>();
        }

        grow.IsActive = false;
    }
}
