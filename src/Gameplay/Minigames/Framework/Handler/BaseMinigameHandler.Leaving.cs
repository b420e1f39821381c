using Korvane.Game.AthleteModule;

namespace Korvane.Game.Minigames;

public abstract partial class BaseMinigameHandler
{
    private const float PodiumFadeTime = 1;

    /// <summary>What follows a dismissed scoreboard: the next round, the podium, or the athlete screen.</summary>
    public void LeaveRound()
    {
        if (!PlayerData.IsQualified)
            MessageRelay.Dispatch(MinigameEvents.QuitMinigame, true);
        else if (IsFinalRound)
            TransitionToPodium(null);
        else
            MessageRelay.Dispatch(MinigameRoundEvents.NextRound);
    }

    public virtual void QuitMinigame(bool loadAthleteModule)
    {
        DestroyStateMachine();
        AudioManager.Instance.StopAllSounds();
        Characters.DestroyCharacters();
        Characters.ResetAthletes();
        ViewManager.Instance.RemoveView(View.MinigameView);
        Services.MinigameService.QuitMinigame(loadAthleteModule);
        App.Shell.CursorVisible = true;
        // The intro may still be running, and would start a round without athletes.
        playableDirector.Stop();
        Enabled = false;
        Destroy();
    }

    public virtual void TransitionToPodium(Action? viewFadeOutCallback)
    {
        isLoadingPodium = true;
        Services.PodiumService.SetPodiumData(playerCharacterPath);
        foreach (var athlete in Characters.AthletesData.Where(athlete => athlete.IsQualified))
            AddToPodium(athlete);

        // TODO: CrowdManager: CrowdManager.StopCrowdSounds();
        AudioManager.Instance.Stop(backgroundAmbience);
        view.FadeOut(
            PodiumFadeTime,
            () =>
            {
                viewFadeOutCallback?.Invoke();
                var podium = MainDatabase.Instance.MinigameLoadingData.PodiumScene;
                CoroutineRunner.RunCoroutine(Services.LoadingService.LoadScenes([podium.ToString()]));
            }
        );
    }

    /// <summary>An opponent who was only a name in the results gets looks now.</summary>
    protected static void AddToPodium(AthleteControllerData athlete)
    {
        // TODO: AthleteCustomizer: pass the body type and looks of Characters.Athletes.Find(c => c.Data == athlete); when there is no
        // such controller, a random body type if mixed events are on, else the player's, with CustomizationService's random looks.
        Services.PodiumService.AddAthleteToPodium(
            BodyType.Male,
            athlete,
            new Dictionary<AthleteCustomizationType, string>()
        );
    }
}
