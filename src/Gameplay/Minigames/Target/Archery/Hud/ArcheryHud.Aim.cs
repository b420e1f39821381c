namespace Korvane.Game.Minigames.Archery;

public sealed partial class ArcheryHud
{
    private bool isSwaying;
    private Vector3 swayTarget;
    private Vector3 swayOrigin;
    private float swayCurveTime;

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
        swayTarget = new(direction * Rng.Range(0, handler.SwayMagnitude), 0);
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
