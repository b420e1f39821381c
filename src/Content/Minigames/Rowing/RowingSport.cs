/*
 * Declares rowing to the rest of the game: its look, outfit and stadium model, and in Register its
 * data, scenes, podium, rower template, sounds and tutorial video.
 */
using Korvane.Content.Kit;
using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.Rowing;

namespace Korvane.Content.Minigames.Rowing;

/// <summary>The regatta, declared.</summary>
internal sealed class RowingSport() : SportDeclaration(SportType.Rowing, "rowing", "Rowing"), ISportAppearance
{
    public SportLook Look { get; } = new("#1F7FD6", "person-rowing-boat", "waves-bold");

    public Cut Outfit(BodyType bodyType) => Cut.Tight with { Details = kit => kit.Wristbands() };

    public void DrawStadium(MeshBuilder model, int level) => RowingBasin.Draw(model, level);

    public override void Register()
    {
        StaticData.AddRoot<RowingMinigameData>("Minigames/Rowing/Rowing.json");
        StaticData.AddSubData<RowingAthleteStats>("Minigames/Rowing/RowingStats.json");
        // The builders are passed as delegates and not run here. RowingScene names the rower by
        // the same RowerTemplate.Address that is registered below, for player and opponents alike,
        // so the two must agree.
        Scenes.Register(nameof(SceneEnum.RowingTechnicals), RowingScene.Build);
        Venue.Register(nameof(SceneEnum.STD_Rowing_Interior), SportType.Rowing, LakeVenue.Design);
        PodiumSetting.Register(SportType.Rowing, LakeVenue.Podium);
        Assets.RegisterTemplate(RowerTemplate.Address, RowerTemplate.Build);
        RowingSounds.Register();
        RowingVideo.Register();
    }
}
