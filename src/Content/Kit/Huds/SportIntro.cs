using Korvane.VFX;

namespace Korvane.Content.Kit.Huds;

/// <summary>The opening of a competition: the start list over the sport's own shots, then a cut into the first round.</summary>
public static class SportIntro
{
    private const float FadeSeconds = 0.4f;

    private static MinigameView Screen => ViewManager.Instance.GetView<MinigameView>(View.MinigameView)!;

    /// <param name="listUntil">When the start list, which fills the left half, leaves.</param>
    /// <param name="seconds">When the round starts; a skip goes straight there.</param>
    /// <param name="tracks">The shots, and anything else that plays.</param>
    public static Timeline Timeline(float listUntil, float seconds, params IEnumerable<Track> tracks) =>
        new Timeline([new TriggerTrack().During(0.4f, listUntil, CustomTrackContext.ToggleCompetitionUI), .. tracks])
            .Call(FacilityUpgradeCue.Time, () => FacilityUpgradeCue.Play(Services.MinigameService.SelectedSport))
            .Emit(seconds - FadeSeconds, new FadeOutSignal())
            .Mark(new SkipMarker { Time = seconds })
            .Emit(seconds, new StartGameplaySignal());

    /// <summary>Goes on the object of the intro's director.</summary>
    /// <param name="fadeOut">The handler's own fade to black before the cut, where it has one.</param>
    /// <param name="fadeIn">The handler's own fade in after the cut, where it has one.</param>
    public static SignalReceiver Cues(BaseMinigameHandler handler, Action? fadeOut = null, Action? fadeIn = null) =>
        new SignalReceiver()
            .On<FadeOutSignal>(fadeOut ?? (() => Screen.FadeOut(FadeSeconds)))
            .On<StartGameplaySignal>(() =>
            {
                // A skip comes here without the fade out.
                Screen.FadeOut(0);
                (fadeIn ?? (() => Screen.FadeIn(FadeSeconds)))();
                handler.InitializeRoundReached();
            });
}
