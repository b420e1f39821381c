using Korvane.Game.Minigames.Basketball;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>Basketball, declared.</summary>
internal sealed class BasketballSport() : SportDeclaration(SportType.BasketballFreeThrow, "basketball", "Basketball")
{
    public override string CompetitionName => LocID.Minigames__BasketBall_Event_Name;

    public override void Register()
    {
        StaticData.AddRoot<BasketballMinigameData>("Minigames/Basketball/Basketball.json");
        StaticData.AddSubData<BasketballAthleteStats>("Minigames/Basketball/BasketballStats.json");
        Scenes.Register(nameof(SceneEnum.Basketball_Technicals), BasketballScene.Build);
        Venue.Register(
            nameof(SceneEnum.STD_BasketBall_Interior_Base),
            SportType.BasketballFreeThrow,
            BasketballVenue.Design
        );
        PodiumSetting.Register(SportType.BasketballFreeThrow, BasketballVenue.Podium);
        Assets.RegisterTemplate(BasketballerTemplate.Address, BasketballerTemplate.Build);
        BasketballPlays.Register();
        BasketballSounds.Register();
        BasketballVideo.Register();
    }
}
