using Korvane.Core.InputBlocking;
using Korvane.Game.Boot;
using Korvane.Game.UI.Loading;

namespace Korvane.Playtest;

/// <summary>
/// The way home from wherever the game has got to, as a player finds it: the back buttons, Escape, the guide's
/// requests, and playing a competition out when it cannot be left.
/// </summary>
public static class RescueSteps
{
    private const float Patience = 600;
    private const float Settling = 2;

    /// <summary>The names that the interface kit gives to the buttons that close a screen.</summary>
    private static readonly string[] WaysBack = ["Close", "Back", "Cancel", "CloseZoneButton", "CloseSelectorButton"];

    /// <summary>What the buttons that close a screen say, for those that go by another name.</summary>
    private static readonly string[] WaysBackSaid = [LocID.Shared__All_Cancel_Button, LocID.Shared__All_Back_Button];

    private static MinigameView? Sport => ViewManager.Instance.GetView<MinigameView>(View.MinigameView);

    private static bool Paused => Scenes.Find<PauseMinigameView>() is not null;

    /// <summary>Whether the guide asks for a click, on its bubble or on what it points at, and that can be clicked now.</summary>
    private static bool CanAnswer =>
        TutorialSteps.Step is { IsRunning: true } step
        && (
            Sight.Named("Speech/Confirm").Any(each => Sight.Reach(each) is not null)
            || Sight.Named("Bubble/Continue").Any(each => each.ActiveInHierarchy)
            || step.ElementHighlightIds is [var id, ..] && IsWithinReach(id)
        );

    private static bool IsWithinReach(string element) =>
        Services.TutorialService.TutorialElements.disableTutorialElements.GetById(element) is { } elements
        && elements.Any(each =>
            each.Get<BuildingController>() is { } building
                ? ParkSteps.TryAimAt(building.Anchor) is not null
                : Sight.Reach(each.Object) is not null
        );

    /// <summary>Whether the guide asks for something, rather than waiting in the background for a later moment.</summary>
    private static bool GuideAsks =>
        TutorialSteps.Step is { IsRunning: true } step
        && (
            step.ElementHighlightIds.Count > 0
            || Sight.Named("Speech/Confirm").Concat(Sight.Named("Bubble/Continue")).Any(each => each.ActiveInHierarchy)
        );

    /// <summary>What stays open over an idle park: its HUD and the guide's overlay.</summary>
    private static readonly string[] ParkViews =
    [
        nameof(HUDView),
        nameof(CurrencyHudView),
        nameof(WindowedInputBlockerView),
        nameof(BubbleManager),
        nameof(HintController),
    ];

    private static bool AtHome =>
        ServiceHub.FindService<TutorialService>() is not null
        && ParkSteps.IsIdle
        && ViewManager.Instance.OpenViews.All(view => ParkViews.Contains(view.GetType().Name))
        && !GuideAsks;

    /// <summary>The start menu's own settings, or its question whether to quit.</summary>
    private static bool IsOverTheMenu(IView view) => view is SettingsView || view.ViewID == View.MessagePopup;

    /// <summary>Where the buttons that close a screen can be clicked now.</summary>
    private static List<Vector2> WaysBackInSight =>
        [
            .. WaysBack
                .SelectMany(Sight.Named)
                .Concat(WaysBackSaid.SelectMany(id => Sight.Labelled(Localization.GetText(id))))
                .Distinct()
                .Select(Sight.Reach)
                .OfType<Vector2>(),
        ];

    /// <summary>The camera is on its way somewhere, and a key pressed now would reach the screen after the next.</summary>
    private static bool Moving => BuilderCamera.Instance is { IsFocusing: true };

    extension(Player player)
    {
        /// <summary>Goes back, step by step, until the park is idle and no guide asks for anything.</summary>
        public void ReturnToPark()
        {
            var deadline = Frame.UnscaledTime + Patience;
            var way = new Way(player);
            // What plays over the park, a guide's next lesson or a ceremony, may take a moment to begin.
            while (!player.TryWaitUntil(() => AtHome, 0.5f) || player.TryWaitUntil(() => !AtHome, Settling))
            {
                if (Frame.UnscaledTime >= deadline)
                    throw new PlaytestFailure(
                        $"Found no way back to the park\n{ParkSteps.DescribeIdle()}\nGuide: {TutorialSteps.Step?.Id}\n{Sight.DescribeScreen()}"
                    );
                way.StepBack();
            }
        }

        /// <summary>Opens a stadium's athlete screen from the park and comes back, which fails if the park is stuck.</summary>
        public void CheckParkWorks()
        {
            player.OpenAthleteScreen(SportType.HundredMeters);
            player.ReturnToPark();
        }
    }

