namespace Vexmoor.Game;

/// <summary>The shots used so far.</summary>
public sealed class MainUIOperationCountChangeMsg() : Msg(ClassKey.GetType<MainUIOperationCountChangeMsg>())
{
    public int OperationCount { get; set; }

    public override void Clear()
    {
        OperationCount = 0;
        base.Clear();
    }
}

/// <summary>The teaching hint's step: 1 turn, 2 tap, 3 none.</summary>
public sealed class MainUITutorialStepChangeMsg() : Msg(ClassKey.GetType<MainUITutorialStepChangeMsg>())
{
    public int Step { get; set; }

    public override void Clear()
    {
        Step = 0;
        base.Clear();
    }
}

/// <summary>The level is won: the in-level screen hides its buttons.</summary>
public sealed class MainUICompleteLevelMsg() : Msg(ClassKey.GetType<MainUICompleteLevelMsg>());
