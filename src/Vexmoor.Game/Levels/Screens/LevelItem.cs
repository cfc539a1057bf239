namespace Vexmoor.Game;

/// <summary>A level's button: its number, the stars and crown won, a lock, and the marker of the next level to play.</summary>
public sealed class LevelItem : Component
{
    private const int ListCode = 2;

    public Label? textLevel { get; set; }

    public Node? crown { get; set; }

    public Node? levelLock { get; set; }

    public Node? levelNew { get; set; }

    public Node[] stars { get; set; } = [];

    public int mLevel { get; private set; }

    public int mPageNo { get; private set; }

    private bool _isBound;

    public void RefreshLevel(int level, int page)
    {
        (mLevel, mPageNo) = (level, page);
        if (!_isBound)
        {
            // Bound at the first fill rather than in the layout, since a page's buttons are copies made by the list.
            _isBound = true;
            Node.AddButtonClicked(OnClickItem);
        }

        textLevel?.Text = Invariant.Text(level);
        RefreshLevelStatus();
    }

    public void RefreshLevelStatus()
    {
        if (mLevel == 0)
            return;

        int maxPlayable = GameData.GetMaxPlayableLevel();
        levelNew?.IsActive = mLevel == maxPlayable;
        int star = GameData.GetLevelStar(mLevel);
        for (int i = 0; i < stars.Length; i++)
            stars[i].IsActive = i < star;
        crown?.IsActive = GameData.GetLevelCrown(mLevel) > 0;
        levelLock?.IsActive = maxPlayable < mLevel;
        // The padlock stands where the number is, so a locked button shows the padlock alone.
        textLevel?.Node.IsActive = maxPlayable >= mLevel;
    }

    /// <summary>Starts the level, unless it is locked or needs the network that is not there.</summary>
    public void OnClickItem()
    {
        Common.PlaySoundEffect("Common:button");
        LevelNative.Impact();
        if (!LevelStarts.CanLoad(mLevel))
            return;

        if (GameData.GetMaxPlayableLevel() < mLevel)
        {
            GameUIModule.Advance?.Tips.CommonTips(Common.GetString("@1006"));
            return;
        }

        LevelStarts.Play(mLevel, ListCode);
    }
}
