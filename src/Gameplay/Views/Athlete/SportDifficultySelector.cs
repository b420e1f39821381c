/*
 * Passes the choice made on any event button on to OnDifficultyChanged. Buttons are subscribed on
 * creation and released on destruction, and each SetupButtons needs a ClearButtons before the
 * next, or a choice is reported twice.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>The row of a sport's events, of which one stays selected from the first choice on.</summary>
public sealed class SportDifficultySelector : Component
{
    public required SportEventButton[] sportEventButtons;
    public required ToggleGroup toggleGroup;

    public event Action<SportEventType>? OnDifficultyChanged;

    public void SetupButtons()
    {
        foreach (var button in sportEventButtons)
        {
            button.Setup();
            // Subscribed before ToggleOn, so that the preselected event can be reported like a
            // player's choice.
            button.OnSportDifficultySelected += DifficultyChanged;
            if (button.SportEventType == Services.MinigameService.PreSelectedDifficulty)
                button.ToggleOn();
        }
    }

    public void ClearButtons()
    {
        foreach (var button in sportEventButtons)
            button.OnSportDifficultySelected -= DifficultyChanged;
    }

    public void DifficultyChanged(SportEventType sportEvent)
    {
        // The group may start with nothing selected; from the first choice on, a click on the
        // selected button cannot clear it.
        toggleGroup.AllowSwitchOff = false;
        OnDifficultyChanged.SafeInvoke(sportEvent);
    }

    protected override void OnCreate() => SetupButtons();

    protected override void OnDestroy() => ClearButtons();
}
