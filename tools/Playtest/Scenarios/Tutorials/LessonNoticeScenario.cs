namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A new player who quit during the first lesson and comes back to a damaged file is told so over the lesson, which
/// then goes on: the notice does not wait for the guide to be done.
/// </summary>
internal sealed class LessonNoticeScenario() : Scenario("lesson-notice")
{
    public override IReadOnlyList<Action<Player>> Lives => [Quit, ComeBack];

    private static void Quit(Player player)
    {
        player.StartGame();
        player.WaitFor("Intro_Welcome");
        player.WaitUntil(
            () => SaveFiles.Read(SaveFiles.Current(SaveFiles.Currency)) is not null,
            what: "the wallet to be saved"
        );
    }

    private static void ComeBack(Player player)
    {
        SaveFiles.Damage(SaveFiles.Current(SaveFiles.Currency), "noise");
        player.ExpectError("Could not load local data for component");
        player.StartGame();
        player.WaitFor("Intro_Welcome");
        var popup = player.WaitFor<MessagePopup>(seconds: 10);
        player.WaitSeconds(0.5f);
        player.Check(TutorialSteps.IsPlaying("Intro_Welcome"), "the notice over the guide's first words");
        player.Shot("notice over the lesson");
        player.Click(popup.CurrentLayout.OkButton!.Object);
        player.WaitUntilGone<MessagePopup>();
        player.Check(TutorialSteps.IsPlaying("Intro_Welcome"), "the guide to wait for its own answer");
        player.AnswerStep();
        player.WaitUntil(() => TutorialSteps.IsPlaying("Intro_FirstSport"));
    }
}
