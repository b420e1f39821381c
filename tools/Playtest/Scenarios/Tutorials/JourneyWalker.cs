using Korvane.Game.Achievements;
using Korvane.Game.Leaderboards;
using Korvane.Game.Shop;
using Korvane.Tutorial.Hints;

namespace Korvane.Playtest.Scenarios;

/// <summary>Walks the journey's moves with the pointer, optionally testing each step with Escape and a stray click.</summary>
internal static class JourneyWalker
{
    /// <summary>A point at the screen's left edge, where no control of any screen lies.</summary>
    private static Vector2 Astray => new(Display.Width * 0.005f, Display.Height * 0.5f);

    /// <summary>Plays the moves of a leg from <paramref name="from"/>, and stops before answering move <paramref name="stop"/>.</summary>
    /// <returns>False when it stopped early.</returns>
    public static bool Walk(Player player, Journey.Leg leg, int from = 0, int? stop = null, bool testAstray = false)
    {
        for (var index = from; index < leg.Moves.Count; index++)
        {
            var move = leg.Moves[index];
            if (move.StepId is { } step)
            {
                if (!Reach(player, leg, step))
                    return true;
                player.WaitSeconds(0.9f);
                player.Shot(step);
                CeremonySteps.CheckGuidesFaceClear(player, $"the step {step}");
                CheckHandOnItsElement(player, step);
                CheckSignForTheKeys(player, step);
                CheckWordsClearOfTheHand(player, step);
                CheckPageClearOfTheBubble(player, step);
                if (index == stop)
                    return false;
                if (testAstray && move.Answers)
                    Stray(player, step);
                if (move.Answers && TutorialSteps.IsPlaying(step))
                    player.AnswerStep();
            }
            move.Then?.Invoke(player);
        }
        return true;
    }

    /// <summary>
    /// Where the guide points at a stadium, its sign stands over it, lit with it where the rest of the park is dimmed,
    /// and holds the focus, so that the arrow keys and a controller reach the stadium as the mouse does: on the step's
    /// first showing and after a restart alike, when coins gathered meanwhile would have put their bubble there.
    /// </summary>
    private static void CheckSignForTheKeys(Player player, string step)
    {
        if (
            TutorialSteps.Step?.ElementHighlightIds.Any(id => id.StartsWith("stadium_", StringComparison.Ordinal))
            != true
        )
            return;
        var reached = player.TryWaitUntil(
            () =>
                Scenes.FindAll<ZoneIconUI>().FirstOrDefault(each => each.PointedAtByLesson) is { } sign
                && UIFocus.CanTake(sign.selectZoneButton)
                && UIFocus.Current == sign.selectZoneButton,
            3
        );
        player.Check(reached, $"the sign of the stadium that {step} points at, lit and focused");
    }

    /// <summary>
    /// The guide's hand rests on a control without hiding its words, such as a price or "Free": the player reads what a
    /// press costs, and what it does, before pressing.
    /// </summary>
    private static void CheckWordsClearOfTheHand(Player player, string step)
    {
        if (
            TutorialSteps.Step?.GestureData is not { StartTutorialId: { } id }
            || !Services.TutorialService.TutorialElements.TryGet(id, out var element)
            || element is not TutorialUIElement { RectTransform: var control }
        )
            return;
        // The glove itself, which is smaller than the hint's square.
        var hands = Sight
            .Named("Hand")
            .Where(hand => hand.GetInParent<HintController>() is not null)
            .Select(hand => hand.Transform)
            .OfType<RectTransform>()
            .Select(hand => hand.ScreenRect)
            .ToList();
        var covered = UIQuery
            .VisibleLabels()
            .Where(label => label.PlainText.Any(char.IsLetterOrDigit) && IsWithin(label, control))
            .Where(label => hands.Exists(hand => hand.Overlaps(Ink(label))))
            .Select(label => label.PlainText)
            .ToList();
        player.Check(covered.Count == 0, $"the hand at {step} to leave {string.Join(", ", covered)} in sight");
    }

    /// <summary>Where a label's letters lie on the screen, which may be far less than its rectangle.</summary>
    private static Rect Ink(Label label)
    {
        var (local, screen) = (label.RectTransform.Rect, label.RectTransform.ScreenRect);
        var letters = label.Characters.ToArray().Select(each => each.Bounds).ToList();
        var (min, max) = (
            letters.Aggregate(new Vector2(float.MaxValue), (at, each) => Vector2.Min(at, each.Min)),
            letters.Aggregate(new Vector2(float.MinValue), (at, each) => Vector2.Max(at, each.Max))
        );
        var scale = screen.Size / local.Size;
        return Rect.FromMinMax(screen.Min + (min - local.Min) * scale, screen.Min + (max - local.Min) * scale);
    }

