/*
 * Swaps the game's tutorials for a single one of its own and plays it over the launch menu.
 * AddTutorial, handed over with the prepared save, builds one sequence: a step answered by a
 * button, one answered by a click anywhere, then one for each animated hint. Follow triggers it
 * and answers the steps in that same order, with Look confirming the current step's id before each
 * shot. The two methods share only ids, so a step added, renamed or moved in one must change in
 * the other.
 */
using Korvane.Content.Kit.UI;
using Korvane.Game.Boot;

namespace Korvane.Playtest.Scenarios;

/// <summary>A tutorial of its own over the launch menu shows each kind of bubble and hint, and steers the clicks.</summary>
internal sealed class TutorialKitScenario() : Scenario("tutorial-kit")
{
    private const string Id = "Kit";
    private const string Target = "Play";

    public override IReadOnlyList<Action<Player>> Lives => [Follow];

    /// <summary>
    /// Null when any link is missing, so a comparison after the tutorial has ended fails as a check
    /// instead of throwing.
    /// </summary>
    private static string? CurrentStep => Services.TutorialService.Tutorial?.CurrentSequence?.CurrentStep?.Id;

    private static void Follow(Player player)
    {
        player.StartToMenu(new PreparedSave { Also = AddTutorial });
        var play = player.WaitForMenu().playButton;
        // The hint steps find the button by this id, so it is given before the tutorial starts.
        play.Object.ForTutorial(Target);
        Services.TutorialService.SetKillFeature(FeatureType.Building);
        Services.TutorialService.TriggerTutorial(Id);

        Look(player, "button");
        player.Click("Confirm");
        Look(player, "anywhere");
        player.ClickAt(Display.Size * 0.1f);
        // GetNames and GetValues both order by value, which keeps these names in line with the
        // steps built in AddTutorial.
        foreach (var hint in Enum.GetNames<AnimatedHintEnum>())
        {
            Look(player, hint);
            player.Check(Sight.Reach(play.Object) is not null);
            // The same click that answered "anywhere" must leave a hint's step in place; Space
            // then moves on.
            player.ClickAt(Display.Size * 0.1f);
            player.CheckEqual(hint, CurrentStep);
            player.Press(Key.Space);
        }
        player.WaitUntil(() => Services.TutorialService.IsTutorialCompleted(Id));
        player.PressPlay();
    }

    private static void Look(Player player, string step)
    {
        player.WaitSeconds(1.1f);
        player.CheckEqual(step, CurrentStep);
        player.Shot(step);
    }

    private static void AddTutorial()
    {
        var confirmed = MainDatabase.Instance.GetData<CallbackBaseValidator>("BubbleConfirmed")!;
        TutorialStepData[] steps =
        [
            Say("button", TutorialBubblePositionId.BottomLeft, null),
            Say("anywhere", TutorialBubblePositionId.CenterRight, null),
            .. Enum.GetValues<AnimatedHintEnum>()
                .Select(hint =>
                    Say(
                        hint.ToString(),
                        TutorialBubblePositionId.TopLeft + (int)hint % 3,
                        new()
                        {
                            hintType = hint,
                            StartTutorialId = Target,
                            matchUIElementId = hint == AnimatedHintEnum.Highlight_1 ? Target : "",
                        }
                    )
                ),
        ];
        var root = ManagedDataHandler.DataResources.GetRootData<TutorialRootData>()!;
        root.tutorials =
        [
            new() { uniqueID = Id, TutorialSequences = [new() { uniqueID = "All", TutorialSteps = steps }] },
        ];
        root.Init();

        TutorialStepData Say(string id, TutorialBubblePositionId place, GameTutorialGesture? gesture) =>
            new()
            {
                uniqueID = id,
                TextBubblePosition = place,
                BubbleLocalizedTitleId = id == "button" ? "Loading__View_Continue" : "",
                BubbleLocalizedTextId = "Notification__Currency_Reserve_Text_2",
                BubbleLocalizedButtonTextId = id == "button" ? "Shared__All_Ok_Button" : "",
                BubbleImageReference = id == "anywhere" ? "Coins" : "",
                ShowTapToContinue = id == "anywhere",
                GameTutorialGesture = gesture,
                ElementHighlightIds = gesture is null ? [] : [Target],
                StepIsCompleteValidator = confirmed,
            };
    }
}
