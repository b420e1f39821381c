using Korvane.Game.AthleteModule;
using Korvane.Game.UI.Loading;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A newcomer presses Compete when the guide asks, then goes back from the question about the athlete's looks: the
/// guide still waits for Compete, instead of waiting for a race in a park that gives no hint of one.
/// </summary>
internal sealed class SecondThoughtsScenario() : Scenario("second-thoughts")
{
    private const string Compete = "Intro_Compete";

    public override IReadOnlyList<Action<Player>> Lives => [Hesitate];

    private static void Hesitate(Player player)
    {
        player.StartGame();
        JourneyWalker.Walk(player, Journey.Legs[0]);
        var meeting = Journey.Legs[1];
        JourneyWalker.Walk(player, meeting, stop: meeting.Moves.ToList().FindIndex(move => move.StepId == Compete));

        player.Click("Compete");
        var question = player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.5f);
        player.Shot("looks-question");
        // The question shows the athlete in the looks that it asks about, as the chosen body's tile draws it.
        var chosen = Scenes
            .FindAll<BodyCustomizationItem>(includeInactive: true)
            .Single(tile => tile.selectionToggle.IsOn)
            .displayedImage.Sprite;
        player.Check(chosen is not null && question.CurrentLayout.MainImage?.Sprite == chosen, "the athlete pictured");
        player.Click("Cancel");
        player.WaitUntil(() => !ViewManager.Instance.IsViewActive(View.MessagePopup));
        player.WaitSeconds(1);
        player.Check(TutorialSteps.IsPlaying(Compete), "the guide to wait for Compete still");
        player.Check(ViewManager.Instance.IsViewActive(View.AthleteModuleView), "the athlete screen to stay");

        player.AnswerStep();
        player.AnswerPopups();
        player.WaitFor<LoadingView>();
        player.WaitUntil(() => TutorialSteps.IsPlaying("Intro_Race"));
    }
}
