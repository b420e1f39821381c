namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// The ball: frozen at the aiming spot while the player pulls, then launched on the arc that drops it through the rim,
/// bent by a pull outside the perfect windows. Its centre passing the basket's trigger is a basket; the floor first, a
/// miss; and a ball that lies still above the floor, or is still in the air long after the throw, is a miss too.
/// </summary>
public sealed class BasketBallController : Component, IContactListener
{
    /// <summary>After this long in flight with no result, the throw is a miss.</summary>
    public const float MaxFlightSeconds = 6;

    /// <summary>A ball that has lain nearly still above the floor this long is a miss.</summary>
    public const float MaxStillSeconds = 1;

    private const float StillSpeed = 0.15f;

    /// <summary>Relays the small solid sphere at the ball's centre, which only the basket's trigger can catch.</summary>
    public CollisionHandler? ballCenterCollisionHandler;

    /// <summary>The floor: touching it while a throw is in flight is a miss.</summary>
    public Collider? groundCollider;
    public float ballDragAmount = 0.6f;
    public Animator? animator;

    /// <summary>The ball's scale while it waits at the aiming spot.</summary>
    public Vector3 mobileScale = new(0.3f, 0.3f, 0.3f);

    /// <summary>How far ahead of the camera the ball waits while the player aims, in metres.</summary>
    public float aimingDepth = 1.1f;

    /// <summary>Taken from the same object at creation.</summary>
    private RigidBody? rigidbody;
    private bool isShooting;
    private float flying;
    private float still;

    public RigidBody? Body => rigidbody;

    protected override void OnCreate()
    {
        rigidbody = Get<RigidBody>();
        if (ballCenterCollisionHandler is not null)
            ballCenterCollisionHandler.TriggerEnter += OnCenterEntered;
    }

    protected override void OnDestroy()
    {
        if (ballCenterCollisionHandler is not null)
            ballCenterCollisionHandler.TriggerEnter -= OnCenterEntered;
    }

    /// <summary>
    /// Puts the ball where the HUD's anchor lies on the screen, <see cref="aimingDepth"/> ahead of the main camera,
    /// small and still.
    /// </summary>
    public void InitBall(RectTransform anchor, Camera camera)
    {
        var screen = UISpace.WorldToScreen(anchor.Position);
        var point = camera.ScreenToWorldPoint(new(screen, aimingDepth));
        Transform.LocalScale = mobileScale;
        Transform.Position = point;
        if (rigidbody is not null)
        {
            rigidbody.Drag = 0;
            rigidbody.IsKinematic = true;
        }
    }

    public void FreezeBall()
    {
        if (rigidbody is not null)
            rigidbody.IsKinematic = true;
        isShooting = false;
    }

    public void ResetScale() => Transform.LocalScale = Vector3.One;

    /// <summary>A throw is under way from here on: its result is still to come.</summary>
    public void Launched()
    {
        (flying, still) = (0, 0);
        isShooting = true;
    }

    /// <summary>
    /// Launches the ball at the target as the pull says; with no pull it stays where it is, and is a miss once it has
    /// hung there for <see cref="MaxStillSeconds"/>.
    /// </summary>
    public void ThrowBall(
        BasketballMinigameHandler handler,
        SlingshotInputResult? input,
        Vector3 target,
        BasketballScenarioController scenario,
        Camera camera
    )
    {
        Launched();
        if (rigidbody is null)
            return;
        if (input is null)
        {
            rigidbody.Velocity = Vector3.Zero;
            return;
        }
        rigidbody.IsKinematic = false;
        rigidbody.Velocity = GetPreviewVelocity(handler, input, target, scenario, camera);
    }

    /// <summary>The velocity a throw would leave with, without throwing.</summary>
    public Vector3 GetPreviewVelocity(
        BasketballMinigameHandler handler,
        SlingshotInputResult input,
        Vector3 target,
        BasketballScenarioController scenario,
        Camera camera
    )
    {
        var perfect = FindPerfectShotVelocity(Transform.Position, target, scenario.shotAngle);
        return ApplySlingShotInput(perfect, handler, input, scenario.slingshotAimingAngle, camera);
    }

    /// <summary>Bends a perfect throw by the pull: first by its power, then by its direction.</summary>
    public static Vector3 ApplySlingShotInput(
        Vector3 velocity,
        BasketballMinigameHandler handler,
        SlingshotInputResult input,
        float aimingAngle,
        Camera camera
    )
    {
        var view = camera.Transform;
        var power = ApplyPowerSlingshotInput(
            velocity,
            input.PullPercentage,
            handler.GetMinimumPullPercentagePerfectShot(),
            handler.GetMaximumPullPercentagePerfectShot(),
            handler.CurrentShot.underShotMaxMultiplier,
            handler.CurrentShot.aboveShotMaxMultiplier,
            view.Forward,
            // The window is the arc's green on both sides: a pull that the arc shows past it is as long as one short
            // of it is short, by a pointer as by a held key, or a careless pull well past the green would still score.
            leastAbove: 1
        );
        return ApplyAimingSlingshotInput(
            power,
            input.PullAngle,
            aimingAngle,
            handler.GetAnglePerfectShot(),
            handler.CurrentShot.sideShotMaxMultiplier,
            view.Right
        );
    }

