namespace Korvane.Game.Minigames.Archery;

/// <summary>An arrow: sent off along its nose when it starts, and stuck where it first touches something.</summary>
public sealed class ArrowController : Component, IContactListener
{
    public required RigidBody rb;

    /// <summary>Its collider, at the tip.</summary>
    public Collider? boxCollider;
    public required ParticleSystem hitShockwave;
    public float arrowForce;

    public bool HasLanded { get; private set; }

    public void Setup(float force) => arrowForce = force;

    public void OnContactEnter(Contact contact)
    {
        if (HasLanded)
            return;

        HasLanded = true;
        rb.IsKinematic = true;
        hitShockwave.Transform.SetPositionAndRotation(contact.Point, Quaternion.Euler(10, 0, 0));
        hitShockwave.Play();
    }

    protected override void OnFirstFrame() => rb.AddForce(arrowForce * Transform.Forward, ForceMode.Impulse);
}
