using Korvane.Game.Minigames.Golf;

namespace Korvane.Content.Minigames.Golf;

/// <summary>Golf, declared. Level par is a score here: a round of 0 is a round played.</summary>
internal sealed class GolfSport() : SportDeclaration(SportType.Golf, "golf", "Golf")
{
    public override string CompetitionName => LocID.Minigames__Golf_Event_Name;

    public override bool ZeroIsAScore => true;

    public override void Register()
    {
        StaticData.AddRoot<GolfMinigameData>("Minigames/Golf/Golf.json");
        StaticData.AddSubData<GolfAthleteStats>("Minigames/Golf/GolfStats.json");
        Scenes.Register(nameof(SceneEnum.Golf_Technicals), GolfScene.Build);
        GolfVenue.Register();
        PodiumSetting.Register(SportType.Golf, GolfVenue.Podium);
        GolfGreens.Register();
        Assets.RegisterTemplate(GolfBall.Address, GolfBall.Build);
        Assets.RegisterTemplate(GolfGauge.Address, GolfGauge.Build);
        Assets.RegisterTemplate(GolferTemplate.Address, GolferTemplate.Build);
        GolfSounds.Register();
        GolfVideo.Register();
    }
}
