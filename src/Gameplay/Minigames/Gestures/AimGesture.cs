namespace Korvane.Game.Minigames;

/// <summary>
/// Drag to aim: a press, then an aim that moves by the pointer's travel since the press, or, for a key or a
/// controller button, by the arrows, WASD, the d-pad or the sticks at <see cref="SteerSpeed"/>; then the release.
/// </summary>
public class AimGesture : PressGesture
{
    /// <summary>How far a full lean of the stick or a held arrow carries the aim in a second, in screen heights.</summary>
    public float SteerSpeed { get; set; } = 0.6f;

    public event Action<GesturePress>? Began;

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
        Began?.Invoke(press);
        return true;
    }

    /// <summary>For a kind of aim that begins only in some places or states.</summary>
    protected virtual bool MayBegin(GesturePress press) => true;

    protected override void End(GesturePress press, bool interrupted) => Ended?.Invoke(press, interrupted);

    protected override void Moved(Vector2 pointer) => Travel = Limit(pointer - Start);

    /// <summary>A kind of aim may keep its travel within bounds.</summary>
    protected virtual Vector2 Limit(Vector2 travel) => travel;

    protected internal override void OnTick(float seconds)
    {
        if (HeldBy is { Device: not GestureDevice.Pointer })
            Travel = Limit(Travel + GestureBindings.Steering() * SteerSpeed * Display.Height * seconds);
    }
}
