namespace Vexmoor.Game;

/// <summary>Binds a gun picture to its cell, so that each tick of the cell shows the income over it.</summary>
public sealed class GunInfo : Component
{
    public Car? car { get; set; }

    public ItemDrag? itemDrag { get; set; }

    protected override void OnCreated() => car = UserDataManager.Inst?.CarOf(Node);

    protected override void OnStarted()
    {
        car?.call = GrowAni;
        itemDrag = Node.Get<ItemDrag>();
    }

    public void GrowAni()
    {
        if (itemDrag is { IsDestroyed: false })
            itemDrag.CreGoldAnimator();
    }
}
