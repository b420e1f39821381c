using Korvane.Game.Minigames.Fencing;

namespace Korvane.Content.Minigames.Fencing;

/// <summary>Fencing, declared.</summary>
internal sealed class FencingSport() : SportDeclaration(SportType.Fencing, "fencing", "Fencing")
{
    public override string CompetitionName => LocID.Minigames__Fencing_Event_Name;

    public override void Register()
    {
        StaticData.AddRoot<FencingMinigameData>("Minigames/Fencing/Fencing.json");
        StaticData.AddSubData<FencingAthleteStats>("Minigames/Fencing/FencingStats.json");
        StaticData.AddSubData<HighwayMasterPattern>("Minigames/Fencing/FencingPatterns.json");
        Scenes.Register(nameof(SceneEnum.Fencing_Technicals), FencingScene.Build);
        Venue.Register(nameof(SceneEnum.STD_Fencing_Interior), SportType.Fencing, FencingVenue.Design);
        PodiumSetting.Register(SportType.Fencing, FencingVenue.Podium);
        Assets.RegisterTemplate(FencerTemplate.Address, FencerTemplate.Build);
        FencingVideo.Register();
        FencingSounds.Register();
    }
}
