/*
 * Assembles the scene graph of a breaking battle and wires it to its handler. `Build` takes the
 * camera flight from `IntroShots`, makes the tree, and collects the objects it needs later through
 * `out` variables. Those go into the `BreakingMinigameHandler`, which also receives the HUD
 * builders, the crowd reactions and the stage cameras. The intro timeline comes last, because its
 * director must sit on the finished root and its cues need the handler.
 */
using Korvane.Game.Minigames.Breaking;
using static Korvane.Content.Minigames.Breaking.BreakingVenue;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>What breaking adds to its stage: the dancer's marks, the cameras, the crowd's reactions, the intro and the handler.</summary>
internal static class BreakingScene
{
    public static SceneObject Build()
    {
        // Kept in a local because one flight is used in three places: its rig joins the tree, its
        // first camera goes to the handler, and its length and track feed the timeline.
        var shots = IntroShots();
        // The close-up stands nearer the dancer than the battle camera and aims higher, 1.12 above
        // `Centre` instead of 0.7. Both are placed relative to `StageHeight` and `Centre`, so they
        // follow the venue if those change.
        var root = new SceneObject("Breaking").WithChildren(
            new SceneObject("Athletes").As(out var athletes),
            new SceneObject("Player wing").At(WingStart).Rotated(0, 90, 0).As(out var wing),
            new SceneObject("Player mark").At(Centre).Rotated(0, 180, 0).As(out var mark),
            SportCameras.Main(out var brain),
            SportCameras
                .Dynamic("Battle camera", out var battle, 38)
                .At(0.5f, StageHeight + 1.25f, -5.4f)
                .Facing(Centre + new Vector3(0, 0.7f, 0)),
            SportCameras
                .Dynamic("Close-up camera", out var closeUp, 34)
                .At(1.15f, StageHeight + 1.3f, -3.45f)
                .Facing(Centre + new Vector3(0, 1.12f, 0)),
            shots.Rig
        );
        // Camera changes cut unless a pair is given its own blend below; a change from the intro
        // camera to the battle camera therefore cuts.
        brain.DefaultBlend = CameraBlend.Cut;
        // Blends are set per direction, so each way needs its own line: 0.8 going in to the
        // close-up, 0.6 coming back.
        brain.SetBlend(battle.VirtualCamera, closeUp.VirtualCamera, new CameraBlend(0.8f));
        brain.SetBlend(closeUp.VirtualCamera, battle.VirtualCamera, new CameraBlend(0.6f));

        // Both dancers come from the one template that `BreakingSport` registers under
        // `BreakerTemplate.Address`. Each `with` copies a shared crowd preset and changes the
        // copy's audio, so the preset itself stays as it was. Mixed and OK results both use
        // Applause and differ here only in their audio. `playableDirector` holds null until the
        // director is added below, so nothing may read it before then.
        var handler = new BreakingMinigameHandler
        {
            playerCharacterPath = BreakerTemplate.Address,
            aiCharacterPath = BreakerTemplate.Address,
            athletesHolder = athletes.Transform,
            playerIntroStartPosition = wing.Transform,
            playerStartTransform = mark.Transform,
            introHud = Hud.Intro,
            minigameHud = new(BreakingHudTemplate.Build),
            scoreDisplay = new(BreakingScoreRow.Build),
            playableDirector = null!,
            introCams = [shots.Cameras[0]],
            backgroundAmbience = nameof(AudioID.AMB_Breaking_OutdoorAmbiance),
            crowdOpening = CrowdReactions.Opening with { CrowdAudio = AudioID.AMB_Breaking_Crowd_Intro },
            crowdReactionBad = CrowdReactions.Hush with { CrowdAudio = AudioID.AMB_Breaking_ReactionCrowd_BadResult },
            crowdReactionMixed = CrowdReactions.Applause with
            {
                CrowdAudio = AudioID.AMB_Breaking_ReactionCrowd_MixedResult,
            },
            crowdReactionOk = CrowdReactions.Applause with { CrowdAudio = AudioID.AMB_Breaking_ReactionCrowd_OKResult },
            crowdReactionGood = CrowdReactions.Cheer with
            {
                CrowdAudio = AudioID.AMB_Breaking_ReactionCrowd_GoodResult,
            },
            crowdReactionExcellent = CrowdReactions.Roar with
            {
                CrowdAudio = AudioID.AMB_Breaking_ReactionCrowd_ExcellentResult,
            },
            stage = new()
            {
                Cameras = { [StageCamera.Play] = battle, [StageCamera.EndOfRound] = closeUp },
                Crowd =
                {
                    [CrowdCue.PlayStarts] = CrowdReactions.Cheer with
                    {
                        CrowdAudio = AudioID.AMB_Breaking_Crowd_Gameplay,
                    },
                },
            },
        };
        var intro = SportIntro.Timeline(5.4f, shots.Seconds, shots.Track);
        // Replaces the null given above, and has to happen before the handler is attached and
        // passed to the cues.
        handler.playableDirector = root.Add(new Director(intro));
        return root.With(handler).With(SportIntro.Cues(handler));
    }

    /// <summary>
    /// Over the plaza towards the stage, along the front of the stage as the dancer comes on from the wing, and in on
    /// the dance circle where the dancer arrives.
    /// </summary>
    private static FlyThrough IntroShots() =>
        new FlyThrough()
            .Shot(2.8f, Centre + new Vector3(0, 1.5f, 1), [new(-16, 10, -22), new(-9, 6.5f, -16), new(-4, 4, -12)], 44)
            .Shot(
                3,
                new(-0.9f, StageHeight + 1, 0.4f),
                [new(-4.2f, StageHeight + 1.5f, -4.4f), new(-2.4f, StageHeight + 1.4f, -4.8f)],
                40
            )
            .Shot(
                3,
                Centre + new Vector3(0, 1, 0),
                [new(3.2f, StageHeight + 1.6f, -4.6f), new(1.2f, StageHeight + 1.4f, -4.9f)],
                34
            );
}
