/*
 * Checks how tutorial steps act on interface elements, bubbles, hint hands and toasts in the
 * running game. Elements carry a tutorial id given by ForTutorial or a container; a step names
 * those ids to disable, hide, highlight or point at them, and an event with a matching id ends the
 * step. Tests spawn pieces under the main canvas, often after the lesson has begun, and call Step
 * or StepSeconds where a change needs time to take effect. Where a test asserts without stepping
 * first, it requires the change to happen within the call.
 */
using Korvane.Content.Kit.UI;
using Korvane.Core.InputBlocking;
using Korvane.Tutorial.Hints;

namespace Korvane.Tests.Tutorials;

public sealed class TutorialElementTests : TutorialTest
{
    /// <summary>A lesson whose step "a" lights "Go" and ends when it is pressed, and then goes on to "b".</summary>
    private static readonly string GoThenB = Lesson(
        "A",
        StepOf(
            "a",
            """
            elementHighlightIds: ['Go'],
            stepIsCompleteValidator: { $type: 'TutorialEventValidator', stepCompletionCondition: 'ButtonPressed', completionId: 'Go' }
            """
        )
            + ","
            + StepOf("b")
    );

    /// <summary>
    /// Parents the piece to the main UI canvas, where the running game updates it, and returns it
    /// so that calls can be chained.
    /// </summary>
    private static SceneObject Spawn(SceneObject piece) => piece.Spawn(ViewManager.Instance.MainUICanvas.Transform);

    [Fact]
    public void MarksReachLateElementsOverruleTheirScreenAndEndWithTheTutorial()
    {
        StartWith(
            Lesson(
                "A",
                StepOf("a", Confirmed + ", uiElementIdsToDisable: ['Button', 'List'], uiElementIdsToHide: ['Panel']")
            )
        );
        // The lesson starts before its elements exist, so the marks have to be applied as each one
        // is spawned.
        Trigger("A");
        Spawn(Ui.TapArea(out var button).ForTutorial("Button"));
        var panel = Spawn(Ui.Node("Panel").ForTutorial("Panel"));
        Spawn(Ui.ScrollList(out var list, Axis.Vertical, 0).ForTutorial("List"));
        Step(2);
        // Stands for a screen that enables its own button; the mark has to win again within the
        // next two steps.
        button.Interactable = true;
        Step(2);
        Assert.Equal((false, false, false), (button.Interactable, panel.ActiveSelf, list.Vertical));

        // Confirming ends the only step and with it the lesson, which lifts the marks. The list
        // was built vertical, so its horizontal axis must still be off: the earlier state comes
        // back, not everything switched on.
        Confirm();
        Assert.Equal(
            (true, true, true, false),
            (button.Interactable, panel.ActiveSelf, list.Vertical, list.Horizontal)
        );
    }

    [Fact]
    public void AHighlightCoversEveryElementOfItsIdUntilOneIsClicked()
    {
        StartWith(GoThenB);
        Spawn(
            Ui.TapArea(out var button)
                .ForTutorial("Go")
                .With(new TutorialButtonClicker { button = button, ID = "Press" })
        );
        Trigger("A");
        // The twin is registered as "Old" and renamed while the step is already running, so the
        // registry has to drop the old id and the highlight has to pick up the new one.
        Spawn(Ui.Node("Twin").ForTutorial("Old")).Require<TutorialUIElement>().TutorialElementID = "Go";
        // Step "a" waits for "Go" to be pressed, so a bubble confirmation must not end it. The
        // count of 2 is the button and its renamed twin.
        Confirm();
        Assert.Equal(("a", 2), (CurrentStep, Tutorials.TutorialElements.GetHighlightedElementsCount()));
        Assert.False(Tutorials.TutorialElements.IsRegistered("Old"));

        // The request works through the clicker's ID "Press", while the step completes on the
        // element id "Go". It must succeed even though the button is not interactable.
        button.Interactable = false;
        MessageRelay.Dispatch(TutorialRequest.ClickButton, "Press");
        Assert.Equal(("b", 0), (CurrentStep, Tutorials.TutorialElements.GetHighlightedElementsCount()));
    }

