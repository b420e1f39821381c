/*
 * Stores turns and shifts by bone name in two immutable dictionaries, where a bone that is not
 * listed counts as zero. Operations return a new pose and leave their operands as they were, so
 * Rest can start any chain of Turn and Shift. Sums, scaling and Lerp work on the Euler angles
 * number by number, not as composed rotations.
 */
using System.Collections.Immutable;

namespace Korvane.Engine.Animation;

/// <summary>Turns (Euler degrees) and shifts of named bones from their rest. Immutable, so poses build on each other.</summary>
public sealed class Pose
{
    private Pose(ImmutableDictionary<string, Vector3> turns, ImmutableDictionary<string, Vector3> shifts) =>
        (Turns, Shifts) = (turns, shifts);

    public static Pose Rest { get; } =
        new(ImmutableDictionary<string, Vector3>.Empty, ImmutableDictionary<string, Vector3>.Empty);

    /// <summary>The pose reflected left to right; bones whose names end in L and R trade places.</summary>
    public Pose Mirrored => new(Reflect(Turns, new(1, -1, -1)), Reflect(Shifts, new(-1, 1, 1)));

    internal ImmutableDictionary<string, Vector3> Turns { get; }
    internal ImmutableDictionary<string, Vector3> Shifts { get; }

    public static Pose operator +(Pose a, Pose b) => new(Sum(a.Turns, b.Turns), Sum(a.Shifts, b.Shifts));

    public static Pose operator *(Pose pose, float amount) =>
        new(Scaled(pose.Turns, amount), Scaled(pose.Shifts, amount));

    /// <summary>
    /// A bone that only one pose names is mixed with zero: turned 40 degrees in b alone, it gets 10
    /// at t = 0.25. The t is not clamped.
    /// </summary>
    public static Pose Lerp(Pose a, Pose b, float t) => a * (1 - t) + b * t;

    public Vector3 TurnOf(string bone) => Turns.GetValueOrDefault(bone);

    public Vector3 ShiftOf(string bone) => Shifts.GetValueOrDefault(bone);

    /// <summary>
    /// Replaces the bone's earlier turn, even on the axes left at 0, rather than adding to it.
    /// </summary>
    public Pose Turn(string bone, float x, float y = 0, float z = 0) => new(Turns.SetItem(bone, new(x, y, z)), Shifts);

    public Pose Shift(string bone, float x, float y, float z) => new(Turns, Shifts.SetItem(bone, new(x, y, z)));

    private static ImmutableDictionary<string, Vector3> Sum(
        ImmutableDictionary<string, Vector3> a,
        ImmutableDictionary<string, Vector3> b
    ) => a.SetItems(b.Select(bone => KeyValuePair.Create(bone.Key, bone.Value + a.GetValueOrDefault(bone.Key))));

    private static ImmutableDictionary<string, Vector3> Scaled(
        ImmutableDictionary<string, Vector3> bones,
        float amount
    ) => bones.ToImmutableDictionary(bone => bone.Key, bone => bone.Value * amount);

    /// <summary>
    /// Goes by the last letter alone, so a name must not be empty. L and R swap one for one, so no
    /// two bones land on the same key.
    /// </summary>
    private static ImmutableDictionary<string, Vector3> Reflect(
        ImmutableDictionary<string, Vector3> bones,
        Vector3 signs
    ) =>
        bones.ToImmutableDictionary(
            bone =>
                bone.Key[^1] switch
                {
                    'L' => bone.Key[..^1] + "R",
                    'R' => bone.Key[..^1] + "L",
                    _ => bone.Key,
                },
            bone => bone.Value * signs
        );
}
