using Korvane.Game.Minigames.Skeet;

namespace Korvane.Tests.Minigames.Skeet;

/// <summary>The real skeet competition, from its loading to the first station's clays.</summary>
public sealed class SkeetCompetitionTests : GameTest
{
    private static readonly Rect WholeView = new(-10, -10, 20, 20);

    /// <summary>Where the mouse was left in the menus, well off the middle of the view, before the competition.</summary>
    private static readonly Vector2 RestingMouse = new(8, 8);

    public SkeetCompetitionTests()
    {
        StartUp();
        RawInput.Enqueue(InputEvent.ForMouseMove(RestingMouse));
        EnterCompetition(SportType.Shooting);
        StepUntil(() => Skeet?.StateMachine.CurrentState is SkeetShootingPhase, 60);
    }

    private static SkeetMinigameHandler? Skeet => Services.MinigameService.CurrentHandler as SkeetMinigameHandler;
    private static SkeetMinigameHandler Handler => Skeet!;
    private static float PlayerTotal => Services.CharacterService.PlayerAthleteController!.Data.Score.CurrentTotalScore;

    [Fact]
    public void A_shot_that_breaks_the_last_two_clays_ends_the_station_once()
    {
        Handler.ModifyShotCount(1);
        Handler.UpdateScore(1);
        Handler.UpdateScore(1);
        foreach (var _ in (int[])[0, 1])
            MessageRelay.Dispatch(SkeetEvents.TargetHit);
        foreach (var seconds in (float[])[0.3f, 0.2f])
            MessageRelay.Dispatch(SkeetEvents.WaitVFXToCompleteStation, seconds);
        StepUntil(() => Handler.StateMachine.CurrentState is SkeetRoundThreeCommand, 10);
        StepSeconds(2);

        Assert.Equal((2, 2f), (Handler.CurrentStationID, PlayerTotal));
    }

    /// <summary>
    /// The keys bring the crosshair up to speed by their own share of a stick's acceleration: with a share of two,
    /// their first frames carry it twice as far as a stick leaned all the way. The acceleration is a second's: three
    /// frames from rest carry it between half and all of the acceleration times three frames' length squared.
    /// </summary>
    [Fact]
    public void The_keys_gather_speed_by_their_share_of_a_sticks_acceleration()
    {
        Handler.CurrentRoundData.crosshairKeysAccelerationShare = 2;

        var stick = FirstFrames(() => Lean(Vector2.UnitX), () => Lean(Vector2.Zero));
        var keys = FirstFrames(() => Hold(Key.Right, true), () => Hold(Key.Right, false));

        Assert.True(stick > 0, $"the stick moved the crosshair {stick}");
        Assert.InRange(keys / stick, 1.95f, 2.05f);
        var threeFrames = 3 * Frame.UnscaledDeltaTime;
        var rise = Handler.CrosshairSteerAcceleration(GestureDevice.Keys) * threeFrames * threeFrames;
        Assert.InRange(keys, rise / 2, rise);
    }

    /// <summary>
    /// A mouse left resting in a corner does not take the crosshair there: the keys steer it from the middle of the
    /// view, and the mouse carries it once it moves.
    /// </summary>
    [Fact]
    public void The_keys_steer_the_crosshair_from_the_middle_while_the_mouse_rests_and_the_mouse_takes_it_once_moved()
    {
        StepSeconds(0.5f);
        Assert.True(Hud.crosshairPivot.AnchoredPosition.Length() < 0.01f, $"{Hud.crosshairPivot.AnchoredPosition}");

        Hold(Key.Right, true);
        Step(3);
        Hold(Key.Right, false);
        var steered = Hud.crosshairPivot.AnchoredPosition;
        Assert.InRange(steered.X, 1, 200);
        Assert.Equal(0, steered.Y, 0.01f);

        var moved = Display.Size / 2 + new Vector2(40, 0);
        RawInput.Enqueue(InputEvent.ForMouseMove(moved));
        Step(2);
        var underMouse = UICamera.ScreenToUICameraScreenPoint(moved.WithZ(0)).XY;
        Assert.True(Vector2.Distance(underMouse, Hud.crosshairPivot.Position.XY) < 1, $"{Hud.crosshairPivot.Position}");
    }

