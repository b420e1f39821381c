/*
 * Follows lessons through their whole life: triggering, queueing, moving from step to step,
 * resuming after a reload, and being saved as completed. Each test writes a small table with
 * Lesson and StepOf, starts it with Trigger, and ends steps by Confirm, by a dispatched message or
 * by opening a view. Results are read from CurrentStep, the queue, the save data and Heard, which
 * collects the tutorial events and requests sent since StartWith. The later tests load save
 * components directly from JSON to pin down how stored progress is read.
 */
using Korvane.Content.Kit.UI;
using Korvane.Game.Ceremony;
using Korvane.Tutorial.Data.SaveData;

namespace Korvane.Tests.Tutorials;

public sealed class TutorialRunnerTests : TutorialTest
{
    [Fact]
    public void TutorialsQueueOnceAndPlayInTurn()
    {
        StartWith(
            Lesson("A", StepOf("a")),
            Lesson(
                "B",
                StepOf(
                    "b",
                    Confirmed + ", textBubblePosition: 'Center', bubbleLocalizedTextId: 'Shared__All_Ok_Button'"
                )
            ),
            "{ uniqueID: 'Impatient', isQueueable: false }"
        );
        Assert.False(Tutorials.FirstSequenceComplete());

        // A starts at once, so its second trigger adds nothing, and B is queued once although it
        // is asked for twice. "Impatient" may not wait in the queue and "Unknown" has no entry in
        // the table, which leaves only B.
        Trigger("A", "B", "B", "A", "Impatient", "Unknown");
        Assert.Equal(["B"], Tutorials.QueuedTutorials);

        Confirm();
        // Gives the queued lesson time to start and to bring up its bubble.
        StepSeconds(1);
        Assert.Equal("b", CurrentStep);
        Assert.True(Tutorials.BubbleManager.bubbles[TutorialBubblePositionId.Center].IsShowing);

        Confirm();
        // A is completed by now, so triggering it again must neither start it nor add it to the
        // save a second time.
        Trigger("A");
        Assert.False(Tutorials.IsTutorialRunning());
        Assert.True(Tutorials.FirstSequenceComplete());
        Assert.Equal(["A", "B"], Tutorials.SaveComponent.SaveData.CompletedTutorials);
    }

    [Fact]
    public void ResumesOnceAtTheStartOfTheInterruptedSequence()
    {
        // A1 holds "a" and A2 holds "b" and "c". Progress is kept by sequence, so an interruption
        // at "c" resumes at "b".
        StartWith(Lesson("A", StepOf("a"), StepOf("b") + "," + StepOf("c")), Lesson("B", StepOf("d")));
        Trigger("A");
        Confirm();
        Confirm();
        Assert.Equal("c", CurrentStep);

        Reload();
        // Clearing here makes the later count cover only what happens after the reload.
        Heard.Clear();
        // B is asked for before the resume is called, yet it must end up in the queue behind the
        // interrupted A. Exactly one TutorialStarted may come out of the two calls together.
        Trigger("B");
        Tutorials.TryResume();
        Step(4);

        Assert.Equal("b", CurrentStep);
        Assert.Single(Heard, heard => heard.Message is TutorialEvent.TutorialStarted);
        Assert.Equal(["B"], Tutorials.QueuedTutorials);
    }

    [Fact]
    public void AStepThatOpensTheViewItAwaitsStopsThereAndTheNextRuns()
    {
        // The step opens the very view whose opening completes it, so it ends in the middle of its
        // own start. The reward is still given, but the request that would follow the opening must
        // not be sent.
        const string opens = """
            forceOpenViews: ['SpinningView'], tutorialRequestHandler: { tutorialRequests: [{ tutorialRequestId: 'ForceZoneIcons' }] },
            completionRewardId: 'COINS_0_5',
            stepIsCompleteValidator: { $type: 'TutorialEventValidator', stepCompletionCondition: 'ViewOpened', completionId: 'SpinningView' }
            """;
        StartWith(Lesson("A", StepOf("a", opens) + "," + StepOf("b", Confirmed + ", delayingViews: ['SpinningView']")));
        Trigger("A");
        // "b" is current but held back by the open view, so this confirmation must not complete
        // it. Only after the view is removed does the second one count.
        Confirm();
        Assert.Equal("b", CurrentStep);
        Assert.Contains((TutorialRequest.GiveReward, "COINS_0_5"), Heard);
        Assert.DoesNotContain(Heard, heard => heard.Message is TutorialRequest.ForceZoneIcons);

        ViewManager.Instance.RemoveView(View.SpinningView);
        Step(5);
        Confirm();
        Assert.True(Tutorials.IsTutorialCompleted("A"));
    }

