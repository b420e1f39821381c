/*
 * Checks the widgets of the minigame HUD and the rows of its scoreboards. A test loads one from a
 * template or builds it by hand on the main canvas, drives it with messages, clicks or direct
 * calls, and reads back its texts, colours and active flags. Time passes in the steps that a test
 * asks for, so a check straight after a call, with no step between, also says that the effect is
 * immediate. The constructor starts the game and finds the canvas before a test body runs, and
 * Athlete builds the record that the scoreboard row and the podium card show.
 */
using Korvane.Content.Kit.Huds;
using Korvane.Content.Kit.UI;

namespace Korvane.Tests.Minigames;

public sealed class HudWidgetTests : GameTest
{
    private readonly Transform canvas;

    public HudWidgetTests()
    {
        // xUnit makes a new instance of the class for each test case, so this runs ahead of every
        // one. It has to come before the canvas is read, which is taken from the running game's
        // ViewManager.
        StartUp();
        canvas = ViewManager.Instance.MainUICanvasRectTransform;
    }

    [Fact]
    public void A_command_stays_for_its_own_time_and_until_the_sport_lets_it_go()
    {
        var banner = Hud.Commands().Spawn(canvas).Require<ThreeCommands>().containerGroup;
        MessageRelay.Dispatch(
            MinigameEvents.CommandReady,
            new CommandMessageData(0.5f, LocID.Minigames__All_Intro_Countdown_1)
        );
        // Sent with no step after the first command, so it takes over from it. At 1 s the first
        // one's 0.5 s are long over and the banner must still be up for the second; at 2.1 s the
        // second one's 2 s are over too.
        MessageRelay.Dispatch(
            MinigameEvents.CommandSet,
            new CommandMessageData(2, LocID.Minigames__All_Intro_Countdown_2)
        );
        StepSeconds(1);
        Assert.Equal(1, banner.Alpha);
        StepSeconds(1.1f);
        Assert.Equal(0, banner.Alpha);

        // Nothing is shown at this moment. A hide that comes early must not be kept and spent on
        // the command that follows.
        MessageRelay.Dispatch(MinigameUIEvents.CustomHideCommands);
        MessageRelay.Dispatch(
            MinigameEvents.CommandGo,
            new CommandMessageData(1, LocID.Minigames__100m_Intro_Countdown_3, customHideEvent: true)
        );
        // Three times the command's own second: with customHideEvent set, the time does not take
        // the banner down. The event does, and at once, as no step comes before the alpha is read.
        StepSeconds(3);
        Assert.Equal(1, banner.Alpha);
        MessageRelay.Dispatch(MinigameUIEvents.CustomHideCommands);
        Assert.Equal(0, banner.Alpha);
    }

