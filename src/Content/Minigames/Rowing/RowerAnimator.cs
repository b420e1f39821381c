using Korvane.Content.Kit.Athletes;
using static Korvane.Content.Kit.Athletes.Side;

namespace Korvane.Content.Minigames.Rowing;

/// <summary>
/// The sculler's clips and the scull's, which change state on the same triggers and last alike, so that the hands
/// stay on the handles as the oars swing: legs, then back, then arms in the drive, and the other way back.
/// </summary>
public static class RowerAnimator
{
    /// <summary>One stroke at the start of the race, at about 37 a minute; opponents row a little faster or slower.</summary>
    public const float Stroke = 1.6f;

    /// <summary>The drive's share of a stroke: the blades are in the water for this much of it.</summary>
    private const float Drive = 0.38f;
    private const int KeysPerStroke = 16;
    private const float HipsAboveSeat = 0.1f;

    /// <summary>A moment of the stroke: the seat's place, the body's swing and the oars' angle and slope.</summary>
    private readonly record struct Moment(float Seat, float Swing, float Angle, float Slope, float Lean = 0);

    private static readonly Moment Resting = new(Scull.SeatAtFinish, -2, Scull.FinishAngle + 12, 7, -4);
    private static readonly Moment ReadyToGo = new(0.02f, 20, 40, Scull.BuriedSlope, 8);
    private static readonly Moment Slumped = new(0.12f, 30, 6, 7, 26);

    public static AnimatorController Rower =>
        field ??= new AnimatorController(fade: 0.25f)
            .State("Waiting", Breathing("Waiting", Resting, Mood.Calm))
            .State("Set", Still("Set", ReadyToGo, Mood.Focus))
            .On("Set")
            .Fade(0.6f)
            .State("Row", Rowing(), speedParameter: "RowingSpeed")
            .On("Go")
            .Fade(0.15f)
            .State("Finish", Breathing("Finish", Resting, Mood.Effort, seconds: 1.1f))
            .On("Finish")
            .Fade(0.5f)
            .State("Win", Cheering())
            .On("Win")
            .Fade(0.35f)
            .State("Lose", Breathing("Lose", Slumped, Mood.Sad, seconds: 1.6f))
            .On("Lose")
            .Fade(0.6f)
            .Parameter("RowingSpeed", 1);

    public static AnimatorController Boat =>
        field ??= new AnimatorController(fade: 0.25f)
            .State("Waiting", Oars("Waiting", Resting))
            .State("Set", Oars("Set", ReadyToGo))
            .On("Set")
            .Fade(0.6f)
            .State("Row", RowingOars(), speedParameter: "RowingSpeed")
            .On("Go")
            .Fade(0.15f)
            .State("Finish", Oars("Finish", Resting))
            .On("Finish")
            .Fade(0.5f)
            .State("Win", Oars("Win", Resting))
            .On("Win")
            .Fade(0.35f)
            .State("Lose", Oars("Lose", Slumped))
            .On("Lose")
            .Fade(0.6f)
            .Parameter("RowingSpeed", 1);

    /// <summary>
    /// The stroke from the catch at 0: the legs drive first, the back swings open, the arms draw in; then hands away,
    /// body over, and the slide comes up slowly to the next catch.
    /// </summary>
    private static Moment At(float phase)
    {
        if (phase < Drive)
        {
            var drive = phase / Drive;
            var legs = Maths.SmoothStep(0, 1, Maths.Clamp01(drive * 1.35f));
            var back = Maths.SmoothStep(0, 1, Maths.Clamp01((drive - 0.25f) / 0.6f));
            var arms = Maths.SmoothStep(0, 1, Maths.Clamp01(drive));
            return new(
                Maths.Lerp(Scull.SeatAtCatch, Scull.SeatAtFinish, legs),
                Maths.Lerp(24, -16, back),
                Maths.Lerp(Scull.CatchAngle, Scull.FinishAngle, arms),
                Scull.BuriedSlope,
                Maths.Lerp(12, -6, back)
            );
        }

        var recovery = (phase - Drive) / (1 - Drive);
        var handsAway = Maths.SmoothStep(0, 1, Maths.Clamp01(recovery * 1.25f));
        var bodyOver = Maths.SmoothStep(0, 1, Maths.Clamp01(recovery * 2.2f));
        var slide = Maths.SmoothStep(0, 1, Maths.Clamp01((recovery - 0.25f) / 0.75f));
        var lift = Maths.Clamp01(recovery / 0.08f) * Maths.Clamp01((1 - recovery) / 0.08f);
        return new(
            Maths.Lerp(Scull.SeatAtFinish, Scull.SeatAtCatch, slide),
            Maths.Lerp(-16, 24, bodyOver),
            Maths.Lerp(Scull.FinishAngle, Scull.CatchAngle, handsAway),
            Maths.Lerp(Scull.BuriedSlope, Scull.LiftedSlope, lift),
            Maths.Lerp(-6, 12, bodyOver)
        );
    }

