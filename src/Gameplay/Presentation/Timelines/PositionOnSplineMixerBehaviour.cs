/*
 * Places the bound transform from the track's clips that have weight at the given time. One pass
 * over the clips gathers weighted sums for both outcomes: a fraction along a shared spline, and an
 * average of points on different splines. Which splines the first two active clips use decides
 * between them.
 */
namespace Korvane.Core.Timelines;

/// <summary>Blends clips on one spline along it, and clips on different splines through the space between them.</summary>
public sealed class PositionOnSplineMixerBehaviour(PositionOnSplineTrack track) : TrackMixer
{
    public override void Evaluate(float time)
    {
        if (Bound<Transform>() is not { } target)
            return;

        SplinePath? first = null;
        SplinePath? second = null;
        var (totalWeight, t) = (0f, 0f);
        var (position, positionOffset, rotationOffset) = (Vector3.Zero, track.PositionOffset, track.RotationOffset);
        var rotation = Quaternion.Identity;
        foreach (var clip in track.Clips)
        {
            var weight = clip.WeightAt(time);
            if (weight <= 0 || clip is not PositionOnSplineAsset { Behaviour: var behaviour })
                continue;

            var spline =
                behaviour.GetSpline(Director)
                ?? throw new InvalidOperationException($"A clip of '{track.Name}' has no spline.");
            var clipT = behaviour.NormalizedT.Evaluate(clip.ProgressAt(time));
            var look = spline.Evaluate(weight * clipT).Rotation;
            rotation = first == null ? look : Quaternion.Lerp(rotation, look, weight);
            // Must run before first is set: a null first marks the first active clip, which must
            // not fill second.
            second ??= first == null ? null : spline;
            first ??= spline;

            totalWeight += weight;
            t += weight * clipT;
            position += weight * spline.PositionAt(clipT);
            positionOffset += weight * behaviour.PositionOffset;
            rotationOffset += weight * behaviour.RotationOffset;
        }
        // With no active clip the target keeps its last pose, and the division below never meets a
        // zero weight.
        if (first == null)
            return;

        position /= totalWeight;
        // On a shared spline the summed fraction is looked up again, keeping to the curve: 0.2 and
        // 0.8 at weight 0.5 each give 0.5.
        if (second == null || second == first)
        {
            var point = first.Evaluate(t);
            (position, rotation) = (point.Position + positionOffset, point.Rotation);
        }

        var offset = Quaternion.Euler(rotationOffset.X, rotationOffset.Y, rotationOffset.Z);
        target.SetPositionAndRotation(position, track.RotateToSpline ? offset * rotation : offset);
    }
}
