using Korvane.Content.Sounds;
using Korvane.Game.Minigames.Archery;

namespace Korvane.Content.Minigames.Archery;

/// <summary>Archery, declared.</summary>
internal sealed class ArcherySport() : SportDeclaration(SportType.ArcheryFiftyMeters, "archery", "Archery")
{
    public override string CompetitionName => LocID.Minigames__Archery_Event_Name;

    public override void Register()
    {
        StaticData.AddRoot<ArcheryMinigameData>("Minigames/Archery/Archery.json");
        StaticData.AddSubData<ArcheryAthleteStats>("Minigames/Archery/ArcheryStats.json");
        Scenes.Register(nameof(SceneEnum.Archery_Technicals), ArcheryScene.Build);
        Venue.Register(nameof(SceneEnum.STD_ArcheryVisual01), SportType.ArcheryFiftyMeters, ArcheryVenue.Design);
        PodiumSetting.Register(SportType.ArcheryFiftyMeters, ArcheryVenue.Podium);
        Assets.RegisterTemplate(ArcherTemplate.Address, ArcherTemplate.Build);
        ArcherySounds.Register();
        ArcheryVideo.Register();
    }
}
