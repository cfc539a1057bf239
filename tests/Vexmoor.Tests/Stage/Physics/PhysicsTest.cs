/*
 * Builds the solids that the physics tests share and records the reports a node receives. Box,
 * Ball and Floor go through Solid, which adds a named node to the scene and hangs the optional
 * body and the collider on it. A test adds an Ear to a node, steps the world and then compares
 * what was heard.
 */
namespace Vexmoor.Tests.Stage.Physics;

/// <summary>A world with a few ways to put solids into its scene.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected static Node Solid(string name, Vector3 position, Collider collider, Body? body = null)
    {
        var node = Scene.Add(new Node(name) { LocalPosition = position });
        // Without a body the node carries only its collider, which is how Floor makes fixed
        // ground.
        if (body is not null)
            node.Add(body);
        node.Add(collider);
        return node;
    }

    protected static Node Box(string name, Vector3 position, Vector3 size, Body? body = null) =>
        Solid(name, position, new BoxCollider { Size = size }, body);

    protected static Node Ball(string name, Vector3 position, float radius, Body? body = null) =>
        Solid(name, position, new SphereCollider { Radius = radius }, body);

    /// <summary>A floor whose top is at height 0.</summary>
    protected static Node Floor() => Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));

    /// <summary>Hears every report that reaches its node.</summary>
    protected sealed class Ear : Component, IContactListener, ITriggerListener
    {
        /// <summary>
        /// Lines stand in order of arrival as a verb and the other side's node name, such as "began
        /// Floor", so a test can compare the whole sequence.
        /// </summary>
        public List<string> Heard { get; } = [];

        public List<Contact> Began { get; } = [];

        public void OnContactBegan(Contact contact)
        {
            Began.Add(contact);
            Heard.Add($"began {contact.OtherNode.Name}");
        }

        public void OnContactEnded(Contact contact) => Heard.Add($"ended {contact.OtherNode.Name}");

        public void OnTriggerEntered(Collider own, Collider other) => Heard.Add($"entered {other.Owner.Name}");

        public void OnTriggerStays(Collider own, Collider other) => Heard.Add($"stays {other.Owner.Name}");

        public void OnTriggerExited(Collider own, Collider other) => Heard.Add($"exited {other.Owner.Name}");
    }
}
