namespace Vexmoor.Game;

/// <summary>
/// The entry of the whole game: it starts the reporting services and the advertisements, then lets the consent
/// probe choose between the consent pages and the game scene. It also sets the reminders whenever the player leaves.
/// </summary>
public sealed partial class ApplicationScene : KQApplication
{
    public const string PackageId = "com.tarnwick.vexmoor";

    private const int NativeVersion = 2;

    /// <summary>False from a loss of focus until focus comes back; level time counts only while it is true.</summary>
    public static bool IsForeground { get; private set; } = true;

    /// <summary>Given to the consent probe: opens the game scene, unless it is already open.</summary>
    public void GDPRStartGame()
    {
        if (Scene.Name != API.GameScene)
            API.StartGame();
    }

    protected override void SuperOnAwake()
    {
        Journal.IsOn = false;
        base.SuperOnAwake();
        Initialize();
        StartAdvertising();
        StartConsentProbe();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        KQUtils.ClearAllLocalNotifications();
        if (!hasFocus)
        {
            KQUtils.AddCommonLocalNotifications(
                Reminder("notify:nextday"), Reminder("notify:thirdday"), Reminder("notify:fourthday"));
        }

        string when = SavedDate.Text(Time.Now);
        Journal.Info((hasFocus ? "ApplicationScene--------进入前台 " : "ApplicationScene--------进入后台 ") + when);
        IsForeground = hasFocus;
    }

    private static string Reminder(string key) => MessageTemplate.Tem(key)?.Text ?? "";

    private void Initialize()
    {
        SpokenLanguage language = Device.Language is SpokenLanguage.ChineseSimplified or SpokenLanguage.ChineseTraditional
            ? SpokenLanguage.Chinese
            : Device.Language;
        SettingReader.ScriptableObject?.Language = language;
        Common.Reset(language.ToString().ToLowerInvariant());

        // The outcome of the sign-in is the native layer's business; the game does not wait for it.
        KQUtils.CallAction_Void(KQUtils._ACTION_VOID_GAMECENTER_LOGIN, "");
        StartReporting();
    }
}
