/*
 * Ties fencing's data files, scene, venue, fencer template, video and sounds to the keys they are
 * looked up by, all in one call to Register.
 */
using Korvane.Game.Minigames.Fencing;

namespace Korvane.Content.Minigames.Fencing;

/// <summary>Registers fencing.</summary>
internal static class FencingContent
{
    public static void Register()
    {
        StaticData.AddRoot<FencingMinigameData>("Minigames/Fencing/Fencing.json");
        StaticData.AddSubData<FencingAthleteStats>("Minigames/Fencing/FencingStats.json");
        StaticData.AddSubData<HighwayMasterPattern>("Minigames/Fencing/FencingPatterns.json");
        // Keys come from the enum members' names, so renaming a member changes its key.
        Scenes.Register(nameof(SceneEnum.Fencing_Technicals), FencingScene.Build);
        Venue.Register(nameof(SceneEnum.STD_Fencing_Interior), SportType.Fencing, FencingVenue.Design);
        Assets.RegisterTemplate(FencerTemplate.Address, FencerTemplate.Build);
        FencingVideo.Register();
        FencingSounds.Register();
    }
}