    /// <summary>A diagonal held against the right edge slides the crosshair up along it rather than freezing it.</summary>
    [Fact]
    public void A_diagonal_held_against_an_edge_slides_the_crosshair_along_it()
    {
        var edge = (int)(UISpace.Size.X / 2);
        Hud.crosshairPivot.AnchoredPosition = new(edge, 0);

        Hold(Key.Right, true);
        Hold(Key.Up, true);
        Step(10);
        Hold(Key.Right, false);
        Hold(Key.Up, false);

        var at = Hud.crosshairPivot.AnchoredPosition;
        Assert.Equal(edge, at.X, 0.01f);
        Assert.True(MathF.Abs(at.Y) > 20, $"the crosshair stood at {at} against the edge");
    }

    /// <summary>How far the crosshair goes right in three frames from rest, well short of its top speed.</summary>
    private static float FirstFrames(Action press, Action release)
    {
        Hud.ResetCrossHairPosition();
        var start = Hud.crosshairPivot.AnchoredPosition.X;
        press();
        Step(3);
        var moved = Hud.crosshairPivot.AnchoredPosition.X - start;
        release();
        Step(2);
        return moved;
    }

    private static SkeetHud Hud => (SkeetHud)ViewManager.Instance.GetView<MinigameView>(View.MinigameView)!.MainHud;

    private static void Hold(Key key, bool down) => RawInput.Enqueue(InputEvent.ForKey(key, down));

    private static void Lean(Vector2 lean) => RawInput.Enqueue(InputEvent.ForPadStick(PadStick.Left, lean));

    [Fact]
    public void A_clay_at_the_end_of_its_flight_can_no_longer_be_hit_while_one_in_flight_can()
    {
        StepUntil(() => Launched.Any(), 10);
        var first = Launched.First();
        Assert.Contains(first, Hits());
        Assert.True(Handler.CosshairHoverPigeon(WholeView));

        StepUntil(() => !first.IsFlying, 15);
        Assert.True(first.IsMissed);
        Assert.DoesNotContain(first, Hits());
        Assert.All(Hits(), clay => Assert.True(clay.IsFlying));
    }

    [Fact]
    public void A_clay_thrown_again_after_the_field_is_cleared_flies_and_breaks_like_a_new_one()
    {
        StepUntil(() => Launched.Any(), 10);
        var first = Launched.First();
        Handler.Shoot(WholeView);
        Assert.True(first.HasBeenHit);
        Handler.DestroyPigeons();
        Assert.Empty(Launched);

        Handler.LaunchPigeon(first.launchDirection, 10, 0);
        var again = Assert.Single(Launched);
        Assert.Same(first, again);
        Assert.True(again.IsFlying && again.IsVisible);
        Assert.False(again.HasBeenHit || again.IsMissed || again.IsDestroyed);
        Assert.Contains(again, Hits());
    }

    [Fact]
    public void The_rivals_end_on_the_totals_they_shot_in_order_after_the_last_station()
    {
        var round = Handler.CurrentRoundData;
        Handler.WinRoundCheat();

        var athletes = Services.CharacterService.AthletesData;
        var leaders = athletes.Take(5).Select(athlete => athlete.Score.CurrentTotalScore).ToList();
        Assert.Equal(round.GetMaxRoundScore(), PlayerTotal);
        Assert.True(athletes[0].IsPlayer && athletes[0].Position == 1);
        Assert.Equal(leaders.OrderDescending(), leaders);
        Assert.All(
            athletes.Where(athlete => !athlete.IsPlayer),
            rival => Assert.InRange(rival.Score.CurrentTotalScore, 0, round.GetMaxRoundScore())
        );
        Assert.IsType<SkeetRoundOver>(Handler.StateMachine.CurrentState);
    }

