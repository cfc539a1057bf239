namespace Vexmoor.Game;

/// <summary>The reminders for a player who stays away, in the language that was set at the table's first use.</summary>
public sealed class MessageTemplate : Template<MessageTemplate>, ITable<MessageTemplate>
{
    private static readonly Phrase ThirdDay =
        new("notify:thirdday", "Hey mate!😄 Come have some fun now!😄", "朋友😄，来游戏中获得乐趣吧！😄");

    private static readonly Phrase FourthDay =
        new("notify:fourthday", "What a busy day!😄 Come on play and relax now!😄", "繁忙的一天结束了😄，来游戏放松一下吧！😄");

    private static readonly Phrase NextDay = new(
        "notify:nextday",
        OneOf("A brand new day with brand new challenges!😄 What are you waiting for?😄", SpokenLanguage.English),
        OneOf("新的一天，新的挑战！😄你还在等待什么？😄 ", SpokenLanguage.Chinese));

    /// <summary>One message, or several separated by "|||" for the native layer to choose from.</summary>
    public required string Text { get; init; }

    public static IEnumerable<MessageTemplate> Rows()
    {
        SpokenLanguage language = SettingReader.Language;
        Phrase[] reminders = [NextDay, ThirdDay, FourthDay];
        return reminders.Select(phrase => new MessageTemplate { key = phrase.Key, Text = phrase.In(language) });
    }

    private static string OneOf(string first, SpokenLanguage language) =>
        string.Join("|||", first, ThirdDay.In(language), FourthDay.In(language));
}
