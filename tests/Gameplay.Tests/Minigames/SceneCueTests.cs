using Korvane.Game.Builder;
using Korvane.Game.Minigames.Golf;
using Korvane.Game.Minigames.Skeet;
using Korvane.Game.Utilities;
using Korvane.VFX;

namespace Korvane.Tests.Minigames;

/// <summary>Operations that the sports keep for cues of their scenes, run in the real scenes.</summary>
public sealed class SceneCueTests : GameTest
{
    public SceneCueTests() => StartUp();

    [Fact]
    public void A_golfer_told_to_face_the_hole_turns_level_towards_it()
    {
        var handler = Enter<GolfMinigameHandler>(SportType.Golf);
        var golfer = handler.PlayerAthlete!;
        var hole = new SceneObject("Hole").At(golfer.Transform.Position + new Vector3(3, 5, 4)).Spawn().Transform;

        golfer.PointTowards(hole);

        Assert.True(Vector3.Distance(new Vector3(0.6f, 0, 0.8f), golfer.Transform.Forward) < 1e-3f);
    }

    [Fact]
    public void The_shooter_s_view_narrows_on_a_cue_and_the_crosshair_goes_back_to_the_middle()
    {
        var handler = Enter<SkeetMinigameHandler>(SportType.Shooting);
        var hud = Assert.IsType<SkeetHud>(ViewManager.Instance.GetView<MinigameView>(View.MinigameView)!.MainHud);

        handler.SetGameplayView(28);
        hud.crosshairPivot.LocalPosition = new Vector3(120, -40, 0);
        hud.ResetCrossHairPosition();

        Assert.Equal(28, handler.stage.Camera(StageCamera.Play).VirtualCamera.FieldOfView);
        Assert.Equal(Vector3.Zero, hud.crosshairPivot.LocalPosition);
        // The sport's one real camera keeps its own post-processing with it.
        var pairing = Scenes.Find<CameraPostProcessingSettings>()!;
        Assert.Same(Camera.Main, pairing.camera);
        Assert.Same(pairing.camera.Object, pairing.postProcessVolume.Object);
    }

    [Fact]
    public void A_stadium_met_again_at_a_new_level_greets_the_opening_with_one_burst_and_one_shake()
    {
        var park = Services.ParkService;
        // The player last competed at the 100 m's stadium at its first level, and has upgraded it since.
        park.SetStadiumLevelSeen(SportType.HundredMeters, 0);
        park.UpgradeStadium(park.GetStadiumIdForSportType(SportType.HundredMeters));
        // A stadium met for the first time is taken as it is, whatever its level.
        park.UpgradeStadium(park.GetStadiumIdForSportType(SportType.Rowing));
        Assert.False(FacilityUpgradeCue.Play(SportType.Rowing));
        // Asked where no burst stands (the park), the greeting waits for the venue.
        Assert.Null(Scenes.Find<FacilityUpgrade>());
        Assert.False(FacilityUpgradeCue.Play(SportType.HundredMeters));

        EnterCompetition(SportType.HundredMeters);
        var (bursts, wasPlaying, steeredByHand) = (0, false, false);
        StepUntil(
            () =>
            {
                if (Scenes.Find<FacilityUpgrade>() is { } upgrade)
                {
                    var playing = upgrade.particleSystem.IsPlaying;
                    bursts += playing && !wasPlaying ? 1 : 0;
                    wasPlaying = playing;
                }
                steeredByHand |= Camera.Main?.Get<CameraBrain>() is { Enabled: false };
                return ViewManager.Instance.GetView<MinigameView>(View.MinigameView)?.MainHud is { IsActive: true };
            },
            600
        );

        Assert.Equal(1, bursts);
        Assert.True(steeredByHand, "the shake to keep the virtual cameras off the camera");
        Assert.True(Camera.Main!.Get<CameraBrain>()!.Enabled);
        Assert.False(FacilityUpgradeCue.Play(SportType.HundredMeters));
    }

    /// <summary>
    /// The level that each stadium was last met at belongs to the save, not to the machine: a loaded save remembers it,
    /// a new save begun on the same machine has met nothing, so its own upgrades are greeted, and a file from before
    /// the record loads with nothing met and all else as it was.
    /// </summary>
    [Fact]
    public void The_level_a_stadium_was_last_met_at_is_kept_in_the_save()
    {
        var (sport, stadium) = (
            SportType.HundredMeters,
            Services.ParkService.GetStadiumIdForSportType(SportType.HundredMeters)
        );
        Assert.Equal(-1, Services.ParkService.GetStadiumLevelSeen(sport));
        Services.ParkService.SetStadiumLevelSeen(sport, 2);
        SaveSystem.ForceAllComponentsToSave();
        Step();

        Reload();
        Assert.Equal(2, Services.ParkService.GetStadiumLevelSeen(sport));

        SaveSystem.ResetAllSaves();
        Reload();
        Assert.Equal(-1, Services.ParkService.GetStadiumLevelSeen(sport));

        var before = new ParkSaveComponent();
        before.LoadFromJSON($$"""{ "Version": 1, "BuildingUpgradeLevels": { "{{stadium}}": 2 } }""", forceAccept: true);
        Assert.Equal((2, -1), (before.GetUpgradeLevel(stadium), before.GetStadiumLevelSeen(stadium)));
    }

    private static T Enter<T>(SportType sport)
        where T : BaseMinigameHandler
    {
        EnterCompetition(sport);
        StepUntil(
            () => ViewManager.Instance.GetView<MinigameView>(View.MinigameView)?.MainHud is { IsActive: true },
            120
        );
        return Assert.IsType<T>(Services.MinigameService.CurrentHandler);
    }
}
