/*
 * Declares gymnastics to the game: its names and look, the athletes' outfit, the stadium model
 * and, in Register, the data, scenes and assets it needs. Register hands the figures, sounds and
 * tutorial clip to their own classes.
 */
using Korvane.Content.Kit;
using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.Gymnastics;

namespace Korvane.Content.Minigames.Gymnastics;

/// <summary>Gymnastics, declared.</summary>
internal sealed class GymnasticsSport()
    : SportDeclaration(SportType.Gymnastics, "gymnastics", "Gymnastics"),
        ISportAppearance
{
    public override string CompetitionName => LocID.Minigames__Gymnastics_Event_Name;

    public SportLook Look { get; } = new("#F06BB0", "person-cartwheeling", "person-simple-tai-chi-bold");

    public Cut Outfit(BodyType bodyType)
    {
        // Body types other than Female take the second cut, which starts from a plain Cut and so
        // inherits nothing from Cut.Tight.
        var female = bodyType == BodyType.Female;
        return female
            ? Cut.Tight with
            {
                Sleeve = 86,
                LegHem = null,
                Barefoot = true,
            }
            : new()
            {
                LegHem = 8,
                Barefoot = true,
                Details = kit => kit.Wristbands(),
            };
    }

    public void DrawStadium(MeshBuilder model, int level) => Gymnasium.Draw(model, level);

    public override void Register()
    {
        StaticData.AddRoot<GymnasticsMinigameData>("Minigames/Gymnastics/Gymnastics.json");
        StaticData.AddSubData<GymnasticsAthleteStats>("Minigames/Gymnastics/GymnasticsStats.json");
        StaticData.AddSubData<GymnasticsFigureData>("Minigames/Gymnastics/GymnasticsFigures.json");
        StaticData.AddSubData<FreeTapPatternData>("Minigames/Gymnastics/GymnasticsPatterns.json");
        // The lambda puts off the level lookup until the scene is built, so the scene gets the
        // stadium level of that moment and not the one at registration.
        Scenes.Register(
            nameof(SceneEnum.Gymnastics_Technicals),
            () => GymnasticsScene.Build(Venue.LevelOf(SportType.Gymnastics))
        );
        // The hall is registered under its own scene name, apart from the technical scene above.
        Venue.Register(nameof(SceneEnum.STD_Gymnastics_Interior), SportType.Gymnastics, GymnasticsVenue.Design);
        PodiumSetting.Register(SportType.Gymnastics, GymnasticsVenue.Podium);
        Assets.RegisterTemplate(GymnastTemplate.Address, GymnastTemplate.Build);
        GymnastFigures.Register();
        GymnasticsSounds.Register();
        GymnasticsVideo.Register();
    }
}
