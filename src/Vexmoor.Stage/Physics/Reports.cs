namespace Vexmoor.Stage;

/// <summary>What a ray met first.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    /// <summary>The node of the collider's body, or the collider's own node when it has no body.</summary>
    public Node Node => Collider.Owner;
}

/// <summary>One side's view of a touch between two solid colliders.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal)
{
    /// <summary>The node of the other collider's body, or the other collider's own node.</summary>
    public Node OtherNode => Other.Owner;
}

/// <summary>
/// Told, in the fixed step, of touches between a collider on this node (or on the body of this node) and another.
/// </summary>
public interface IContactListener
{
    void OnContactBegan(Contact contact);

    void OnContactStays(Contact contact) { }

    void OnContactEnded(Contact contact) { }
}

/// <summary>
/// Told, in the fixed step, of a solid collider inside a trigger; on the trigger's side, <c>other</c> is the solid
/// collider, and on the solid's side it is the trigger.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider own, Collider other);

    void OnTriggerStays(Collider own, Collider other) { }

    void OnTriggerExited(Collider own, Collider other) { }
}
