namespace Vexmoor.Game;

/// <summary>
/// Runs the game scene: it makes the three module managers and assembles and initialises them in the order Common,
/// Engine, Game, drives them every frame, and tears them down in the reverse order when it is destroyed. Its node is
/// the root that every module is assembled with.
/// </summary>
public sealed class AppGame : Component
{
    protected override void OnStarted()
    {
        // Every module is made before any is assembled, and every one assembled before any is initialised.
        CommonModuleManager.Create();
        EngineModuleManager.Create();
        GameModuleManager.Create();
        CommonModuleManager.OnAssemble(Node);
        EngineModuleManager.OnAssemble(Node);
        GameModuleManager.OnAssemble(Node);
        CommonModuleManager.Initialize();
        EngineModuleManager.Initialize();
        GameModuleManager.Initialize();
    }

    protected override void OnStep()
    {
        CommonModuleManager.Update();
        EngineModuleManager.Update();
        GameModuleManager.Update();
    }

    protected override void OnLateStep()
    {
        CommonModuleManager.LateUpdate();
        EngineModuleManager.LateUpdate();
        GameModuleManager.LateUpdate();
    }

    protected override void OnDestroyed()
    {
        GameModuleManager.Uninitialize();
        EngineModuleManager.Uninitialize();
        CommonModuleManager.Uninitialize();
        GameModuleManager.Destory();
        EngineModuleManager.Destory();
        CommonModuleManager.Destroy();
    }
}
