namespace Vexmoor.Game;

// The judgement after each counted shot and each log's hit, and what a decided run does.
public sealed partial class GamePlayManager
{
    private static readonly string[] DeathSounds = ["Common:death1", "Common:death2", "Common:death3"];

    /// <summary>True from the judgement that decides the run until the next start: later judgements do nothing.</summary>
    private bool _isDecided;

    private LevelReward? _reward;

    /// <summary>
    /// What the latest won run owes, from its judgement: the result screen opens two seconds later, and a game that
    /// ends in good order in between is paid all the same. None after a failure, nor for the levels alone.
    /// </summary>
    public LevelReward? Reward => _reward;

    public EnumGameResult CalculateGameResult() => LevelRules.Judge(
        _sides.Allies.Count, _originalAllyCount, _sides.Enemies.Count, _operationsCount,
        LevelTemplate.Tem(CurrentLevel)?.Operation ?? _levelTemplateOperation);

    private void StartJudgement() => Host()?.Run(Judgement(_run));

    private LevelRun? Host() => _host.IfExists();

    /// <summary>One frame after a shot, or two seconds after the last one, so that what it set going can land.</summary>
    private IEnumerator<Wait> Judgement(int run)
    {
        yield return _operationsCount == _levelTemplateOperation ? Wait.Seconds(2) : Wait.Frame;
        if (run != _run || _isDecided)
            yield break;

        _sides.RemoveDead();
        LastStar = GameData.GetLevelStar(CurrentLevel);
        IsCrown = GameData.GetLevelCrown(CurrentLevel) == 1;
        PlayDeaths();
        foreach (Gunner gunner in _sides.Gunners)
            gunner.ResetAnimator();

        _result = CalculateGameResult();
        if (_result == EnumGameResult.Undefined)
            yield break;

        Decide();
    }

    private void PlayDeaths()
    {
        // Shuffled at every judgement, whoever fell: the world's dice are shared, and the levels' solutions count on them.
        int died = _lastAllyCount - _sides.Allies.Count + (_lastEnemyCount - _sides.Enemies.Count);
        Shuffle(DeathSounds);

        for (int i = 0; i < Math.Min(died, DeathSounds.Length); i++)
            LevelSound.Play(DeathSounds[i]);
        (_lastAllyCount, _lastEnemyCount) = (_sides.Allies.Count, _sides.Enemies.Count);
    }

    /// <summary>In place, every order as likely as any other.</summary>
    private static void Shuffle<T>(T[] deck)
    {
        for (int i = deck.Length - 1; i > 0; i--)
        {
            int j = Dice.Roll(0, i + 1);
            (deck[i], deck[j]) = (deck[j], deck[i]);
        }
    }

    private void Decide()
    {
        _isDecided = true;
        _isRunning = false;
        foreach (Gunner gunner in _sides.Gunners)
            gunner.DisableGuns();

        bool isWin = LevelRules.IsWin(_result);
        _reward = isWin && GamePlayConst.IsCompoundVersion ? LevelReward.Of(_result, CurrentLevel, LastStar, IsCrown) : null;
        if (isWin)
            Journal.Info("击毙全部敌人, 游戏成功");
        else if (_sides.Allies.Count < _originalAllyCount)
            Journal.Info("击中友方, 游戏失败");
        GameData.SetLevelCrown(CurrentLevel, _result == EnumGameResult.Crown ? 1 : 0);
        GameData.SetLevelStar(CurrentLevel, LevelRules.StarsOf(_result));
        LevelReports.LevelEnd(CurrentLevel, LevelRules.EndCodeOf(_result));
        if (isWin)
            Win();
        else
            Fail();
    }

    private void Win()
    {
        // Raised on every win and before the pass count: a run killed between the two writes still opens the next
        // level the next time it is won.
        GameData.SetMaxPlayableLevel(CurrentLevel + 1);
        if (GameData.GetPassedLevelCount() < CurrentLevel)
            GameData.ModPassedLevelCount(1);

        LevelSound.Play("Common:win", 0.7f, 1);
        LevelMessages.CompleteLevel();
        int run = _run;
        Host()?.Run(ThenSettle(run));
    }

    private IEnumerator<Wait> ThenSettle(int run)
    {
        yield return Wait.Seconds(2);
        if (run == _run)
            GameStateModule.ChangeState<SettlementState>();
    }

    private void Fail()
    {
        if (!GamePlayConst.IsCompoundVersion)
        {
            FailAlone();
            return;
        }

        GameStateModule.ChangeState<NullState>();
        GameResult.Create();
    }
}