    /// <summary>
    /// After the last station the totals stay as shot, and a tie is settled by countback: more clays at the last
    /// station, then the one before. One the countback cannot settle goes to the player; a player on nought goes below
    /// every rival on nought. Each tie that decides who goes on is noted with the station that settled it, and each
    /// row says whether it won or lost the tie, so that the player's own tie reads as one too.
    /// </summary>
    [Theory]
    [InlineData("2 2 2 2|2 2 1 2|1 2 2 2|2 1 1 2|1 1 1 1|1 1 1 0|0 1 1 0", "2 2 2 2", "P 0 2 1 3 4 5 6", "", "")]
    [InlineData(
        "2 2 2 2|2 2 2 1|2 2 1 1|1 2 1 2|1 1 1 2|1 1 1 0|0 1 0 1",
        "2 1 1 1",
        "0 1 3 2 4 P 5 6",
        "4:2@4 P:1@4",
        "4"
    )]
    [InlineData("2 2 2 2|2 2 2 1|2 2 1 1|1 2 1 2|2 1 1 1|1 1 1 0|0 1 0 1", "2 1 1 1", "0 1 3 2 P 4 5 6", "P4:0@0", "P")]
    [InlineData(
        "2 1 2 1|1 2 1 1|1 1 1 1|0 1 1 0|1 0 0 0|0 0 1 0|0 0 0 0",
        "0 0 0 0",
        "0 1 2 3 5 4 6 P",
        "5:1@3 4:0@3",
        "5"
    )]
    // Three on one total across the line: the two that pass the third at the last station are parted at the one before.
    [InlineData(
        "2 2 2 2|2 2 2 1|2 2 1 1|0 0 2 1|1 0 1 1|1 1 1 0|1 0 0 1",
        "2 1 1 1",
        "0 1 2 P 3 4 5 6",
        "3:2@3 4:1@3 5:0@4",
        "3"
    )]
    // Three on one total across the line, the two that go on parted at a station before the one where both passed the
    // third: each row reads the tie with its neighbour across the line, so both that go on read a tie won.
    [InlineData(
        "2 2 2 2|2 2 2 1|2 2 1 1|1 0 2 1|1 1 1 1|1 1 2 0|1 0 0 0",
        "0 0 0 0",
        "0 1 2 3 4 5 6 P",
        "34:1@4 5:0@4",
        "34"
    )]
    public void A_tie_is_settled_by_countback_and_shown_where_it_decides_who_goes_on(
        string rivalStations,
        string playerStations,
        string order,
        string settled,
        string won
    )
    {
        Handler.WinRoundCheat();
        var athletes = Services.CharacterService.AthletesData;
        var rivals = athletes.Where(athlete => !athlete.IsPlayer).ToList();
        var player = athletes.Single(athlete => athlete.IsPlayer);
        static IEnumerable<int> Hits(string stations) => stations.Split(' ').Select(int.Parse);
        foreach (var (rival, stations) in rivals.Zip(rivalStations.Split('|')))
            Handler.RecordStations(rival, Hits(stations));
        Handler.RecordStations(player, Hits(playerStations));

        Handler.BreakTieScore();

        string Name(AthleteControllerData athlete) => athlete.IsPlayer ? "P" : $"{rivals.IndexOf(athlete)}";
        Assert.Equal(order, string.Join(' ', athletes.Select(Name)));
        Assert.Equal(
            Hits(playerStations).Sum() + rivalStations.Split('|').Sum(each => Hits(each).Sum()),
            athletes.Sum(athlete => athlete.Score.CurrentTotalScore)
        );
        var notes = athletes
            .Where(athlete => Handler.TieBreakOf(athlete) is not null)
            .Select(athlete => (Name: Name(athlete), Tie: Handler.TieBreakOf(athlete)!.Value))
            .ToList();
        Assert.Equal(settled, Describe(notes));
        Assert.Equal(won, string.Concat(notes.Where(note => note.Tie.Won).Select(note => note.Name)));

        // The scoreboard's row says it beside the total.
        var row = (ScoreDisplaySkeet)Handler.scoreDisplay.Instantiate();
        foreach (var athlete in athletes)
        {
            row.Setup(Handler, athlete, false);
            Step(1);
            var tie = Handler.TieBreakOf(athlete);
            Assert.Equal(tie is not null, row.tieBreakText.Object.ActiveSelf);
            if (tie is { Station: > 0 } shown)
                Assert.Equal(
                    // The count and the station are held to their words.
                    $"Tie {(shown.Won ? "won" : "lost")}: {shown.Hits}\u00a0of\u00a02 at station\u00a0{shown.Station}",
                    row.tieBreakText.DisplayText.Text
                );
            else if (tie is not null)
                Assert.Equal("Level at every station: tie to you", row.tieBreakText.DisplayText.Text);
        }
    }

