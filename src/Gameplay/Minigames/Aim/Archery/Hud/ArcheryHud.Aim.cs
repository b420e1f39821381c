namespace Korvane.Game.Minigames.Archery;

public sealed partial class ArcheryHud
{
    private bool isSwaying;
    private Vector3 swayTarget;
    private Vector3 swayOrigin;
    private float swayCurveTime;

    /// <summary>How fast a stick carries the sight now, in interface units a second, and where its lean has taken the aim.</summary>
    private Vector2 stickVelocity;
    private Vector2 stickGoal;

    /// <summary>How much of the archer's acceleration a stick's sight gathers and sheds speed by.</summary>
    private const float StickWeight = 0.4f;

    /// <summary>
    /// How much farther, in interface units, the sight sways under a thumb on a stick than under a hand: a stick holds
    /// the bow less steadily, and the lean that holds it still shakes with the thumb, however steady the archer.
    /// </summary>
    private const float StickTremor = 10;

    private void StartSwaying()
    {
        isSwaying = true;
        NewSway();
    }

    /// <summary>Drifts the crosshair off its pivot to a random point, slowing in and out, then picks the next.</summary>
    private void Sway()
    {
        swayCurveTime += Frame.DeltaTime * handler.SwaySpeed;
        var share = Maths.Clamp01(swayCurveTime * handler.SwayCurve.Evaluate(swayCurveTime));
        crosshair.LocalPosition = swayOrigin + (swayTarget - swayOrigin) * share;
        if (swayCurveTime >= 1)
            NewSway();
    }

    private void NewSway()
    {
        var direction = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        direction = direction.Length() > 0.00001f ? Vector2.Normalize(direction) : Vector2.Zero;
        var magnitude = handler.SwayMagnitude + (drawnBy == GestureDevice.Pad ? StickTremor : 0);
        swayTarget = new(direction * Rng.Range(0, magnitude), 0);
        swayOrigin = crosshair.LocalPosition;
        swayCurveTime = 0;
    }

    /// <summary>The pivot follows the pointer's travel since the press, no faster than the archer's top speed, inside the disc.</summary>
    private void Drag()
    {
        var goal = crosshairSpawnPosition + (ToInterface(fingerPosition) - touchOrigin);
        var pivot = crosshairPivot.Position.XY;
        var step = handler.CrosshairDragMaxSpeed * Frame.DeltaTime;
        var toGoal = goal - pivot;
        pivot = toGoal.Length() <= step ? goal : pivot + Vector2.Normalize(toGoal) * step;

        var offset = pivot - targetCenter;
        if (offset.Length() > crosshairMaxRadius)
            pivot = targetCenter + Vector2.Normalize(offset) * crosshairMaxRadius;
        PlaceCrosshairPivot(pivot);
    }

    /// <summary>
    /// A stick steers a bow, not a weightless mark: its lean asks for a speed, and the sight gathers it and sheds it at
    /// the archer's own acceleration, so that it runs on a little after the thumb eases and a player learns to let up
    /// early. Past the edge of the disc it stands on the circle, with its outward speed gone.
    /// </summary>
    private void SteerByStick()
    {
        var goal = crosshairSpawnPosition + (ToInterface(fingerPosition) - touchOrigin);
        var seconds = Frame.DeltaTime;
        if (seconds <= 0)
            return;
        var asked = (goal - stickGoal) / seconds;
        stickGoal = goal;
        var change = asked - stickVelocity;
        var most = handler.CrosshairDragAcceleration * StickWeight * seconds;
        stickVelocity = change.Length() <= most ? asked : stickVelocity + Vector2.Normalize(change) * most;

        var pivot = crosshairPivot.Position.XY + stickVelocity * seconds;
        var offset = pivot - targetCenter;
        if (offset.Length() > crosshairMaxRadius)
        {
            var outward = Vector2.Normalize(offset);
            pivot = targetCenter + outward * crosshairMaxRadius;
            stickVelocity -= outward * MathF.Max(0, Vector2.Dot(stickVelocity, outward));
        }
        PlaceCrosshairPivot(pivot);
    }

    /// <summary>Starts a stick's steering from rest where the sight came up.</summary>
    private void RestStick()
    {
        stickVelocity = Vector2.Zero;
        stickGoal = crosshairSpawnPosition + (ToInterface(fingerPosition) - touchOrigin);
    }

    /// <summary>
    /// Steering past the edge of the disc carries the sight no farther, and steering back moves it at once: the way
    /// held beyond the edge is forgotten, as the sight stands there.
    /// </summary>
    private void KeepSteeringOnTheSight()
    {
        var goal = crosshairSpawnPosition + (ToInterface(fingerPosition) - touchOrigin);
        var offset = goal - targetCenter;
        if (offset.Length() > crosshairMaxRadius)
            touchOrigin += offset - Vector2.Normalize(offset) * crosshairMaxRadius;
    }

    private void PlaceCrosshairPivot(Vector2 position) =>
        crosshairPivot.Position = new(position, crosshairPivot.Position.Z);
}
