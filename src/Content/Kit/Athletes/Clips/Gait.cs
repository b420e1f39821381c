namespace Korvane.Content.Kit.Athletes;

/// <summary>
/// A way of walking or running on the spot. A planted foot moves back at exactly the gait's speed, so it keeps still on
/// the ground under a model that goes that fast.
/// </summary>
/// <param name="Speed">In metres a second.</param>
/// <param name="Seconds">For a step with each foot.</param>
/// <param name="Contact">The metres that the body travels over a planted foot.</param>
/// <param name="Effort">From 0 for a walk to 1 for a sprint: the lift of the knees and the swing of the arms.</param>
public sealed record Gait(float Speed, float Seconds, float Contact, float Effort)
{
    public const string Footstep = "Footstep";
    public const int KeysPerCycle = 24;

    public static readonly Gait Walk = new(1.1f, 0.95f, 0.6f, 0);
    public static readonly Gait Jog = new(4, 0.62f, 0.62f, 0.55f);
    public static readonly Gait Run = new(8, 0.5f, 0.68f, 0.85f);
    public static readonly Gait Sprint = new(12, 0.42f, 0.7f, 1);

    /// <summary>The ankle's way through the air in a sprint: forward, up, and the pitch of the foot.</summary>
    private static readonly Vector3[] Recovery =
    [
        new(-0.54f, 0.42f, 112),
        new(-0.34f, 0.64f, 130),
        new(-0.02f, 0.56f, 78),
        new(0.3f, 0.46f, 16),
        new(0.42f, 0.27f, -8),
    ];

    /// <summary>The share of a cycle for which a foot is down.</summary>
    private float Duty => Contact / Speed / Seconds;
    private float Running => Maths.Clamp01(Effort * 2);

    /// <summary>A loop that raises <see cref="Footstep"/> as each foot comes down.</summary>
    public Clip ToClip(string name) =>
        new Clip(name, Seconds)
            .Cycle([.. Enumerable.Range(0, KeysPerCycle).Select(key => At((float)key / KeysPerCycle))])
            .Event(Seconds * (0.5f - Duty / 2), Footstep, optional: true)
            .Event(Seconds * (1 - Duty / 2), Footstep, optional: true);

    /// <param name="phase">In cycles; at 0 the left foot is under the body.</param>
    /// <param name="lean">Further degrees forward, as out of the blocks or for the line.</param>
    public Pose At(float phase, float lean = 0)
    {
        var (swing, over) = (MathF.Sin(MathF.Tau * (phase + 0.03f)), MathF.Cos(MathF.Tau * phase));
        var height =
            -Maths.Lerp(0.032f, 0.052f, Running)
            - Maths.Lerp(-0.018f, 0.028f, Running) * MathF.Cos(2 * MathF.Tau * phase);
        var pitch = 2 + Effort * 17 + lean;
        var pose = Pose
            .Rest.Hips(
                over * -0.012f,
                height - lean * 0.002f,
                lean * 0.002f,
                pitch * 0.7f,
                swing * -(6 + Effort * 4),
                over * -3
            )
            .Lean(pitch * 0.3f, swing * (12 + Effort * 12), over * 4)
            .Look(pitch * -0.65f, swing * -(6 + Effort * 7));
        foreach (var side in Sculpting.Sides)
        {
            var ahead = swing * -(int)side;
            pose = Leg(pose, side, phase + (side == Side.Left ? 0 : 0.5f))
                .Arm(
                    side,
                    ahead * (20 + Effort * 42) - Running * 4 + lean * 0.3f,
                    11 + Running * 3,
                    Maths.Lerp(20, 84, Running) + ahead * (10 + Effort * 10),
                    Running * -12
                )
                .Hand(side, Maths.Lerp(0.3f, 0.8f, Running));
        }
        return pose;
    }

    private Pose Leg(Pose pose, Side side, float phase)
    {
        var (x, time) = ((int)side * 0.08f, Maths.Repeat(phase + Duty / 2, 1));
        var (front, landing, leaving) = (
            Contact * Maths.Lerp(0.44f, 0.36f, Running),
            Effort * 10,
            Maths.Lerp(40, 58, Running)
        );
        if (time < Duty)
            return pose.Plant(
                side,
                x,
                front - Contact * time / Duty,
                heel: Maths.SmoothStep(landing, leaving, Maths.InverseLerp(0.45f, 1, time / Duty))
            );

        var (off, down) = (Grounded(front - Contact, leaving), Grounded(front, landing));
        Vector3[] way =
        [
            off,
            .. Recovery.Select((high, i) => Vector3.Lerp(Low((i + 1f) / (Recovery.Length + 1)), high, Effort)),
            down,
        ];
        var place = (time - Duty) / (1 - Duty) * (way.Length - 1);
        var index = Math.Min((int)place, way.Length - 2);
        var ankle = Vector3.Lerp(way[index], way[index + 1], place - index);
        return pose.Step(side, new(x, ankle.Y, ankle.X), ankle.Z);

        Vector3 Low(float t) =>
            Vector3.Lerp(off, down, Maths.SmoothStep(0, 1, t))
            + new Vector3(0, 0.06f * MathF.Sin(MathF.PI * t), -20 * MathF.Sin(MathF.PI * t * t));

        static Vector3 Grounded(float z, float heel) =>
            new(z + Reaching.AnkleOver(heel).Z, Reaching.AnkleOver(heel).Y, heel);
    }
}
