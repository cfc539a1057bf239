namespace Vexmoor.Game;

/// <summary>Switches the 3D side of the game scene between the home look and the level look.</summary>
public sealed class GameSceneControl : Component
{
    public static GameSceneControl? Inst { get; private set; }

    /// <summary>Whether the level stage is the one shown; true while a level or the level list is open.</summary>
    public static bool IsLevelLook { get; private set; }

    public static void OpenLevel() => Show(true);

    public static void OpenMain() => Show(false);

    protected override void OnCreated() => Inst = this;

    protected override void OnDestroyed()
    {
        if (Inst == this)
            Inst = null;
    }

    private static void Show(bool isLevel)
    {
        IsLevelLook = isLevel;
        LevelStage.Camera.IsEnabled = isLevel;

        // The home screen's night sky is its background: it gives way to the level.
        Home.Instance?.Node.Find("backdrop")?.IsActive = !isLevel;
    }
}
