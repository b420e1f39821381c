using Korvane.Game.Minigames.Cycling;

namespace Korvane.Content.Minigames.Cycling;

/// <summary>Track cycling, declared.</summary>
internal sealed class CyclingSport() : SportDeclaration(SportType.Cycling, "cycling", "Cycling")
{
    public override string CompetitionName => LocID.Minigames__Cycling_Event_Name;

    public override void Register()
    {
        StaticData.AddRoot<CyclingData>("Minigames/Cycling/Cycling.json");
        StaticData.AddSubData<CyclingAthleteStats>("Minigames/Cycling/CyclingStats.json");
        Scenes.Register(nameof(SceneEnum.Cycling_Technicals), CyclingScene.Build);
        Venue.Register(nameof(SceneEnum.STD_Cycling_Interior), SportType.Cycling, VelodromeVenue.Design);
        Assets.RegisterTemplate(CyclistTemplate.Address, CyclistTemplate.Build);
        CyclingSounds.Register();
        CyclingVideo.Register();
    }
}
