/*
 * Declares skateboarding to the game: its look, outfit and stadium drawing, and the registration
 * of its data, scenes, templates, runs, sounds and tutorial video. Register only hands the work on
 * to the other skateboard classes.
 */
using Korvane.Content.Kit;
using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Content.Minigames.Skateboard;

/// <summary>Skateboarding, declared.</summary>
internal sealed class SkateboardSport()
    : SportDeclaration(SportType.Skateboard, "skateboarding", "Skateboard"),
        ISportAppearance
{
    public SportLook Look { get; } = new("#9B51E0", "skateboard", "person-simple-snowboard-bold");

    /// <summary>
    /// The result does not depend on bodyType, so all body types wear the same cut.
    /// </summary>
    public Cut Outfit(BodyType bodyType) =>
        new()
        {
            Sleeve = 114,
            ShirtRoom = 0.02f,
            LegHem = 13,
            LegRoom = 0.024f,
            Trousers = Color.Hex("#4A6FA8"),
            Details = kit => kit.Wristbands(),
            Hat = Headgear.SkateHelmet,
        };

    public void DrawStadium(MeshBuilder model, int level) => SkatePark.Draw(model, level);

    public override void Register()
    {
        StaticData.AddRoot<SkateboardMinigameData>("Minigames/Skateboard/Skateboard.json");
        StaticData.AddSubData<SkateboardAthleteStats>("Minigames/Skateboard/SkateboardStats.json");
        StaticData.AddSubData<CurveType>("Minigames/Skateboard/SkateboardCurves.json");
        StaticData.AddSubData<SkateboardTimelineNameLinker>("Minigames/Skateboard/SkateboardRuns.json");
        // Passes the Build method itself, not a built scene, so the scene is made when the
        // registry calls it.
        Scenes.Register(nameof(SceneEnum.Skateboard_Technicals), SkateboardScene.Build);
        Venue.Register(nameof(SceneEnum.STD_SkateBoard_Interior), SportType.Skateboard, SkateparkVenue.Design);
        PodiumSetting.Register(SportType.Skateboard, SkateparkVenue.Podium);
        // SkateboardScene gives this same address to its handler for both player and AI
        // characters, so the template must be registered under it.
        Assets.RegisterTemplate(SkaterTemplate.Address, SkaterTemplate.Build);
        SkateboardRuns.Register();
        SkateboardSounds.Register();
        SkateboardVideo.Register();
    }
}