    /// <summary>
    /// The hand stays on the element it points at, wherever that has gone since the hand appeared: a row that turned, a
    /// panel that slid in, a camera that panned.
    /// </summary>
    private static void CheckHandOnItsElement(Player player, string step)
    {
        if (
            TutorialSteps.Step?.GestureData is not { StartTutorialId: { } id } gesture
            || Services.TutorialService.GetHintObject(gesture.hintType) is not { Object.ActiveInHierarchy: true } hint
            || hint is GestureHintObject
            || !Services.TutorialService.TutorialElements.TryGetPosition(id, gesture.StartMargin, out var element)
        )
            return;
        var off = Vector2.Distance(hint.Transform.Position.XY, element);
        player.Check(off < 2, $"the hand at {step} to rest on {id}, not {off:0} pixels away from it");
    }

    /// <summary>
    /// The leaderboards and the shop fill the screen with tabs, rows, banners and prices: while the guide speaks over
    /// one of them, none of their words is under his bubble.
    /// </summary>
    private static void CheckPageClearOfTheBubble(Player player, string step)
    {
        if (Services.TutorialService.BubbleManager.SpeakingArea is not { } bubble)
            return;
        var covered = UIQuery
            .VisibleLabels()
            .Where(label =>
                label.Object.GetInParent<GameShopView>() is not null
                || label.Object.GetInParent<LeaderboardsView>() is not null
            )
            .Where(label => label.RectTransform.ScreenRect.Overlaps(bubble))
            .Select(label => label.PlainText)
            .ToList();
        player.Check(
            covered.Count == 0,
            $"the guide's bubble at {step} to leave {string.Join(", ", covered)} in sight"
        );
    }

    private static bool IsWithin(Label label, RectTransform control)
    {
        for (var at = label.Transform; at is not null; at = at.Parent)
            if (at == control)
                return true;
        return false;
    }

    /// <summary>
    /// Waits for a step, playing on as a player would when it does not come: a race lost leaves a lesson waiting for
    /// the next podium, and so may a restart, or find its sequence of no more use, which the tutorial then passes over.
    /// </summary>
    /// <returns>False when the tutorial ended without it.</returns>
    private static bool Reach(Player player, Journey.Leg leg, string step)
    {
        for (var round = 0; ; round++)
        {
            player.ClickThroughCeremonies(
                () =>
                    TutorialSteps.IsPlaying(step) || Journey.IsCompleted(leg.Tutorial) || IsCalm() || IsBackFromALoss(),
                $"the step {step} of {leg.Name}"
            );
            if (player.TryWaitUntil(() => TutorialSteps.IsPlaying(step) || Journey.IsCompleted(leg.Tutorial), 3))
                return TutorialSteps.IsPlaying(step);
            player.Check(round < PlayOnRounds, $"the step {step} of {leg.Name} to come");
            if (IsBackFromALoss() && Services.MinigameService.CanCompete())
                GiveItAnotherGo(player);
            else
            {
                player.LeaveAthleteScreen();
                Journey.CompeteIn(player, OpenSports[round % OpenSports.Length]);
            }
        }
    }

    /// <summary>
    /// A race without a medal brings back the athlete screen, its event still picked, with advice: the player takes
    /// it in and races again. Where a lesson waits for that medal, the guide gives the advice, and its button races.
    /// </summary>
    private static void GiveItAnotherGo(Player player)
    {
        var minigames = Services.MinigameService;
        var (sport, sportEvent) = (minigames.SelectedSport, minigames.SelectedSportEvent);
        player.AnswerPopups();
        if (!minigames.InMinigame)
        {
            player.PickEvent(sportEvent);
            player.PressCompete();
        }
        new Competition(player, new(sport, Journey.Skill, sportEvent)).PlayToTheEnd();
    }

    private static bool IsBackFromALoss() =>
        !Services.CeremonyService.IsCeremonyRunning && ViewManager.Instance.IsViewActive(View.AthleteModuleView);

    private const int PlayOnRounds = 4;

    private static readonly SportType[] OpenSports =
    [
        SportType.HundredMeters,
        SportType.ArcheryFiftyMeters,
        SportType.Fencing,
        SportType.Shooting,
    ];

