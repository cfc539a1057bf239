using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

/// <summary>Steps the player's timed state every frame, as the grid does.</summary>
public sealed class EconomyTicker : Component
{
    public static void Start() => Scene.Add(new Node("Economy")).Add<EconomyTicker>();

    protected override void OnStep() => UserData.Update();
}