    /// <summary>
    /// The launch whose arc under gravity alone passes through <paramref name="target"/>, leaving at
    /// <paramref name="angle"/> degrees above the horizontal. Zero where no such arc exists, the angle being too
    /// flat for the height to climb.
    /// </summary>
    public static Vector3 FindPerfectShotVelocity(Vector3 from, Vector3 target, float angle)
    {
        var across = new Vector3(target.X - from.X, 0, target.Z - from.Z);
        var d = across.Length();
        var h = target.Y - from.Y;
        var g = Physics.Gravity.Y;
        var tan = MathF.Tan(angle * Maths.Deg2Rad);
        var square = g * d * d / (2 * (h - d * tan));
        if (d < 0.00001f || !(square > 0) || !float.IsFinite(square))
            return Vector3.Zero;
        var vh = MathF.Sqrt(square);
        return Vector3.Normalize(across) * vh + Vector3.UnitY * vh * tan;
    }

    /// <summary>
    /// Turns a throw pulled outside the perfect power window: short pulls towards the shooter, at least by
    /// <paramref name="under"/> at no pull; long ones away, up to <paramref name="above"/> at a full pull, and at least
    /// by <paramref name="leastAbove"/> just past the window. The speed stays that of the perfect throw. A window that
    /// reaches 100 % leaves no long pull to bend.
    /// </summary>
    public static Vector3 ApplyPowerSlingshotInput(
        Vector3 velocity,
        float pull,
        float lo,
        float hi,
        float under,
        float above,
        Vector3 forward,
        float leastAbove = 0
    )
    {
        if (pull > lo && pull < hi)
            return velocity;
        Vector3 bent;
        if (pull < lo)
            bent = velocity - forward * (under + (1 - under) * Maths.Clamp01(pull / lo));
        else if (hi >= 100)
            return velocity;
        else
            bent = velocity + forward * MathF.Max(leastAbove, above * Maths.Clamp01((pull - hi) / (100 - hi)));
        return SameSpeed(bent, velocity);
    }

    /// <summary>
    /// Turns a throw pulled outside the perfect angle window sideways, by how far past the window's edge it was
    /// pulled, measured alike on both sides: further left sends it right, further right sends it left.
    /// </summary>
    public static Vector3 ApplyAimingSlingshotInput(
        Vector3 velocity,
        float angle,
        float centre,
        float width,
        float side,
        Vector3 right
    )
    {
        var half = width / 2;
        var (lo, hi) = (centre - half, centre + half);
        if (angle >= lo && angle <= hi)
            return velocity;
        var span = 90 - half;
        var past = angle < lo ? lo - angle : angle - hi;
        var turn = side * MathF.Min(MathF.Abs(past / span), 1);
        var bent = angle < lo ? velocity + right * turn : velocity - right * turn;
        return SameSpeed(bent, velocity);
    }

    private static Vector3 SameSpeed(Vector3 bent, Vector3 velocity) =>
        bent.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(bent) * velocity.Length();

    void IContactListener.OnContactEnter(Contact contact)
    {
        AudioManager.Instance.Play(
            contact.Collider == groundCollider ? AudioID.SFX_Basket_Dribble : AudioID.SFX_Basket_Rimshot
        );
        if (rigidbody is not null)
            rigidbody.Drag = ballDragAmount;
        if (isShooting && contact.Collider == groundCollider)
            Finish(made: false);
    }

    protected override void OnUpdate()
    {
        // A throw with no pull stays frozen where it was: it still ends, as a miss, rather than holding up the round.
        if (!isShooting || rigidbody is null)
            return;
        flying += Frame.DeltaTime;
        still = rigidbody.Velocity.Length() < StillSpeed ? still + Frame.DeltaTime : 0;
        if (flying > MaxFlightSeconds || still > MaxStillSeconds)
            Finish(made: false);
    }

    private void OnCenterEntered(Collider other)
    {
        if (!isShooting || !other.IsTrigger)
            return;
        AudioManager.Instance.Play(AudioID.SFX_Basket_Swish);
        Finish(made: true);
    }

    private void Finish(bool made)
    {
        isShooting = false;
        BasketballMessages.ShotFinished.Send(made);
    }
}