    /// <summary>One way home, which remembers what it has asked of a competition.</summary>
    private sealed class Way(Player player)
    {
        private Competition? competition;
        private bool askedToLeave;
        private bool leaving;
        private int waysTried;
        private float guideLastAnswered = Frame.UnscaledTime;

        public void StepBack()
        {
            if (Sport is null)
                (competition, askedToLeave, leaving) = (null, false, false);
            else
                competition ??= Competition.Join(player, new(Services.MinigameService.SelectedSport, Skill.Expert));

            if (Scenes.Find<TermsOfServiceView>() is { } terms)
            {
                if (terms.reader.IsOpen)
                    player.Click(terms.reader.closeButton);
                if (!terms.acceptToggle.IsOn)
                    player.Click(terms.acceptToggle);
                player.Click(terms.continueButton);
            }
            else if (
                Scenes.Find<LaunchMenu>() is { playButton.Interactable: true } menu
                && Sight.Reach(menu.playButton.Object) is { } play
            )
                player.ClickAt(play);
            // The start menu's settings or quit question may cover the way in; Cancel is among the ways back, Ok is not.
            else if (Scenes.Find<LaunchMenu>() is not null && ViewManager.Instance.OpenViews.Any(IsOverTheMenu))
            {
                if (NextWayBack() is { } away)
                    player.ClickAt(away);
                else
                    player.Press(Key.Escape);
            }
            else if (ServiceHub.FindService<TutorialService>() is null)
                player.WaitSeconds(0.25f);
            else if (Scenes.Find<LoadingView>() is { } loading)
            {
                if (loading.tapToContinueButton.IsActiveAndEnabled)
                    player.Click(loading.tapToContinueButton);
            }
            else if (ViewManager.Instance.IsViewActive(View.MessagePopup))
                AnswerQuestion();
            else if (Paused)
                LeaveOrResume();
            else if (Scenes.Find<PodiumHud>() is { IsActive: true })
                player.ClickAt(Display.Size * new Vector2(0.5f, 0.45f));
            else if (competition is not null)
                PlayOut(competition);
            else if (CanAnswer)
            {
                guideLastAnswered = Frame.UnscaledTime;
                player.AnswerStep();
            }
            else if (GuideAsks && Frame.UnscaledTime < guideLastAnswered + Settling)
                player.WaitSeconds(0.25f);
            // Clicked where it is now, since the ceremony may go on by itself before the button stands still.
            else if (CeremonySteps.Prompt is { } prompt && Sight.Reach(prompt.Object) is { } tap)
                player.ClickAt(tap);
            else if (CeremonySteps.IsViewWaiting)
                player.Press(Key.Escape);
            // One that waits for the HUD goes on only once the player leaves the screen in its place, as a close-up.
            else if (
                Services.CeremonyService.IsCeremonyRunning
                && (ViewManager.Instance.IsViewActive(View.HUDView) || WaysBackInSight.Count == 0)
            )
                player.WaitSeconds(0.25f);
            else if (Moving)
                player.WaitSeconds(0.25f);
            else if (NextWayBack() is { } way)
                player.ClickAt(way);
            else
                player.Press(Key.Escape);
        }

        /// <summary>Each time another of the buttons that close, since one may wait for another to be pressed first.</summary>
        private Vector2? NextWayBack()
        {
            var ways = WaysBackInSight;
            return ways.Count == 0 ? null : ways[waysTried++ % ways.Count];
        }

        /// <summary>Says yes to leaving a competition and to what the guide waits for; otherwise no, and never yes to quitting.</summary>
        private void AnswerQuestion()
        {
            var yes =
                (leaving || TutorialSteps.Step is { IsRunning: true })
                && !player.Sees(Localization.GetText(LocID.Shared__QuitPanel_Text));
            player.ClickAt(
                player.Aim(
                    () => yes ? Sight.Named("Ok") : [.. Sight.Named("Cancel"), .. Sight.Named("Ok")],
                    "an answer"
                )
            );
        }

        private void LeaveOrResume()
        {
            leaving = Sight.Named("Leave").Any(each => Sight.Reach(each) is not null);
            player.ClickAt(player.Aim(() => [.. Sight.Named("Leave"), .. Sight.Named("Resume")], "a way on"));
        }

        /// <summary>Asks once to leave; where the sport does not let go, plays on, a few seconds at a time.</summary>
        private void PlayOut(Competition competition)
        {
            if (!askedToLeave)
            {
                askedToLeave = true;
                player.Press(Key.Escape);
                player.Step(10);
            }
            for (var end = Frame.Count + 5 * Frame.Rate; Frame.Count < end && !Paused && Sport is not null; )
                competition.PlayOn();
        }
    }
}
