namespace Vexmoor.Stage;

/// <summary>One character of a label, with the colour and the link that its tags give it.</summary>
internal readonly record struct Letter(char Character, float Advance, Color? Color, string? Link);

/// <summary>
/// Reads a label's text. <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;a href=target&gt;</c> hold until their closing tags;
/// anything else in angle brackets is plain text.
/// </summary>
internal static class Markup
{
    public static void Read(ReadOnlySpan<char> text, ITypeface typeface, List<Letter> letters)
    {
        letters.Clear();
        Color? color = null;
        string? link = null;
        for (int i = 0; i < text.Length; i++)
        {
            int length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(i + 1, length - 1), ref color, ref link))
                i += length;
            else if (text[i] != '\r')
                letters.Add(new Letter(text[i], text[i] == '\n' ? 0 : typeface.Advance(text[i]), color, link));
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, ref Color? color, ref string? link)
    {
        const string colorTag = "color=", linkTag = "a href=";
        if (tag is "/color")
            color = null;
        else if (tag is "/a")
            link = null;
        else if (tag.StartsWith(colorTag) && Color.TryParse(tag[colorTag.Length..], out Color parsed))
            color = parsed;
        else if (tag.StartsWith(linkTag))
            link = tag[linkTag.Length..].Trim('"').ToString();
        else
            return false;
        return true;
    }
}
