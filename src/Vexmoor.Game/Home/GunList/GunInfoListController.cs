namespace Vexmoor.Game;

/// <summary>
/// Builds the gun list once: an entry for every gun, in key order, named by its key; the guns above the best one
/// made are black shapes under a lock.
/// </summary>
public sealed class GunInfoListController : Component
{
    /// <summary>The layout of one entry, whose first child is its lock.</summary>
    public const string EntryURL = "UI/Prefab/GunList";

    public static GunInfoListController? Inst { get; private set; }

    public static Color gunlistcolor { get; } = Color.Black;

    /// <summary>The gun's level as the list writes it: "1005" is level 5.</summary>
    public static string LevelRule(string key) => Invariant.Text(Invariant.Int(key) - GunTemplate.KeyBase);

    public void LoadGunInfoList()
    {
        if (Node.FindBelow("Content") is not { } content)
            return;

        // Margins of half the view less half an entry let the first and the last entry stand in the middle.
        if (Node.FindBelow("GunViewport") is { } viewport && content.Get<Stack>() is { } stack)
        {
            float entry = Assets.Load<Layout>(EntryURL)?.Build().Rect?.Size.X ?? 0;
            int margin = (int)(Math.Abs(viewport.RequireRect().Bounds.Min.X) - entry * 0.5f);
            stack.Padding = new Insets(margin, stack.Padding.Top, margin, stack.Padding.Bottom);
        }

        Node.FindBelow("tipText")?.Get<Label>()?.Text = Common.GetString("@1091");
        int best = Invariant.Int(UserData.GetMaxGunKey());
        int count = GunTemplate.Dic().Count;
        for (int i = 0; i < count; i++)
        {
            int key = GunTemplate.KeyBase + 1 + i;
            if (Common.InstantiateDump(EntryURL, content) is not { } entry)
                return;

            entry.Name = Invariant.Text(key);
            Image? picture = entry.Get<Image>();
            picture?.Sprite = Assets.Load<Sprite>("UI/Atlas/Guns/" + entry.Name);
            bool isLocked = best < key;
            entry.Children.FirstOrDefault()?.IsActive = isLocked;
            if (isLocked)
                picture?.Color = gunlistcolor;
        }

        RectList.Cul(content.Children.Count);
    }

    protected override void OnEnabled() => Inst ??= this;

    protected override void OnDestroyed()
    {
        if (Inst == this)
            Inst = null;
    }
}