    /// <summary>
    /// Two rivals who broke the same clays at every station, one either side of the line: a shoot-off parts them, the
    /// one who broke the longer run goes on, and both rows say so beside the total.
    /// </summary>
    [Fact]
    public void Rivals_level_at_every_station_are_parted_by_a_shoot_off_that_the_results_show()
    {
        Handler.WinRoundCheat();
        var athletes = Services.CharacterService.AthletesData;
        var rivals = athletes.Where(athlete => !athlete.IsPlayer).ToList();
        int[][] stations =
        [
            [2, 2, 2, 2],
            [2, 2, 2, 1],
            [2, 2, 1, 1],
            [2, 1, 1, 1],
            [1, 1, 1, 2],
            [1, 1, 1, 2],
            [0, 1, 0, 1],
        ];
        foreach (var (rival, hits) in rivals.Zip(stations))
            Handler.RecordStations(rival, hits);
        Handler.RecordStations(athletes.Single(athlete => athlete.IsPlayer), [2, 2, 1, 1]);

        Handler.BreakTieScore();

        var line = Handler.QualificationPosition;
        (AthleteControllerData through, AthleteControllerData out_) = (athletes[line - 1], athletes[line]);
        Assert.Equal([rivals[4], rivals[5]], new[] { through, out_ }.OrderBy(rivals.IndexOf));
        var (won, lost) = (Handler.TieBreakOf(through)!.Value, Handler.TieBreakOf(out_)!.Value);
        Assert.True(won.ShootOff && lost.ShootOff && won.Hits > lost.Hits, $"{won} above {lost}");
        Assert.Equal(new SkeetMinigameHandler.TieBreak(4, 1, Clays: 2), Handler.TieBreakOf(rivals[3]));

        var row = (ScoreDisplaySkeet)Handler.scoreDisplay.Instantiate();
        row.Setup(Handler, through, false);
        Step(1);
        Assert.Equal($"Shoot-off: {won.Hits} in a row", row.tieBreakText.DisplayText.Text);
    }

    /// <summary>Who shares a total and how it was settled, each group as the names and then clays@station of one of them.</summary>
    private static string Describe(List<(string Name, SkeetMinigameHandler.TieBreak Tie)> notes) =>
        string.Join(
            ' ',
            notes
                .GroupBy(note => (note.Tie.Hits, note.Tie.Station))
                .Select(group =>
                    $"{string.Concat(group.Select(note => note.Name))}:{group.Key.Hits}@{group.Key.Station}"
                )
        );

    /// <summary>
    /// An idle shooter breaks nothing and must not go on, however the field draws: over many fields of every round of
    /// every event, the player on nought is never placed at or above the line.
    /// </summary>
    [Fact]
    public void A_shooter_who_breaks_no_clay_never_goes_on()
    {
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<SkeetMinigameData>();
        Handler.WinRoundCheat();
        var athletes = Services.CharacterService.AthletesData;
        var rivals = athletes.Where(athlete => !athlete.IsPlayer).ToList();
        var player = athletes.Single(athlete => athlete.IsPlayer);
        var round = Handler.CurrentRoundData;
        int[] clays = [.. Enumerable.Range(1, round.StationCount).Select(round.GetMaxStationScore)];
        var through = 0;
        foreach (var sportEvent in Enum.GetValues<SportEventType>())
        foreach (var (index, table) in data.GetRoundsData(sportEvent).Index())
            for (var field = 0; field < 50; field++)
            {
                var form = new RivalForm(new Random(1000 * (int)sportEvent + 100 * index + field));
                var drawn = SkeetMinigameHandler.RivalStations(table.AiScorePerRound, rivals.Count, clays, form);
                foreach (var (rival, hits) in rivals.Zip(drawn))
                    Handler.RecordStations(rival, hits);
                Handler.RecordStations(player, clays.Select(_ => 0));
                Handler.BreakTieScore();
                through += athletes.IndexOf(player) < Handler.QualificationPosition ? 1 : 0;
            }
        Assert.Equal(0, through);
    }

