namespace Vexmoor.Game;

/// <summary>A tap counted a shot; the in-level screen spends one bullet icon.</summary>
public sealed class MainUIOperationCountChangeMsg() : Msg(ClassKey.GetType<MainUIOperationCountChangeMsg>())
{
    public int OperationCount { get; set; }

    public void Assemble(int operationCount) => OperationCount = operationCount;
}

/// <summary>The level is won.</summary>
public sealed class MainUICompleteLevelMsg() : Msg(ClassKey.GetType<MainUICompleteLevelMsg>());

/// <summary>The level is lost, in the mode without the home screen.</summary>
public sealed class MainUIFailMsg() : Msg(ClassKey.GetType<MainUIFailMsg>());

/// <summary>Hides the level's top bar at once, or shows it again 2 s later.</summary>
public sealed class MainUISetTopVisibleMsg() : Msg(ClassKey.GetType<MainUISetTopVisibleMsg>())
{
    public bool Visible { get; set; }

    public void Assemble(bool visible) => Visible = visible;
}

/// <summary>The tutorial hand's step: 1 tap, 2 slide, 3 hidden for good.</summary>
public sealed class MainUITutorialStepChangeMsg() : Msg(ClassKey.GetType<MainUITutorialStepChangeMsg>())
{
    public int Step { get; set; }

    public void Assemble(int step) => Step = step;
}

public sealed class MainUIResetButtonChangeStatusMsg() : Msg(ClassKey.GetType<MainUIResetButtonChangeStatusMsg>())
{
    public bool IsShow { get; set; }

    public void Assemble(bool isShow) => IsShow = isShow;
}

public sealed class MainUIShowEndEffectMsg() : Msg(ClassKey.GetType<MainUIShowEndEffectMsg>());

public sealed class MainUIProgressChangeMsg() : Msg(ClassKey.GetType<MainUIProgressChangeMsg>())
{
    public float Progress { get; set; }

    public void Assemble(float progress) => Progress = progress;
}

/// <summary>Sends a message of the level screens on the game UI module's dispatcher.</summary>
public static class MainUIMsg
{
    public static void Send<T>(Action<T>? fill = null)
        where T : Msg, new()
    {
        if (MsgObjectPool.Takeout<T>() is not { } msg)
            return;

        fill?.Invoke(msg);
        GameUIModule.DispatchMsg(msg);
    }
}
