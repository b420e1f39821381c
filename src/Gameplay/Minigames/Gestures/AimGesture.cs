namespace Korvane.Game.Minigames.Gestures;

/// <summary>
/// Drag to aim: a press, then an aim that moves by the pointer's travel since the press, or, for a key or a
/// controller button, by the arrows, WASD, the d-pad or the sticks at <see cref="SteerSpeed"/>; then the release.
/// With <see cref="SteersFreely"/> the keys and sticks move it with no press at all, as they move a handle that a
/// pointer drags.
/// </summary>
public class AimGesture : PressGesture
{
    /// <summary>How far a full lean of the stick or a held arrow carries the aim in a second, in screen heights.</summary>
    public float SteerSpeed { get; set; } = 0.6f;

    /// <summary>
    /// How far a full lean of a stick carries the aim in a second, where it differs from <see cref="SteerSpeed"/>: a
    /// stick leans by degrees, so a light lean can follow slowly what its full lean catches up with quickly.
    /// </summary>
    public float? StickSpeed { get; set; }

    /// <summary>The keys and the sticks steer the aim whenever no pointer holds it, with no press of Space or South.</summary>
    public bool SteersFreely { get; set; }

    public event Action<GesturePress>? Began;

    /// <summary>Each change of the aim, by how many screen pixels: from a held pointer's move or from the steering.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>With true when input stopped while it was held, rather than the player letting go.</summary>
    public event Action<GesturePress, bool>? Ended;

    /// <summary>How far the aim has moved since the press, in screen pixels.</summary>
    public Vector2 Travel { get; private set; }

    /// <summary>Where the aim is now, in screen pixels: the press's point moved by the travel.</summary>
    public Vector2 Position => Start + Travel;

    protected override bool Begin(GesturePress press)
    {
        Travel = Vector2.Zero;
        if (!MayBegin(press))
            return false;
        Began.SafeInvoke(press);
        return true;
    }

    /// <summary>For a kind of aim that begins only in some places or states.</summary>
    protected virtual bool MayBegin(GesturePress press) => true;

    protected override void End(GesturePress press, bool interrupted) => Ended.SafeInvoke(press, interrupted);

    protected override void OnPointerTravel(Vector2 pointer) => MoveTo(Limit(pointer - Start));

    /// <summary>A kind of aim may keep its travel within bounds.</summary>
    protected virtual Vector2 Limit(Vector2 travel) => travel;

    protected internal override void OnTick(float seconds)
    {
        var steers = HeldBy is { Device: not GestureDevice.Pointer } || SteersFreely && !IsHeld;
        var steering = GestureBindings.Steering();
        var speed = StickSpeed is { } stick && GestureBindings.StickLeans ? stick : SteerSpeed;
        if (steers && steering != Vector2.Zero)
            MoveTo(Limit(Travel + steering * speed * Display.Height * seconds));
    }

    private void MoveTo(Vector2 travel)
    {
        var delta = travel - Travel;
        Travel = travel;
        if (delta != Vector2.Zero)
            Moved.SafeInvoke(delta);
    }
}
