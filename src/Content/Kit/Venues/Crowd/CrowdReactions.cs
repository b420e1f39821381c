using static Korvane.Game.Minigames.CrowdAnimations;

namespace Korvane.Content.Kit.Venues;

/// <summary>The reactions that sports share. Give one another sound with a `with` expression.</summary>
public static class CrowdReactions
{
    /// <summary>Chatter and a few early fans, for the intro.</summary>
    public static CrowdActionData Opening { get; } =
        new()
        {
            EnableFlashes = true,
            CrowdAudio = AudioID.AMB_Crowd_TalkingInStadiumLoop,
            CrowdSequences =
            [
                new(SitIdle),
                new(StartSitClapping, SitClapping),
                new(StandUp, StartClapping, Clapping),
                new(StandUp, StartCelebration, Celebration2),
            ],
        };

    /// <summary>Everyone settles down to watch.</summary>
    public static CrowdActionData Hush { get; } =
        new()
        {
            CrowdAudio = AudioID.AMB_Crowd_SoftChatterLoop,
            CrowdSequences = [new(SitDown, SitIdle), new(EndSitClapping, SitIdle), new(EndClapping, Idle)],
        };

    /// <summary>A short round of clapping, after which the crowd is calm again.</summary>
    public static CrowdActionData Applause { get; } =
        new()
        {
            CrowdAudio = AudioID.AMB_Crowd_PostRoundApplause,
            CrowdSequences =
            [
                new([StartSitClapping, .. Enumerable.Repeat(SitClapping, 6), SitClapOnce, EndSitClapping, SitIdle]),
                new([
                    StandUp,
                    StartClapping,
                    .. Enumerable.Repeat(Clapping, 7),
                    ClapOnce,
                    EndClapping,
                    SitDown,
                    SitIdle,
                ]),
            ],
        };

    /// <summary>Urging the athletes on, until the next reaction.</summary>
    public static CrowdActionData Cheer { get; } =
        new()
        {
            EnableFlashes = true,
            CrowdAudio = AudioID.AMB_Crowd_GameplayContinuedCheerLoop,
            CrowdSequences =
            [
                new(StandUp, StartClapping, Clapping),
                new(StartSitClapping, SitClapping),
                new(StandUp, StartCelebration, Celebration2),
                new(StandUp, StartCelebration, Celebration1and2),
            ],
        };

    /// <summary>Everyone on their feet, until the next reaction.</summary>
    public static CrowdActionData Roar { get; } =
        new()
        {
            EnableFlashes = true,
            CrowdAudio = AudioID.AMB_Crowd_EndActivityCheerLoop,
            CrowdSequences =
            [
                new(StartCelebration, Celebration1),
                new(StartCelebration, Celebration2),
                new(StartCelebration, Celebration1and2),
                new(StartClapping, Clapping),
            ],
        };
}
