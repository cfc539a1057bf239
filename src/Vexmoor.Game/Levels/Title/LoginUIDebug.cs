/*
 * Holds the title screen's debug panel: the view finds the nodes and labels, and the control
 * attaches the handlers that change the save, the free hint and the A/B group. The control binds
 * the nodes the view holds at that moment, so the view has to be initialized first. A click on the
 * debug button goes to the control, which has the view toggle the panel's background. The hint
 * switch reads its current state back from its label, so that text is state as well as display.
 */
namespace Vexmoor.Game;

/// <summary>The title screen's debug panel, hidden at every open: it shows the A/B group.</summary>
public sealed class LoginUIDebugView : UIView
{
    /// <summary>
    /// Ends with a slash because node names are appended to it directly.
    /// </summary>
    private const string DebugRoot = "TopLeft/DebugLayout/DebugRoot/";

    public Node? Root { get; private set; }

    public Node? BtnDebug { get; private set; }

    public Node? DebugBg { get; private set; }

    public Node? BtnUnlock { get; private set; }

    public Node? BtnClear { get; private set; }

    public Node? BtnHint { get; private set; }

    public Label? TextHint { get; private set; }

    public Node? BtnSwitchAb { get; private set; }

    public Label? TextGroup { get; private set; }

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        Node? root = param.Root;
        Root = root.GetChild("TopLeft/DebugLayout");
        BtnDebug = root.GetChild(DebugRoot + "BtnDebug");
        DebugBg = root.GetChild(DebugRoot + "DebugBg");
        BtnUnlock = DebugBg.GetChild("BtnUnlock");
        BtnClear = DebugBg.GetChild("BtnClear");
        BtnHint = DebugBg.GetChild("BtnHint");
        TextHint = BtnHint.GetChild("TextHint")?.Get<Label>();
        BtnSwitchAb = DebugBg.GetChild("BtnSwitchAB");
        TextGroup = BtnSwitchAb.GetChild("TextGroup")?.Get<Label>();
        TextGroup?.Text = "Group:" + GameData.GetAbType();
        // BtnDebug lies below this node, so the button that opens the panel is hidden along with
        // it.
        Root?.IsActive = false;
    }

    public void OnClickDebug()
    {
        // If DebugBg is null, the right side is not evaluated either, so a missing node does no
        // harm here.
        DebugBg?.IsActive = !DebugBg.IsActive;
        Common.PlaySoundEffect("Common:button");
    }
}

/// <summary>The debug panel's buttons: open every level, clear the save, the free hint and the A/B group.</summary>
public sealed class LoginUIDebugControl : UIControl
{
    private LoginUIDebugView? _view;

    public override void Initialize(UIInitializeParam param)
    {
        base.Initialize(param);
        _view = DoGetView<LoginUIDebugView>();
        _view?.BtnDebug.AddButtonClicked(OnClickDebug);
        _view?.BtnUnlock.AddButtonClicked(OnClickUnlock);
        _view?.BtnClear.AddButtonClicked(OnClickClear);
        _view?.BtnHint.AddButtonClicked(OnClickHint);
        _view?.BtnSwitchAb.AddButtonClicked(OnClickSwitchAb);
    }

    public override void Uninitialize()
    {
        // The removals come before _view is cleared; afterwards the null checks would skip them
        // and leave the handlers attached.
        _view?.BtnDebug.RemoveButtonClicked(OnClickDebug);
        _view?.BtnUnlock.RemoveButtonClicked(OnClickUnlock);
        _view?.BtnClear.RemoveButtonClicked(OnClickClear);
        _view?.BtnHint.RemoveButtonClicked(OnClickHint);
        _view?.BtnSwitchAb.RemoveButtonClicked(OnClickSwitchAb);
        _view = null;
        base.Uninitialize();
    }

    public static void OnClickUnlock()
    {
        LevelNative.Impact();
        int rows = LevelTemplate.Dic().Count;
        Preferences.Set(GameData.KEY_PASSEDLEVELCOUNT, rows);
        Preferences.Set(GameData.KEY_MAXPLAYABLELEVEL, rows);
        // Levels count from 1, so the last row is included: with 50 rows, levels 1 to 50 each get
        // one star.
        for (int level = 1; level <= rows; level++)
            GameData.SetLevelStar(level, 1);
        // Comes last, so that both counts and all the stars are set when the preferences are
        // saved.
        Preferences.Save();
    }

    public static void OnClickClear()
    {
        LevelNative.Impact();
        SaveClearing.Clear();
    }

    private void OnClickDebug()
    {
        Common.PlaySoundEffect("Common:button");
        LevelNative.Impact();
        _view?.OnClickDebug();
    }

    private void OnClickHint()
    {
        LevelNative.Impact();
        // This is the new state, not the old one: exactly "FreeHint:off" turns the hint on, and
        // other text or a missing label turns it off. The text must therefore match what is
        // written below, letter for letter.
        bool isOn = _view?.TextHint?.Text == "FreeHint:off";
        GamePlayModule.IsDebugFreeHint = isOn;
        _view?.TextHint?.Text = isOn ? "FreeHint:on" : "FreeHint:off";
    }

    private void OnClickSwitchAb()
    {
        LevelNative.Impact();
        string group = GameData.GetAbType();
        // Swaps a and b; a save in some other group keeps it.
        if (group is "a" or "b")
            GameData.SetAbType(group == "a" ? "b" : "a");
        // Read again from GameData rather than taken from the swap, so the label shows the group
        // now in force.
        _view?.TextGroup?.Text = "Group:" + GameData.GetAbType();
    }
}
