namespace Korvane.Game.Minigames.Archery;

/// <summary>One round of the bracket: the sway, the wind, the aim and the opponent's set totals.</summary>
public sealed class ArcheryRoundData : RoundData
{
    public SwayData swayData = new();

    /// <summary>Kept with the table; the crosshair follows the pointer at no more than its top speed.</summary>
    public float crosshairDragAcceleration;

    /// <summary>In interface units a second, before the athlete's multiplier.</summary>
    public float crosshairDragMaxSpeed;
    public WindData windData = new();

    /// <summary>How long the archer may hold at full draw before the arrow goes by itself.</summary>
    public float secondsForShot;

    /// <summary>Kept with the table; the target stands where the scene puts it.</summary>
    public bool customTargetPosition;
    public Vector3 targetPosition;

    /// <summary>In metres on the target face: the disc that the crosshair may not leave.</summary>
    public float crosshairMaxDistance;

    /// <summary>From an even draw in [0, 1] to where the crosshair appears, as a share of that disc's radius.</summary>
    public Curve crosshairSpawnCurve = Curve.Linear((0, 0), (1, 1));

    /// <summary>Kept with the table; the draw's own length sets the pace.</summary>
    public float aimingTransitionDuration;

    /// <summary>Degrees added to the aim camera's field of view at full draw.</summary>
    public float aimingCameraFovOffset;

    /// <summary>Where the aim camera's path ends, from the archer's aiming anchor.</summary>
    public Vector3 aimingCameraPositionOffset;

    /// <summary>The opponent's total in each set of the round.</summary>
    public int[] aiScorePerMatch = [];
}
