/*
 * Checks where keyboard focus lands when a park button opens a screen. The constructor puts the
 * game at level 12 with its tutorials saved as completed; the test then finishes an event, loads
 * the menu, moves the focus over the top bar to the goals button and presses Enter through the raw
 * input queue.
 */
using Korvane.Game.Achievements;
using Korvane.Game.Builder;
using Korvane.Game.UI;
using Korvane.Tutorial.Data.SaveData;

namespace Korvane.Tests.Presentation;

/// <summary>Where the arrow keys' ring lands on the screens that the park's buttons open.</summary>
public sealed class KeyboardFocusTests : GameTest
{
    public KeyboardFocusTests() =>
        StartUp(() =>
        {
            SetLevel(12);
            SaveSystem.GetComponent<TutorialSaveDataComponent>().SaveAllTutorialsCompleted();
        });

    private static ViewManager Views => ViewManager.Instance;

    [Fact]
    public void TheGoalsScreenOpenedWithEnterStartsOnAClaimNotOnTheTopBarPassedOnTheWay()
    {
        Finish(SportType.HundredMeters, SportEventType.Amateur, position: 1);
        Services.LoadingService.LoadMainMenu(SportType.None, null, addingHudView: true);
        StepUntil(() => !Services.LoadingService.IsCurrentlyLoading && !BuilderCamera.StopInput, maxSeconds: 60);
        StepSeconds(2);
        var hud = Views.GetView<HUDView>(View.HUDView)!;
        var bar = Views.GetView<CurrencyHudView>(View.CurrencyHudView)!;

        // The player's ring passes the top bar on its way to the goals button.
        UIFocus.Focus(bar.EnergyBar.plusButton);
        UIFocus.Show();
        UIFocus.Focus(hud.achievementButton);
        RawInput.Enqueue(InputEvent.ForKey(Key.Enter, down: true));
        Step(2);
        RawInput.Enqueue(InputEvent.ForKey(Key.Enter, down: false));
        StepUntil(() => Views.IsViewActive(View.AchievementView));
        StepSeconds(1);

        Assert.NotNull(UIFocus.Current?.Object.GetInParent<AchievementView>());
        // Lying inside the goals screen is not enough, since the ring could be on any of its
        // elements. The priority above zero is what tells a claim from the rest.
        Assert.True(UIFocus.Current!.FocusPriority > 0);
    }
}
