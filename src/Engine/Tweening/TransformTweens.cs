/*
 * Builds tweens that read and write a transform through closures. Most go through Tween.To, which
 * reads the start value only when the tween begins, so a delayed or sequenced one sets off from
 * wherever the transform is by then. TweenBezier is different: it fixes its start point when
 * called. Punches and shakes use OffsetTween instead, which adds a precomputed offset to the value
 * found at the beginning and restores that value at the end.
 */
using Korvane.Engine.Splines;

namespace Korvane.Engine.Tweening;

/// <summary>Tweens of a transform, which is their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        // Works in world space, unlike TweenLocalMove, the punches and the shakes.
        public Tween TweenMove(Vector3 end, float seconds) =>
            Tween.To(() => transform.Position, value => transform.Position = value, end, seconds).WithTarget(transform);

        public Tween TweenLocalMove(Vector3 end, float seconds) =>
            Tween
                .To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds)
                .WithTarget(transform);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween
                .To(() => transform.LocalScale, value => transform.LocalScale = value, end, seconds)
                .WithTarget(transform);

        public Tween TweenScale(float end, float seconds) => transform.TweenScale(new Vector3(end), seconds);

        /// <summary>Takes the local Euler angles to <paramref name="end"/>, which may lie past a full turn.</summary>
        public Tween TweenRotate(Vector3 end, float seconds) =>
            Tween
                .To(
                    () => Signed(transform.LocalRotation.EulerAngles),
                    value => transform.LocalRotation = Quaternion.Euler(value.X, value.Y, value.Z),
                    end,
                    seconds
                )
                .WithTarget(transform);

        /// <summary>Travels a spline given in world space.</summary>
        public Tween TweenPath(Spline path, float seconds) =>
            Tween.To(0, 1, seconds, t => transform.Position = path.PositionAt(t)).WithTarget(transform);

        /// <summary>Travels a cubic Bézier curve from its present world position.</summary>
        public Tween TweenBezier(Vector3 control1, Vector3 control2, Vector3 end, float seconds) =>
            transform.TweenPath(Spline.Bezier(transform.Position, control1, control2, end), seconds);

        // With vibrato 10 over 0.5 seconds there are 5 - 1 = 4 swings, which at elasticity 1 reach
        // 1, -0.75, 0.5 and -0.25 of the amount. Killing the tween without completing it leaves
        // the scale where it stands.
        public Tween PunchScale(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            new OffsetTween(
                () => transform.LocalScale,
                value => transform.LocalScale = value,
                seconds,
                OffsetTween.Punch(amount, seconds, vibrato, elasticity)
            ).WithTarget(transform);

        public Tween PunchPosition(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            transform.Displace(seconds, OffsetTween.Punch(amount, seconds, vibrato, elasticity));

        /// <summary>Shakes the local position, <paramref name="vibrato"/> times a second; snapping keeps to whole units.</summary>
        public Tween ShakePosition(
            float seconds,
            Vector3 strength,
            int vibrato = 10,
            float randomness = 90,
            bool snapping = false,
            bool fadeOut = true,
            ShakeMode mode = ShakeMode.Full
        )
        {
            // The random points are drawn once, here, so a looping shake repeats the same path.
            var shake = OffsetTween.Shake(strength, seconds, vibrato, randomness, fadeOut, mode);
            // Rounds the offset and not the position, so a transform resting at 0.3 moves to 1.3
            // or 2.3. Offsets under half a unit vanish.
            return transform.Displace(seconds, snapping ? t => Vector3.Round(shake(t)) : shake);
        }

        // The resting position is read when the tween begins, so one that begins while another
        // displaces the transform returns it to that displaced place.
        private Tween Displace(float seconds, Func<float, Vector3> offset) =>
            new OffsetTween(
                () => transform.LocalPosition,
                value => transform.LocalPosition = value,
                seconds,
                offset
            ).WithTarget(transform);
    }

    /// <summary>
    /// Brings each angle to within half a turn of 0, so 350 becomes 350 - 360 = -10 and a turn to 0
    /// covers 10 degrees instead of 350. The end angle is not wrapped, which lets it ask for
    /// several turns.
    /// </summary>
    private static Vector3 Signed(Vector3 angles) => angles - 360 * Vector3.Round(angles / 360);
}
