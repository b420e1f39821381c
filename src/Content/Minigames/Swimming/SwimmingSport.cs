/*
 * Joins the 50 m freestyle to the game by registering its data, scene, venue, podium, swimmer
 * template, sounds and video, and gives its look, outfit and stadium model.
 */
using Korvane.Content.Kit;
using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Minigames.Swimming;

/// <summary>The 50 m freestyle, declared.</summary>
internal sealed class SwimmingSport()
    : SportDeclaration(SportType.SwimmingFiftyMeters, "swimming", "Swimming"),
        ISportAppearance
{
    public SportLook Look { get; } = new("#17B8D9", "person-swimming", "person-simple-swim-bold");

    public Cut Outfit(BodyType bodyType)
    {
        var female = bodyType == BodyType.Female;
        // Only the female cut sets a shirt hem, at 97; otherwise it is null. The legs end at 56 on
        // both.
        return Cut.Tight with { ShirtHem = female ? 97 : null, LegHem = 56, Barefoot = true, Hat = Headgear.SwimCap };
    }

    public void DrawStadium(MeshBuilder model, int level) => AquaticsCentre.Draw(model, level);

    public override void Register()
    {
        StaticData.AddRoot<SwimmingMinigameData>("Minigames/Swimming/Swimming.json");
        StaticData.AddSubData<SwimmingAthleteStats>("Minigames/Swimming/SwimmingStats.json");
        // The builder is passed uncalled, under the enum member's name, so renaming that member
        // changes the key.
        Scenes.Register(nameof(SceneEnum.SwimmingTechnicals), SwimmingScene.Build);
        Venue.Register(nameof(SceneEnum.STD_Swimming_Interior), SportType.SwimmingFiftyMeters, SwimmingVenue.Design);
        PodiumSetting.Register(SportType.SwimmingFiftyMeters, SwimmingVenue.Podium);
        // SwimmingScene gives this same address for the player and the AI swimmers.
        Assets.RegisterTemplate(SwimmerTemplate.Address, SwimmerTemplate.Build);
        SwimmingSounds.Register();
        SwimmingVideo.Register();
    }
}
