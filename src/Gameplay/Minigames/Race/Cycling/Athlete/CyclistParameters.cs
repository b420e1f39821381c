/*
 * Hashes each animator parameter name once, at type initialisation, so that callers share an int;
 * the compiler cannot check that a string matches the animator's own name.
 */
namespace Korvane.Game.Minigames.Cycling;

/// <summary>The animator parameters of a rider and of a bicycle, and of the player's markers.</summary>
public static class CyclistParameters
{
    public static readonly int Win = Animator.Hash("WinTrigger");
    public static readonly int Lose = Animator.Hash("LoseTrigger");
    public static readonly int Ready = Animator.Hash("ReadyTrigger");
    public static readonly int Start = Animator.Hash("StartTrigger");
    public static readonly int CrossLine = Animator.Hash("CrossLineTrigger");
    public static readonly int IdleSelector = Animator.Hash("IdleSelector");
    public static readonly int AnimSpeed = Animator.Hash("AnimSpeed");
    public static readonly int Reset = Animator.Hash("ResetTrigger");

    public static readonly int FadeOutIndicator = Animator.Hash("FadeOut");
    /// <summary>
    /// Hashes "Reset", whereas the Reset field hashes "ResetTrigger", so the two ids are not
    /// interchangeable.
    /// </summary>
    public static readonly int ResetIndicator = Animator.Hash("Reset");
}