    /// <summary>
    /// Both zones leave out their ends. With 0.3 to 0.7 around 0.45 to 0.55, a fill of 0.5 is
    /// green, 0.45 stands on the low end of the inner zone and drops to yellow, and 0.7 stands on
    /// the high end of the outer one and is red. Null means no tap at all, which ends as red.
    /// </summary>
    [Theory]
    [InlineData(0.5f, TimedInputTapResults.GreenZone)]
    [InlineData(0.45f, TimedInputTapResults.YellowZone)]
    [InlineData(0.7f, TimedInputTapResults.RedZone)]
    [InlineData(null, TimedInputTapResults.RedZone)]
    public void A_timed_input_is_graded_once_by_where_the_fill_stands(float? tapAt, TimedInputTapResults grade)
    {
        var grades = new List<TimedInputTapResults>();
        Ui.Bar(out var bar, Color.White)
            .With(new CanvasGroup(), out var group)
            .With(
                new TimedInputPanel
                {
                    timedInputControls = group,
                    timedInputGauge = bar,
                    goodZone = new(),
                    perfectZone = new(),
                },
                out var panel
            )
            .Spawn(canvas);
        panel.Setup(new(0.3f, 0.7f), new(0.45f, 0.55f), 1, grades.Add);
        panel.StartTimedInput();
        if (tapAt is { } fill)
        {
            // Set by hand right before the tap, with no step between in which the fill could move,
            // so the grade rests on exactly this value.
            bar.Value = fill;
            panel.Tap();
        }
        // Gives the untapped panel time to end by itself, and a tapped one time to report wrongly
        // again. Comparing the whole list catches a missing grade as well as a second one.
        StepSeconds(2);

        Assert.Equal([grade], grades);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_breath_bubble_reports_once(bool tapped)
    {
        var results = new List<bool>();
        Ui.Node("Bubble", Ui.TapArea(out var outside), Ui.TapArea(out var inside), Ui.Bar(out var life, Color.White))
            .With(
                new BreathBubble
                {
                    breathButton = inside,
                    outsideRangeButton = outside,
                    lifetimeSlider = life,
                },
                out var bubble
            )
            .Spawn(canvas);
        bubble.Setup(results.Add);
        bubble.Spawn(2, Vector3.Zero);
        // Stops 0.1 s short of the 2 s life. The step after the click goes on to 2.9 s, past the
        // end of that life: an untapped bubble reports its false there, and a tapped one must add
        // nothing to its true.
        StepSeconds(1.9f);
        if (tapped)
            inside.Click();
        StepSeconds(1);

        Assert.Equal([tapped], results);
    }

    // Rates 1 to 3: a full blink takes 2 s at 0 and 2/3 s at 1, and the zone is told no nearer than either end.
    [Theory]
    [InlineData(0f, 60)]
    [InlineData(1f, 20)]
    [InlineData(4f, 20)]
    [InlineData(-2f, 60)]
    public void The_miss_zone_blinks_faster_the_nearer_the_owner_says_it_is_and_starts_again_from_its_first_colour(
        float nearness,
        int framesToTheOtherColour
    )
    {
        Hud.Gauge(out var gauge).Spawn(canvas);
        // The colours differ in alpha as well, so the blend is checked in all four channels.
        var (first, other) = (Color.White, new Color(1, 0, 0, 0.5f));
        gauge.SetupSubSliderBlink(first, other, minBlinkRate: 1, maxBlinkRate: 3);

        // Half a blink leads from one colour to the other: 1 s or 60 frames at rate 1, and a third
        // of a second or 20 frames at rate 3.
        Blink(framesToTheOtherColour);
        AssertColour(other);
        Blink(framesToTheOtherColour);
        AssertColour(first);
        // Stops midway between the colours, after 30 frames or 10. The reset must bring back the
        // phase and not the colour alone: with the old phase kept, the full count that follows
        // would end midway again instead of on the other colour.
        Blink(framesToTheOtherColour / 2);
        gauge.ResetBlink();
        AssertColour(first);
        Blink(framesToTheOtherColour);
        AssertColour(other);

        // Makes one call for each frame stepped, as the frame counts of the cases hold only for
        // that pairing.
        void Blink(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                gauge.BlinkSubSlider(nearness);
                Step();
            }
        }

        // Compares with a small tolerance, since adding up frame times in floats need not land
        // exactly on the end of a blink.
        void AssertColour(Color expected)
        {
            var shown = gauge.subSliderImage!.Color;
            Assert.True(
                (
                    new Vector4(shown.R, shown.G, shown.B, shown.A)
                    - new Vector4(expected.R, expected.G, expected.B, expected.A)
                ).Length() < 1e-3f,
                $"{shown} is not {expected}"
            );
        }
    }

    [Fact]
    public void A_gauge_without_a_miss_zone_ignores_its_colours_and_its_marker_comes_and_goes()
    {
        Hud.Gauge(out var gauge).Spawn(canvas);
        Hud.Gauge(out var withoutZone).Spawn(canvas);
        (withoutZone.subSlider, withoutZone.subSliderImage) = (null, null);
        // These four calls have no assertion of their own: they pass by not throwing while both
        // the slider and its image are null.
        withoutZone.SetSubSliderColor(Color.White);
        withoutZone.SetupSubSliderBlink(Color.White, Color.Black, 1, 1);
        withoutZone.BlinkSubSlider(1);
        withoutZone.ResetBlink();

        gauge.subColorRamp = new Gradient((0, Color.Black), (1, Color.White));
        gauge.LerpSubSliderColorRamp(1);
        Assert.Equal(Color.White, gauge.subSliderImage!.Color);
        gauge.HideTarget();
        Assert.False(gauge.targetTransform.Object.ActiveSelf);
        gauge.ShowTarget();
        Assert.True(gauge.targetTransform.Object.ActiveSelf);
    }

