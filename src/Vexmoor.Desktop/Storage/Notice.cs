namespace Vexmoor.Desktop;

public enum NoticeTopic
{
    /// <summary>Something happened to the player's progress: the game shows it.</summary>
    Save,

    /// <summary>settings.json holds something that was not used: for whoever wrote it.</summary>
    Settings,

    /// <summary>The game runs without something it could not have, such as its log file: for whoever runs it.</summary>
    Folder,
}

/// <summary>Something that a start found and that someone must be told of.</summary>
public sealed record Notice(NoticeTopic Topic, string Text)
{
    /// <summary>For the game to show in its own language; null for a notice that is only written out.</summary>
    public Game.SaveMessage? Message { get; init; }

    /// <summary>A notice of the save, its text the message in English.</summary>
    public static Notice Of(Game.SaveMessage message) => new(NoticeTopic.Save, message.English) { Message = message };
}
