namespace Korvane.Content.Minigames.Archery;

/// <summary>Strings a bow from tip to tip through the drawing hand, and lays the nocked arrow from the string over the rest.</summary>
internal sealed class BowString : Component
{
    /// <summary>Farther than this from the string at rest, the hand has let go of it.</summary>
    private const float Reach = 0.8f;

    public required Transform top;
    public required Transform bottom;
    public required Transform upper;
    public required Transform lower;
    public required Transform rest;

    /// <summary>The hand that draws, on the body that draws.</summary>
    public Transform? hand;
    public Transform? nockedArrow;

    protected override void OnLateUpdate()
    {
        var (from, to) = (top.Position, bottom.Position);
        var still = (from + to) / 2;
        var nock = hand is { } drawing && Vector3.Distance(drawing.Position, still) < Reach ? drawing.Position : still;
        Span(upper, from, nock);
        Span(lower, to, nock);
        if (nockedArrow is null)
            return;

        var along = rest.Position - nock;
        if (along.LengthSquared() > 1e-6f)
            nockedArrow.SetPositionAndRotation(nock, Quaternion.LookRotation(along));
    }

    private static void Span(Transform segment, Vector3 from, Vector3 to)
    {
        var way = to - from;
        if (way.LengthSquared() < 1e-8f)
            return;
        segment.SetPositionAndRotation(from, Quaternion.LookRotation(way));
        segment.LocalScale = new(1, 1, way.Length());
    }
}
