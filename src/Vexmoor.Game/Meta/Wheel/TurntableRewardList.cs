/*
 * Shows the wheel's prizes in a popup that is only for reading. Create reuses an open list or
 * builds one, OnCreated fills in what depends on GameData, and Close destroys the node after its
 * effect. The draw itself is made in Turntable.Draw, which takes nothing from here.
 */
namespace Vexmoor.Game;

/// <summary>The six prizes of the wheel with their chances.</summary>
public sealed class TurntableRewardList : Component
{
    public const string URL = "UI/Prefab/TurntableRewardList";

    private NodeCache? _nodes;

    private NodeCache Nodes => _nodes ??= new NodeCache(Node);

    /// <summary>A second tap on the list button finds the list already open.</summary>
    public static TurntableRewardList? Create() =>
        Scene.Find<TurntableRewardList>() ?? MetaScreens.Create(URL)?.Add<TurntableRewardList>();

    public void Close() => API.UICloseEffect(Nodes["group"], Node.Destroy, Nodes["mask"].Get<Image>(), 1);

    protected override void OnCreated()
    {
        // Only items 2, 3 and 6 get their text from code; the other items keep what the prefab
        // holds.
        Nodes["itemText2"].Require<Label>().Text = Common.GetString(GameData.GetGunBoxNameCode());
        Nodes["itemText3"].Require<Label>().Text = Common.GetString(GameData.GetTimeSpeedNameCode());
        Nodes["itemText6"].Require<Label>().Text = Common.GetString(GameData.GetGainBuffCode());
        if (MetaScreens.GameSprite(GameData.GetGainBuffIcon()) is { } buff)
            Nodes["itemicon6"].Require<Image>().Sprite = buff;
        Nodes["close"].Require<Button>().Clicked += Close;
        API.UIShowEffect(Nodes["group"], Nodes["mask"].Get<Image>(), 0);
    }
}
