namespace Vexmoor.Content.Levels;

/// <summary>Every template that a level file names: gunners, their guns and health bars, and the props.</summary>
public static class LevelActors
{
    public static void Register(Catalogue catalogue)
    {
        GunnerTemplates.Register(catalogue);
        GunTemplates.Register(catalogue);
        PropTemplates.Register(catalogue);
        SceneryTemplates.Register(catalogue);
    }
}