    private static bool IsCalm() =>
        !Services.CeremonyService.IsCeremonyRunning
        && ParkSteps.Hud is { IsShown: true }
        && !CeremonySteps.IsViewWaiting;

    /// <summary>The frames in which a toast goes once a screen has opened under it.</summary>
    private const int ToastLeavesWithin = 6;

    /// <summary>
    /// From now on, checks every frame that an achievement's toast leaves the player's name and level bar and every back
    /// button in sight, and never comes over a screen whose first row lies where it rests (the athlete screen's outfits,
    /// the shop's tabs, a list) or while the guide's hand points; counts the frames that showed one, so that a journey can tell it saw any.
    /// </summary>
    /// <remarks>Begin once the game has started.</remarks>
    public static Func<int> WatchToasts(Player player)
    {
        var (seen, overAPage) = (0, 0);
        player.Watch(() =>
        {
            if (
                ViewManager.Instance.GetView<AchievementNotificationPopup>(View.AchievementNotificationView)
                    is not { Object.ActiveInHierarchy: true } popup
                || popup.Transform.FindDescendant("Card") is not RectTransform toast
            )
            {
                overAPage = 0;
                return;
            }
            seen++;
            var where = TutorialSteps.Step?.Id ?? "no step";
            // A screen that opens under a toast, or the guide's hand, sends it away within a few frames.
            var inTheWay =
                GameAchievementService.PageOpen(ViewManager.Instance)
                || Services.TutorialService.IsPointingWithin(toast.ScreenRect);
            overAPage = inTheWay ? overAPage + 1 : 0;
            player.Check(
                overAPage <= ToastLeavesWithin,
                $"the achievement's toast to wait for the park and the guide's hand, not to come over a screen's first row or what the hand points at, at {where}"
            );
            var card = toast.ScreenRect;
            foreach (
                var kept in Sight.Named("Player").Concat(Sight.Named("Back")).Where(each => each.ActiveInHierarchy)
            )
                player.Check(
                    !((RectTransform)kept.Transform).ScreenRect.Overlaps(card),
                    $"the achievement's toast clear of {kept.Name} at {where}"
                );
        });
        return () => seen;
    }

    /// <summary>The first move of a leg that is a step, where a restart in that leg begins again.</summary>
    public static int FirstStep(Journey.Leg leg)
    {
        var index = 0;
        while (leg.Moves[index].StepId is null)
            index++;
        return index;
    }

    /// <summary>
    /// The back key and a click beside everything: the step either stays, or takes them as its answer. Escape presses a
    /// screen's back button where the guide points at it, and over a screen never asks whether to quit.
    /// </summary>
    private static void Stray(Player player, string step)
    {
        var onAScreen = Screens.Any(ViewManager.Instance.IsViewActive);
        var pointsAtBack = TutorialSteps.Step!.ElementHighlightIds.Any(IsBackButton);
        player.Press(Key.Escape);
        player.WaitSeconds(0.3f);
        // Where nothing else takes the key, the game asks whether to quit.
        if (ViewManager.Instance.IsViewActive(View.MessagePopup))
        {
            player.Shot($"{step}-quit");
            player.Check(
                !onAScreen,
                $"Escape at the step {step} to leave the screen alone, not to ask whether to quit"
            );
            player.Click("Cancel");
            player.WaitUntil(() => !ViewManager.Instance.IsViewActive(View.MessagePopup));
        }
        if (pointsAtBack)
        {
            player.WaitUntil(() => !TutorialSteps.IsPlaying(step));
            return;
        }
        player.Check(TutorialSteps.IsPlaying(step), $"the step {step} to stay after Escape");
        var plain = TutorialSteps.Step!.ElementHighlightIds.Count == 0;
        player.ClickAt(Astray);
        player.WaitSeconds(0.3f);
        player.Check(plain || TutorialSteps.IsPlaying(step), $"the step {step} to ignore a click beside it");
    }

    /// <summary>The screens that cover the park and have a way back.</summary>
    private static readonly int[] Screens =
    [
        View.ShopView,
        View.AthleteModuleView,
        View.PathToGlory,
        View.LeaderboardsView,
    ];

    private static bool IsBackButton(string id) =>
        Services.TutorialService.TutorialElements.TryGet(id, out var element)
        && element.Object.Name == "Back"
        && element.Object.ActiveInHierarchy;
}
