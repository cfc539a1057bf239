/*
 * Runs the settings popup from opening to removal. Create hides the home screen's bottom and shows
 * the live popup again or makes a new one; OnStarted then reads the saved switches, sets Inst and
 * binds the buttons. A click flips its property, hands the new value to Voice and repaints the
 * pair of images through Faces. ReturnClicck plays the closing effect, then brings the bottom back
 * and destroys the node, after which OnDestroyed clears Inst.
 */
namespace Vexmoor.Game;

/// <summary>The settings popup: music, sound and vibration switches, the privacy page, and the way back.</summary>
public sealed class VoiceSetting : Component
{
    public const string Name = "VoiceSetting";

    public static VoiceSetting? Inst { get; private set; }

    public bool music { get; private set; }

    public bool voice { get; private set; }

    public bool shake { get; private set; }

    public static VoiceSetting? Create()
    {
        Home.SetBottomVisible(false);
        // Inst is set in OnStarted, so a popup can be found here once it has started, not from its
        // making.
        if (Inst.IfExists() is { } live)
        {
            API.UIShowEffect(MetaPopup.Paper(live.Node));
            live.Node.IsActive = true;
            return live;
        }

        VoiceSetting? created = MetaPopup.Instantiate(Name)?.Add<VoiceSetting>();
        if (created is not null)
            API.UIShowEffect(MetaPopup.Paper(created.Node));
        return created;
    }

    public void init()
    {
        (music, voice, shake) = (Voice.GetMusic(), Voice.GetVoice(), Voice.GetVibrator());
        MusicButton(music);
        VoiceButton(voice);
        ShakeButton(shake);
    }

    public void MusicButton(bool temp) => Faces("Music", temp);

    public void VoiceButton(bool temp) => Faces("Voice", temp);

    public void ShakeButton(bool temp) => Faces("Shake", temp);

    public void MusicOpenClick()
    {
        // The property holds the state on screen, so a click while it is true saves false and
        // shows the off image.
        music = !music;
        Voice.SetMusic(music, DoMusic: true);
        MusicButton(music);
    }

    public void VoiceOpenClick()
    {
        voice = !voice;
        Voice.SetVoice(voice);
        VoiceButton(voice);
    }

    public void ShakeOpenClick()
    {
        shake = !shake;
        Voice.SetVibrator(shake);
        ShakeButton(shake);
    }

    public void PrivateClick() => PrivacyPage.Open();

    public void ReturnClicck()
    {
        GameMaster.Close();
        // The node has to last until the effect ends, so its destruction waits in the callback.
        API.UICloseEffect(MetaPopup.Paper(Node), () =>
        {
            Home.SetBottomVisible(true);
            Node.Destroy();
        });
    }

    protected override void OnStarted()
    {
        init();
        Inst = this;
        Node.FindBelow("MusicImage")?.Get<Label>()?.Text = Common.GetString("@1181");
        Node.FindBelow("VoiceImage")?.Get<Label>()?.Text = Common.GetString("@1182");
        Node.FindBelow("ShakeImage")?.Get<Label>()?.Text = Common.GetString("@1183");
        Bind("OpenMusicButton", MusicOpenClick);
        Bind("OpenvoiceButton", VoiceOpenClick);
        Bind("OpenshakeButton", ShakeOpenClick);
        Bind("PrivateButton", PrivateClick);
        Bind("returnButton", ReturnClicck);
        GameMaster.Create();
    }

    /// <summary>
    /// The popup's listeners go with it: a reload of the scene from the privacy button must leave no handler of the
    /// old popup behind on anything that outlives it.
    /// </summary>
    protected override void OnDestroyed()
    {
        foreach (Button button in Node.GetAllBelow<Button>(includeInactive: true))
            button.RemoveAllListeners();
        // A newer popup may have taken Inst by now, and its reference must stay.
        if (Inst == this)
            Inst = null;
    }

    private void Bind(string name, Action handler) => Node.FindBelow(name).AddButtonClicked(handler);

    private void Faces(string stem, bool isOn)
    {
        // The stem picks the pair: "Music" with true shows "MusicOpenImage" and hides
        // "MusicOffImage".
        Node.FindBelow(stem + "OpenImage").Show(isOn);
        Node.FindBelow(stem + "OffImage").Show(!isOn);
    }
}
