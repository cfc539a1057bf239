namespace Vexmoor.Game;

/// <summary>
/// Lets the player drag a gun across the home screen. What lies under the pointer at release decides: an empty cell
/// takes it, another gun trades places, an equal gun merges, the bin sells and the small model chooses it. Every change
/// of the grid is saved at once.
/// </summary>
public sealed partial class ItemDrag : Component, IDragHandler, IHitFilter
{
    public const string GunTag = "Gun";
    public const string BinTag = "Dellete";
    public const string GhostSuffix = "merge";

    /// <summary>A picture fainter than this is a ghost or still arriving, and cannot be dragged.</summary>
    private const float LeastDragOpacity = 0.6f;

    /// <summary>The layer a dragged gun is carried on, above the whole home screen: the canvas that holds it.</summary>
    public static Node? canvasTra { get; private set; }

    public Node? oldParent { get; set; }

    public bool isRaycastLocationValid { get; set; } = true;

    public GunInfo? gunInfo { get; set; }

    public Node? grow { get; set; }

    public int maxGun { get; set; } = GunTemplate.Lis().Count();

    public bool IsDrag { get; set; }

    public Label? level { get; set; }

    public string tempkey { get; set; } = "1001";

    private Image? Picture => Node.Get<Image>();

    private bool IsFaint => (Picture?.Opacity ?? 1) < LeastDragOpacity;

    public bool AcceptsHit(Vector2 screenPoint) => isRaycastLocationValid;

    protected override void OnCreated()
    {
        level = Node.Parent?.Find("border/level")?.Get<Label>();
        Node.Rect?.TakesHits = true;
    }

    protected override void OnStarted()
    {
        // Taken again from each home screen, since a new game scene brings a new layer.
        canvasTra = Home.Instance?.Node.Parent ?? canvasTra;
        gunInfo = Node.Get<GunInfo>();
        if (gunInfo?.car is { key.Length: > 0 } car)
            level?.Text = Invariant.Text(Invariant.Int(car.key) - GunTemplate.KeyBase);
        Home.Instance?.ccensurebutton_Button?.Clicked += EnsureOnclick;
        Home.Instance?.ccrecyclereturnMain_Button?.Clicked += ReturnMainOnclick;
    }

    protected override void OnDestroyed()
    {
        Home.Instance?.ccensurebutton_Button?.Clicked -= EnsureOnclick;
        Home.Instance?.ccrecyclereturnMain_Button?.Clicked -= ReturnMainOnclick;
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (IsFaint || UserDataManager.Inst is not { } grid)
            return;

        IsDrag = true;
        oldParent = Node.Parent;
        Merge(UserDataManager.ImagePath);
        tempkey = grid.CarOf(Node)?.key ?? Node.Name;
        if (canvasTra is { } layer)
            Node.SetParent(layer);
        isRaycastLocationValid = false;
        Node.ScaleTo(1.15f, 0.1f);
        Effectdiaplay();
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsFaint || !IsDrag || canvasTra?.Rect is not { } layer)
            return;

        Node.LocalPosition = new Vector3(layer.FromScreen(pointer.Position), 0);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (IsFaint || !IsDrag)
            return;

        Node.ScaleTo(1, 0.1f);
        Drop(Answering(Canvas.HitTest(pointer.Position)));
        isRaycastLocationValid = true;
        HideEffect();
        IsDrag = false;
        UserDataManager.Inst?.CulGrowSpeed();
    }

    /// <summary>What was hit, unless it is a picture that does not answer the pointer, as the two of a merge.</summary>
    private static Node? Answering(Node? hit)
    {
        for (Node? node = hit; node is not null; node = node.Parent)
        {
            if (node.Rect is { IsInert: true })
                return null;
        }

        return hit;
    }

    /// <summary>Leaves a faint copy of the gun in the cell it came from while it is away.</summary>
    public void Merge(string path)
    {
        if (oldParent is null || UserDataManager.Inst is not { } grid)
            return;

        string key = GunTemplate.Tem(Node.Name)?.key ?? Node.Name;
        if (grid.LoadGameObject(path, oldParent, key, true) is not { } ghost)
            return;

        ghost.Name = Node.Name + GhostSuffix;
        ghost.Get<ItemDrag>()?.Destroy();
        if (ghost.Get<Image>() is { } image)
            (image.Sprite, image.Opacity) = (GunArt.Of(key), 0.5f);
    }

    public void RemoveTemp() => oldParent?.Find(Node.Name + GhostSuffix)?.Destroy();
}
