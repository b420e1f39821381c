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

    public override IReadOnlyList<Action<Player>> Lives => [Hesitate, MeetTheArcher];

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
        // The question shows the athlete in the looks that it asks about, as the stage shows them, and not the guide.
        var pictured = question.CurrentLayout.MainImage?.Sprite;
        player.Check(
            pictured is not null && pictured != Services.SpriteLoaderService.GetConfirmCustomizationIcon(),
            "the athlete pictured"
        );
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

    /// <summary>The archer wears her hat on the stage, and so in the picture of the question about her looks.</summary>
    private static void MeetTheArcher(Player player)
    {
        player.StartGame(new PreparedSave().WithGold(SportType.HundredMeters, SportEventType.Amateur));
        player.WaitForIdlePark();
        var screen = player.OpenAthleteScreen(SportType.ArcheryFiftyMeters);
        player.WaitUntil(() => !screen.athleteEntranceAnimation.AnimationPlaying, what: "the archer's entrance");
        player.Click("Compete");
        var question = player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.5f);
        player.Shot("archer-question");
        var tile = Scenes
            .FindAll<BodyCustomizationItem>(includeInactive: true)
            .Single(each => each.selectionToggle.IsOn)
            .displayedImage.Sprite;
        player.Check(
            question.CurrentLayout.MainImage?.Sprite is { } pictured && pictured != tile,
            "the archer pictured in her hat, not bare-headed as her tile draws her"
        );
        player.Click("Cancel");
    }
}
