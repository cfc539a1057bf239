namespace Vexmoor.Content;

/// <summary>The shop's and the wheel's layouts and pictures.</summary>
public static class MetaLayouts
{
    public static void Register(Catalogue catalogue)
    {
        MetaArt.Register(catalogue);
        ShopLayout.Register(catalogue);
        TurntableLayout.Register(catalogue);
        TurntableRewardLayout.Register(catalogue);
        TurntableRewardListLayout.Register(catalogue);
    }
}
