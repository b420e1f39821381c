using Korvane.Game.AthleteModule;
using Korvane.Game.UI;
using Korvane.Tutorial.Data.SaveData;

namespace Korvane.Tests.Views;

/// <summary>Where the arrow keys lead on the athlete screen.</summary>
public sealed class AthleteScreenFocusTests : GameTest
{
    /// <summary>
    /// Train and Compete lie on the right, the open events on the left: up from Compete once went straight to Train and
    /// up from the events to the outfits, so the events were reached only sideways.
    /// </summary>
    [Fact]
    public void Up_and_down_step_through_training_the_events_and_compete_in_the_order_shown()
    {
        StartUp(() =>
        {
            SetLevel(12);
            SaveSystem.GetComponent<TutorialSaveDataComponent>().SaveAllTutorialsCompleted();
        });
        Finish(SportType.Shooting, SportEventType.Amateur, position: 1);
        Services.MinigameService.SetSport(SportType.Shooting);
        ViewManager.Instance.AddView(View.AthleteModuleView);
        StepSeconds(2);
        var view = ViewManager.Instance.GetView<AthleteModuleView>(View.AthleteModuleView)!;
        var selected = view.difficultySelector.sportEventButtons.Single(button => button.toggle.IsOn).toggle;
        var (train, compete) = (view.athleteTrainLevelController.trainButton, view.competeButton);
        UIFocus.Focus(compete);
        UIFocus.Show();
        Step(2);

        foreach (
            var (way, expected) in (ReadOnlySpan<(float, Control)>)
                [(1, selected), (1, train), (-1, selected), (-1, compete)]
        )
        {
            UIFocus.Navigate(new Vector2(0, way));
            Step(2);
            Assert.Same(expected, UIFocus.Current);
        }
    }
}
