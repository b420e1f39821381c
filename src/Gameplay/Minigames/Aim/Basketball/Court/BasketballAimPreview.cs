namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// The arc that the pull would send the ball along: a tube of short segments from the ball, leaving along the
/// throw's direction, to the point near the rim where the throw would end, in one colour.
/// </summary>
public sealed class BasketballAimPreview : Component
{
    /// <summary>The tube's pieces, in order from the ball; each is a unit cylinder along its own y.</summary>
    public IReadOnlyList<Transform> segments = [];

    /// <summary>The tube's one material, whose colour is the preview's.</summary>
    public required Material material;
    public float thickness = 0.03f;

    public Vector3 Start { get; private set; }
    public Vector3 StartTangent { get; private set; }
    public Vector3 End { get; private set; }

    public void Show(Vector3 start, Vector3 startTangent, Vector3 end, Color color)
    {
        (Start, StartTangent, End) = (start, startTangent, end);
        material.Color = color;
        var previous = start;
        for (var i = 0; i < segments.Count; i++)
        {
            var next = PointAt((i + 1f) / segments.Count);
            var piece = next - previous;
            var length = piece.Length();
            var segment = segments[i];
            segment.Position = (previous + next) / 2;
            if (length > 1e-5f)
                segment.Rotation = Quaternion.FromToRotation(Vector3.UnitY, piece / length);
            segment.LocalScale = new(thickness, length, thickness);
            previous = next;
        }
    }

    /// <summary>The arc: a curve that leaves the start along its tangent and bends down onto the end.</summary>
    public Vector3 PointAt(float t)
    {
        var control = Start + StartTangent * 0.5f;
        var u = 1 - t;
        return u * u * Start + 2 * u * t * control + t * t * End;
    }
}
