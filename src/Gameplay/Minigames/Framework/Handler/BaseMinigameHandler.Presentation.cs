namespace Korvane.Game.Minigames;

public abstract partial class BaseMinigameHandler
{
    public abstract void ShowQualificationHud(bool fadeIn);

    /// <summary>Must send <see cref="MinigameUIEvents.AllowTransition"/> once the scoreboard is up.</summary>
    public abstract void ShowScoreboardHud(bool fadeIn);

    public virtual void ShowMinigameHud() => view.ShowMinigameHud(false, null);

    public void ShowPanel(Type panelType, object? panelData, float fadeInTime) =>
        view.ShowPanel(panelType, panelData, fadeInTime);

    /// <summary>The camera activated last is the one shown.</summary>
    public void ActivateCamera(VirtualCamera camera) => camera.Priority = ++ActiveCamPriority;

    public virtual void ActivateCameras(IEnumerable<VirtualCamera> cameras)
    {
        ActiveCamPriority++;
        foreach (var camera in cameras)
            camera.Priority = ActiveCamPriority;
    }

    public void FadeOutView(float time, Action? callback = null) => view.FadeOut(time, callback);

    public void FadeInView(float time, Action? callback = null) => view.FadeIn(time, callback);

    /// <summary>Covers the scene, makes the cut, and uncovers it, then calls <paramref name="uncovered"/>.</summary>
    protected internal void FadeCut(float fadeOut, float fadeIn, Action cut, Action? uncovered = null) =>
        FadeOutView(
            fadeOut,
            () =>
            {
                cut();
                FadeInView(fadeIn, uncovered);
            }
        );

    public IEnumerator DoFadeCut(float fadeTime, float holdTime, Action? cutAction) =>
        DoFadeCut(fadeTime, held => held < holdTime, cutAction);

    /// <summary>Covers the scene, makes the cut, and uncovers it once the test, given the seconds since the cut, fails.</summary>
    public IEnumerator DoFadeCut(float fadeTime, Func<float, bool> holdWhile, Action? cutAction)
    {
        var fading = true;
        view.FadeOut(fadeTime, () => fading = false);
        while (fading)
            yield return null;

        cutAction.SafeInvoke();
        for (var held = 0f; holdWhile(held); held += Frame.DeltaTime)
            yield return null;

        fading = true;
        view.FadeIn(fadeTime, () => fading = false);
        while (fading)
            yield return null;
    }

    /// <summary>On a screen narrower than 2:1, widens these cameras, and the intro's that have the lens of the first.</summary>
    protected void WidenNarrowScreens(float fieldOfView, params VirtualCamera[] cameras)
    {
        if (Display.Width >= 2 * Display.Height)
            return;

        var lens = cameras[0].FieldOfView;
        foreach (var camera in introCams.Where(camera => camera.FieldOfView == lens).Concat(cameras))
            camera.FieldOfView = fieldOfView;
    }

    /// <summary>The usual scoreboard of a competition of rounds: everyone, best first.</summary>
    protected internal void ShowAthleteList(int roundCount, bool fadeIn)
    {
        var data = new AthleteListHudData(
            Characters.AthletesData,
            Data.CompetitionType,
            IsFinalRound,
            showQualification: true,
            showPosition: true,
            CurrentRoundId + 1,
            roundCount,
            HasBeatPersonalBest()
        );
        view.ShowScoreboardHud(
            data,
            fadeIn,
            () =>
            {
                MinigameMessages.AthleteListFade.Send();
                MinigameMessages.AllowTransition.Send();
            }
        );
    }

    /// <summary>The usual card of a competition of rounds: the player, and from the second round what it takes to go on.</summary>
    protected internal void ShowQualificationCard(
        int roundCount,
        bool isRoundOver,
        bool fadeIn,
        Action? shown = null
    ) =>
        view.ShowQualificationHud(
            new QualificationHudData(
                PlayerData,
                IsFinalRound,
                isRoundOver,
                !IsFirstRound,
                roundCount - CurrentRoundId,
                QualificationPosition
            ),
            fadeIn,
            shown
        );

    /// <summary>The usual scoreboard of a knock-out.</summary>
    protected internal void ShowBracket(bool fadeIn) =>
        view.ShowScoreboardHud(
            new BracketHudData(bracket, IsFinalRound, CurrentRoundId),
            fadeIn,
            () => MinigameMessages.AllowTransition.Send()
        );

    /// <summary>The usual card of a knock-out: what is at stake before a match, or both scores after it.</summary>
    protected internal void ShowVersusCard(bool showScores, bool fadeIn, Action? shown = null) =>
        view.ShowQualificationHud(
            new VersusHudData(
                PlayerData,
                bracket.CurrentOpponentAthlete.Data,
                showScores,
                !bracket.RoundOver,
                bracket.RoundsBeforeFinals,
                HasBeatPersonalBest()
            ),
            fadeIn,
            shown
        );

    private void ShowIntroHudOnceReady(bool fadeIn)
    {
        if (minigameInitialized && hudInitialized)
            view.ShowIntroHud(
                new IntroHudData(
                    Characters.AthletesData,
                    playableDirector,
                    Data.CompetitionType,
                    bracket?.BracketRounds.Length - 1
                ),
                fadeIn,
                null
            );
    }
}
