using Korvane.Game.Minigames.Gymnastics;

namespace Korvane.Content.Minigames.Gymnastics;

/// <summary>Gymnastics, declared.</summary>
internal sealed class GymnasticsSport() : SportDeclaration(SportType.Gymnastics, "gymnastics", "Gymnastics")
{
    public override string CompetitionName => LocID.Minigames__Gymnastics_Event_Name;

    public override void Register()
    {
        StaticData.AddRoot<GymnasticsMinigameData>("Minigames/Gymnastics/Gymnastics.json");
        StaticData.AddSubData<GymnasticsAthleteStats>("Minigames/Gymnastics/GymnasticsStats.json");
        StaticData.AddSubData<GymnasticsFigureData>("Minigames/Gymnastics/GymnasticsFigures.json");
        StaticData.AddSubData<FreeTapPatternData>("Minigames/Gymnastics/GymnasticsPatterns.json");
        Scenes.Register(nameof(SceneEnum.Gymnastics_Technicals), GymnasticsScene.Build);
        Venue.Register(nameof(SceneEnum.STD_Gymnastics_Interior), SportType.Gymnastics, GymnasticsVenue.Design);
        PodiumSetting.Register(SportType.Gymnastics, GymnasticsVenue.Podium);
        Assets.RegisterTemplate(GymnastTemplate.Address, GymnastTemplate.Build);
        GymnastFigures.Register();
        GymnasticsSounds.Register();
        GymnasticsVideo.Register();
    }
}
