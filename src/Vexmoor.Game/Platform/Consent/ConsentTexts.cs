/*
 * Supplies the fixed English wording of the consent pages as pairs of key and text.
 * GDPRTemplate.Rows turns each pair into a table row, then adds the rows that depend on the
 * partners and addresses in the settings.
 */
namespace Vexmoor.Game;

/// <summary>The consent pages' texts that name no partner.</summary>
internal static class ConsentTexts
{
    /// <summary>
    /// The tag colours the name, with FF at the end for full opacity. As a constant it can be used
    /// in the table below whatever the order of the fields.
    /// </summary>
    private const string Name = "<color=#EA4C28FF>Vexmoor 3D!</color>";

    public static readonly (string Key, string Text)[] Fixed =
    [
        ("@1001", $"Make {Name} better and stay free!"),
        ("@1002", "Welcome, and thank you for playing! With your consent we use some data from this device, such as "
            + "its model, its system and how you play, to make the game run more smoothly, to find and mend what goes "
            + "wrong, and to choose which features to build next. The same data helps us show advertisements that "
            + "suit you better, which keeps the game free for everyone.\nThank you for helping us make the game "
            + "better! You can change these settings at any time from the game's settings, and nothing is shared "
            + "with anyone you have not agreed to."),
        ("@1003", "Awesome! I support that :)"),
        ("@1004", "Manage Data Settings"),
        ("@1005", $"How your data makes {Name} better!"),
        ("@1006", "We're here to give you a break down on what sharing your data allows us to do:"),
        ("@1007", "Analyze your Vexmoor 3D! experience, so we can figure out what to improve and build next."),
        ("@1008", "Immediately identify and fix any annoying bugs or issues that appear. We're here to help you, just "
            + "as long as you allow us to."),
        ("@1009", "Identify ads to show that will win your interest over."),
        ("@1010", "Next"),
        ("@1011", "Here's the controls below to adjust which data we can utilize:"),
        ("@1012", "Analytics & Support"),
        ("@1014", "Advertising"),
        ("@1016", "Here's a link to our partners' privacy policy:"),
        ("@1018", "Accept"),
        ("@1019", "Back"),
        ("@1020", "Without your consent it is much harder for us to look after the game: problems may go unnoticed "
            + "for a long time, and we cannot tell what to improve. Advertisers also pay less for advertisements "
            + "that are not chosen for you, so we may have to show more of them to keep the game free."),
        ("@1021", "Let me fix my settings"),
        ("@1022", "I understand."),
        ("@1023", "You are limiting our ability to maintain the game. If you want to fix this issue, please tap here."),
        ("@1024", ""),
    ];
}
