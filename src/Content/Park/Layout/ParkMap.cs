/*
 * Lays out the water, shores, bridges and footpaths as point lists that other code can draw or
 * test against. The canal's centre line is offset to both sides to give the banks, which are
 * joined to the hand-placed coasts to form the closed outlines of Island and Mainland; IsLand
 * tests points against these. The walks join the streets and squares of Sites. Static fields are
 * initialised from top to bottom, so a list must stay below those it is built from.
 */
using static Korvane.Content.Park.Layout.Sites;

namespace Korvane.Content.Park.Layout;

/// <summary>The shores and paths between the zones. North is +z, where the sea lies.</summary>
internal static class ParkMap
{
    public const float GrassLevel = -0.15f;
    public const float WaterLevel = -1.1f;
    public const float Horizon = 2400;
    public const float CanalWidth = 10;
    public const float PathWidth = 4.6f;
    public const float PlazaRadius = 19;

    /// <summary>The centre and the radii of the ellipse that holds the whole park.</summary>
    public static readonly Vector2 Middle = new(0, -30),
        Reach = new(192, 132);

    public static readonly Vector3 Plaza = new(0, 0, 6);
    public static readonly Vector3 Gate = new(0, 0, -146);
    public static readonly Vector3 Maze = new(-47, 0, -120);
    public static readonly Vector3 PierHead = new(0, 0, 52);

    /// <summary>The middle of the canal, from its eastern mouth round the island to its western one.</summary>
    public static readonly Vector2[] Canal = Outline
        .Of(
            (93, 50),
            (94, 22),
            (102, -8),
            (96, -42),
            (68, -64),
            (36, -82),
            (0, -88),
            (-36, -82),
            (-68, -64),
            (-96, -42),
            (-102, -8),
            (-94, 22),
            (-92, 52)
        )
        .Smoothed(4, closed: false);

    /// <summary>The island's shore on the sea, from west to east, with the bay in front of the plaza.</summary>
    public static readonly Vector2[] Seafront = Outline
        .Of(
            (-87, 52),
            (-77, 62),
            (-54, 63),
            (-33, 55),
            (-19, 37),
            (0, 30),
            (19, 37),
            (33, 54),
            (55, 61),
            (78, 60),
            (88, 50)
        )
        .Smoothed(4, closed: false);

    /// <summary>
    /// Ends at (-97, 52), half a canal width outside the canal's western end at (-92, 52), so that
    /// it meets MainlandBank there.
    /// </summary>
    public static readonly Vector2[] WestCoast = Outline
        .Of((-Horizon, 420), (-620, 210), (-330, 150), (-220, 96), (-170, 74), (-134, 72), (-106, 65), (-97, 52))
        .Smoothed(4, closed: false);

    /// <summary>
    /// Starts at (98, 50), where MainlandBank begins, half a canal width outside the canal's
    /// eastern end at (93, 50).
    /// </summary>
    public static readonly Vector2[] EastCoast = Outline
        .Of((98, 50), (108, 63), (138, 65), (176, 60), (230, 84), (340, 130), (640, 230), (Horizon, 380))
        .Smoothed(4, closed: false);

    /// <summary>
    /// The negative side faces the island: from the mouth at (93, 50) the bank starts near (88,
    /// 50), which is also the last point of Seafront.
    /// </summary>
    public static readonly Vector2[] IslandBank = Canal.Offset(-CanalWidth / 2, closed: false);
    public static readonly Vector2[] MainlandBank = Canal.Offset(CanalWidth / 2, closed: false);

    /// <summary>
    /// The seafront runs west to east and the bank runs back east to west, which closes the ring.
    /// The seafront's two end points are cut because the bank already supplies those corners.
    /// </summary>
    public static readonly Vector2[] Island = [.. Seafront[1..^1], .. IslandBank];

    /// <summary>The mainland's whole shore, from west to east.</summary>
    public static readonly Vector2[] Coast =
    [
        .. WestCoast[..^1],
        .. Enumerable.Reverse(MainlandBank),
        .. EastCoast[1..],
    ];

    /// <summary>
    /// Two corners far to the south close the coast into a polygon, so the land reaches the horizon
    /// behind the park.
    /// </summary>
    public static readonly Vector2[] Mainland = [.. Coast, new(Horizon, -Horizon), new(-Horizon, -Horizon)];

