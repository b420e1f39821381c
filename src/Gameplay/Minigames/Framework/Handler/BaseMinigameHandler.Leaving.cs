namespace Korvane.Game.Minigames;

public abstract partial class BaseMinigameHandler
{
    private const float PodiumFadeTime = 1;

    /// <summary>
    /// Once the round's results are in and its athletes done: the scoreboard of a heat; in a knock-out, out for a
    /// player who lost, the final's bracket, or the next round.
    /// </summary>
    public void EndRound() => Format.EndRound(this);

    /// <summary>What follows a dismissed scoreboard: the next round, the podium, or the athlete screen.</summary>
    public void LeaveRound() => Format.LeaveRound(this);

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

        CrowdManager.StopCrowdSounds();
        AudioManager.Instance.Stop(backgroundAmbience);
        view.FadeOut(
            PodiumFadeTime,
            () =>
            {
                viewFadeOutCallback.SafeInvoke();
                var podium = MainDatabase.Instance.MinigameLoadingData.PodiumScene;
                CoroutineRunner.RunCoroutine(Services.LoadingService.LoadScenes([podium.ToString()]));
            }
        );
    }

    /// <summary>An opponent who was only a name in the results gets looks now.</summary>
    protected static void AddToPodium(AthleteControllerData athlete)
    {
        var model = Characters.Athletes.Find(controller => controller.Data == athlete)?.AthleteCustomizer;
        var bodyType = model?.BodyType ?? Characters.GetOpponentBodyType();
        var looks =
            model?.CurrentCustomizationIds.ToDictionary()
            ?? Services.CustomizationService.GetRandomCustomizations(bodyType, athlete.Country);
        Services.PodiumService.AddAthleteToPodium(bodyType, athlete, looks);
    }
}