    // The winner's line reads the matches played; a record of another kind leaves the panel as it was.
    [Theory]
    [InlineData(2, 1, LocID.Minigames__Fencing_Point_End_3, "2", "1")]
    [InlineData(1, 0, LocID.Minigames__Fencing_Point_End_1, "1", "0")]
    [InlineData(0, 0, LocID.NONE, "0", "0")]
    [InlineData(3, 1, LocID.NONE, "3", "1")]
    [InlineData(-1, -1, LocID.NONE, "", "")]
    public void The_match_wins_panel_counts_both_sides_and_names_the_winner_by_the_matches_played(
        int ours,
        int theirs,
        string line,
        string shownOurs,
        string shownTheirs
    )
    {
        var panel = (MatchWinsPanel)Hud.MatchWinsPanel.Instantiate(canvas);

        // A negative count picks the case of the wrong record: the plain base data makes the panel
        // log an error and leave both counts empty.
        panel.SetPanelData(ours < 0 ? new MinigamePanelData() : new MatchWinsPanelData(ours, theirs, "R. Duval"));

        Assert.Equal((shownOurs, shownTheirs), (panel.playerWins.Text, panel.aiWins.Text));
        // The line goes by the sum of both counts: 2 and 1 make three matches and give End_3, 1
        // and 0 give End_1. A sum of 0, or the 4 of 3 and 1, has no line, and the winner's name is
        // then missing too.
        Assert.Equal(ours < 0 ? LocID.NONE : line, panel.matchWinner.GetID());
        Assert.Equal(line != LocID.NONE, panel.matchWinner.DisplayText.Text.Contains("R. Duval"));
        Assert.Equal(ours < 0 ? 1 : 0, TakeErrors().Count(error => error.Contains("wrong data")));
    }

    [Fact]
    public void A_flying_title_that_is_started_again_in_flight_lands_once_and_is_put_back()
    {
        var owner = Hud.FlyingTitle(out var title, out var small, out var large).Spawn(canvas).Add(new CanvasGroup());
        var (home, landings) = (title.originalTransform.AnchoredPosition, 0);
        owner.StartRoutine(title.Animate(() => landings++));
        // Past the hold and half way through the flight, so the second start finds the title away
        // from its place and must not take that spot for its home.
        StepSeconds(title.holdTime + title.animDuration / 2);
        owner.StartRoutine(title.Animate(() => landings++));
        StepSeconds(2);

        // Both callbacks raise the same counter, so 1 means that the flight cut short never
        // reported a landing.
        Assert.Equal((1, true, false), (landings, small.Object.ActiveSelf, large.Object.ActiveSelf));
        Assert.Equal(
            (home, TextStyle.Hero.Size),
            (title.originalTransform.AnchoredPosition, large.DisplayText.FontSize)
        );
    }

    [Fact]
    public void A_score_popup_flies_off_and_is_ready_for_the_next()
    {
        var finished = 0;
        // Position and font size are read before the popup runs, to compare with at the end: the
        // same popup is used again, so whatever its flight changes has to be undone.
        var home = Hud.ScorePopup(out var popup).Spawn(canvas).Transform.Position;
        var font = popup.scoreText.FontSize;
        popup.PopupFinished += () => finished++;
        popup.DoPopup(9, 0.2f, 0.3f, home + new Vector3(300, 200, 0), 40);
        // At 0.4 s the popup must still be fully opaque; by 1.4 s it must have faded, gone home
        // and raised its event once.
        StepSeconds(0.4f);
        Assert.Equal(1, popup.group.Alpha);
        StepSeconds(1);

        Assert.Equal((1, 0, home), (finished, popup.group.Alpha, popup.Transform.Position));
        Assert.Equal((font, Vector3.One), (popup.scoreText.FontSize, popup.Transform.LocalScale));
    }

