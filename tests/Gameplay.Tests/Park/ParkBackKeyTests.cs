using Korvane.Game.Builder;
using Korvane.Game.UI;
using Korvane.Tutorial.Data.SaveData;

namespace Korvane.Tests.Park;

/// <summary>What the back key closes in the park before it asks whether to quit.</summary>
public sealed class ParkBackKeyTests : GameTest
{
    private static ViewManager Views => ViewManager.Instance;

    /// <summary>
    /// A locked venue's padlock, shown by pressing its sign, goes at the first Escape: that once asked whether to
    /// quit over the open padlock. Only from the bare park does the next Escape ask.
    /// </summary>
    [Fact]
    public void Escape_takes_down_a_locked_venues_padlock_before_it_asks_to_quit()
    {
        StartUp(() => SaveSystem.GetComponent<TutorialSaveDataComponent>().SaveAllTutorialsCompleted());
        Services.LoadingService.LoadMainMenu(SportType.None, null, addingHudView: true);
        StepUntil(() => !Services.LoadingService.IsCurrentlyLoading && !BuilderCamera.StopInput, maxSeconds: 60);
        StepSeconds(2);
        var icon = Views.GetView<HUDView>(View.HUDView)!.ZoneIconUIController.ZoneIconUIInstances.Values.First();
        icon.PlayLockedFeedback();
        Assert.True(icon.lockedStadium.IsOpen);

        Press();
        Assert.False(icon.lockedStadium.IsOpen);
        Assert.False(Views.IsViewActive(View.MessagePopup));

        Press();
        Assert.True(Views.IsViewActive(View.MessagePopup));
    }

    private static void Press()
    {
        RawInput.Enqueue(InputEvent.ForKey(Key.Escape, down: true));
        Step(2);
        RawInput.Enqueue(InputEvent.ForKey(Key.Escape, down: false));
        StepSeconds(0.5f);
    }
}
