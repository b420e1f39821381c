namespace Korvane.Content.Minigames.Swimming;

/// <summary>The 50 m freestyle, declared.</summary>
internal sealed class SwimmingSport() : SportDeclaration(SportType.SwimmingFiftyMeters, "swimming", "Swimming")
{
    public override string CompetitionName => LocID.Minigames__Swimming_Event_Name;

    public override void Register()
    {
        StaticData.AddRoot<SwimmingMinigameData>("Minigames/Swimming/Swimming.json");
        StaticData.AddSubData<SwimmingAthleteStats>("Minigames/Swimming/SwimmingStats.json");
        Scenes.Register(nameof(SceneEnum.SwimmingTechnicals), SwimmingScene.Build);
        Venue.Register(nameof(SceneEnum.STD_Swimming_Interior), SportType.SwimmingFiftyMeters, SwimmingVenue.Design);
        PodiumSetting.Register(SportType.SwimmingFiftyMeters, SwimmingVenue.Podium);
        Assets.RegisterTemplate(SwimmerTemplate.Address, SwimmerTemplate.Build);
        SwimmingSounds.Register();
        SwimmingVideo.Register();
    }
}
