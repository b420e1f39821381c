namespace Korvane.Game.Builder;

// The first sight of the park after start-up, which for a newcomer is a tour.
public sealed partial class BuilderCamera
{
    public const string START_INTRO = "START_INTRO";
    public const string END_INTRO = "END_INTRO";
    public const string END_ZOOM = "END_ZOOM";
    public const string FIRST_TUTORIAL_NAME = "01_IntroCameraShots";

    public required Director introDirector;
    public required Timeline beautyShotsTimeline;
    public required Timeline zoomStadiumTimeline;
    public required VirtualCamera gameVirtualCamera;

    private Routine? zoom;

    public event Action? OnFirstEntranceComplete;

    public static bool FirstEntrance { get; set; } = true;

    public void PlayIntro()
    {
        gameVirtualCamera.Priority = 0;
        Play(beautyShotsTimeline, WrapMode.Loop);
    }

    public void PlayZoomToStadium()
    {
        Play(zoomStadiumTimeline, WrapMode.Hold);
        AudioManager.Instance.Play(AudioID.SFX_Builder_ZoomOnStadium);
        LockInput(this, ParkInput.Buildings);
        MessageRelay.Dispatch(BuilderEvent.HideHudIcons, true);
        StopRoutine(zoom);
        zoom = StartRoutine(FinishZoom());
    }

    public void EndZoom()
    {
        // A ceremony that plays next keeps the park locked by its own claim, for as long as it plays.
        UnlockInput(this);
        MessageRelay.Dispatch(BuilderEvent.HideHudIcons, false);
        if (FirstEntrance)
        {
            if (!ParkTutorial.IsRunning)
            {
                // One popup at a start: what the player has been sent, else the day's reward, else an offer.
                _ =
                    Services.GameShopService.ShowGifts()
                    || Services.DailyRewardsService.TryShowDailyLoginRewards()
                    || Services.GameShopService.ShowOffers();
            }
            Services.CeremonyService.ActivateCeremonies();
            OnFirstEntranceComplete.SafeInvoke();
        }
        FirstEntrance = false;
        ParkManager.Instance.PlayUnlockStadiumSequence();
    }

    private void Play(Timeline timeline, WrapMode wrapMode)
    {
        introDirector.Stop();
        introDirector.WrapMode = wrapMode;
        introDirector.Play(timeline);
        LockInput(this, ParkInput.Camera);
    }

    private IEnumerator Enter()
    {
        yield return Wait.Until(() => firstFocusDone);
        if (!FirstEntrance)
            yield break;
        if (ParkTutorial.AwaitsIntro)
        {
            PlayIntro();
            yield break;
        }

        yield return Wait.Until(() => ViewManager.Instance.IsViewActive(View.HUDView));
        EndZoom();
    }

    private IEnumerator FinishZoom()
    {
        yield return Wait.Until(() => introDirector.Time >= introDirector.Duration);
        introDirector.Stop();
        EndZoom();
    }
}