    [Theory]
    [InlineData(DeviceLanguage.English, "20.00", "+1.50")]
    [InlineData(DeviceLanguage.French, "20,00", "+1,50")]
    public void The_checkpoint_order_starts_again_with_each_leader_and_shows_gaps(
        DeviceLanguage language,
        string leader,
        string gap
    )
    {
        // In the language's own decimal mark, as the race clock beside it writes its time.
        Run(Localization.ChangeLanguage(language));
        var panel = (AthleteListCheckpointPanel)Hud.CheckpointPanel.Instantiate(canvas);
        // The second athlete in place 1 clears the rows of 10 and 11 s. What stays is the new
        // leader's full time, 20, and the gap of the next, 21.5 - 20 = 1.5.
        foreach (var (place, time) in new[] { (1, 10f), (2, 11f), (1, 20f), (2, 21.5f) })
        {
            var athlete = new AthleteControllerData();
            athlete.SetPosition(place, false);
            athlete.ScoreAs<QualificationScore>()!.AddScore(time);
            panel.OnAthleteReachedCheckpoint(athlete);
        }

        Assert.Equal(
            [leader, gap],
            panel.Object.GetAllInChildren<CheckpointAthletePanel>().Select(row => row.score.Text)
        );
    }

    [Fact]
    public void A_round_title_flies_onto_its_place_with_its_letters_at_one_size_and_lands_as_it_started()
    {
        var title = Hud.RoundTitle().Spawn(canvas);
        // Inactive labels are asked for as well, because the large one is switched off outside its
        // flight. The order counts: the small label comes first.
        var labels = title.GetAllInChildren<Label>(includeInactive: true);
        var (small, large) = (labels[0], labels[1]);
        var landed = false;
        Step(1);
        MessageRelay.Dispatch(MinigameUIEvents.AnimateRoundText, new AnimateRoundTextData(() => landed = true, 2));
        StepSeconds(0.5f);
        // Taken while the large label is up, as the state that it must have again after landing.
        var (font, size, scale) = (large.FontSize, large.RectTransform.Size, large.Transform.LocalScale);
        var drawnAt = large.ShownFontSize;

        // Half way: the letters are those drawn at the start, only scaled.
        StepSeconds(0.75f);
        Assert.True(large.Object.ActiveSelf && !landed, "the title to be flying");
        Assert.Equal(drawnAt, large.ShownFontSize);
        // The size seen is the drawn size times the scale. It must lie strictly between the two
        // labels' sizes, which shows that the shrinking is under way and comes from the scale
        // alone.
        var onScreen = drawnAt * large.Transform.LocalScale.Y;
        Assert.InRange(onScreen, small.FontSize + 1, drawnAt - 1);

        StepSeconds(0.5f);
        Assert.True(landed && small.Object.ActiveSelf && !large.Object.ActiveSelf);
        Assert.Equal((font, size, scale), (large.FontSize, large.RectTransform.Size, large.Transform.LocalScale));
    }

    [Theory]
    [InlineData(3, false, LocID.Minigames__All_Qualifying_Word, "Finish in the top 4 to reach the semi-final")]
    [InlineData(2, false, LocID.Minigames__All_Semi_Finals_Word, "Finish in the top 4 to reach the final")]
    [InlineData(1, true, LocID.Minigames__All_Finals_Word, "Finish in the top three to win a medal!")]
    public void The_card_of_a_round_of_heats_says_how_many_go_on_and_that_the_final_gives_three_medals(
        int roundsBeforeFinal,
        bool isFinal,
        string round,
        string winCondition
    )
    {
        var card = (QualificationHud)Hud.Qualification.Instantiate(canvas);
        var shown = false;
        // The last argument is 4 in every case, yet the final's text speaks of the top three:
        // there the number of those who go on is not used.
        card.SetData(
            new QualificationHudData(new AthleteControllerData(), isFinal, false, true, roundsBeforeFinal, 4),
            () => shown = true
        );
        Step(1);

        var header = card.eventInfoPanel;
        Assert.Equal((true, round), (shown, header.round.GetID()));
        Assert.Equal(winCondition, header.subtitle!.DisplayText.Text);
    }

