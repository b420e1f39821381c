/*
 * Spawns objects with colliders, and balls with bodies, for physics tests, and records what a
 * listener hears as text. The listener writes into the list it is given, so a test can check which
 * events came and in what order.
 */
using Korvane.Engine.Collision;

namespace Korvane.Engine.Tests.Collision;

/// <summary>Places colliders and notes what they hear, for the tests of the physics.</summary>
public abstract class CollisionTest : EngineTest
{
    protected List<string> Heard { get; } = [];

    protected static SceneObject Place(string name, Vector3 position, Collider collider) =>
        new SceneObject(name).At(position).With(collider).Spawn();

    /// <summary>A ball with a body, flying at a velocity.</summary>
    protected static RigidBody Ball(Vector3 position, float radius, Vector3 velocity = default, Collider? shape = null)
    {
        // When a shape is given it is used as it is, and the radius has no effect.
        var ball = Place("Ball", position, shape ?? new SphereCollider { Radius = radius });
        return ball.Add(new RigidBody { Velocity = velocity });
    }

    protected sealed class Listener(List<string> notes) : Component, ITriggerListener, IContactListener
    {
        public Action? Touched { get; init; }

        public List<Contact> Contacts { get; } = [];

        public void OnTriggerEnter(Collider other) => notes.Add($"enter {other.Object.Name}");

        public void OnTriggerExit(Collider other) => notes.Add($"exit {other.Object.Name}");

        /// <summary>
        /// The note and the contact are stored before Touched runs, so a callback that changes the
        /// body finds both already recorded.
        /// </summary>
        public void OnContactEnter(Contact contact)
        {
            notes.Add($"touch {contact.Object.Name}");
            Contacts.Add(contact);
            Touched?.Invoke();
        }
    }
}
