namespace Vexmoor.Desktop;

public enum NoticeTopic
{
    /// <summary>Something happened to the player's progress: the game shows it.</summary>
    Save,

    /// <summary>settings.json holds something that was not used: for whoever wrote it.</summary>
    Settings,
}

/// <summary>Something that a start found and that someone must be told of.</summary>
public sealed record Notice(NoticeTopic Topic, string Text);
