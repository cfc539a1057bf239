namespace Vexmoor.Game;

/// <summary>One text, under its key, in both of the game's languages.</summary>
public readonly record struct Phrase(string Key, string English, string Chinese)
{
    /// <summary>Only plain Chinese counts: start-up has turned the system's variants into it.</summary>
    public string In(SpokenLanguage language) => language == SpokenLanguage.Chinese ? Chinese : English;
}
