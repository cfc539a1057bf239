namespace Vexmoor.Game;

/// <summary>Plays the button sound when its node's button is clicked or its toggle changes, while sound is on.</summary>
public sealed partial class ButtonSoundEffect : Component
{
    public const string ButtonSound = "Common:button";

    public enum UiType
    {
        Button = 0,
        Toggle = 1,
    }

    public enum ButtonType
    {
        Nomal = 0,
    }

    public UiType Uitype { get; set; }

    public ButtonType Type { get; set; }

    public void Play()
    {
        if (Type == ButtonType.Nomal && IsSoundOn())
            PlaySound(ButtonSound);
    }

    protected override void OnStarted()
    {
        if (Uitype == UiType.Toggle && Node.Get<Toggle>() is { } toggle)
            toggle.Changed += _ => Play();
        else if (Uitype == UiType.Button && Node.Get<Button>() is { } button)
            button.Clicked += Play;
    }

    /// <summary>The sound switch and the player live with the settings, which give the other half of this class.</summary>
    private bool IsSoundOn()
    {
        bool isOn = false;
        AskSound(ref isOn);
        return isOn;
    }

    partial void AskSound(ref bool isOn);

    partial void PlaySound(string soundKey);
}

/// <summary>A label whose links can be clicked.</summary>
public sealed class CText : Label, IClickHandler
{
    public event Action<string>? OnHrefClick;

    /// <summary>The node's linked label; asked to, it also opens a clicked link in the browser.</summary>
    public static CText? Find(Node? go, bool isListenerUrlClick)
    {
        if (go.IfExists()?.Get<CText>() is not { } text)
            return null;

        if (isListenerUrlClick)
            text.OnHrefClick += url => Device.Open(url);
        return text;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (LinkAt(pointer.Position) is { } link)
            OnHrefClick?.Invoke(link);
    }

    protected override void OnCreated() => Rect.TakesHits = true;
}
