/*
 * Ties the cycling minigame to the rest of the game: its look, outfit, stadium model and
 * everything that must be registered under a key. Register only hands over data paths, builder
 * methods and the sound and video set-up; the building itself is done in the classes it names.
 */
using Korvane.Content.Kit;
using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.Cycling;

namespace Korvane.Content.Minigames.Cycling;

/// <summary>Track cycling, declared.</summary>
internal sealed class CyclingSport() : SportDeclaration(SportType.Cycling, "cycling", "Cycling"), ISportAppearance
{
    public SportLook Look { get; } = new("#E8B400", "person-biking", "person-simple-bike-bold");

    public Cut Outfit(BodyType bodyType) =>
        Cut.Tight with
        {
            Sleeve = 117,
            OnePiece = false,
            Sock = 24,
            Details = kit => kit.Zip().Gloves(fingertips: 73),
            Hat = Headgear.RacingHelmet,
        };

    public void DrawStadium(MeshBuilder model, int level) => Velodrome.Draw(model, level);

    public override void Register()
    {
        StaticData.AddRoot<CyclingData>("Minigames/Cycling/Cycling.json");
        StaticData.AddSubData<CyclingAthleteStats>("Minigames/Cycling/CyclingStats.json");
        // The key is the enum member's own name, so renaming that member also renames the scene it
        // is registered under.
        Scenes.Register(nameof(SceneEnum.Cycling_Technicals), CyclingScene.Build);
        Venue.Register(nameof(SceneEnum.STD_Cycling_Interior), SportType.Cycling, VelodromeVenue.Design);
        Assets.RegisterTemplate(CyclistTemplate.Address, CyclistTemplate.Build);
        CyclingSounds.Register();
        CyclingVideo.Register();
    }
}
