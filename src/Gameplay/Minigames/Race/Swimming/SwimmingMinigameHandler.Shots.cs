namespace Korvane.Game.Minigames;

/// <summary>The shots that the player's swimmer calls up as it swims through the pool's trigger volumes.</summary>
public sealed partial class SwimmingMinigameHandler
{
    /// <summary>Along the lane after the dive: the large place, then the swipes.</summary>
    private void HandleFollowCamCutCallback(Collider other)
    {
        if (PlayerSwimmerIn(other) is not { IsFinalLap: false })
            return;
        ActivateCamera(swimCamForward.VirtualCamera);
        SwimmingMessages.AnimatePositionText.Send();
    }

    /// <summary>Into the wall: the controls go, and the crowd sounds as heard from under water.</summary>
    private void HandleWallShotCallback(Collider other)
    {
        if (PlayerSwimmerIn(other) is not { IsFinalLap: false })
            return;
        ActivateCamera(approachingWallCam.VirtualCamera);
        SwimmingMessages.DeactivateGameplay.Send();
        StartRoutine(PitchCrowdAudio(nameof(AudioID.StartUnderWater), Data.CrowdPitchStartDelay));
    }

    /// <summary>Back along the lane after the turn: the blend behind the swimmer, whose end brings the swipes back.</summary>
    private void HandleFollowCamBlendCallback(Collider other)
    {
        if (PlayerSwimmerIn(other) is not { IsFinalLap: true })
            return;
        ActivateCamera(swimCamBackward.VirtualCamera);
        StartRoutine(PitchCrowdAudio(nameof(AudioID.StopUnderWater), Data.CrowdPitchEndDelay));
    }

    /// <summary>The last metres: the view from the finish, the marker over the player, and the crowd.</summary>
    private void HandleFinishLineShotCallback(Collider other)
    {
        if (PlayerSwimmerIn(other) is not { IsFinalLap: true })
            return;
        ActivateCamera(nearFinishLineCam.VirtualCamera);
        SwimmingHud!.SetPlayerIndicatorActiveState(true);
        Stage.Play(CrowdNearFinish);
    }

    private static SwimmingAthleteController? PlayerSwimmerIn(Collider other) =>
        other.GetInParent<SwimmingAthleteController>() is { IsPlayer: true } player ? player : null;

    /// <summary>The crowd as heard under water or in the air, a moment after the shot changes.</summary>
    private static IEnumerator PitchCrowdAudio(string snapshot, float delay)
    {
        yield return Wait.Seconds(delay);
        AudioManager.Instance.Play(snapshot);
    }
}