    [Fact]
    public void The_last_bubble_goes_while_the_next_step_waits_for_a_view_to_close()
    {
        const string opens = """
            textBubblePosition: 'Center', bubbleLocalizedTextId: 'Shared__All_Ok_Button',
            stepIsCompleteValidator: { $type: 'TutorialEventValidator', stepCompletionCondition: 'ViewOpened', completionId: 'SpinningView' }
            """;
        StartWith(Lesson("A", StepOf("a", opens) + "," + StepOf("b", Confirmed + ", delayingViews: ['SpinningView']")));
        Trigger("A");
        var bubble = Tutorials.BubbleManager.bubbles[TutorialBubblePositionId.Center];
        Assert.True(bubble.IsShowing);

        // Opening the view ends "a" and at the same time delays "b". The bubble therefore has to
        // be cleared when "a" ends, since "b" cannot yet replace or hide it.
        ViewManager.Instance.AddView(View.SpinningView);
        Step(5);
        Assert.Equal("b", CurrentStep);
        Assert.False(bubble.IsShowing);
        ViewManager.Instance.RemoveView(View.SpinningView);
    }

    [Fact]
    public void AStepThatOnlyWaitsForSomethingElsewhereLeavesThePlayerFreeThoughTheLessonGoesOn()
    {
        // This step shows no bubble and locks nothing; it only waits for a message, which is what
        // makes it count as waiting aside.
        const string podium =
            "stepIsCompleteValidator: { $type: 'TutorialEventValidator', stepCompletionCondition: 'AnimationCompleted', completionId: 'SoftCurrency' }";
        const string speaks =
            Confirmed + ", textBubblePosition: 'Center', bubbleLocalizedTextId: 'Shared__All_Ok_Button'";
        // "calm" also has no bubble, but it locks the camera and awaits a confirmation, so it
        // still holds the player. The view that could delay "aside" is never opened here.
        StartWith(
            Lesson(
                "A",
                StepOf("speaks", speaks)
                    + ","
                    + StepOf("calm", Confirmed + ", lockCamera: true")
                    + ","
                    + StepOf("aside", podium + ", delayingViews: ['SpinningView']")
                    + ","
                    + StepOf("after", speaks)
            )
        );
        Trigger("A");
        List<(string, bool, bool, bool)> seen = [];
        for (var step = 0; step < 4; step++)
        {
            // The state is noted before the step is ended, so each row describes the step named in
            // it.
            seen.Add(
                (CurrentStep!, Tutorials.HoldsThePlayer(), Tutorials.IsStepUnderWay(), Tutorials.IsWaitingAside())
            );
            if (CurrentStep == "aside")
            {
                // It is still the lesson that the save and the back key's rule know of.
                Assert.True(Tutorials.IsTutorialRunning());
                // No confirmation would end this step, so the awaited message is sent in its
                // place.
                MessageRelay.Dispatch(BaseTutorialStepCompletion.AnimationCompleted, "SoftCurrency");
                Step(4);
            }
            else
                Confirm();
        }
        Assert.Equal(
            [
                ("speaks", true, true, false),
                ("calm", true, true, false),
                ("aside", false, false, true),
                ("after", true, true, false),
            ],
            seen
        );
    }

