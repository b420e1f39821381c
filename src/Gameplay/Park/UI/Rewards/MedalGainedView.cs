/*
 * Plays the gain of one medal over a row of places, one for each event of the sport. SetViewData
 * lays out how things stood before the gain, then starts Play. That coroutine reveals the medal
 * and after it the newly opened event, if there is one, waiting on each place's
 * AnimationIsPlaying, and finally closes the view.
 */
namespace Korvane.Game.UI;

/// <summary>Hangs a new medal among those of its sport, opens the next event if it was earned, and closes itself.</summary>
public sealed class MedalGainedView : BaseView, IViewDataReceiver<MedalGainedViewData>
{
    public required Image backgroundImage;
    public required IReadOnlyDictionary<SportType, Sprite> backgroundBySport;
    public required SportLogoController sportLogo;
    public required LocalizedText sportTitle;
    public required SceneObject newEventUnlocked;

    /// <summary>One for each event, in their order.</summary>
    public required CategoryMedalElement[] categoryMedalElements;
    public float waitTimeBeforeSequenceStart = 1.5f;
    public float waitAfterMedalUnlocked = 1;
    public float waitAfterNewEventUnlocked = 1;

    public void SetViewData(ViewData<MedalGainedViewData> data)
    {
        var gain = data.TypedData;
        // Announces only what its own result opened, whatever other medals the queue still holds.
        var unlocked = ProgressionService.OpensNextEvent(gain.SportEventType, gain.OldValue, gain.NewValue)
            ? categoryMedalElements.ElementAtOrDefault((int)gain.SportEventType + 1)
            : null;
        // This is null when the result opened nothing, and also after the last event: with five
        // places, index 4 asks for place 5 and gets none.
        newEventUnlocked.SetActive(unlocked is not null);
        sportTitle.SetID(SportEventStrings.SportTextDict[gain.SportType]);
        sportLogo.Setup(gain.SportType);
        backgroundImage.Sprite = backgroundBySport[gain.SportType];
        // The index is cast to SportEventType, so the array must follow the enum's values, counted
        // from 0.
        foreach (var (index, slot) in categoryMedalElements.Index())
        {
            var sportEvent = (SportEventType)index;
            var wasPlayed = sportEvent == gain.SportEventType;
            // The event just opened is drawn locked whatever its state says, so that UnlockEvent
            // has a lock to take away later.
            slot.SetLocked(
                slot == unlocked
                    || (
                        !wasPlayed
                        && Services.MinigameService.GetEventState(gain.SportType, sportEvent) == SportEventState.Locked
                    )
            );
            // The played event shows its old medal from the view data, because the new one is only
            // revealed in Play.
            slot.SetMedal(
                wasPlayed
                    ? gain.OldValue
                    : Services.ProgressionService.GetMedalForSportEvent(gain.SportType, sportEvent)
            );
            if (wasPlayed && gain.OldValue == Medals.None)
                slot.SetOldPosition(gain.OldPosition.AsPosition());
        }
        StartRoutine(Play(categoryMedalElements[(int)gain.SportEventType], gain.NewValue, unlocked));
    }

    private IEnumerator Play(CategoryMedalElement played, Medals medal, CategoryMedalElement? unlocked)
    {
        yield return Wait.Seconds(waitTimeBeforeSequenceStart);
        played.UnlockNewMedal(medal);
        // UnlockNewMedal has already raised the flag, so this wait cannot slip past before the
        // animation begins.
        yield return Wait.While(() => played.AnimationIsPlaying);
        yield return Wait.Seconds(waitAfterMedalUnlocked);
        played.HideAnimations();
        if (unlocked is not null)
        {
            unlocked.UnlockEvent();
            yield return Wait.While(() => unlocked.AnimationIsPlaying);
            yield return Wait.Seconds(waitAfterNewEventUnlocked);
        }
        Close();
    }
}
