/*
 * Shows and hides the home screen's bars and opens the grid cells the player has unlocked. Hide
 * switches the top bar itself and leaves the bottom to SetBottomVisible, which popups also use
 * alone. The cell update also sets UnlockcellAll, without which the idle hint does not start.
 */
namespace Vexmoor.Game;

public sealed partial class Home
{
    /// <summary>Both bars: hidden while a level or a full-screen list is up.</summary>
    public static void Hide(bool able)
    {
        // Despite the method's name, true shows the bars and false hides them.
        if (Instance is not { } home)
            return;

        SetBottomVisible(able);
        home.cctop?.IsActive = able;
        if (!able)
            return;

        // The start button's number stops at the count of levels: with 50 levels and a playable
        // level of 51 it reads 50.
        int playable = Math.Min(LevelTemplate.Lis().Count(), GameData.GetMaxPlayableLevel());
        home.ccstartText_Label?.Text = Common.GetString("@1085", playable);
        NewHelp.Create("");
    }

    /// <summary>The bottom bar and what belongs to it; every popup over the screen hides it while it is open.</summary>
    public static void SetBottomVisible(bool able)
    {
        if (Instance is not { } home)
            return;

        if (able)
        {
            // Showing needs the button handler, so before it exists the call returns with the bar
            // unchanged; hiding has no such condition.
            if (HomeButtonEvent.inst is not { } buttons)
                return;

            if (UserData.MainEffectCode.Length > 0)
                HomeButtonEvent.AwardAni(UserData.MainEffectCode, UserData.MainEffectIcon);
            if (HomeButtonEvent.Buygunspeed())
                buttons.CulMoreCheaper();
        }

        home.ccbottom?.IsActive = able;
        home.ccMainviewButton?.IsActive = able;
        home.cclistpenel?.IsActive = able;
        if (!able && home.ccItemShow is { } models)
        {
            foreach (Node model in models.Children)
                model.FindBelow("gun")?.IsActive = false;
        }

        home.cclight?.IsActive = able;
    }

    public static void SetTopVisible(bool able) => Instance?.cctop?.IsActive = able;

    public void UpdateUnlockCell()
    {
        int n;
        // A stored count of 0 stands for a grid not yet set up, so the default is stored first.
        if (UserData.unlockGrid.GetInt() == 0)
        {
            UserData.unlockGrid.SetValue(UserData.DefaultUnlockGrid, isAction: true);
            n = UserData.GetNowUnlockNumber();
        }
        else
        {
            n = UserData.unlockGrid.GetInt();
        }

        int cells = ccgroup?.Children.Count ?? 0;
        if (n >= cells)
        {
            n = cells;
            UnlockcellAll = true;
        }

        for (int i = 0; i < n; i++)
        {
            // Cells open in the order of unlockGridRank, not by position: a count of 4 opens the
            // cells named by its first four entries. Borders are switched on here, not off.
            if (CellNode(UserData.unlockGridRank[i])?.Find("border") is { IsActive: false } border)
                border.IsActive = true;
        }
    }
}
