namespace Korvane.Content.Kit.Venues;

/// <summary>How a spectator holds themselves. Angles are in degrees.</summary>
/// <param name="Sitting">From 0, standing, to 1.</param>
/// <param name="Left">How far the left arm is raised forwards.</param>
/// <param name="Spread">How far the arms point outwards; below 0 the hands come together.</param>
/// <param name="Hop">Metres off the floor.</param>
internal readonly record struct SpectatorPose(
    float Sitting = 0,
    float Left = 0,
    float Right = 0,
    float Spread = 10,
    float Hop = 0,
    float Lean = 0,
    float Glance = 0
)
{
    private const float SeatDrop = 0.18f;

    public SpectatorPose Towards(SpectatorPose other, float progress)
    {
        var t = Maths.SmoothStep(0, 1, progress);
        return new(
            float.Lerp(Sitting, other.Sitting, t),
            float.Lerp(Left, other.Left, t),
            float.Lerp(Right, other.Right, t),
            float.Lerp(Spread, other.Spread, t),
            float.Lerp(Hop, other.Hop, t),
            float.Lerp(Lean, other.Lean, t),
            float.Lerp(Glance, other.Glance, t)
        );
    }

    public void Apply(Span<Matrix4x4> bones)
    {
        var lift = Matrix4x4.CreateTranslation(0, Hop - SeatDrop * Sitting, 0.1f * (1 - Sitting));
        var body = VertexAnimationSet.Turn(SpectatorFigure.Hips, 0, Glance * 0.3f, Lean) * lift;
        var shoulder = SpectatorFigure.RightShoulder;
        bones[SpectatorFigure.Legs] = VertexAnimationSet.Turn(SpectatorFigure.Hips, -55 * Sitting) * lift;
        bones[SpectatorFigure.Body] = body;
        bones[SpectatorFigure.Head] = VertexAnimationSet.Turn(SpectatorFigure.Neck, 0, Glance, Lean * 0.6f) * body;
        bones[SpectatorFigure.RightArm] = VertexAnimationSet.Turn(shoulder, -Right, 0, Spread) * body;
        bones[SpectatorFigure.LeftArm] =
            VertexAnimationSet.Turn(shoulder with { X = -shoulder.X }, -Left, 0, -Spread) * body;
    }
}
