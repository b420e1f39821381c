/*
 * Exercises the tutorial commands that change a running lesson or its display from outside:
 * skipping, forced exit, forced start of a sequence, bubble updates, and the marks and hints
 * behind them. Most tests call StartWith to load their own lesson table and start the game, then
 * Trigger to begin a lesson, then a command whose effect they read from CurrentStep, the save
 * component or the scene objects. StartWith has to come first, because the tutorial service and
 * the views are used as that start leaves them.
 */
using Korvane.Content.Kit.UI;
using Korvane.Tutorial.Hints;

namespace Korvane.Tests.Tutorials;

/// <summary>The tutorial's commands for debugging and for code that drives it from outside its tables.</summary>
public sealed class TutorialCommandsTests : TutorialTest
{
    /// <summary>
    /// Keeps the bubble confirmation as the way to end the step, so a step left without Confirm can
    /// only have been left by the skip.
    /// </summary>
    private const string Skippable = Confirmed + ", isSkippable: true";

    [Fact]
    public void SkippingEndsOnlyASkippableStepAndGoesOnToTheNext()
    {
        // Each argument after the id is one sequence, so "a" is alone in A1 while "b" and "c",
        // joined by a comma, share A2.
        StartWith(Lesson("A", StepOf("a"), StepOf("b", Skippable) + "," + StepOf("c")));
        Trigger("A");

        // Step "a" carries no isSkippable, so the skip has to leave it current even after four
        // more steps.
        Tutorials.Skip();
        Step(4);
        Assert.Equal("a", CurrentStep);

        Confirm();
        Assert.Equal("b", CurrentStep);
        Tutorials.GetOngoingTutorial()!.SkipSequence();
        Step(4);
        Assert.Equal("c", CurrentStep);
    }

    [Fact]
    public void ForcingAnExitStopsTheTutorialAndStartsNoOther()
    {
        StartWith(Lesson("A", StepOf("a")), Lesson("B", StepOf("b")));
        Trigger("A");
        Assert.Equal("a", CurrentStep);

        // The exit leaves A in the Tutorial property and marks it completed, which is why the test
        // can still read its id once nothing is running. B is in the table and would otherwise be
        // free to start.
        Tutorials.ForceExit();
        Trigger("B");
        Assert.False(Tutorials.IsTutorialRunning());
        Assert.Equal("A", Tutorials.Tutorial!.TutorialID);
        Assert.True(Tutorials.Tutorial.IsTutorialCompleted);
    }

    /// <summary>
    /// With sequences A1 and A2, forcing A2 records A1. A1 has nothing before it and records an
    /// empty string, while an id that matches no sequence leaves the record null, so the two
    /// results must not be merged.
    /// </summary>
    [Theory]
    [InlineData("A2", "A1")]
    [InlineData("A1", "")]
    [InlineData("", null)]
    public void ForcingAStartSequenceMarksTheOneBeforeItAsTheLastDone(string sequence, string? lastDone)
    {
        StartWith(Lesson("A", StepOf("a"), StepOf("b")));
        Trigger("A");

        Tutorials.GetOngoingTutorial()!.ForceStartSequence(sequence);
        Assert.Equal(lastDone, Tutorials.SaveComponent.GetLastCompletedSequence());
    }

    [Fact]
    public void TheBubbleTakesNewTextsAndHidesThePartsLeftEmpty()
    {
        StartWith(
            Lesson(
                "A",
                StepOf(
                    "a",
                    Confirmed + ", textBubblePosition: 'Center', bubbleLocalizedTextId: 'Shared__All_Ok_Button'"
                )
            )
        );
        Trigger("A");
        var bubble = Tutorials.BubbleManager.bubbles[TutorialBubblePositionId.Center];

        // The arguments are text, title and button text. The empty title switches its own field
        // off, while the text and button take their new ids.
        Tutorials.BubbleManager.UpdateBubble("Shared__All_Yes_Button", "", "Shared__All_No_Button");
        Assert.Equal(
            ("Shared__All_Yes_Button", false, "Shared__All_No_Button", true),
            (
                bubble.textField.GetID(),
                bubble.titleField.Object.ActiveSelf,
                bubble.buttonTextField.GetID(),
                bubble.button.Object.ActiveSelf
            )
        );
    }

    [Fact]
    public void TheRegistryLetsOneMarkedIdThroughAndUnmarksOthersOnRequest()
    {
        StartWith();
        var canvas = ViewManager.Instance.MainUICanvas.Transform;
        Ui.TapArea(out var first).ForTutorial("First").Spawn(canvas);
        Ui.TapArea(out var second).ForTutorial("Second").Spawn(canvas);
        Ui.TapArea(out var free).ForTutorial("Free").Spawn(canvas);
        Step();
        var elements = Tutorials.TutorialElements;
        elements.AddToElementsToDisable(["First", "Second"]);
        elements.DisableAll();

        // "Free" was never marked, so it stays interactable although it is not the id let through;
        // only "Second" remains blocked.
        elements.DisableAllBut("First");
        Assert.Equal((true, false, true), (first.Interactable, second.Interactable, free.Interactable));

        // No Step follows, so removing the mark has to give the element back within the call
        // itself.
        elements.RemoveFromElementsToDisable(["Second"]);
        Assert.True(second.Interactable);
    }

    [Fact]
    public void FixedMarksOutlastEveryRemovalAndAClearedRegistryKnowsNoElement()
    {
        StartWith();
        // Ids given to the constructor survive both RemoveRange and Clear, whereas "Added" and
        // "Other", which came through AddRange, can be taken out.
        var marks = new TutorialElementConstraints(["Fixed"]);
        marks.AddRange(["Added", "Other"]);
        marks.RemoveRange(["Fixed", "Added"]);
        Assert.Equal(["Fixed", "Other"], marks.Ids);
        marks.Clear();
        Assert.Equal(["Fixed"], marks.Ids);

        var registry = new DisableTutorialElements();
        registry.AddRangeForHide(["Panel", "Badge"]);
        registry.RemoveRangeForHide(["Panel"]);
        Assert.Equal((false, true), (registry.IsMarkedForHide("Panel"), registry.IsMarkedForHide("Badge")));

        var element = Ui.Node("Panel").ForTutorial("Panel").Spawn().Require<TutorialUIElement>();
        registry.Register(element);
        Assert.Equal([element], registry.TutorialElements);
        registry.ClearRegistered();
        Assert.Empty(registry.TutorialElements);
        Assert.False(registry.IsIdRegistered("Panel"));
    }

    [Fact]
    public void EveryHandGoesAtOnce()
    {
        StartWith();
        var hints = ViewManager.Instance.GetView<HintController>(View.TutorialHintsView)!;
        var shown = new[] { AnimatedHintEnum.Pointer, AnimatedHintEnum.HoldGesture }
            .Select(hints.GetHintObject)
            .OfType<BaseHintObject>()
            .ToArray();
        // OfType drops hints that are null or of another type, so the count keeps the later checks
        // from passing on an empty array.
        Assert.Equal(2, shown.Length);
        foreach (var hint in shown)
            hint.Show(new(400, 300), 0);
        Step();

        hints.HideAll();
        Assert.All(shown, hint => Assert.False(hint.Object.ActiveSelf));
    }
}
