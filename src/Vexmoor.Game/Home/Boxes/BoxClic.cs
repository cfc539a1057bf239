/*
 * Opens a waiting box into the gun that its cell already holds. A tap and the timer in OnStep both
 * lead to Box, and IsClick lets only one of them through. Box then shows the gun's picture, hands
 * the key to the cell's Car, has the growth speed worked out again and destroys the box's own
 * node.
 */
namespace Vexmoor.Game;

/// <summary>A box that waits in its cell, wobbling, and opens into its gun on a tap or after ten real seconds.</summary>
public sealed class BoxClic : Component
{
    public const string BoxPath = "Particles/UIanimation/Box";
    public const string RewardBox = "box_01";
    public const string ShopBox = "box_02";
    public const string FreeBox = "box_03";

    public const float intevalTime = 10;

    public float t { get; set; }

    public bool IsClick { get; set; } = true;

    public Node? gun { get; set; }

    protected override void OnEnabled() => Wobble();

    protected override void OnStarted()
    {
        Home.Instance?.fingerIsActive = false;
        Node.Get<Button>()?.Clicked += () =>
        {
            if (IsClick)
                Box();
        };
    }

    protected override void OnStep()
    {
        if (!IsClick)
            return;

        t += Time.RealDelta;
        if (t < intevalTime)
            return;

        Box();
        IsClick = false;
        t -= intevalTime;
    }

    public void Box()
    {
        if (!IsClick || Node.Parent is not { } cell || UserDataManager.Inst is not { } grid)
            return;

        // Cleared before the work starts, so a further tap or step returns at once.
        IsClick = false;
        grid.CreateEfeect(cell);
        Car? car = grid.CarOf(Node);
        // The picture is looked up among the cell's children by the gun key. Without a car or such
        // a child this block is skipped, but the box still goes.
        if (car is not null && cell.Find(car.key) is { } picture)
        {
            gun = picture;
            picture.IsActive = true;
            GunArt.MakeGun(picture, car.key);
            car.Hold(car.key);
            // Relies on the picture having a GunInfo once MakeGun has run; without one this line
            // throws.
            car.call = picture.Get<GunInfo>()!.GrowAni;
            GunArt.ShowLevel(cell, picture.Name);
            picture.LocalScale = new Vector3(0.6f);
            picture.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        }

        // Comes after Hold, so that the car already has its gun when the speed is worked out.
        grid.CulGrowSpeed();
        HomeSounds.Play("Common:unpacking");
        Home.Instance?.fingerIsActive = true;
        Node.Destroy();
    }

    /// <summary>Squashes and leans now and then, so that the box asks to be opened.</summary>
    private void Wobble()
    {
        Node.LocalAngles = Vector3.Zero;
        Tween.Over(Node, 1.2f, progress =>
        {
            // Two full swings that fade out by 0.4, then rest until the repeat. At progress 0.05
            // the sine is 1 and the fade 0.875, so the box leans 7.875 degrees.
            float shake = progress < 0.4f ? MathF.Sin(progress / 0.4f * MathF.PI * 4) * (1 - progress / 0.4f) : 0;
            Node.LocalAngles = new Vector3(0, 0, shake * 9);
            Node.LocalScale = new Vector3(1 + shake * 0.05f, 1 - shake * 0.05f, 1);
        }).Repeating();
    }
}
