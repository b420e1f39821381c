namespace Korvane.Content.Minigames.Skateboard;

/// <summary>
/// The lines that the runs ride through the park, in the world: each runs along +x, over one of the park's features.
/// The scene makes a spline of each, by name, and the runs' timelines follow them by that name.
/// </summary>
internal static class ParkLines
{
    /// <summary>The stair set: a deck at this height, its top edge at x = -4, the steps down to x = -1.</summary>
    public const float DeckHeight = 0.9f;
    public const float StairsZ = 0;

    /// <summary>The handrail: a round bar from x = -4 to x = 4 along this line.</summary>
    public const float RailZ = 9;
    public const float RailHeight = 0.55f;

    /// <summary>The ledge: a long concrete block whose top edge the board grinds.</summary>
    public const float LedgeZ = -9;
    public const float LedgeHeight = 0.45f;

    /// <summary>The kicker: a launch ramp from x = -3 up to its lip at x = 0.</summary>
    public const float KickerZ = -18;
    public const float KickerHeight = 0.8f;

    public static readonly (string Name, Vector3[] Knots)[] All =
    [
        (
            Stairs,
            Lines(
                StairsZ,
                (-14, DeckHeight),
                (-4.2f, DeckHeight),
                (-3.9f, DeckHeight + 0.08f),
                (-2.4f, DeckHeight + 0.55f),
                (-1, 0.5f),
                (0, 0),
                (1.2f, 0),
                (8, 0)
            )
        ),
        (
            Rail,
            Lines(
                RailZ,
                (-14, 0),
                (-6.2f, 0),
                (-5.2f, 0.55f),
                (-4, RailHeight),
                (4, RailHeight),
                (5.2f, 0.35f),
                (6.2f, 0),
                (12, 0)
            )
        ),
        (
            Ledge,
            Lines(
                LedgeZ,
                (-14, 0),
                (-6, 0),
                (-5, LedgeHeight + 0.25f),
                (-4, LedgeHeight),
                (4, LedgeHeight),
                (5, 0.25f),
                (6, 0),
                (12, 0)
            )
        ),
        (
            Kicker,
            Lines(
                KickerZ,
                (-14, 0),
                (-3, 0),
                (-1.5f, 0.3f),
                (0, KickerHeight),
                (1.8f, 2.1f),
                (3.6f, 2.4f),
                (5.4f, 1.6f),
                (7, 0.2f),
                (7.8f, 0),
                (13, 0)
            )
        ),
        (Ending, Lines(0, (10, 0), (12, 0), (13.2f, 0))),
    ];

    public const string Stairs = "Line: stairs";
    public const string Rail = "Line: rail";
    public const string Ledge = "Line: ledge";
    public const string Kicker = "Line: kicker";
    public const string Ending = "Line: ending";

    private static Vector3[] Lines(float z, params (float X, float Y)[] points) =>
        [.. points.Select(point => new Vector3(point.X, point.Y, z))];
}
