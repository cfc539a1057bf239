namespace Vexmoor.Game;

/// <summary>
/// A long-lived service of the game scene, driven through its stages by its module manager: assembled, initialised,
/// updated every frame, un-initialised and disposed. Its name is the type key of its class.
/// </summary>
public abstract class Module(string name) : MsgDispatcher(name)
{
    private string _name = name;

    public string GetName() => _name;

    /// <summary>Given the game-scene object that carries <see cref="AppGame"/>.</summary>
    public virtual void OnAssemble(Node root)
    {
    }

    public virtual void Initialize()
    {
    }

    public virtual void Uninitialize()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void LateUpdate()
    {
    }

    public override void Dispose()
    {
        _name = "";
        base.Dispose();
    }
}