    /// <summary>Where a path crosses the canal, and its heading there.</summary>
    public static readonly (Vector3 Centre, float Heading)[] Bridges =
    [
        (new(0, 0, -88), 0),
        (new(-94, 0, 22), 100),
        (new(94, 0, 22), 80),
        (new(-96, 0, -42), 60),
        (new(96, 0, -42), 120),
    ];

    /// <summary>
    /// Quarter and Outskirts take their stops from the middle outwards, so the western calls pass
    /// East before West and the eastern calls the reverse.
    /// </summary>
    public static readonly Vector3[][] Walks =
    [
        Walk(Plaza, new(0, 0, 31)),
        Walk(Athletics.Square, new(0, 0, -81)),
        Walk(new(0, 0, -95), Gate, new(0, 0, -230)),
        .. Quarter(-1, Athletics.West, Archery.East, Archery.West, Skeet.East, Skeet.West),
        .. Quarter(1, Athletics.East, Fencing.West, Fencing.East, Pool.West, Pool.East),
        .. Outskirts(-1, Golf.East, Golf.West, Cycling.East, Cycling.West, Gymnastics.West),
        .. Outskirts(1, Rowing.West, Rowing.East, Basketball.West, Basketball.East, Skate.East),
        Walk(
            Gymnastics.East,
            new(-80, 0, -118),
            new(-66, 0, -136),
            new(-44, 0, -142),
            new(-20, 0, -135),
            new(0, 0, -130)
        ),
        Walk(Skate.West, new(86, 0, -117), new(81, 0, -128), Breaking.East),
        Walk(Breaking.West, new(15, 0, -139), new(8, 0, -132), new(0, 0, -130)),
    ];

    /// <summary>
    /// The outlines leave out the canal and the sea, so a bridge's centre such as (0, -88) is not
    /// land.
    /// </summary>
    public static bool IsLand(Vector2 point) => Contains(Island, point) || Contains(Mainland, point);

    /// <summary>
    /// Counts how often a ray from the point towards +x crosses the outline; an odd count means
    /// inside. The Y of these vectors is the world's z.
    /// </summary>
    private static bool Contains(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        // Starting j at the last point includes the closing edge, so outlines need not repeat
        // their first point. An empty outline gives false.
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            // The first test holds only if the ends lie on different sides of the point's height,
            // so a level edge never reaches the division and a shared corner is not counted twice.
            // For an edge from (0, 0) to (10, 10) and the point (2, 5), the crossing is at x = 5,
            // so it counts.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>The island's paths on one side: street to street, in to the plaza, and out to the bridges.</summary>
    private static Vector3[][] Quarter(
        int side,
        Vector3 stadium,
        Vector3 nearInner,
        Vector3 nearOuter,
        Vector3 farInner,
        Vector3 farOuter
    )
    {
        // Stops are written for the eastern side and mirrored by the sign: with side -1, At(35,
        // -55) is (-35, 0, -55).
        Vector3 At(float x, float z) => new(x * side, 0, z);
        // The first two walks share the stop (37, -46), which makes their junction; move it in
        // both.
        return
        [
            Walk(stadium, At(35, -55), At(37, -46), nearInner),
            Walk(At(37, -46), At(32, -33), At(26, -19), At(12, -6)),
            Walk(nearOuter, At(90, -28), At(89, -35), At(90, -38.5f)),
            Walk(nearOuter, At(91, -12), At(86, 6), At(83, 19)),
            Walk(farInner, At(23, 23), At(15, 14)),
            Walk(farOuter, At(82, 20), At(87.5f, 21)),
        ];
    }

    /// <summary>The mainland's paths on one side: from the bridges to the streets, and round the outside.</summary>
    private static Vector3[][] Outskirts(
        int side,
        Vector3 farInner,
        Vector3 farOuter,
        Vector3 middleInner,
        Vector3 middleOuter,
        Vector3 nearOuter
    )
    {
        Vector3 At(float x, float z) => new(x * side, 0, z);
        // The first two walks pick up across the bridges from Quarter's: (87.5, 21) and (100.5,
        // 23) lie evenly about the bridge at (94, 22), as (90, -38.5) and (102, -45.5) do about
        // (96, -42).
        return
        [
            Walk(At(100.5f, 23), At(105, 26), farInner),
            Walk(At(102, -45.5f), At(108, -46), At(114, -37), middleInner),
            Walk(farOuter, At(170, 15), At(176, -6), At(176, -22), middleOuter),
            Walk(middleOuter, At(170, -42), At(155, -62), At(146, -80), nearOuter),
        ];
    }

    private static Vector3[] Walk(params Vector3[] stops) => stops.Smoothed(4);
}
