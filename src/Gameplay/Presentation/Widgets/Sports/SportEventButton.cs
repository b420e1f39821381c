/*
 * Draws one event's lock, medal or position from the player's progress, and passes a selection on
 * to the minigame service. Setup must run before the toggle is used, since it attaches the handler
 * that stores the selection, raises the event and refreshes the highlight.
 */
using System.Globalization;

namespace Korvane.Game.UI;

/// <summary>The toggle of one event of the selected sport, which shows how the player stands in it.</summary>
public sealed class SportEventButton : Component
{
    private const string NoPosition = "--";

    public required SportEventType sportEventType;
    public required Toggle toggle;
    public required LocalizedText txtEvent;
    public required LocalizedText positionText;
    public required Image medalImage;
    public required Image lockImage;
    public required Image selectedBackground;
    public required Image selectedBackgroundDailyBonus;
    public required Image selectedCheckMark;

    public event Action<SportEventType>? OnSportDifficultySelected;

    public SportEventType SportEventType => sportEventType;

    private static SportType Sport => Services.MinigameService.SelectedSport;

    public void Setup()
    {
        txtEvent.SetID(SportEventStrings.SportEventTextDict[sportEventType]);
        // Removing the handler first keeps it attached once however often Setup runs; otherwise
        // one press would raise the selection event several times.
        toggle.ValueChanged -= OnValueChanged;
        toggle.ValueChanged += OnValueChanged;

        var progression = Services.ProgressionService;
        switch (Services.MinigameService.GetEventState(Sport, sportEventType))
        {
            case SportEventState.Locked:
                lockImage.Object.SetActive(true);
                medalImage.Object.SetActive(false);
                // Returns before the toggle is made interactable below, so a locked event leaves
                // that setting as it was.
                return;
            case SportEventState.Podium:
                medalImage.Sprite = Services.SpriteLoaderService.GetMedalSprite(
                    progression.GetMedalForSportEvent(Sport, sportEventType)
                );
                medalImage.Object.SetActive(true);
                break;
            case SportEventState.Qualified:
                var (position, _) = progression.GetSportEventSavedState(Sport, sportEventType);
                ShowPosition(position.ToString(CultureInfo.InvariantCulture));
                break;
            // Any state other than the three above shows "--" in place of a number, and the event
            // can still be chosen.
            default:
                ShowPosition(NoPosition);
                break;
        }
        toggle.Interactable = true;
    }

    public void ToggleOn() => toggle.IsOn = true;

    private void ShowPosition(string position)
    {
        positionText.SetID(LocID.Shared__Generic_Number);
        positionText.SetParameter("0", position);
        positionText.Object.SetActive(true);
    }

    private void OnValueChanged(bool isSelected)
    {
        if (isSelected)
        {
            // Stored before the event is raised, so that listeners who ask the service already
            // find the new event.
            Services.MinigameService.SetSportEventType(sportEventType);
            OnSportDifficultySelected.SafeInvoke(sportEventType);
        }

        // At most one background shows: with the bonus available the daily one, without it the
        // plain one, and neither when deselected.
        var hasBonus = isSelected && Services.ProgressionService.IsWinOfTheDayAvailable(Sport);
        selectedBackground.Object.SetActive(isSelected && !hasBonus);
        selectedBackgroundDailyBonus.Object.SetActive(hasBonus);
        selectedCheckMark.Object.SetActive(isSelected);
    }
}
