/*
 * Bakes the crowd's movements into vertex animations, one for each CrowdAnimations value that Bake
 * adds. Each clip is a function from progress, 0 to 1, to a SpectatorPose, whose Apply fills the
 * bone matrices. All bakes on first use and keeps the result; OnFoot remaps those same clips, and
 * reads All first because Bake also sets stayOnFeet. Clips that follow one another must share the
 * pose at which they meet, or the figures would jerk.
 */
using static Korvane.Game.Minigames.CrowdAnimations;

namespace Korvane.Content.Kit.Venues;

/// <summary>The crowd's sixteen clips. Loops are short, because a reaction waits for the end of the cycle.</summary>
internal static class SpectatorClips
{
    private static readonly SpectatorPose Standing = new(Spread: 10);
    private static readonly SpectatorPose Seated = new(Sitting: 1, Left: 35, Right: 35, Spread: 2);

    /// <summary>A moment on one's feet, in place of sitting down or getting up for those who have no seat.</summary>
    private static VertexAnimation? stayOnFeet;

    public static IReadOnlyDictionary<CrowdAnimations, VertexAnimation> All => field ??= Bake();

    /// <summary>
    /// For spectators who stand with no seat behind them: each clip played sitting becomes its standing counterpart,
    /// and sitting down or getting up a moment's stillness, so that they answer the same reactions on their feet.
    /// </summary>
    public static IReadOnlyDictionary<CrowdAnimations, VertexAnimation> OnFoot =>
        field ??= All.ToDictionary(
            clip => clip.Key,
            clip =>
                clip.Key switch
                {
                    SitIdle => All[Idle],
                    StartSitClapping => All[StartClapping],
                    SitClapping => All[Clapping],
                    SitClapOnce => All[ClapOnce],
                    EndSitClapping => All[EndClapping],
                    SitDown or StandUp => stayOnFeet!,
                    _ => clip.Value,
                }
        );

    private static Dictionary<CrowdAnimations, VertexAnimation> Bake()
    {
        var set = new VertexAnimationSet(SpectatorFigure.BoneCount);
        Dictionary<CrowdAnimations, VertexAnimation> clips = [];
        // Kept out of the dictionary, as it answers to no CrowdAnimations value; only OnFoot hands
        // it out.
        stayOnFeet = set.Add("StayOnFeet", 0.3f, false, (_, bones) => Standing.Apply(bones));
        Add(Idle, 1.8f, true, t => Fidget(Standing, t));
        Add(SitIdle, 1.8f, true, t => Fidget(Seated, t));
        Add(SitDown, 0.5f, false, t => Standing.Towards(Seated, t));
        Add(StandUp, 0.35f, false, t => Seated.Towards(Standing, t));
        // Jump and Wave both begin and end with the arms at 150, a spread of 30 and no hop, so
        // this one lead-in serves all three celebrations.
        Add(StartCelebration, 0.25f, false, t => Standing.Towards(Jump(0), t));
        Add(Celebration1, 0.6f, true, Jump);
        Add(Celebration2, 1.1f, true, Wave);
        // Splits 1.7 seconds into about 0.6 of jumping and 1.1 of waving, the pace of the two
        // separate clips. Each part gets its own progress from 0 to 1.
        Add(Celebration1and2, 1.7f, true, t => t < 0.35f ? Jump(t / 0.35f) : Wave((t - 0.35f) / 0.65f));
        AddApplause(Standing, StartClapping, Clapping, ClapOnce, EndClapping);
        AddApplause(Seated, StartSitClapping, SitClapping, SitClapOnce, EndSitClapping);
        return clips;

        void Add(CrowdAnimations name, float seconds, bool loop, Func<float, SpectatorPose> pose) =>
            clips[name] = set.Add(name.ToString(), seconds, loop, (t, bones) => pose(t).Apply(bones));

        // Adds the four clips of a round of applause around a resting pose. Clap keeps whatever it
        // does not set, Sitting included, so the same code serves standing and seated spectators.
        void AddApplause(
            SpectatorPose rest,
            CrowdAnimations start,
            CrowdAnimations loop,
            CrowdAnimations once,
            CrowdAnimations end
        )
        {
            Add(start, 0.3f, false, t => rest.Towards(Clap(rest, 0), t));
            Add(loop, 0.36f, true, t => Clap(rest, t));
            Add(once, 0.45f, false, t => Clap(rest, t));
            Add(end, 0.45f, false, t => Clap(rest, 0).Towards(rest, t));
        }
    }

    /// <summary>
    /// A full wave, 0 at both ends, so that loops built on it close without a jump.
    /// </summary>
    private static float Swing(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>
    /// Half a wave: 0 at both ends and 1 in the middle, never negative within the clip.
    /// </summary>
    private static float Arch(float t) => MathF.Sin(t * MathF.PI);

    private static SpectatorPose Fidget(SpectatorPose rest, float t) =>
        rest with
        {
            Lean = 3 * Swing(t),
            Glance = 16 * Swing(t) * Arch(t),
            Hop = 0.012f * Swing(2 * t),
        };

    /// <summary>
    /// Spread goes from 14 to -26 at the middle, where the hands come together, and back to 14.
    /// </summary>
    private static SpectatorPose Clap(SpectatorPose rest, float t) =>
        rest with
        {
            Left = 100,
            Right = 100,
            Spread = 14 - 40 * Arch(t),
            Hop = 0.03f * Arch(t),
        };

    private static SpectatorPose Jump(float t) =>
        new(Left: 150 + 22 * Arch(t), Right: 150 + 22 * Arch(t), Spread: 30, Hop: 0.24f * Arch(t));

    /// <summary>
    /// The arms dip in turn: at a quarter of the cycle the left is down to 80 and the right stays
    /// at 150, at three quarters the reverse. The lean changes sides with them.
    /// </summary>
    private static SpectatorPose Wave(float t) =>
        new(
            Left: 150 - 70 * MathF.Max(0, Swing(t)),
            Right: 150 - 70 * MathF.Max(0, -Swing(t)),
            Spread: 30,
            Lean: 10 * Swing(t),
            Hop: 0.05f * MathF.Abs(Swing(t))
        );
}
