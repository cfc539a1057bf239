/*
 * Builds the cheat popup from three parts stacked down the paper, the group row, the number field
 * and the button grid, and registers it under the name of GameMaster. The buttons come from two
 * arrays read by the same index.
 */
using static Vexmoor.Content.Theme;

namespace Vexmoor.Content.Meta;

/// <summary>The developer's panel: the A/B group, a count for the coins, and a button for each shortcut.</summary>
public static class CheatLayout
{
    private static readonly Vector2 Size = new(940, 1160);
    private static readonly Vector2 ButtonSize = new(400, 130);

    public static void Register(Catalogue catalogue) => catalogue.AddLayout(MetaPopup.PrefabPath + GameMaster.Name, Build);

    private static Node Build()
    {
        Node group = Row(Ink("Group", 44, 200, "grouplabel").Aligned(1), Label("a", 56, 120, "type").Coloured(Palette.Gold));
        Node field = Picture("inset", 300, 110, "HINTCOINInputField");
        TextField input = field.Add<TextField>();
        input.MostCharacters = 6;
        Node placeholder = Ink("1", 44, 260, "Placeholder").Coloured(Palette.PaperNote).Aligned(0.5f);
        Node typed = Ink("", 44, 260, "Text").Aligned(0.5f);
        // The field writes into this label, so it must be set after the label is made.
        input.Label = typed.Require<Label>();
        field.With(placeholder, typed);

        Node grid = Node.OnCanvas("buttons", 2 * ButtonSize.X + 30, 4 * ButtonSize.Y + 90);
        string[] names = ["ABTYPE", "UNLOCK", "HINTCOIN", "DIAMOND", "passlevel", "CLEAR", "gungrow"];
        // One tone for each name, in the same order; a name added without a tone would run past
        // the end.
        Tone[] tones = [Tone.Quiet, Tone.Quiet, Tone.Coins, Tone.Diamonds, Tone.Go, Tone.Stop, Tone.Video];
        for (int i = 0; i < names.Length; i++)
        {
            Node button = Button(names[i], names[i], tones[i], ButtonSize);
            button.FindBelow("label")!.Named(names[i] + "Text");
            // Two columns, filled row by row: i = 0 lands at (-215, 240) and i = 6 at (-215,
            // -240), alone in the fourth row.
            grid.With(button.At((i % 2 - 0.5f) * (ButtonSize.X + 30), 1.5f * (ButtonSize.Y + 30) - i / 2 * (ButtonSize.Y + 30)));
        }

        return MetaLayout.Popup(GameMaster.Name, null, Size, group.At(0, 430), field.At(0, 300), grid.At(0, -170));
    }
}
