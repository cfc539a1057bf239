namespace Vexmoor.Game;

/// <summary>Holds enciphering's place among the common modules; the saved values need no cipher yet.</summary>
public sealed class EncryptModule : Module
{
    private static EncryptModule? _instance;

    public EncryptModule()
        : base(ClassKey.GetType<EncryptModule>()) => _instance = this;

    public static bool IsReady => _instance is not null;

    public override void Dispose()
    {
        _instance = null;
        base.Dispose();
    }
}
