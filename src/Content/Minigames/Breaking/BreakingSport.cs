/*
 * Declares breaking as a sport and connects its parts to the game's registries. `Register` adds
 * the data files, scene, venue, podium and dancer template, then lets moves, video and sounds
 * register themselves. The appearance members supply the sport's look, outfit and stadium model.
 */
using Korvane.Content.Kit;
using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.Breaking;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>Breaking, declared.</summary>
internal sealed class BreakingSport() : SportDeclaration(SportType.Breaking, "breaking", "Breaking"), ISportAppearance
{
    /// <summary>
    /// `BreakingScoreRow` repeats this red as its own literal, so a new colour has to be set in
    /// both places.
    /// </summary>
    public SportLook Look { get; } = new("#D9304F", "man-dancing", "vinyl-record-bold");

    /// <summary>Breakers dance in the tracksuit.</summary>
    public Cut Outfit(BodyType bodyType) => Cut.Tracksuit;

    public void DrawStadium(MeshBuilder model, int level) => BreakingStage.Draw(model, level);

    public override void Register()
    {
        StaticData.AddRoot<BreakingMinigameData>("Minigames/Breaking/Breaking.json");
        StaticData.AddSubData<BreakingAthleteStats>("Minigames/Breaking/BreakingStats.json");
        StaticData.AddSubData<BreakingPatternData>("Minigames/Breaking/BreakingPatterns.json");
        StaticData.AddSubData<BreakingPerformanceData>("Minigames/Breaking/BreakingPerformances.json");
        // The key is the enum member's name, so renaming the member changes the key too.
        Scenes.Register(nameof(SceneEnum.Breaking_Technicals), BreakingScene.Build);
        Venue.Register(nameof(SceneEnum.STD_Breaking_Interior), SportType.Breaking, BreakingVenue.Design);
        PodiumSetting.Register(SportType.Breaking, BreakingVenue.Podium);
        // `BreakingScene` gives this same address to its handler for both dancers.
        Assets.RegisterTemplate(BreakerTemplate.Address, BreakerTemplate.Build);
        BreakerMoves.Register();
        BreakingVideo.Register();
        BreakingSounds.Register();
    }
}
