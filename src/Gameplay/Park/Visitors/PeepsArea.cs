namespace Korvane.Game.Peeps;

/// <summary>A rectangle on the ground in which visitors appear or stroll.</summary>
public sealed class PeepsArea : Component
{
    // Going to the world and back must not put a point on the border outside.
    private const float Tolerance = 0.001f;

    public Vector3 areaDimensions = Vector3.One;

    private Matrix4x4 localMatrix;
    private Matrix4x4 worldMatrix;

    /// <summary>The paths that start here.</summary>
    public SplineSequence[] SplineSequences { get; init; } = [];
    public Color GizmoColor { get; set; }

    public void SetupArea() => (localMatrix, worldMatrix) = (Transform.WorldToLocal, Transform.LocalToWorld);

    public Vector3 GetRandomPositionInArea(bool usesThread)
    {
        return Vector3.Transform(new Vector3(Draw(), 0, Draw()) * areaDimensions, worldMatrix);

        float Draw() =>
            usesThread ? (float)ThreadSafeRandomNumberGenerator.NextDouble(-0.5, 0.5) : Rng.Range(-0.5f, 0.5f);
    }

    public bool AreaContainsPoint(Vector3 point)
    {
        var outside = Vector3.Abs(Vector3.Transform(point, localMatrix)) - areaDimensions / 2;
        return outside.X <= Tolerance && outside.Z <= Tolerance;
    }
}

/// <summary>A path made of splines that are walked one after another.</summary>
public sealed record SplineSequence(params Spline[] splineSequence);