    [Fact]
    public void A_scoreboard_row_keeps_the_cells_of_its_first_setup_and_drops_them_when_a_final_row_goes()
    {
        var row = Assets.Load<Template>(ScoreRows.ScoreboardRow).Instantiate(canvas).Require<ScoreboardElement>();
        var (athlete, score) = Athlete(isPlayer: true, position: 2, qualified: true);
        score.AddScore(9);
        score.AddScore(10.5f);

        row.Setup(athlete, scoresAmount: 3, isFinalRound: false, "0.0", showQualification: true);
        // Two scores for three cells: the third is there but empty and transparent. The total is 9
        // + 10.5 = 19.5.
        var cells = row.scoresHolder.Children.Select(cell => cell.Object.Require<ScoreElement>().scoreText).ToList();
        Assert.Equal(["9.0", "10.5", ""], cells.Select(cell => cell.Text));
        Assert.Equal([1f, 1, 0], cells.Select(cell => cell.Alpha));
        Assert.Equal(("2", "19.5"), (row.position.Text, row.totalScoreText.Text));
        Assert.True(row.playerBackground.ActiveSelf && !row.baseBackground.ActiveSelf);
        Assert.True(row.qualificationObject.ActiveSelf && !row.medalImage.Object.ActiveSelf);

        // Asks for five cells but keeps the three it has, so a repeated setup does not pile up
        // children. In a final the medal takes the place of the qualification mark, even with
        // showQualification set.
        row.Setup(athlete, scoresAmount: 5, isFinalRound: true, "0.0", showQualification: true);
        Assert.Equal(3, row.scoresHolder.Children.Count);
        Assert.True(row.medalImage.Object.ActiveSelf && !row.qualificationObject.ActiveSelf);

        // Switching the row off is what drops its cells; they are looked for one frame later.
        row.Object.SetActive(false);
        Step();
        Assert.Empty(row.scoresHolder.Children);
    }

    // On a scoreboard the bright colour is for the qualified; off it, for the player.
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, true, true)]
    [InlineData(false, true, false, false)]
    [InlineData(true, true, false, false)]
    public void A_podium_card_tells_the_player_from_the_rest_and_the_qualified_from_the_others(
        bool isPlayer,
        bool isScoreboard,
        bool qualified,
        bool bright
    )
    {
        var card = Assets.Load<Template>(ScoreRows.PodiumCard).Instantiate(canvas).Require<PodiumAthletePanel>();
        var (athlete, _) = Athlete(isPlayer, position: 1, qualified);

        card.SetAthlete(athlete, isScoreboard, isFinalRound: true);

        // Two choices meet here: isPlayer picks the pair of colours, and bright picks one of that
        // pair.
        var colours = isPlayer ? card.playerColor : card.aiColor;
        Assert.Equal(colours.Get(bright), card.backgroundImage!.Color);
        Assert.Equal(isPlayer, card.playerToggle.IsOn);
        // The medal follows the qualified flag alone: the athlete is first in a final in every
        // case, and without the flag there is no medal.
        Assert.Equal(qualified, card.medalImage!.Object.ActiveSelf);
    }

    /// <summary>
    /// Hands back the score next to the athlete that holds it, so a test can add results afterwards
    /// and the athlete's record shows them. Position and qualification are set unlocked.
    /// </summary>
    private static (AthleteControllerData Athlete, QualificationScore Score) Athlete(
        bool isPlayer,
        int position,
        bool qualified
    )
    {
        var score = new QualificationScore();
        var athlete = new AthleteControllerData { Score = score };
        athlete.Initialize(position, isPlayer, CountryCode.KEN, "A. Runner", isAlly: false);
        athlete.SetPosition(position, lockPosition: false);
        athlete.SetQualification(qualified, lockQualification: false);
        return (athlete, score);
    }
}