    [Fact]
    public void EnterPressesTheLitControlBeforeTheFocusIsShownAndOnlyWhileItIsLit()
    {
        StartWith(GoThenB);
        Spawn(Ui.TapArea(out var button).ForTutorial("Go"));
        Trigger("A");
        // With the focus hidden, Enter cannot reach the button by way of a focused control, so the
        // press has to come from the highlight.
        UIFocus.Hide();
        Assert.True(button.PressedAtOnce);

        PressEnter();
        Assert.Equal(("b", false), (CurrentStep, button.PressedAtOnce));
    }

    private static void PressEnter()
    {
        // Key down and key up go into separate steps so that the game sees a full press; the three
        // further steps let the next tutorial step begin.
        foreach (var down in new[] { true, false })
        {
            RawInput.Enqueue(InputEvent.ForKey(Key.Enter, down));
            Step();
        }
        Step(3);
    }

    [Fact]
    public void AnElementStaysHiddenUntilItsTutorialHasBegun()
    {
        StartWith(Lesson("A", StepOf("a")));
        // Builds an element that would be disabled only by its feature being unlocked, so while
        // the feature is locked the tutorial condition alone can hide it.
        SceneObject Padlock(bool instantly) =>
            Spawn(
                Ui.Node("Padlock")
                    .With(
                        new FeatureLockedUI(FeatureType.Leaderboards)
                        {
                            featureAction = FeatureLockedUI.FeatureAction.DisableOnFeatureUnlocked,
                            thisTutorialMustBeStarted = "A",
                            deactivateInstantly = instantly,
                        }
                    )
            );
        // The instant one is already inactive when Spawn returns, while the other is still active
        // and goes at the next step.
        var (now, later) = (Padlock(instantly: true), Padlock(instantly: false));
        Assert.Equal((false, true), (now.ActiveSelf, later.ActiveSelf));
        Step();
        Assert.False(later.ActiveSelf);

        // Once the tutorial runs, the element follows its feature, which is still locked.
        Trigger("A");
        // Both are switched on by hand, then given a step in which an unmet tutorial condition
        // would switch them off again.
        now.SetActive(true);
        later.SetActive(true);
        Step();
        Assert.Equal((true, true), (now.ActiveSelf, later.ActiveSelf));
    }

    [Fact]
    public void ATutorialStepDecidesWhetherTheVeilCatchesPresses()
    {
        StartWith(Lesson("A", StepOf("a")));
        Trigger("A");
        var blocker = WindowedInputBlocker.Instance!;
        // The mixed letter case shows that the word is read without regard to case. False comes
        // first, so the second round cannot pass on a value left over from the first.
        foreach (var (word, catches) in new[] { ("False", false), ("TRUE", true) })
        {
            MessageRelay.Dispatch(TutorialRequest.EnableGraphicRaycastTarget, word);
            Step();
            Assert.Equal(catches, blocker.RaycastTarget);
        }
    }

    [Fact]
    public void ABubbleRegainsItsPictureAndStaysAwayAfterLeavingByItself()
    {
        StartWith();
        var bubbles = Tutorials.BubbleManager;
        var bubble = bubbles.bubbles[TutorialBubblePositionId.Center];
        // Showing the bubble without a picture first makes the second call prove that the image is
        // switched back on.
        bubbles.ShowBubble(TutorialBubblePositionId.Center, new());
        bubbles.ShowBubble(
            TutorialBubblePositionId.Center,
            new()
            {
                imageRef = "Coins",
                playOutAfterDelay = true,
                delayOutTime = 1,
            }
        );
        Assert.True(bubble.imageReference.IsActiveAndEnabled);

        // Two seconds cover the one second delay and leave time for the bubble to play out.
        StepSeconds(2);
        Assert.False(bubble.Object.ActiveSelf);
    }

