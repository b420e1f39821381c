using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.Basketball;

namespace Korvane.Tests.Minigames.Basketball;

/// <summary>The real competition's first play, from the park to the first throw.</summary>
public sealed class BasketballPlayTests : GameTest, IMessageObserver
{
    private readonly List<BasketballEvents> heard = [];
    private float? handToBall;
    private bool? lastMade;

    public BasketballPlayTests()
    {
        StartUp();
        MessageRelay.Register(this, typeof(BasketballEvents));
        EnterCompetition(SportType.BasketballFreeThrow);
    }

    void IMessageObserver.HandleMessage(Enum message, object[] data)
    {
        if (message is not BasketballEvents basketball)
            return;
        heard.Add(basketball);
        if (BasketballMessages.ShotFinished.Is(message, data, out var made))
            lastMade = made;
        if (basketball == BasketballEvents.BallReleased)
        {
            var handler = (BasketballMinigameHandler)Services.MinigameService.CurrentHandler!;
            var hand = handler.playerController.Transform.FindDescendant(AthleteLimbs.Hand(Side.Right))!;
            handToBall = Vector3.Distance(hand.Position, handler.basketBallController.Transform.Position);
        }
    }

    /// <summary>Wins every round to the end of the final, whose result then shows.</summary>
    private void WinTheFinal()
    {
        var handler = (BasketballMinigameHandler)Services.MinigameService.CurrentHandler!;
        StepUntil(() => heard.Contains(BasketballEvents.StartAiming), 90);
        while (!handler.IsFinalRound)
        {
            var round = handler.CurrentRoundId;
            handler.WinRoundCheat();
            StepUntil(() => handler.CurrentRoundId > round, 10);
            StepSeconds(1);
        }
        handler.WinRoundCheat();
        StepSeconds(1);
    }

    public override void Dispose()
    {
        MessageRelay.UnregisterFromAll(this);
        base.Dispose();
    }

    /// <summary>
    /// The play before a throw ends in the shooter's own shot: its clip lets the ball go from the hand at its release,
    /// once, before the camera hands over to the free throw.
    /// </summary>
    [Fact]
    public void The_shooter_s_clip_releases_the_ball_from_the_hand_before_the_throw_is_set_up()
    {
        StepUntil(() => heard.Contains(BasketballEvents.StartAiming), 90);

        Assert.Equal(1, heard.Count(each => each == BasketballEvents.BallReleased));
        Assert.True(heard.IndexOf(BasketballEvents.BallReleased) < heard.IndexOf(BasketballEvents.StartAiming));
        Assert.InRange(handToBall!.Value, 0, 0.3f);
    }

