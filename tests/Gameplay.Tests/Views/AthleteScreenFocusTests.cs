using Korvane.Content.Kit.UI;
using Korvane.Game.AthleteModule;
using Korvane.Game.UI;
using Korvane.Tutorial.Data.SaveData;

namespace Korvane.Tests.Views;

/// <summary>Where the arrow keys lead on the athlete screen.</summary>
public sealed class AthleteScreenFocusTests : GameTest
{
    private AthleteModuleView Open()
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
        return ViewManager.Instance.GetView<AthleteModuleView>(View.AthleteModuleView)!;
    }

    /// <summary>
    /// The bonus and boost tags hang over Compete's top edge: the ring once went round the button alone, and its ink and
    /// white ran through them. It takes in each tag that shows and grows for none that is hidden.
    /// </summary>
    [Fact]
    public void The_ring_on_compete_goes_round_the_tags_that_show_on_it_and_no_others()
    {
        var view = Open();
        var ring = Scenes.Find<FocusRing>()!.Ring;
        UIFocus.Focus(view.competeButton);
        UIFocus.Show();
        var (bonus, boost) = (view.dailyBonusText, view.boostObjects.Single());
        foreach (
            var shown in (SceneObject[][])
                [
                    [],
                    [bonus],
                    [bonus, boost],
                    [boost],
                ]
        )
        {
            bonus.SetActive(shown.Contains(bonus));
            boost.SetActive(shown.Contains(boost));
            StepSeconds(1);
            var wanted = view.competeButton.RectTransform.WorldRect;
            foreach (var tag in shown)
                wanted = Rect.FromMinMax(
                    Vector2.Min(wanted.Min, tag.Rect.WorldRect.Min),
                    Vector2.Max(wanted.Max, tag.Rect.WorldRect.Max)
                );
            var around = ring.WorldRect;
            // The ring's margin, which breathes between ten and thirteen, on every side.
            foreach (
                var (outer, inner) in (ReadOnlySpan<(Vector2, Vector2)>)
                    [(wanted.Min, around.Min), (around.Max, wanted.Max)]
            )
            {
                Assert.InRange(outer.X - inner.X, 9.9f, 13.1f);
                Assert.InRange(outer.Y - inner.Y, 9.9f, 13.1f);
            }
        }
    }

    [Fact]
    public void Up_and_down_step_through_training_the_events_and_compete_in_the_order_shown()
    {
        var view = Open();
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
