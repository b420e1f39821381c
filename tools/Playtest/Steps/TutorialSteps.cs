namespace Korvane.Playtest;

/// <summary>Doing what the guide asks, and no more: confirming its bubbles and clicking what it points at.</summary>
public static class TutorialSteps
{
    private static TutorialService Tutorials => Services.TutorialService;

    /// <summary>The step that is playing, whichever tutorial it belongs to.</summary>
    public static TutorialStep? Step => Tutorials.Tutorial?.CurrentSequence?.CurrentStep as TutorialStep;

    public static bool IsPlaying(string stepId) => Step is { IsRunning: true } step && step.Id == stepId;

    extension(Player player)
    {
        /// <summary>Waits for a step, takes a picture of it, then answers it as its bubble or its hand asks.</summary>
        public void Follow(string stepId, float seconds = 120)
        {
            player.WaitFor(stepId, seconds);
            player.Shot(stepId);
            player.AnswerStep();
        }

        /// <summary>Confirms the playing step's bubble, or clicks what it points at.</summary>
        public void AnswerStep()
        {
            // Some steps take no answer until a moment has passed, as their bubble tells by not reacting.
            if (Step!.StepIsCompleteValidator is TutorialEventValidator { useDelay: true } delayed)
                player.WaitSeconds(delayed.minDelay);
            var asksForBubble = Step.StepIsCompleteValidator is TutorialEventValidator { completionId: "BUBBLE" };
            // The guide's words tell a player with the keys or a controller to press Enter or A on what it lights, so
            // they do just that.
            if (!asksForBubble && player.Device != GestureDevice.Pointer && UIFocus.AtOnce() is not null)
            {
                if (player.Device == GestureDevice.Pad)
                    player.PadPress(PadButton.South);
                else
                    player.Press(Key.Enter);
            }
            else if (!asksForBubble && Step.ElementHighlightIds is [var target, ..])
                player.ClickElement(target);
            else
                player.ConfirmBubble();
        }

        /// <summary>Waits until a step plays, and long enough for its bubble and hand to settle.</summary>
        public void WaitFor(string stepId, float seconds = 120)
        {
            player.WaitUntil(() => IsPlaying(stepId), seconds, $"the tutorial step {stepId}");
            player.WaitSeconds(0.9f);
        }

        /// <summary>Clicks the bubble's button, or anywhere when it only asks for a click to go on.</summary>
        public void ConfirmBubble()
        {
            var button = Sight.Named("Speech/Confirm").FirstOrDefault(each => Sight.Reach(each) is not null);
            player.Click(button ?? Sight.Named("Bubble/Continue").First(each => each.ActiveInHierarchy));
        }

        /// <summary>Clicks on through the screens of the ceremonies until a step plays; false if they end before it.</summary>
        public bool ReachStep(string stepId, bool untilCalm = false)
        {
            player.ClickThroughCeremonies(
                () => IsPlaying(stepId) || (untilCalm && !Services.CeremonyService.IsCeremonyRunning),
                $"the tutorial step {stepId}"
            );
            return player.TryWaitUntil(() => IsPlaying(stepId), untilCalm ? 3 : 120);
        }

        /// <summary>Says yes to the questions that a button may ask before it goes on.</summary>
        public void AnswerPopups()
        {
            player.WaitSeconds(0.5f);
            while (ViewManager.Instance.IsViewActive(View.MessagePopup))
            {
                player.Click("Ok");
                player.WaitSeconds(0.5f);
            }
        }

        /// <summary>Clicks an element that a tutorial knows by id, in the interface or in the park.</summary>
        public void ClickElement(string id)
        {
            player.WaitUntil(() => Tutorials.TutorialElements.IsRegistered(id), what: $"the element {id}");
            var elements = Tutorials.TutorialElements.disableTutorialElements.GetById(id)!;
            if (elements[0].Get<BuildingController>() is null)
            {
                player.Click(elements[0].Object);
                return;
            }
            // Several spots may share the id; any that shows will do.
            Vector2? point = null;
            player.WaitUntil(
                () =>
                    (
                        point = elements
                            .Select(element => ParkSteps.TryAimAt(element.Require<BuildingController>().Anchor))
                            .FirstOrDefault(found => found is not null)
                    )
                        is not null,
                what: $"a building {id} within reach"
            );
            player.ClickAt(point!.Value);
        }
    }
}
