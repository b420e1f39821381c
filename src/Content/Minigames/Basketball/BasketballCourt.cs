namespace Korvane.Content.Minigames.Basketball;

/// <summary>
/// The court's measures, in metres: the court lies along z with its centre at the origin, and the basket that the
/// free throws go at is the one at +z.
/// </summary>
public static class BasketballCourt
{
    public const float Length = 28;
    public const float Width = 15;
    public const float RimHeight = 3.05f;
    public const float RimRadius = 0.23f;
    public const float BallRadius = 0.12f;
    public const float BoardZ = Length / 2 - 1.2f;
    public const float RimZ = BoardZ - 0.375f;

    /// <summary>The free-throw line, 5.8 m in from the end line.</summary>
    public const float LineZ = Length / 2 - 5.8f;
    public const float LaneWidth = 4.9f;
    public const float ThreePointRadius = 6.75f;

    public static readonly Vector3 Rim = new(0, RimHeight, RimZ);

    /// <summary>The court's lines at one end, drawn by the pen; the other end mirrors it.</summary>
    public static void DrawEnd(MeshBuilder lines, float lineWidth)
    {
        var end = Length / 2;
        var lane = lines.At(0, 0, end - 2.9f);
        lane.Border(Outline.Rectangle(LaneWidth, 5.8f), lineWidth);
        lines.At(0, 0, LineZ).Ring(1.8f - lineWidth, 1.8f, 24, 0, 360);
        var arc = lines.At(0, 0, RimZ);
        arc.Ring(ThreePointRadius - lineWidth, ThreePointRadius, 32, 200, 340);
        lines.Line(-6.6f, end, -6.6f, end - 2.9f, lineWidth);
        lines.Line(6.6f, end, 6.6f, end - 2.9f, lineWidth);
        arc.Ring(1.25f - lineWidth, 1.25f, 16, 180, 360);
    }
}
