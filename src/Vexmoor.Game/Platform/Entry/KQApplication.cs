namespace Vexmoor.Game;

public enum MoreGameEvent
{
    Show,
    Close,
    Selected,
}

/// <summary>
/// The application's component of the native bridge, on the first scene's node. It takes the name that the native
/// layer sends its messages to, carries the sound player and lives through every scene load.
/// </summary>
public class KQApplication : Component, INativeListener
{
    /// <summary>The node that the native layer's messages are sent to.</summary>
    public const string NodeName = "_QVLibraryGame_";

    private static RunSingle<KQApplication> s_instance;

    public static event Action? onApplicationDidEnterBackground;

    public static event Action? onApplicationWillEnterForeground;

    public static KQApplication? AppInstance => s_instance.Live;

    /// <summary>The handler that the native layer names in every message it sends.</summary>
    public void Native_Callback(string param) => KQUtils.Native_Callback(param);

    void INativeListener.OnNativeMessage(string handler, string message)
    {
        if (handler == nameof(Native_Callback))
            Native_Callback(message);
    }

    public virtual void ApplicationDidEnterBackground() => onApplicationDidEnterBackground?.Invoke();

    public virtual void ApplicationWillEnterForeground() => onApplicationWillEnterForeground?.Invoke();

    public virtual void OnMoreGameEvent(MoreGameEvent moreGameEvent)
    {
    }

    /// <summary>
    /// The first instance is kept across scene loads, so opening the first scene again brings a second one: it goes
    /// with its node before it touches anything, its node's name too, and the first stays in charge.
    /// </summary>
    protected override void OnCreated()
    {
        if (AppInstance is not null && AppInstance != this)
        {
            Node.Destroy();
            return;
        }

        Node.Name = NodeName;
        SuperOnAwake();
    }

    protected override void OnStarted() => SuperOnStart();

    /// <summary>The Menu key asks the native layer whether to quit; a yes comes back as a message.</summary>
    protected override void OnLateStep()
    {
        if (Keys.WasReleased(KeyName.Menu))
            KQUtils.CallAction_Void(KQUtils.ACTION_VOID_CONFIRM_QUIT, "");
        SuperLateUpdate();
    }

    protected virtual void SuperOnAwake()
    {
        Device.TargetFrameRate = 60;
        s_instance.Set(this);
        Node.Add<KQSound2D>();
        Scene.Keep(Node);
    }

    protected virtual void SuperOnStart() => OnApplicationStart();

    protected virtual void SuperLateUpdate()
    {
    }

    protected virtual void OnApplicationStart()
    {
    }
}