    /// <summary>
    /// At 0.5 seconds even the right signal is refused, and at 1.5 seconds only the right one is
    /// accepted. At 3.1 seconds the delay of 3 has run out, so the step has ended by itself and the
    /// wrong signal makes no difference.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "Wanted", false)]
    [InlineData(1.5f, "Other", false)]
    [InlineData(1.5f, "Wanted", true)]
    [InlineData(3.1f, "Other", true)]
    public void ADelayedStepRefusesEarlySignalsAndEndsByItself(float after, string signal, bool completes)
    {
        const string waits = """
            stepIsCompleteValidator: { $type: 'TutorialEventValidator', stepCompletionCondition: 'AnimationCompleted',
            completionId: 'Wanted', useDelay: true, delayBeforeCompletion: 3 }
            """;
        StartWith(Lesson("A", StepOf("a", waits)));
        Trigger("A");
        StepSeconds(after);
        MessageRelay.Dispatch(BaseTutorialStepCompletion.AnimationCompleted, signal);

        Assert.Equal(completes, Tutorials.IsTutorialCompleted("A"));
    }

    [Fact]
    public void AStepIsPassedOverOrEndedByItsStartCondition()
    {
        // The doubled braces become single ones in the text, and the flag is written as the word
        // True or False inside quotes.
        static string While(bool open) =>
            Confirmed
            + $", canStartStepConditionValidator: {{ $type: 'ViewConditionalValidator', conditionalView: 'SpinningView', isActive: '{open}' }}";
        // The view is closed at first, so "a" fails its condition and is passed over, while "b"
        // meets its own and runs.
        StartWith(Lesson("A", StepOf("a", While(true)) + "," + StepOf("b", While(false))));
        Trigger("A");
        Assert.Equal("b", CurrentStep);

        // Opening the view breaks the condition of the running "b". That ends the step without a
        // confirmation, and as it is the last one the lesson completes.
        ViewManager.Instance.AddView(View.SpinningView);
        StepSeconds(0.2f);
        Assert.True(Tutorials.IsTutorialCompleted("A"));
    }

    /// <summary>
    /// The player is at level 3, SpinningView is open and only "Here" exists. A level of 2 fails,
    /// so the level has to match exactly and is not a minimum. With trueIfActive set to false the
    /// element check is reversed, and a missing element counts as inactive. An empty view list
    /// passes; otherwise each listed view must be in the state given, so expecting ShopView to be
    /// open fails.
    /// </summary>
    [Theory]
    [InlineData("PlayerFameLevelValidator", "", false)]
    [InlineData("PlayerFameLevelValidator", "playerLevel: 3", true)]
    [InlineData("PlayerFameLevelValidator", "playerLevel: 2", false)]
    [InlineData("TutorialElementIdIsActiveValidator", "tutorialElementId: 'Here'", true)]
    [InlineData("TutorialElementIdIsActiveValidator", "tutorialElementId: 'Here', trueIfActive: false", false)]
    [InlineData("TutorialElementIdIsActiveValidator", "tutorialElementId: 'Nowhere', trueIfActive: false", true)]
    [InlineData("IsViewOpenedStepConditionValidator", "", true)]
    [InlineData(
        "IsViewOpenedStepConditionValidator",
        "viewData: [{ viewId: 'SpinningView', isViewOpened: true }, { viewId: 'ShopView', isViewOpened: false }]",
        true
    )]
    [InlineData(
        "IsViewOpenedStepConditionValidator",
        "viewData: [{ viewId: 'SpinningView', isViewOpened: true }, { viewId: 'ShopView', isViewOpened: true }]",
        false
    )]
    public void AStartConditionFromTheTablesLetsItsStepRunOrPassesItOver(string type, string fields, bool runs)
    {
        // Empty fields leave a comma with nothing after it, which the table reader has to accept.
        var condition = $"canStartStepConditionValidator: {{ $type: '{type}', {fields} }}";
        StartWith(Lesson("A", StepOf("a", Confirmed + ", " + condition) + "," + StepOf("b")));
        // Level, view and element are set up before Trigger because the condition is judged when
        // the step is about to start.
        SetLevel(3);
        ViewManager.Instance.AddView(View.SpinningView);
        Ui.Node("Here").ForTutorial("Here").Spawn(ViewManager.Instance.MainUICanvas.Transform);

        Trigger("A");
        Assert.Equal(runs ? "a" : "b", CurrentStep);
        ViewManager.Instance.RemoveView(View.SpinningView);
    }

