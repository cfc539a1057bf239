namespace Vexmoor.Game;

/// <summary>The scene a start opens: the entry's one node, which goes on into the game scene or the consent pages.</summary>
public static class FirstScene
{
    public const string Name = "Start";

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Name, () => [Entry()]);
        catalogue.Add(SettingReader.AssetName, () => new SettingAsset { Language = Device.Language });
    }

    private static Node Entry()
    {
        var node = new Node("Application");
        node.Add<ApplicationScene>();
        return node;
    }
}
