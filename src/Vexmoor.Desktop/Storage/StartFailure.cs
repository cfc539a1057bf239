namespace Vexmoor.Desktop;

/// <summary>
/// The game cannot start on this data folder. The message, one or two sentences, says why and what to do; the
/// program shows it and exits with a code other than 0. Nothing in the folder has been changed.
/// </summary>
public sealed class StartFailure(string message, Exception? cause = null) : Exception(message, cause);
