/*
 * Declares golf to the game: its look, its outfit and stadium drawing, and the registration of its
 * data, scene, templates, sounds and video. Register hands over builders such as GolfScene.Build
 * as methods, without calling them itself.
 */
using Korvane.Content.Kit;
using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.Golf;

namespace Korvane.Content.Minigames.Golf;

/// <summary>Golf, declared. Level par is a score here: a round of 0 is a round played.</summary>
internal sealed class GolfSport() : SportDeclaration(SportType.Golf, "golf", "Golf"), ISportAppearance
{
    public SportLook Look { get; } = new("#7AC143", "flag-in-hole", "golf-bold");

    public Cut Outfit(BodyType bodyType)
    {
        var female = bodyType == BodyType.Female;
        // The with expression changes a copy, so the polo preset keeps its own values.
        return Cut.Polo with
        {
            Skirt = female,
            LegHem = female ? 76 : 13,
            LegRoom = female ? 0 : 0.012f,
            Details = kit => kit.Belt(),
            Hat = Headgear.PeakedCap,
        };
    }

    public void DrawStadium(MeshBuilder model, int level) => GolfCourse.Draw(model, level);

    public override bool ZeroIsAScore => true;

    public override void Register()
    {
        StaticData.AddRoot<GolfMinigameData>("Minigames/Golf/Golf.json");
        StaticData.AddSubData<GolfAthleteStats>("Minigames/Golf/GolfStats.json");
        Scenes.Register(nameof(SceneEnum.Golf_Technicals), GolfScene.Build);
        // Enters the grounds and six hole sceneries; the index picks the landscape, so index 4 is
        // links, variant 1.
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