    private static Clip Rowing()
    {
        var clip = new Clip("Row", Stroke).Feeling(Mood.Effort);
        for (var i = 0; i <= KeysPerStroke; i++)
            clip.Pose(Stroke * i / KeysPerStroke, Seated(At(i / (float)KeysPerStroke)));
        return clip.Event(0.02f * Stroke, "PlayOarSplashes").Event(0.2f * Stroke, "PlayBreathAudio").Loop();
    }

    private static Clip RowingOars()
    {
        var clip = new Clip("Row", Stroke);
        return Keyed(
                clip,
                Enumerable
                    .Range(0, KeysPerStroke + 1)
                    .Select(i => (Stroke * i / KeysPerStroke, At(i / (float)KeysPerStroke)))
            )
            .Loop();
    }

    private static Clip Oars(string name, Moment moment) => Keyed(new Clip(name, 1), [(0, moment), (1, moment)]).Loop();

    /// <summary>Both oars, each turned on its pin and tipped along its shaft.</summary>
    private static Clip Keyed(Clip clip, IEnumerable<(float Time, Moment Moment)> keys)
    {
        var moments = keys.ToArray();
        foreach (var left in (ReadOnlySpan<bool>)[true, false])
        {
            var name = left ? "Oar left" : "Oar right";
            var turns = moments
                .Select(key => (key.Time, Scull.OarTurn(left, key.Moment.Angle, key.Moment.Slope)))
                .ToArray();
            clip.On(name);
            foreach (var (time, (yaw, _)) in turns)
                clip.Rotate((time, (0, yaw, 0)));
            clip.On($"{name} tilt");
            foreach (var (time, (_, tilt)) in turns)
                clip.Rotate((time, (0, 0, tilt)));
        }
        return clip;
    }

    private static Clip Still(string name, Moment moment, Mood mood) =>
        new Clip(name, 2).Feeling(mood).Pose(0, Seated(moment)).Pose(2, Seated(moment)).Loop();

    /// <summary>Seated with the chest rising and falling, the faster after a race.</summary>
    private static Clip Breathing(string name, Moment moment, Mood mood, float seconds = 2.4f)
    {
        var deeper = moment with { Swing = moment.Swing - 3, Lean = moment.Lean - 3 };
        return new Clip(name, seconds)
            .Feeling(mood)
            .Pose(0, Seated(moment))
            .Pose(seconds / 2, Seated(deeper))
            .Pose(seconds, Seated(moment))
            .Loop();
    }

    /// <summary>Hands off the oars and both fists up, shaking, then up again.</summary>
    private static Clip Cheering()
    {
        var sitting = Pose.Rest.Seat(Resting).Legs(Resting);
        var up = sitting.Arms(165, 25, 20).Hands(1).Look(-20);
        var shake = sitting.Arms(150, 30, 45).Hands(1).Look(-10);
        return new Clip("Win", 1.2f)
            .Feeling(Mood.Joy)
            .Pose(0, up)
            .Pose(0.3f, shake)
            .Pose(0.6f, up)
            .Pose(0.9f, shake)
            .Pose(1.2f, up)
            .Loop();
    }

    private static Pose Seated(Moment moment) => Pose.Rest.Seat(moment).Legs(moment).Hands(moment);

    /// <summary>From the boat's space, where the bow is +z, to the rower's, who sits turned to face the stern.</summary>
    private static Vector3 Facing(Vector3 inBoat) => new(-inBoat.X, inBoat.Y, -inBoat.Z);

    extension(Pose pose)
    {
        private Pose Seat(Moment moment) =>
            pose.Hips(0, Scull.SeatHeight + HipsAboveSeat - 0.9f, -moment.Seat, moment.Swing)
                .Lean(moment.Lean)
                .Look(-(moment.Swing + moment.Lean) * 0.75f);

        /// <summary>The feet strapped to the stretcher, whatever the slide does.</summary>
        private Pose Legs(Moment moment)
        {
            var stretcher = Facing(Scull.Stretcher);
            return pose.Step(Left, stretcher with { X = -stretcher.X }, -30).Step(Right, stretcher, -30);
        }

        /// <summary>Each hand on its oar's handle, where the oar's swing and slope put it.</summary>
        private Pose Hands(Moment moment) =>
            pose.Hold(
                    Left,
                    Facing(Scull.Handle(left: true, moment.Angle, moment.Slope)) + new Vector3(0, 0.015f, 0),
                    Quaternion.Euler(0, 90, 0),
                    new(-0.7f, -0.5f, -0.3f)
                )
                .Hold(
                    Right,
                    Facing(Scull.Handle(left: false, moment.Angle, moment.Slope)) - new Vector3(0, 0.015f, 0),
                    Quaternion.Euler(0, -90, 0),
                    new(0.7f, -0.5f, -0.3f)
                );
    }
}
