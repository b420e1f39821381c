/*
 * Declares the sport to the rest of the game: its look, outfit and stadium model, and a Register
 * that hooks up its data, scenes, podium, archer template, sounds and video. The building is left
 * to the other archery classes, which are mostly handed over as functions.
 */
using Korvane.Content.Kit;
using Korvane.Content.Kit.Athletes;
using Korvane.Content.Sounds;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.Archery;

namespace Korvane.Content.Minigames.Archery;

/// <summary>Archery, declared.</summary>
internal sealed class ArcherySport()
    : SportDeclaration(SportType.ArcheryFiftyMeters, "archery", "Archery"),
        ISportAppearance
{
    public SportLook Look { get; } = new("#2FA866", "bow-and-arrow", "target-bold");

    /// <summary>
    /// The with expression works on a copy, so the shared Polo cut keeps its own trousers, details
    /// and hat.
    /// </summary>
    public Cut Outfit(BodyType bodyType) =>
        Cut.Polo with
        {
            Trousers = Color.Hex("#EEF1F8"),
            Details = kit => kit.ChestGuard(),
            Hat = Headgear.BucketHat,
        };

    public void DrawStadium(MeshBuilder model, int level) => ArcheryField.Draw(model, level);

    public override void Register()
    {
        StaticData.AddRoot<ArcheryMinigameData>("Minigames/Archery/Archery.json");
        StaticData.AddSubData<ArcheryAthleteStats>("Minigames/Archery/ArcheryStats.json");
        // Scenes go by the enum member's name, so renaming the member changes the key.
        Scenes.Register(nameof(SceneEnum.Archery_Technicals), ArcheryScene.Build);
        Venue.Register(nameof(SceneEnum.STD_ArcheryVisual01), SportType.ArcheryFiftyMeters, ArcheryVenue.Design);
        PodiumSetting.Register(SportType.ArcheryFiftyMeters, ArcheryVenue.Podium);
        Assets.RegisterTemplate(ArcherTemplate.Address, ArcherTemplate.Build);
        ArcherySounds.Register();
        ArcheryVideo.Register();
    }
}
