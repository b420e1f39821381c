/*
 * Names the steps that a CrowdSequence lists; CrowdManController looks each one up in its
 * crowdAnimations, so a step in use needs an entry there.
 */
namespace Korvane.Game.Minigames;

/// <summary>What a spectator can do.</summary>
public enum CrowdAnimations
{
    None,
    Idle,
    SitDown,
    StandUp,
    Celebration1,
    Celebration2,
    Celebration1and2,
    StartCelebration,
    StartClapping,
    Clapping,
    ClapOnce,
    EndClapping,
    SitIdle,
    StartSitClapping,
    SitClapping,
    SitClapOnce,
    EndSitClapping,
}
