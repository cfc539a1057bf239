namespace Vexmoor.Game;

/// <summary>
/// Snaps the gun list's strip to the entry nearest its middle when a drag ends, enlarges that entry and shows its
/// level, name and damage.
/// </summary>
public sealed class RectList : Component, IDragHandler
{
    private const float Grown = 1.3f;
    private const float GrowSeconds = 0.1f;

    private bool _isFirstEnable = true;

    /// <summary>The entry chosen in the list: a gun key less 1001.</summary>
    public static int Index { get; set; }

    /// <summary>The stops of the strip, as shares of its scroll.</summary>
    public static float[] array { get; private set; } = [];

    public ScrollView? scrollRect { get; private set; }

    public static void Cul(int count)
    {
        array = new float[count];
        if (count < 2)
            return;

        for (int i = 1; i < count - 1; i++)
            array[i] = 1f / (count - 1) * i;
        array[count - 1] = 1;
    }

    /// <summary>The level, name and damage of the entry.</summary>
    public static void InfoDis(int index)
    {
        if (Home.Instance?.Node is not { } home || home.FindBelow("Content") is not { } content
            || index < 0 || index >= content.Children.Count || GunTemplate.Tem(content.Children[index].Name) is not { } gun)
            return;

        SetText(home, "levelText", Common.GetString("@1105", GunInfoListController.LevelRule(gun.key)));
        SetText(home, "nameText", Common.GetString(gun.name));
        SetText(home, "infoText", Common.GetString("@1090", gun.hurt));
    }

    /// <summary>The stop nearest the scroll; of two as near, the later.</summary>
    public static int Nearest(float progress)
    {
        int nearest = 0;
        float best = float.MaxValue;
        for (int i = 0; i < array.Length; i++)
        {
            float distance = Math.Abs(array[i] - progress);
            if (distance <= best)
                (nearest, best) = (i, distance);
        }

        return nearest;
    }

    public void OnDragBegin(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (scrollRect is null || array.Length == 0)
            return;

        Common.PlaySoundEffect("Common:button");
        int index = Nearest(scrollRect.Progress);
        InfoDis(index);
        // Setting the scroll halts it, so no drift carries the strip away from the stop.
        scrollRect.Progress = array[index];
        Grow(UserDataManager.curentGunIndex, 1);
        (Index, UserDataManager.curentGunIndex) = (index, index);
        Grow(Index, Grown);
        if (Index <= Invariant.Int(UserData.GetMaxGunKey()) - GunTemplate.KeyBase - 1)
        {
            HomeButtonEvent.ChoosebuttonDis();
            return;
        }

        HomeButtonEvent.SetChooseButton("@1163", isUsable: false);
    }

    protected override void OnEnabled()
    {
        if (_isFirstEnable)
        {
            _isFirstEnable = false;
            Index = int.TryParse(UserData.GetChooseGunKey(), out int chosen) ? chosen - GunTemplate.KeyBase - 1 : 0;
            scrollRect = Node.Get<ScrollView>();
        }

        Run(GoToChosen());
    }

    protected override void OnStarted() => Grow(UserDataManager.curentGunIndex, Grown);

    private IEnumerator<Wait> GoToChosen()
    {
        yield return Wait.Seconds(0.1f);
        if (scrollRect is not null && Index >= 0 && Index < array.Length)
            scrollRect.Progress = array[Index];
    }

    private void Grow(int index, float scale)
    {
        if (scrollRect?.Content is { } content && index >= 0 && index < content.Children.Count)
            content.Children[index].ScaleTo(scale, GrowSeconds);
    }

    private static void SetText(Node home, string name, string text) =>
        home.FindBelow(name)?.Get<Label>()?.Text = text;
}
