using Korvane.Game.Minigames.Breaking;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>Breaking, declared.</summary>
internal sealed class BreakingSport() : SportDeclaration(SportType.Breaking, "breaking", "Breaking")
{
    public override string CompetitionName => LocID.Minigames__Breaking_Event_Name;

    public override void Register()
    {
        StaticData.AddRoot<BreakingMinigameData>("Minigames/Breaking/Breaking.json");
        StaticData.AddSubData<BreakingAthleteStats>("Minigames/Breaking/BreakingStats.json");
        StaticData.AddSubData<BreakingPatternData>("Minigames/Breaking/BreakingPatterns.json");
        StaticData.AddSubData<BreakingPerformanceData>("Minigames/Breaking/BreakingPerformances.json");
        Scenes.Register(nameof(SceneEnum.Breaking_Technicals), BreakingScene.Build);
        Venue.Register(nameof(SceneEnum.STD_Breaking_Interior), SportType.Breaking, BreakingVenue.Design);
        PodiumSetting.Register(SportType.Breaking, BreakingVenue.Podium);
        Assets.RegisterTemplate(BreakerTemplate.Address, BreakerTemplate.Build);
        BreakerMoves.Register();
        BreakingVideo.Register();
        BreakingSounds.Register();
    }
}