    [Fact]
    public void ABubbleKeepsOnlyTheTemplateItWasLastGiven()
    {
        const string card = "TestCard";
        // The guard avoids registering the template again when its path is already known.
        if (!Assets.Exists(SpeechBubble.RESOURCE_PATH_PREFIX + card))
            Assets.RegisterTemplate(SpeechBubble.RESOURCE_PATH_PREFIX + card, () => new SceneObject(card));
        StartWith();
        var bubbles = Tutorials.BubbleManager;
        var anchor = bubbles.bubbles[TutorialBubblePositionId.Center].templateAnchor;

        bubbles.ShowBubble(TutorialBubblePositionId.Center, new() { templatePath = card });
        // Giving the same template twice must still leave one child, so the earlier copy is
        // removed and not stacked. The count is read after a step.
        bubbles.ShowBubble(TutorialBubblePositionId.Center, new() { templatePath = card });
        Step();
        Assert.Equal((1, true), (anchor.Children.Count, anchor.Object.ActiveSelf));

        // Data without a templatePath clears the anchor and also switches it off.
        bubbles.ShowBubble(TutorialBubblePositionId.Center, new());
        Step();
        Assert.Equal((0, false), (anchor.Children.Count, anchor.Object.ActiveSelf));
    }

    [Fact]
    public void ContainersRegisterInactiveElementsAndAClipEndsTheStepThatAwaitsIt()
    {
        const string awaitsClip =
            "stepIsCompleteValidator: { $type: 'TutorialEventValidator', stepCompletionCondition: 'AnimationCompleted', completionId: 'Done' }";
        StartWith(Lesson("A", StepOf("a", awaitsClip) + "," + StepOf("b")));
        // These elements are inactive before they get a parent, so they cannot register by
        // becoming active; the containers have to do it for them.
        var (wanted, other, listed) = (Hidden("Wanted"), Hidden("Other"), Hidden("Listed"));
        // This container is given an id and registers only the child that carries it, which leaves
        // "Other" unknown. The register container below is handed the element itself.
        Spawn(Ui.Node("Panel", wanted, other).With(new TutorialElementContainer("Wanted")));
        Spawn(Ui.Node("Box", listed).With(new TutorialRegisterContainer(listed.Require<TutorialUIElement>())));
        Assert.Equal(
            (true, false, true),
            (
                Tutorials.TutorialElements.IsRegistered("Wanted"),
                Tutorials.TutorialElements.IsRegistered("Other"),
                Tutorials.TutorialElements.IsRegistered("Listed")
            )
        );

        Trigger("A");
        // Both animator elements sit on one node, so the step has to tell their end events apart
        // by id: "Elsewhere" changes nothing and "Done" moves on to "b".
        Spawn(
            Ui.Node("Clip")
                .With(new TutorialAnimatorElement("Elsewhere"), out var elsewhere)
                .With(new TutorialAnimatorElement("Done"), out var done)
        );
        elsewhere.SendAnimationEndEvent();
        Step(2);
        Assert.Equal("a", CurrentStep);
        done.SendAnimationEndEvent();
        Step(2);
        Assert.Equal("b", CurrentStep);

        static SceneObject Hidden(string id)
        {
            var piece = Ui.Node(id).ForTutorial(id);
            piece.SetActive(false);
            return piece;
        }
    }

    [Fact]
    public void ADraggingHandStopsWhereItIsHiddenAndAHoldingHandFillsItsRingFromAQuarter()
    {
        StartWith();
        var (start, end) = (new Vector2(100, 200), new Vector2(500, 200));
        var drag = (GestureHintObject)Tutorials.GetHintObject(AnimatedHintEnum.DragGesture)!;
        drag.Show(start, end);
        Assert.Contains((TutorialEvent.GestureShown, null), Heard);
        // Waiting out the tap and then half the gesture puts the hand between x = 100 and x = 500.
        // The accepted range of 150 to 450 leaves room for easing and frame length.
        StepSeconds(drag.tapTime + drag.gestureTime / 2);
        var halfway = drag.Transform.Position.X;
        Assert.InRange(halfway, start.X + 50, end.X - 50);

        // Hiding must stop the motion as well as the display, so x is unchanged half a second
        // later. Showing again puts the hand back at the start with full alpha, before any step.
        drag.Hide();
        StepSeconds(0.5f);
        Assert.Equal((false, halfway), (drag.Object.ActiveSelf, drag.Transform.Position.X));
        drag.Show(start, end);
        Assert.Equal((start.X, 1f), (drag.Transform.Position.X, drag.Require<CanvasGroup>().Alpha));

        var hold = (HoldPointerHintObject)Tutorials.GetHintObject(AnimatedHintEnum.HoldGesture)!;
        hold.Show(start, 0);
        // At 15 percent of the gesture the ring is still hidden. Another 50 percent brings it to
        // 65, and the fill must lie near 0.65; a ring that began from empty at the quarter would
        // stand at about 0.53 and miss the range.
        StepSeconds(hold.tapTime + hold.gestureTime * 0.15f);
        Assert.False(hold.holdGauge.Object.ActiveSelf);
        StepSeconds(hold.gestureTime * 0.5f);
        Assert.True(hold.holdGauge.Object.ActiveSelf);
        Assert.InRange(hold.holdGauge.FillAmount, 0.55f, 0.75f);
    }

