namespace Vexmoor.Game;

/// <summary>
/// When the reminders for a player who has left come: the next evening, then noons and evenings every other day.
/// Before six in the morning the night still counts as the day before.
/// </summary>
public static class ReturnReminders
{
    private const string Variants = "|||";

    public readonly record struct Reminder(string Text, float WaitSeconds);

    /// <summary>The seven reminders, all measured from the one reading of the clock.</summary>
    public static IReadOnlyList<Reminder> Plan(DateTime now, string morrowMsg, string day357Msg, string day468Msg)
    {
        int hour = now.Hour;
        bool isNight = hour < 6;
        float first = hour switch
        {
            < 6 => Until(now, now.Date.AddHours(22)),
            >= 23 => Until(now, now.Date.AddDays(1).AddHours(22)),
            _ => 86400,
        };

        var reminders = new List<Reminder> { new(morrowMsg, first) };
        int shift = isNight ? 1 : 0;
        foreach (int days in (int[])[2, 4, 6])
            reminders.Add(new Reminder(day357Msg, Until(now, now.Date.AddDays(days - shift).AddHours(12))));
        foreach (int days in (int[])[3, 5, 7])
            reminders.Add(new Reminder(day468Msg, Until(now, now.Date.AddDays(days - shift).AddHours(18))));
        return reminders;
    }

    /// <summary>One of the message's variants, each as likely; an empty variant is one too.</summary>
    public static string Choose(string message) => Dice.Pick(message.Split(Variants));

    private static float Until(DateTime now, DateTime then) => (float)Math.Truncate((then - now).TotalSeconds);
}
