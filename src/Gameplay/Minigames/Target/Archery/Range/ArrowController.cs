namespace Korvane.Game.Minigames.Archery;

/// <summary>An arrow: sent off along its nose when it starts, and stuck where it first touches something.</summary>
public sealed class ArrowController : Component, IContactListener
{
    public required RigidBody rb;

    /// <summary>Its collider, at the tip.</summary>
    public Collider? boxCollider;
    public required ParticleSystem hitShockwave;
    public float arrowForce;
    private bool isLoosed;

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

    /// <summary>Sends the arrow off along its nose; one taken back from an earlier set flies again from where it stands.</summary>
    public void Loose()
    {
        isLoosed = true;
        HasLanded = false;
        rb.IsKinematic = false;
        rb.Velocity = Vector3.Zero;
        rb.AddForce(arrowForce * Transform.Forward, ForceMode.Impulse);
    }

    protected override void OnFirstFrame()
    {
        if (!isLoosed)
            Loose();
    }
}
