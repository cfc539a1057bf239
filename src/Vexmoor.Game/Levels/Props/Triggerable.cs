namespace Vexmoor.Game;

/// <summary>A prop that a shot sets off.</summary>
public interface ITriggerable
{
    void ShotTrigger();
}

/// <summary>The relay on a prop's object through which shots and blasts set it off.</summary>
public sealed class Triggerable : Component
{
    private ITriggerable? triggerable;

    public void RegisterTriggerable(ITriggerable target) => triggerable = target;

    public void Trigger() => triggerable?.ShotTrigger();
}

/// <summary>A prop that registers itself with the relay on its object when it is created.</summary>
public abstract class ShotProp : Component, ITriggerable
{
    /// <summary>Props named so never join a blast's chain.</summary>
    public const string ChainlessPrefix = "LE";

    public bool IsTriggered { get; protected set; }

    public bool IsChainless => Node.Name.StartsWith(ChainlessPrefix, StringComparison.Ordinal);

    public abstract void ShotTrigger();

    protected override void OnCreated() => Node.GetOrAdd<Triggerable>().RegisterTriggerable(this);
}
