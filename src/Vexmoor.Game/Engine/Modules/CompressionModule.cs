namespace Vexmoor.Game;

/// <summary>
/// The home of the background compression worker. Nothing in the game compresses yet, so it starts no thread; it
/// holds its place in the engine's start-up and tear-down order.
/// </summary>
public sealed class CompressionModule : Module
{
    private static CompressionModule? _instance;

    public CompressionModule()
        : base(ClassKey.GetType<CompressionModule>()) => _instance = this;

    public static bool IsRunning => _instance is not null;

    public override void Dispose()
    {
        _instance = null;
        base.Dispose();
    }
}
