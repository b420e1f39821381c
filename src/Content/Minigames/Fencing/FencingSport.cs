/*
 * Declares fencing to the game: its name, icon, outfit, stadium model and everything it must
 * register. Register loads the data and hands over builders for the scene, venue and athlete
 * template, then lets the video and sound classes register themselves.
 */
using Korvane.Content.Kit;
using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.Fencing;

namespace Korvane.Content.Minigames.Fencing;

/// <summary>Fencing, declared.</summary>
internal sealed class FencingSport() : SportDeclaration(SportType.Fencing, "fencing", "Fencing"), ISportAppearance
{
    public override string CompetitionName => LocID.Minigames__Fencing_Event_Name;

    public SportLook Look { get; } = new("#6C7BD9", "person-fencing", "sword-bold");

    /// <summary>
    /// The same cut serves every body type, as the argument is not read.
    /// </summary>
    public Cut Outfit(BodyType bodyType) =>
        new()
        {
            Whites = true,
            Sleeve = 86,
            Collar = true,
            ShirtRoom = 0.006f,
            LegHem = 40,
            LegRoom = 0.008f,
            Sock = 42,
            Details = kit => kit.Lame().Gloves(fingertips: 0),
        };

    /// <summary>
    /// This is the stadium's outside model; the interior comes from FencingVenue.Design.
    /// </summary>
    public void DrawStadium(MeshBuilder model, int level) => FencingHall.Draw(model, level);

    public override void Register()
    {
        StaticData.AddRoot<FencingMinigameData>("Minigames/Fencing/Fencing.json");
        StaticData.AddSubData<FencingAthleteStats>("Minigames/Fencing/FencingStats.json");
        StaticData.AddSubData<HighwayMasterPattern>("Minigames/Fencing/FencingPatterns.json");
        // The level is looked up inside the lambda, so each build takes the stadium level of that
        // moment, not the one at registration.
        Scenes.Register(
            nameof(SceneEnum.Fencing_Technicals),
            () => FencingScene.Build(Venue.LevelOf(SportType.Fencing))
        );
        Venue.Register(nameof(SceneEnum.STD_Fencing_Interior), SportType.Fencing, FencingVenue.Design);
        PodiumSetting.Register(SportType.Fencing, FencingVenue.Podium);
        Assets.RegisterTemplate(FencerTemplate.Address, FencerTemplate.Build);
        FencingVideo.Register();
        FencingSounds.Register();
    }
}
