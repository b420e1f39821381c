/*
 * Runs the intro's overlay beside the cinematic, which has a director of its own. SetData takes
 * that director, looks up the first skip marker on its timeline and fills the two panels. Timeline
 * triggers then fade the overlay in and out, while a press or the skip button goes through
 * SkipIntro, which jumps the cinematic to the marker. OnUpdate takes the button away once the
 * marker is reached.
 */
using Korvane.Game.MessageStructs;

namespace Korvane.Game.Minigames;

/// <summary>Presents the event and its athletes while the intro plays, and lets the player skip it.</summary>
public sealed class IntroHud : BaseHud
{
    public required Director introDirector;
    public required Timeline introHudIn;
    public required Timeline introHudOut;
    public required AthleteListIntroPanel listPanel;
    public required EventInfoPanel infoPanel;
    public required Button skipButton;

    private Director? minigameIntroDirector;
    private SkipMarker? skipMarker;
    private bool skipIntroAlreadyDone;

    /// <summary>The press that ends the loading screen or the pause is not meant for the intro.</summary>
    private bool CanSkip =>
        !skipIntroAlreadyDone
        && minigameIntroDirector is { IsPlaying: true }
        && minigameIntroDirector.Time <= skipMarker?.Time
        && skipButton.IsInteractable
        && !IsPauseViewOpen
        && !ViewManager.Instance.IsViewActive(View.LoadingView);

    public override void SetData(object data, Action? callback)
    {
        if (!this.Accepts(data, out IntroHudData intro))
            return;

        minigameIntroDirector = intro.director;
        // Null when the timeline has no such marker; the comparison in CanSkip is then false, so
        // the intro cannot be skipped.
        skipMarker = intro.director.Timeline?.Markers.OfType<SkipMarker>().FirstOrDefault();
        infoPanel.Setup(
            EventInfoPanelData.Current(FirstRoundName(intro), LocID.Minigames__All_Board_GoalIntroduction),
            callback
        );
        listPanel.DisplayAthleteList(intro.athletes);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (
            MinigameMessages.TimelineTrigger.Is(message, data, out var trigger)
            && trigger.context == CustomTrackContext.ToggleCompetitionUI
        )
            introDirector.Play(trigger.fadeIn ? introHudIn : introHudOut);
    }

    public void SkipIntro()
    {
        if (!CanSkip)
            return;

        AudioManager.Instance.Play(AudioID.SFX_UI_Skip);
        skipIntroAlreadyDone = true;
        // Starts the fade-out at its end, so the overlay is gone at once instead of fading over
        // the scene jumped to.
        introDirector.InitialTime = introHudOut.Duration;
        introDirector.Play(introHudOut);
        // CanSkip has already matched both for null, which makes the two assertions hold.
        minigameIntroDirector!.Time = skipMarker!.Time;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(this, typeof(CinematicEvents));
        skipButton.Clicked += SkipIntro;
        introDirector.Timeline = introHudIn;
        // Applies the fade-in's pose without playing it, so the overlay waits in that state for
        // its trigger.
        introDirector.Evaluate();
    }

    protected override void NextStep(ActionContext context)
    {
        base.NextStep(context);
        if (context.Started)
            SkipIntro();
    }

    protected override void OnUpdate()
    {
        // Without a marker the limit is 0, which hides the button on the first active update;
        // without a director the comparison is false and the button stays.
        if (IsActive && minigameIntroDirector?.Time >= (skipMarker?.Time ?? 0))
            skipButton.Object.SetActive(false);
    }

    /// <summary>
    /// An undrawn knock-out derives its rounds from the field: 8 athletes give log2 of 8, less 1,
    /// so 2 rounds come before the final, and 2 athletes give 0.
    /// </summary>
    private static string FirstRoundName(IntroHudData intro) =>
        intro.competitionScoreType == CompetitionScoreType.Round
            ? LocID.Minigames__All_RoundEnds_Round_Title_Qualifying
            : SelectedSport.BracketRoundName(intro.roundsBeforeFinal ?? int.Log2(intro.athletes.Count) - 1);
}
