using System.Globalization;

namespace Vexmoor.Game;

public sealed partial class UserDataManager
{
    public const string ImagePath = "Image";
    public const string CreatePath = "Particles/UiParticle/create";

    /// <summary>Recomputes the coins per second from the producing guns, the multiplier and the tick interval.</summary>
    public void CulGrowSpeed()
    {
        UserData.coingrow.SetValue("0", isAction: true);
        BigDecimal buff = BigDecimal.From(Home.GetBuff);
        foreach (Car car in carlist)
        {
            if (car.tmp is not null && car.earnings && car.key.Length > 0)
                UserData.coingrow.AddValue(new BigDecimal(car.tmp.output) * buff, isAction: true);
        }

        float gap = UserData.GoldGrowGapTime;
        if (gap == 0)
            return;

        double perTick = double.Parse(UserData.coingrow.GetString("0"), CultureInfo.InvariantCulture);
        UserData.coingrow.SetValue(BigDecimal.Rounded(perTick / gap), isAction: true);
    }

    /// <summary>One tick of the whole grid at the bought bonus alone, without the timed buff.</summary>
    public static BigDecimal GetNowBaseGoldGrow()
    {
        if (Inst is null)
            return new BigDecimal(0);

        BigDecimal sum = new(0);
        foreach (Car car in Inst.carlist)
        {
            if (car.tmp is not null && car.earnings)
                sum += new BigDecimal(car.tmp.output);
        }

        return sum * BigDecimal.From(UserData.GetNowGainValue(false));
    }

    /// <summary>A picture from a layout under the node, named; null when there is no such layout.</summary>
    public Node? LoadGameObject(string path, Node parent, string name, bool f)
    {
        Node? made = Assets.Load<Layout>(path)?.Create(parent);
        if (made is null)
            return null;

        made.Name = name;
        if (f)
            made.Add<GunInfo>();
        return made;
    }

    public Node? CreatePrticale(string path, Node parent) => Assets.Load<Layout>(path)?.Create(parent);

    /// <summary>The sparkle of a gun appearing in a cell, taken from the pool when one is free.</summary>
    public void CreateEfeect(Node parent)
    {
        if (Home.Instance?.cccreateEffect is { } pool)
        {
            foreach (Node effect in pool.Children)
            {
                if (effect.IsActive)
                    continue;

                effect.SetParent(parent, keepWorldPlacement: false);
                effect.IsActive = true;
                effect.LocalPosition = Vector3.Zero;
                return;
            }
        }

        if (CreatePrticale(CreatePath, parent) is { } made)
        {
            made.Name = "create";
            made.Add<Mydestroy>();
        }
    }

    /// <summary>The cell record of the cell that holds the node, by the place of the node's parent under the grid.</summary>
    public Car? CarOf(Node? picture) => CellNumber(picture?.Parent) is int i && i < carlist.Count ? carlist[i] : null;

    /// <summary>The number of a cell node, which is its place under "group".</summary>
    public static int? CellNumber(Node? cell) => cell is { Parent.Name: "group" } ? cell.SiblingIndex : null;
}
