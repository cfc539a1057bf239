namespace Vexmoor.Game;

// The tune starts with the game scene, if the player has music on.
public sealed partial class Loading
{
    partial void StartMusic() => Voice.PlayBgMusic();
}