    /// <summary>
    /// A held Space fills the pull at the event's pace for the athlete's level, and the gauge marks the perfect window
    /// along its bar from the press on, before the fill gets there: the band runs from the ball towards the marker and
    /// spans where the marker lies for the pulls of the window.
    /// </summary>
    [Fact]
    public void A_held_key_fills_the_pull_at_its_pace_towards_the_window_that_the_gauge_marks()
    {
        var handler = AwaitFirstThrow();
        var input = handler.MainHud!.slingShotController;
        RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: true));
        Step(2);
        var (lo, hi) = (handler.GetMinimumPullPercentagePerfectShot(), handler.GetMaximumPullPercentagePerfectShot());
        var gauge = handler.swingGaugeController;
        Assert.True(input.IsHeldPull);
        Assert.Equal((lo / 100, hi / 100), gauge.ShownWindow);
        Assert.True(gauge.perfectWindow!.Object.ActiveInHierarchy, "the band to show from the press on");
        Assert.InRange(input.Result!.PullPercentage, 0, lo - 1);

        var pulled = input.Result.PullPercentage;
        StepSeconds(0.2f);
        var seconds = handler.EventData.heldFillSeconds * handler.Stats.heldFillMultiplier;
        Assert.Equal(0.2f / seconds * 100, input.Result.PullPercentage - pulled, 0.5f);

        var ball = handler.basketBallController.Transform.Position;
        var marker = gauge.dragMarker.Position - ball;
        var full = marker.Length() / (input.Result.PullPercentage / 100);
        var band = gauge.perfectWindow.Position - ball;
        var along = Vector3.Dot(band, Vector3.Normalize(marker));
        Assert.True(
            (band - Vector3.Normalize(marker) * along).Length() < 0.1f * along,
            "the band on the marker's line"
        );
        Assert.Equal((lo + hi) / 200 * full, along, 0.05f * along);
        Assert.Equal((hi - lo) / 100 * full, gauge.perfectWindow.LocalScale.Z, 0.05f * full);
        RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: false));
        Step(2);
    }

    /// <summary>
    /// A held pull sways to either side of straight down, never further than the event's sway and well inside the
    /// angle at which the arc still ends in the rim, and a held arrow steers its end back across.
    /// </summary>
    [Fact]
    public void A_held_pull_sways_aside_within_the_rim_and_the_arrows_steer_it_back()
    {
        var handler = AwaitFirstThrow();
        var input = handler.MainHud!.slingShotController;
        var sway = handler.HeldSwayDegrees;
        Assert.InRange(sway, 1, handler.GetAnglePerfectShot() / BasketballMinigameHandler.PerfectAngleSpan);
        RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: true));
        var angles = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            Step();
            if (input.Result is { PullPercentage: > 5 } pull)
                angles.Add(pull.PullAngle);
        }
        Assert.InRange(angles.Max(MathF.Abs), sway / 4, sway + 0.5f);

        var before = input.Result!.PullAngle;
        RawInput.Enqueue(InputEvent.ForKey(Key.Left, down: true));
        StepSeconds(0.15f);
        RawInput.Enqueue(InputEvent.ForKey(Key.Left, down: false));
        Step();
        Assert.True(
            input.Result.PullAngle < before - 1,
            $"the pull steered left from {before}, not {input.Result.PullAngle}"
        );
        RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: false));
        Step(2);
    }

    /// <summary>
    /// The first throw by the mouse, pulled straight back from the ball by <paramref name="pull"/> percent of the
    /// longest pull, or that far past the window's edge (<paramref name="fromWindow"/>: -1 past its start, 1 past its
    /// end): a pull that turns the arc green throws and goes in, even at the window's very start (the ring that calls a
    /// throw off once reached into the window); a plain tap draws no arc and throws nothing; a careless pull well past
    /// the green misses (a long pull once went in however far past the window it was).
    /// </summary>
    [Theory]
    [InlineData(4, 0, null, null)]
    [InlineData(1.5f, -1, true, true)]
    [InlineData(-1.5f, 1, true, true)]
    [InlineData(8, 1, false, false)]
    public void A_pull_that_the_arc_shows_green_scores_a_tap_shows_no_arc_and_throws_nothing_and_a_careless_pull_misses(
        float pull,
        int fromWindow,
        bool? green,
        bool? made
    )
    {
        var handler = AwaitFirstThrow();
        var input = handler.MainHud!.slingShotController;
        var percent = fromWindow switch
        {
            < 0 => handler.GetMinimumPullPercentagePerfectShot() + pull,
            > 0 => handler.GetMaximumPullPercentagePerfectShot() + pull,
            _ => pull,
        };
        var ball = UISpace.WorldToScreen(handler.MainHud.ballPositionOnScreen.Position);
        RawInput.Enqueue(InputEvent.ForMouseMove(ball));
        RawInput.Enqueue(InputEvent.ForMouseButton(MouseButton.Left, down: true, ball));
        Step(2);
        Vector2 end = default;
        for (var step = 1; step <= 10; step++)
        {
            end = ball - new Vector2(0, percent / 100 * input.maximumPullDistance * UISpace.Scale * step / 10);
            RawInput.Enqueue(InputEvent.ForMouseMove(end));
            Step();
        }
        Step(2);
        Assert.Equal(made is not null, handler.previewSpline.Object.ActiveSelf);
        if (green is { } shown)
            Assert.Equal(shown, handler.previewSpline.material.Color == handler.perfectShotColor);
        RawInput.Enqueue(InputEvent.ForMouseButton(MouseButton.Left, down: false, end));
        StepSeconds(0.5f);
        if (made is not { } scored)
        {
            Assert.DoesNotContain(BasketballEvents.Shoot, heard);
            Assert.True(handler.MainHud.IsTapZoneShown, "the ball to wait for a pull again");
            return;
        }
        Assert.Contains(BasketballEvents.Shoot, heard);
        StepUntil(() => heard.Contains(BasketballEvents.ShotFinished), 10);
        Assert.Equal(scored, lastMade);
    }

    /// <summary>
    /// An athlete that leaves its first competition before its end comes back as made, with its looks: the athlete
    /// screen once took it for a new one, since its first event had no result, and asked for it to be made again.
    /// </summary>
    [Fact]
    public void An_athlete_that_leaves_its_first_competition_is_not_asked_to_be_made_again()
    {
        StepUntil(() => heard.Contains(BasketballEvents.StartAiming), 90);
        MinigameMessages.QuitMinigame.Send(false);
        StepUntil(() => Services.MinigameService.CurrentHandler is null, 60);
        StepSeconds(1);

        Assert.Equal(
            SportEventState.NotParticipated,
            Services.MinigameService.GetEventState(SportType.BasketballFreeThrow, SportEventType.Amateur)
        );
        Assert.False(Korvane.Game.AthleteModule.AthleteModuleView.IsNewAthlete);
    }

    /// <summary>
    /// Each round's four adversaries draw their faces and hair afresh, each its own: a bracket that ran out of looks
    /// once sent out four copies of one player. A team shares its kit, but each player wears a number of their own
    /// (all four once wore the colourway's one number).
    /// </summary>
    [Fact]
    public void Every_round_s_adversaries_wear_faces_hair_and_numbers_of_their_own()
    {
        var handler = (BasketballMinigameHandler)Services.MinigameService.CurrentHandler!;
        StepUntil(() => heard.Contains(BasketballEvents.StartAiming), 90);
        for (var rounds = 0; ; rounds++)
        {
            foreach (
                var kind in (AthleteCustomizationType[])[AthleteCustomizationType.Face, AthleteCustomizationType.Hairdo]
            )
            {
                var worn = handler.adversaryControllers.Select(rival =>
                    rival.AthleteCustomizer.CurrentCustomizationIds[kind]
                );
                Assert.Equal(handler.adversaryControllers.Count, worn.Distinct().Count());
            }
            foreach (
                var team in (IEnumerable<BasketballAthleteController>[])
                    [handler.adversaryControllers, [handler.playerController, .. handler.allyControllers]]
            )
            {
                Assert.Single(team.Select(player => player.AthleteCustomizer.OutfitId).Distinct());
                var shirts = team.Select(player => player.AthleteCustomizer.BodyMesh.Material!.Texture);
                Assert.Equal(BasketballMinigameHandler.TEAM_SIZE, shirts.Distinct().Count());
            }
            if (handler.IsFinalRound)
                break;
            var round = handler.CurrentRoundId;
            handler.WinRoundCheat();
            StepUntil(() => handler.CurrentRoundId > round, 10);
            StepSeconds(1);
        }
    }

    /// <summary>On the podium too each team's four wear numbers of their own: they once stood in one shirt.</summary>
    [Fact]
    public void Every_team_on_the_podium_wears_four_numbers()
    {
        WinTheFinal();
        MessageRelay.Dispatch(MinigameUIEvents.ScoreboardDismissed);
        IEnumerable<BaseAthleteController> OnThePodium() =>
            Services.CharacterService.Athletes.Where(athlete => athlete.IsPodium);
        StepUntil(() => Scenes.Find<Podium>() is not null && OnThePodium().Count() == 12, 60);

        var teams = OnThePodium().GroupBy(athlete => athlete.Data.Country).ToList();
        Assert.Equal(3, teams.Count);
        foreach (var team in teams)
        {
            var shirts = team.Select(player => player.AthleteCustomizer.BodyMesh.Material!.Texture).Distinct();
            Assert.Equal(BasketballMinigameHandler.TEAM_SIZE, shirts.Count());
        }
    }

    /// <summary>
    /// Whatever kit the player wears, each round's adversaries wear one whose colour a glance tells apart from it, never
    /// merely another kit in a neighbouring hue, and no two rounds the same; the side on the court now is one of them.
    /// </summary>
    [Fact]
    public void The_adversaries_wear_a_kit_that_stands_apart_in_colour_from_the_player_s()
    {
        var handler = (BasketballMinigameHandler)Services.MinigameService.CurrentHandler!;
        StepUntil(() => heard.Contains(BasketballEvents.StartAiming), 90);
        var bodyType = Services.MinigameService.GetAthleteForCurrentSport().SelectedBodyType;
        Assert.True(
            Services.CustomizationService.TryGetCustomizationByBodyType(
                bodyType,
                AthleteCustomizationType.Outfit,
                out var kits
            )
        );
        float Apart(string kit, string mine) => Color.Difference(kits[kit].Color, kits[mine].Color);

        var onCourt = handler.adversaryControllers.Select(rival => rival.AthleteCustomizer.OutfitId).Distinct();
        Assert.All(
            onCourt,
            kit =>
                Assert.True(
                    Apart(kit, handler.playerController.AthleteCustomizer.OutfitId)
                        >= BasketballMinigameHandler.KIT_CONTRAST,
                    kit
                )
        );
        foreach (var mine in kits.Keys)
        {
            for (var draw = 0; draw < 10; draw++)
            {
                var drawn = BasketballMinigameHandler.ContrastingKits([.. kits.Values], mine, 4);
                Assert.Equal(4, drawn.Distinct().Count());
                Assert.All(
                    drawn,
                    kit =>
                        Assert.True(Apart(kit, mine) >= BasketballMinigameHandler.KIT_CONTRAST, $"{kit} against {mine}")
                );
            }
        }
    }

    /// <summary>
    /// A wardrobe with too few kits far enough from the player's fills up with the farthest of the rest, never the
    /// player's own, and gives no more than it has.
    /// </summary>
    [Theory]
    [InlineData(2, "Mango,Galaxy")]
    [InlineData(5, "Mango,Galaxy,Aurora")]
    public void Too_few_far_kits_are_made_up_with_the_farthest_of_the_rest(int count, string expected)
    {
        List<CustomizationElementData> pool =
        [
            new() { uniqueID = "Iris", Color = Color.Hex("#7B62E0") },
            new() { uniqueID = "Aurora", Color = Color.Hex("#3A3FB8") },
            new() { uniqueID = "Galaxy", Color = Color.Hex("#42248F") },
            new() { uniqueID = "Mango", Color = Color.Hex("#FFA51F") },
        ];

        Assert.Equal(expected.Split(','), BasketballMinigameHandler.ContrastingKits(pool, "Iris", count));
    }

    /// <summary>The final's bracket, like every round's, sweeps away with its sound when the player moves on.</summary>
    [Fact]
    public void Dismissing_the_final_s_bracket_plays_its_sweep()
    {
        WinTheFinal();
        List<string> played = [];
        void OnPlayed(string id, bool loop) => played.Add(id);
        AudioEventBase.OnEventPlayed += OnPlayed;
        try
        {
            MessageRelay.Dispatch(MinigameUIEvents.ScoreboardDismissed);
            Step(2);
        }
        finally
        {
            AudioEventBase.OnEventPlayed -= OnPlayed;
        }
        Assert.Contains(nameof(AudioID.SFX_Basket_LeaderboardsFade), played);
    }

    /// <summary>Steps until the first throw takes input, its tap ring shown and the fade between shots gone.</summary>
    private BasketballMinigameHandler AwaitFirstThrow()
    {
        var handler = (BasketballMinigameHandler)Services.MinigameService.CurrentHandler!;
        StepUntil(
            () =>
                handler.MainHud is { IsTapZoneShown: true, InputsAllowed: true } hud
                && hud.shotTransitionGroup.Alpha == 0,
            90
        );
        return handler;
    }
}