    [Fact]
    public void CeremoniesStartTheShopTutorialsOnlyAfterTheIntro()
    {
        StartWith([
            .. ((string[])["Intro", "Shop", "SecondEventAndTraining", "CoinGainOnMedal"]).Select(id =>
                Lesson(id, StepOf(id + "Step"))
            ),
        ]);
        // Before the intro is completed the medal event must start nothing, although the lessons
        // are in the table.
        MessageRelay.Dispatch(CeremonyEvents.MedalGainedAnimationCompleted);
        Step(2);
        Assert.False(TutorialService.HasOngoingTutorial());

        Trigger("Intro");
        Confirm();
        // The medal event is not sent again after the intro, yet CoinGainOnMedal has to be in the
        // queue. Shop comes first and the others wait in order.
        MessageRelay.Dispatch(CeremonyEvents.ExperienceGainedAnimationCompleted);
        Step(2);
        Assert.Equal("ShopStep", CurrentStep);
        Assert.Equal(["SecondEventAndTraining", "CoinGainOnMedal"], Tutorials.QueuedTutorials);
    }

    [Fact]
    public void ASaveOfTheFirstVersionHasCompletedEverything()
    {
        StartWith(Lesson("A", StepOf("a")), Lesson("B", StepOf("b")));
        var save = new TutorialSaveDataComponent();
        // Version 1 data is not taken over: the completed list becomes the tutorials in the
        // current table, so "Old" disappears, and the ongoing and queued entries are emptied. The
        // table from StartWith must therefore be loaded first.
        save.LoadFromJSON(
            "{ Version: 1, OngoingTutorial: 'A', queuedTutorials: ['B'], CompletedTutorials: ['Old'] }",
            true
        );

        Assert.Equal(["A", "B"], save.SaveData.CompletedTutorials);
        Assert.Equal("", save.LoadOngoingTutorial());
        Assert.Empty(save.SaveData.queuedTutorials);
    }

    [Fact]
    public void ASaveTellsNoSequenceFromNoneLeftAndKeepsTheCompletedListOfEachVersion()
    {
        StartWith(Lesson("A", StepOf("a")));
        var save = Reload(
            new TutorialSaveDataComponent(),
            "{ Version: 2, CompletedTutorialsHistory: { '0.1.0': ['Old'] } }"
        );
        // Null means that no sequence was ever recorded, and it has to survive being written and
        // read. Once a tutorial is completed the value is an empty string instead.
        Assert.Null(Reload(save).GetLastCompletedSequence());

        save.SaveTutorialCompleted("A");
        // Saving the same completion twice must leave a single entry, both in the list and in the
        // history of the running version. The history of 0.1.0 stays as it was and does not flow
        // into the completed list.
        save.SaveTutorialCompleted("A");
        var again = Reload(save);
        Assert.Equal("", again.GetLastCompletedSequence());
        Assert.Equal(["A"], again.SaveData.CompletedTutorials);
        Assert.Equal(["Old"], again.SaveData.CompletedTutorialsHistory["0.1.0"]);
        Assert.Equal(["A"], again.SaveData.CompletedTutorialsHistory[App.Version]);

        // Within this test the local function takes the place of the inherited Reload. Without a
        // json argument it writes the given component out and reads it into a new one, so only
        // what is really stored gets across.
        static TutorialSaveDataComponent Reload(TutorialSaveDataComponent from, string? json = null)
        {
            var to = new TutorialSaveDataComponent();
            to.LoadFromJSON(json ?? from.ObjectToJSON(), true);
            return to;
        }
    }
}
