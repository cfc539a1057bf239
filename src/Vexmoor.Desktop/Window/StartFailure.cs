namespace Vexmoor.Desktop;

/// <summary>The window could not be made; its message tells the player, in one sentence, what to do.</summary>
public sealed class StartFailure(string message) : Exception(message);