    /// <summary>
    /// A field of shooters, not a staircase down to nothing: in every round of every event the weakest of the table
    /// breaks at least a quarter of the clays, and no two rows lie more than two clays apart.
    /// </summary>
    [Fact]
    public void Every_rivals_table_reads_like_a_field_of_shooters()
    {
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<SkeetMinigameData>();
        var faults = new List<string>();
        foreach (var sportEvent in Enum.GetValues<SportEventType>())
        foreach (var (index, round) in data.GetRoundsData(sportEvent).Index())
        {
            int[] table = [.. round.AiScorePerRound.Select(ai => ai.TotalRoundScore).OrderDescending()];
            var name = $"{sportEvent} round {index + 1} ({string.Join(", ", table)} of {round.GetMaxRoundScore()})";
            if (table[^1] * 4 < round.GetMaxRoundScore())
                faults.Add($"{name}: its weakest breaks under a quarter");
            if (table.Zip(table.Skip(1)).Any(pair => pair.First - pair.Second > 2))
                faults.Add($"{name}: a gap of more than two clays");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The board a player reads after each round, with the player off it (no clay) and on it: at 6 and 8 clays of 8
    /// before the final, at 8 and 10 of 10 in it. The five totals there and who leads must change from round to round
    /// in every round of every event, after the tie-break has run. With so few clays a close field leaves the
    /// tie-break to push every tie one clay down, and the first five come out one apart (6, 5, 4, 3, 2, or 10, 9, 8,
    /// 7, 6 round a player on 8) round after round: a field of shooters leaves gaps, so that staircase is rare.
    /// </summary>
    [Fact]
    public void Every_round_of_every_event_ends_on_a_new_board_of_rivals_after_the_tie_break()
    {
        const int Rounds = 20;
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<SkeetMinigameData>();
        var athletes = Services.CharacterService.AthletesData;
        var rivals = athletes.Where(athlete => !athlete.IsPlayer).ToList();
        var player = athletes.Single(athlete => athlete.IsPlayer);
        var faults = new List<string>();
        foreach (var sportEvent in Enum.GetValues<SportEventType>())
        foreach (var (index, round) in data.GetRoundsData(sportEvent).Index())
        foreach (var hits in index + 1 < data.GetRoundsData(sportEvent).Count ? (int[])[0, 6, 8] : [0, 8, 10])
        {
            var (clays, table) = (round.GetMaxRoundScore(), round.AiScorePerRound.Select(ai => ai.TotalRoundScore));
            var form = new RivalForm(new Random(Rounds * (int)sportEvent + index + 1000 * hits));
            var (boards, leaders, drawn, stairs) = (new HashSet<string>(), new HashSet<AthleteControllerData>(), 0f, 0);
            for (var played = 0; played < Rounds; played++)
            {
                var totals = SkeetMinigameHandler.RivalTotals(round.AiScorePerRound, rivals.Count, clays, form);
                Assert.All(totals, total => Assert.InRange(total, 0, clays));
                drawn += totals.Sum();
                foreach (var (rival, total) in rivals.Zip(totals))
                    SetTotal(rival, total);
                SetTotal(player, hits);
                Handler.BreakTieScore();
                var board = athletes.Take(5).Select(athlete => (int)athlete.Score.CurrentTotalScore).ToList();
                boards.Add(string.Join(' ', board));
                leaders.Add(athletes[0]);
                stairs += board.Zip(board.Skip(1)).All(pair => pair.First - pair.Second == 1) ? 1 : 0;
            }

            var name = $"{sportEvent} round {index + 1}, the player on {hits}";
            if (stairs > 5)
                faults.Add($"{name}: the first five one clay apart in {stairs} rounds of {Rounds}");
            if (hits == 0 && boards.Count < 8)
                faults.Add($"{name}: only {boards.Count} different boards in {Rounds} rounds");
            if (hits == 0 && leaders.Count < 5)
                faults.Add($"{name}: only {leaders.Count} different leaders in {Rounds} rounds");
            // The field keeps the strength its table was tuned for.
            if (MathF.Abs(drawn / Rounds - table.Sum()) > 2)
                faults.Add($"{name}: the field broke {drawn / Rounds} clays on average, its table {table.Sum()}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(3, 5, LocID.Minigames__All_Qualifying_Word, "Finish in the top 5 to reach the semi-final")]
    [InlineData(2, 4, LocID.Minigames__All_Semi_Finals_Word, "Finish in the top 4 to reach the final")]
    [InlineData(1, 3, LocID.Minigames__All_Finals_Word, "Finish in the top three to win a medal!")]
    public void The_card_before_a_round_says_how_many_go_on_and_that_the_final_gives_three_medals(
        int roundsBeforeFinal,
        int qualifiers,
        string round,
        string winCondition
    )
    {
        var card = ViewManager
            .Instance.MainUICanvasRectTransform.Object.GetAllInChildren<SkeetQualificationHud>(includeInactive: true)
            .Single();
        var player = Services.CharacterService.PlayerAthleteController!.Data;
        card.SetData(
            new SkeetQualificationHudData(player, roundsBeforeFinal == 1, true, roundsBeforeFinal, qualifiers),
            null
        );
        Step(1);

        Assert.Equal(round, card.infoPanel.round.GetID());
        Assert.Equal(winCondition, card.infoPanel.subtitle!.DisplayText.Text);
    }

    private static IEnumerable<PigeonController> Launched =>
        Handler.LeftPigeonLauncher.CreatedPigeons.Concat(Handler.RightPigeonLauncher.CreatedPigeons);

    private static List<PigeonController> Hits() =>
        [.. Handler.LeftPigeonLauncher.GetPigeonHit(WholeView), .. Handler.RightPigeonLauncher.GetPigeonHit(WholeView)];

    private static void SetTotal(AthleteControllerData athlete, float total)
    {
        var score = athlete.ScoreAs<QualificationScore>()!;
        score.ResetScores();
        score.AddScore(total);
    }
}
