using Korvane.Game.Player;
using Korvane.Game.UI;
using Korvane.Tutorial.Hints;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A newcomer whose saved name is no longer allowed, here one of ten thousand characters, comes back in the middle of a
/// lesson: the card that asks for another name comes first, every word of it clear of the guide's hand and bubble, and
/// the lesson goes on where it was once a name is chosen.
/// </summary>
internal sealed class LessonRenameScenario() : Scenario("lesson-rename")
{
    private static readonly string Endless = new('Z', 10_000);

    public override IReadOnlyList<Action<Player>> Lives => [Leave, ComeBack];

    private static void Leave(Player player)
    {
        player.StartGame();
        JourneyWalker.Walk(player, Journey.Legs[0]);
        player.WaitFor("Intro_TapStadium");
        SaveSystem.GetComponent<PlayerSaveComponent>().Change(profile => profile.Name = Endless);
        player.WaitUntil(
            () => SaveFiles.Unpack(SaveFiles.Current("Player.gd"))?.Contains(Endless) == true,
            what: "the long name to be saved"
        );
    }

    private static void ComeBack(Player player)
    {
        player.StartGame();
        var card = player.WaitFor<NameSelectionView>();
        player.WaitSeconds(0.8f);
        player.Shot("name-over-the-lesson");
        player.Check(TutorialSteps.IsPlaying("Intro_TapStadium"), "the lesson under way behind the card");
        var rule = Localization
            .GetText(LocID.Profile__Name_Rule)
            .Replace("{0}", $"{PlayerService.MINIMAL_NAME_LENGTH}")
            .Replace("{1}", $"{PlayerService.MAXIMAL_NAME_LENGTH}");
        player.Check(player.Sees(rule), $"the card to give the rule \"{rule}\"");
        CheckCardClearOfTheGuide(player);

        // Typing stops at the longest name allowed, which the card and the leaderboards' backend both keep to.
        player.Click("NameField");
        player.Type(Endless[..40]);
        player.CheckEqual(Endless[..PlayerService.MAXIMAL_NAME_LENGTH], card.playerName.Text);
        player.Click(card.confirmButton);
        player.WaitUntilGone<NameSelectionView>();
        player.CheckEqual(Endless[..PlayerService.MAXIMAL_NAME_LENGTH], Services.PlayerService.PlayerName);

        player.WaitUntil(() => GuideHands().Any(), what: "the guide's hand back once the name is chosen");
        player.Check(TutorialSteps.IsPlaying("Intro_TapStadium"), "the lesson to go on where it was");
        player.AnswerStep();
        player.WaitUntil(() => TutorialSteps.IsPlaying("Intro_Meet"), what: "the lesson's next step");
    }

    /// <summary>No word of the card lies under the guide's hand or bubble.</summary>
    private static void CheckCardClearOfTheGuide(Player player)
    {
        var guide = GuideHands().ToList();
        if (Services.TutorialService.BubbleManager.SpeakingArea is { } bubble)
            guide.Add(bubble);
        var covered = UIQuery
            .VisibleLabels()
            .Where(label => label.Object.GetInParent<NameSelectionView>() is not null)
            .Where(label => guide.Exists(each => each.Overlaps(label.RectTransform.ScreenRect)))
            .Select(label => label.PlainText)
            .ToList();
        player.Check(covered.Count == 0, $"the guide to leave {string.Join(", ", covered)} in sight");
    }

    private static IEnumerable<Rect> GuideHands() =>
        Sight
            .Named("Hand")
            .Where(hand => hand.ActiveInHierarchy && hand.GetInParent<HintController>() is not null)
            .Select(hand => hand.Transform)
            .OfType<RectTransform>()
            .Select(hand => hand.ScreenRect);
}