    [Fact]
    public void AHandStaysOnItsElementWhereverTheElementGoesAfterItAppeared()
    {
        // The margin lifts the hand 40 above the card's centre, and AssertOnTheCard adds the same
        // offset. The step ends only when "Card" is pressed, so it stays current while the card
        // moves.
        const string points = """
            tutorialGesture: { hintType: 'Pointer', startTutorialId: 'Card', startMargin: { x: 0, y: 40 } },
            stepIsCompleteValidator: { $type: 'TutorialEventValidator', stepCompletionCondition: 'ButtonPressed', completionId: 'Card' }
            """;
        StartWith(Lesson("A", StepOf("a", points)));
        Trigger("A");
        var card = (RectTransform)Spawn(Ui.Node("Card").Size(200, 100).ForTutorial("Card")).Transform;
        StepSeconds(0.5f);
        var hand = Tutorials.GetHintObject(AnimatedHintEnum.Pointer)!;
        Assert.True(hand.Object.ActiveSelf);
        AssertOnTheCard();

        // A row still turning, or a panel still sliding in, when the hand appeared.
        card.AnchoredPosition += new Vector2(300, -120);
        // The hand was placed before the move, so it matches now only if it keeps reading the
        // element's position.
        Step(2);
        AssertOnTheCard();

        void AssertOnTheCard() =>
            Assert.InRange(
                Vector2.Distance(card.WorldRect.Center + new Vector2(0, 40), hand.Transform.Position.XY),
                0,
                0.01f
            );
    }

    [Fact]
    public void AnAchievementToastWaitsWhileTheGuideSpeaksFromTheTopAndGivesWayToIt()
    {
        StartWith();
        var bubbles = Tutorials.BubbleManager;
        var podium = Services.AchievementsService!.GetAchievementFromId("achievement_FirstBronzeMedal")!.Data;
        // Asks the view manager afresh at each call, so the same check serves before and after
        // each change.
        bool Toasting() => ViewManager.Instance.IsViewActive(View.AchievementNotificationView);

        // A bubble lower down leaves the toast its place.
        bubbles.ShowBubble(TutorialBubblePositionId.BottomLeft, new());
        Services.GameAchievementService.OnAchievementCompleted(podium);
        Step(4);
        Assert.True(Toasting());

        // One at the top sends it away, and it waits for the guide to have spoken.
        bubbles.ShowBubble(TutorialBubblePositionId.TopLeft, new());
        Step(2);
        Assert.False(Toasting());
        // A long wait shows that the toast is held back for as long as the bubble stays, not
        // merely for a moment.
        StepSeconds(5);
        Assert.False(Toasting());

        bubbles.HideCurrentBubble(null, forceDestroy: true);
        Step(4);
        Assert.True(Toasting());

        // So does the guide's hand where it points at something up there; one lower down leaves the toast be.
        var hand = Tutorials.GetHintObject(AnimatedHintEnum.Pointer)!;
        // Show takes a world position, so the point is converted from the screen. The height
        // factor 0.8 lies in the upper part, where the toast must yield, and 0.2 in the lower
        // part, where it may return.
        hand.Show(UISpace.ScreenToWorld(Display.Size * new Vector2(0.5f, 0.8f)).XY, 0);
        Step(2);
        Assert.False(Toasting());
        hand.Show(UISpace.ScreenToWorld(Display.Size * new Vector2(0.5f, 0.2f)).XY, 0);
        Step(4);
        Assert.True(Toasting());
        hand.Hide();
    }
}
