namespace Vexmoor.Game;

/// <summary>Shows the text of its key on its node's label, or the sprite at the path that text gives on its image.</summary>
public sealed class UGUILocalization : Component
{
    private bool _mStarted;

    /// <summary>A text key, "@" and four digits.</summary>
    public string Key { get; set; } = "";

    /// <summary>An empty text changes nothing.</summary>
    public string Value
    {
        set
        {
            if (string.IsNullOrEmpty(value))
                return;

            Node.Get<Label>()?.Text = value;
            if (Node.Get<Image>() is { } image)
            {
                image.Sprite = Assets.Load<Sprite>(value);
                image.TakeNaturalSize();
            }
        }
    }

    /// <summary>A key the table lacks is reported, and the layout's text stays.</summary>
    public void OnLocalize()
    {
        if (string.IsNullOrEmpty(Key))
            return;

        if (StringsTemplate.Tem(Key) is { } row)
            Value = row.text;
        else
            Journal.Error($"====> {Key} <==== does not exist.");
    }

    protected override void OnStarted()
    {
        _mStarted = true;
        OnLocalize();
    }

    protected override void OnEnabled()
    {
        if (_mStarted)
            OnLocalize();
    }
}

/// <summary>The sprite atlases, each loaded once, on first use.</summary>
public static class UGUIAtlas
{
    private static readonly Dictionary<AtlasType, Atlas?> atlas = [];

    public enum AtlasType
    {
        Game = 0,
        Gun = 1,
    }

    /// <summary>Null for a name the atlas lacks, or an atlas the game does not ship.</summary>
    public static Sprite? GetSprite(AtlasType type, string name)
    {
        if (!atlas.TryGetValue(type, out Atlas? found))
            atlas[type] = found = Assets.Load<Atlas>("UI/Atlas/" + type);
        return found?.Find(name);
    }
}

/// <summary>Fits a label's text into a width, cutting it with "..." when it is too long.</summary>
public static class FontTool
{
    public static void Limite(Label? text, string content, float maxWidth)
    {
        if (text is null)
            return;

        text.Text = content;
        if (text.NaturalWidth <= maxWidth)
            return;

        for (int n = content.Length; n >= 0; n--)
        {
            text.Text = content[..n] + "...";
            if (text.NaturalWidth + 4 <= maxWidth)
                return;
        }

        text.Text = "...";
    }
}
