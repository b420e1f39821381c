/*
 * Gives the animator's parameters one shared spelling, so that states such as the run state need
 * not repeat the strings, which must match the names in the animator itself.
 */
namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>The parameters of a sprinter's animator.</summary>
internal static class SprinterParameters
{
    public static readonly AnimatorId IdleSelector = "IdleSelector";
    public static readonly AnimatorId Ready = "ReadyTrigger";
    public static readonly AnimatorId Set = "SetTrigger";
    public static readonly AnimatorId Sprint = "SprintTrigger";
    /// <summary>
    /// Set as a float on each update of the run state, not fired like the triggers.
    /// </summary>
    public static readonly AnimatorId SpeedBlend = "SpeedBlend";
    public static readonly AnimatorId NearFinishLine = "NearFinishLineTrigger";
    public static readonly AnimatorId Reaction = "ReactionTrigger";
    public static readonly AnimatorId RoundWin = "RoundWinTrigger";
    public static readonly AnimatorId RoundLose = "RoundLoseTrigger";
    public static readonly AnimatorId WinSelector = "WinSelector";
    public static readonly AnimatorId LoseSelector = "LoseSelector";
}
