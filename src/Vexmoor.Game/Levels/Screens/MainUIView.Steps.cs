namespace Vexmoor.Game;

public sealed partial class MainUIView
{
    private const float BlackSeconds = 1;
    private const float NotchDrop = 80;

    /// <summary>1 tap, 2 slide; 3 hides the hand and holds until the next open or restart.</summary>
    public void SwitchTutorialStep(int step)
    {
        if (step == _tutorialStep || _tutorialStep == 3)
            return;

        _tutorialStep = step;
        if (_teach?.Get<Animator>() is not { } animator)
            return;

        _teach.IsActive = step != 3;
        if (step != 3)
            animator.Play("teach" + Invariant.Text(step));
    }

    /// <summary>The last shot hid the top bar; it comes back for the fail, without its buttons.</summary>
    public void ShowOverAnimation()
    {
        HideTutorial();
        if (_over is not null)
        {
            _top?.IsActive = true;
            _over.IsActive = true;
            _over.Get<Animator>()?.Play("over");
        }

        HideButtons();
    }

    /// <summary>After a restart: everything as at open, and the dark overlay lifts over a second.</summary>
    public void Reset()
    {
        _tutorialStep = 0;
        HideTutorial();
        ShowLevel();
        _btnSkip?.IsActive = false;
        _over?.IsActive = false;
        if (_blackImage is { } black)
        {
            (black.Color, black.Opacity) = (Color.Black, 0.8f);
            black.Node.IsActive = true;
            _life?.Keep(black.FadeTo(0, BlackSeconds).Then(() =>
            {
                _btnBack?.IsActive = true;
                _btnReset?.IsActive = true;
                black.Node.IsActive = false;
            }));
        }

        ScheduleModule.RemoveTimer(ShowSkipButton);
        ScheduleModule.AddTimer(SkipDelay, ShowSkipButton);
    }

    /// <summary>The level label, and one lit bullet a shot of the level.</summary>
    private void ShowLevel()
    {
        int level = GamePlayModule.CurrentLevel;
        int shots = LevelTemplate.Tem(level)?.Operation ?? 0;
        for (int i = 0; i < (_bulletsRoot?.Children.Count ?? 0); i++)
        {
            Node child = _bulletsRoot!.Children[i];
            child.IsActive = i < shots;
            child.Get<Image>()?.IsEnabled = true;
            _top.GetChild("BulletsShade")?.Children.ElementAtOrDefault(i)?.IsActive = i < shots;
        }

        _textLevelId?.Text = Common.GetString("@1002").Replace("#", Invariant.Text(level), StringComparison.Ordinal);
    }

    /// <summary>Only the mode without the home screen offers to skip a level.</summary>
    private void ShowSkipButton(int delta)
    {
        ScheduleModule.RemoveTimer(ShowSkipButton);
        int level = GamePlayModule.CurrentLevel;
        if (level < LevelTemplate.Dic().Count && GameData.GetLevelStar(level) == 0 && !GamePlayConst.IsCompoundVersion)
            _btnSkip?.IsActive = true;
    }

    private void DoUIAdaption()
    {
        Vector2 screen = UIModule.ScreenSize;
        bool isTall = screen.X > 0 && (int)(screen.Y / screen.X) >= 2;
        if ((Common.IsIphoneXSeries() || isTall) && _top?.Rect is { } rect)
            rect.Position -= new Vector2(0, NotchDrop);
    }
}
