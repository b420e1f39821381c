namespace Korvane.Game.Minigames.Archery;

/// <summary>An arrow: sent off along its nose when it starts, and stuck where it first touches something.</summary>
public sealed class ArrowController : Component, IContactListener
{
    public required RigidBody rb;

    /// <summary>Its collider, at the tip.</summary>
    public Collider? boxCollider;
    public required ParticleSystem hitShockwave;
    public float arrowForce;

    /// <summary>Streaks shed along the flight, which the wind blows aside as it blows the arrow.</summary>
    public ParticleSystem? windTrail;

    /// <summary>How hard a metre a second of wind pushes the trail's streaks aside, in metres a second squared.</summary>
    public float trailPush = 1.2f;

    /// <summary>Seconds of flight before the trail starts.</summary>
    public float trailDelay = 0.2f;

    private bool isLoosed;
    private float trailAfter = float.PositiveInfinity;

    /// <summary>The wind in the world's x and y, in metres a second, that the trail shows; zero for none.</summary>
    public Vector3 Wind { get; set; }

    public bool HasLanded { get; private set; }

    public void Setup(float force) => arrowForce = force;

    public void OnContactEnter(Contact contact)
    {
        if (HasLanded)
            return;

        HasLanded = true;
        rb.IsKinematic = true;
        windTrail?.Stop();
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
        if (windTrail is null)
            return;
        windTrail.Stop();
        windTrail.Clear();
        trailAfter = Wind == Vector3.Zero ? float.PositiveInfinity : trailDelay;
        // The streaks ride with the arrow and blow off it sideways, as the camera behind it sees the wind.
        var across = Vector3.Transform(Wind, Transform.Rotation.Inverted);
        windTrail.Gravity = across * trailPush;
        windTrail.Direction = Wind == Vector3.Zero ? Vector3.Up : Vector3.Normalize(across);
    }

    /// <summary>The trail starts once the arrow is well clear of the bow, so that no streak crosses the view up close.</summary>
    protected override void OnUpdate()
    {
        if (windTrail is null || HasLanded || !isLoosed || trailAfter == float.PositiveInfinity)
            return;
        trailAfter -= Frame.DeltaTime;
        if (trailAfter <= 0 && !windTrail.IsEmitting)
            windTrail.Play();
    }

    protected override void OnFirstFrame()
    {
        if (!isLoosed)
            Loose();
    }
}
