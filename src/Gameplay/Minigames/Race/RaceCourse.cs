namespace Korvane.Game.Minigames.Race;

/// <summary>
/// Where one athlete is on its course, as a share of the whole race: 0 at the start, 1 at the finish line, more
/// beyond it. Lanes of different lengths compare by that share.
/// </summary>
public abstract class RaceCourse
{
    public abstract float Progress { get; }

    public bool IsPastFinish => Progress >= 1;

    /// <summary>A straight lane from a start point towards a finish line across it.</summary>
    public static StraightCourse Straight(Transform athlete, Vector3 start, Vector3 finish) =>
        new(athlete, start, finish);
}

/// <summary>A straight lane: the share of the way from the start to the finish line, measured along the lane only.</summary>
public sealed class StraightCourse(Transform athlete, Vector3 start, Vector3 finish) : RaceCourse
{
    private readonly Vector3 direction = (finish - start).Normalized;

    /// <summary>The lane's length, start to finish line.</summary>
    public float Length { get; } = Vector3.Distance(start, finish);

    /// <summary>World units covered along the lane.</summary>
    public float Distance => Vector3.Dot(athlete.Position - start, direction);

    public override float Progress => Length <= 0 ? 1 : Distance / Length;
}
