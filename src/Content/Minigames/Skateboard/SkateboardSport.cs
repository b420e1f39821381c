using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Content.Minigames.Skateboard;

/// <summary>Skateboarding, declared.</summary>
internal sealed class SkateboardSport() : SportDeclaration(SportType.Skateboard, "skateboarding", "Skateboard")
{
    public override string CompetitionName => LocID.Minigames__Skateboarding_Event_Name;

    public override void Register()
    {
        StaticData.AddRoot<SkateboardMinigameData>("Minigames/Skateboard/Skateboard.json");
        StaticData.AddSubData<SkateboardAthleteStats>("Minigames/Skateboard/SkateboardStats.json");
        StaticData.AddSubData<CurveType>("Minigames/Skateboard/SkateboardCurves.json");
        StaticData.AddSubData<SkateboardTimelineNameLinker>("Minigames/Skateboard/SkateboardRuns.json");
        Scenes.Register(nameof(SceneEnum.Skateboard_Technicals), SkateboardScene.Build);
        Venue.Register(nameof(SceneEnum.STD_SkateBoard_Interior), SportType.Skateboard, SkateparkVenue.Design);
        PodiumSetting.Register(SportType.Skateboard, SkateparkVenue.Podium);
        Assets.RegisterTemplate(SkaterTemplate.Address, SkaterTemplate.Build);
        SkateboardRuns.Register();
        SkateboardSounds.Register();
        SkateboardVideo.Register();
    }
}
