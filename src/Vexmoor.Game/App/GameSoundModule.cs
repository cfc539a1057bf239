namespace Vexmoor.Game;

/// <summary>Keeps the sound's place among the game modules; the sounds themselves go through the common facade.</summary>
public sealed class GameSoundModule() : Module(ClassKey.GetType<GameSoundModule>());
