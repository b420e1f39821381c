using Korvane.Content.Kit.Athletes;

namespace Korvane.Content.Minigames.Skateboard;

/// <summary>The skater's states outside the runs' own clips: riding, and the end of a round won or lost.</summary>
internal static class SkaterAnimator
{
    public static AnimatorController Controller =>
        field ??= new AnimatorController(fade: 0.25f)
            .Parameter("Reset")
            .State(Riding())
            .On("Reset")
            .State("Victory", Celebrations.FistPump)
            .On("Victory")
            .State("Defeat", Disappointments.Disbelief)
            .On("Defeat");

    /// <summary>Rolling: the knees pump gently.</summary>
    public static Clip Riding() =>
        new Clip("Ride", 2).Cycle(SkaterPoses.Ride(0.12f), SkaterPoses.Ride(0.16f, 6)).Feeling(Mood.Focus);
}
