/*
 * Starts a real archery game, stops its timeline and hides its HUDs, then shows the knock-out's
 * panels and HUDs with a bracket drawn here. Show plays the bracket round by round, and its local
 * functions share the player, screen, bracket and board, taking a shot of each state and checking
 * what can be checked. The bracket changes as the rounds go on, so the kit's rows and podium cards
 * come after the loop, when the final has been processed. The input widgets come last and do not
 * use the bracket.
 */
using Korvane.Content.Kit.Huds;
using Korvane.Content.Kit.UI;

namespace Korvane.Playtest;

/// <summary>
/// Shows the HUDs and panels of a knock-out, with a made-up draw, over the archery field, whose cards carry the most
/// score cells; the first opponent's name is longer than any that the rivals' lists make, and must keep clear of them.
/// </summary>
internal sealed class KnockoutGalleryScenario() : Scenario("knockout-gallery")
{
    public override IReadOnlyList<Action<Player>> Lives => [Show];
    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    private static void Show(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked);
        player.Enter(new(SportType.ArcheryFiftyMeters, Skill.Idle));
        player.ContinueIntoSport();
        // With the director's speed at 0 the sport's own timeline stands still while the shots are
        // taken.
        Services.MinigameService.CurrentHandler!.playableDirector.Speed = 0;
        var screen = player.WaitFor<MinigameView>();
        screen.HideAllHuds(fadeOut: false);

        var bracket = Draw(rounds: 4);
        // Both are read before a round is played, so the later "versus-scores" shot still shows
        // the first opponent, whatever the bracket has moved on to.
        var (ours, theirs) = (bracket.PlayerAthlete.Data, bracket.CurrentOpponentAthlete.Data);
        theirs.SetAthleteName(LongName);
        ShowPanel(Hud.BracketIntroPanel, new MinigamePanelData(bracket, null, null, "", null), "draw");
        ShowPanel(Hud.MatchWinsPanel, new MatchWinsPanelData(2, 1, LongName), "match-wins");
        var versus = Hud.Versus.Instantiate(screen.hudHolder);
        ShowHud(versus, new VersusHudData(ours, theirs, false, true, 3, false), "versus");
        var board = Assets.Load<Template>(Hud.Bracket).Instantiate(screen.hudHolder).Require<BracketHud>();
        // Each turn scores for the player, processes the round and shows the result before the
        // next round starts. Rounds count from 0 while the shots count from 1, so round 0 gives
        // "bracket-1".
        for (var round = 0; round < 4; round++)
        {
            bracket.PlayerAthlete.Score.AddMatchScore(round, 0, 27);
            bracket.ProcessRound();
            if (round == 0)
                ShowHud(versus, new VersusHudData(ours, theirs, true, false, 3, true), "versus-scores");
            ShowHud(board, new BracketHudData(bracket, bracket.IsFinalRound, round), $"bracket-{round + 1}");
            player.Check(board.tapToContinue!.IsActiveAndEnabled);
            if (bracket.IsFinalRound)
            {
                // The final has no round after it, so the ticks are checked and StartNextRound is
                // skipped.
                CheckFinalTicks();
                continue;
            }

            bracket.StartNextRound();
            if (round == 0)
                ShowRoundAhead(round + 1);
        }

        ShowKitRows();
        ShowInputWidgets();

        // The kit's scoreboard rows, with a cell for each set, and its podium cards, which no sport's HUD shows yet.
        void ShowKitRows()
        {
            var list = Ui.Column(8).Size(1400, 640).CenterOn(Align.Center, 0, 40).Spawn(screen.hudHolder);
            var rows = bracket
                .Athletes.Take(6)
                .Select(athlete =>
                {
                    var row = Assets
                        .Load<Template>(ScoreRows.ScoreboardRow)
                        .Instantiate(list.Transform)
                        .Require<ScoreboardElement>();
                    row.Setup(athlete.Data, scoresAmount: 3, isFinalRound: true, "0", showQualification: true);
                    return row;
                })
                .ToList();
            var podium = Ui.Row(24).Size(1728, 116).CenterOn(Align.Bottom, 0, 90).Spawn(screen.hudHolder);
            var cards = bracket
                .PodiumAthletes.Select(athlete =>
                {
                    var card = Assets
                        .Load<Template>(ScoreRows.PodiumCard)
                        .Instantiate(podium.Transform)
                        .Require<PodiumAthletePanel>();
                    card.SetAthlete(athlete.Data, isScoreboard: false, isFinalRound: true);
                    return card;
                })
                .ToList();
            player.WaitSeconds(0.5f);
            player.Shot("kit-rows");
            // Exactly one row may have the player's background, so the player has to be among the
            // first six athletes taken above.
            player.CheckEqual(1, rows.Count(row => row.playerBackground.ActiveSelf));
            // Compares card by card in podium order, so a highlight on the wrong card fails even
            // when the number of highlights is right.
            player.Check(
                cards
                    .Select(card => card.playerToggle.IsOn)
                    .SequenceEqual(bracket.PodiumAthletes.Select(athlete => athlete.Data.IsPlayer)),
                "the player's podium card, and only that, in the player's colour"
            );
            list.Destroy();
            podium.Destroy();
        }

        // The kit's two input widgets, which no sport uses yet, played as a player would: a fill stopped in its
        // perfect stretch, a bubble tapped in time, and one left to run out.
        void ShowInputWidgets()
        {
            // The widgets report through callbacks that add to these lists, so the checks below
            // see how many results came as well as what they were.
            var (grades, bubbles) = (new List<TimedInputTapResults>(), new List<bool>());
            var timed = Hud.TimedInput(out var panel).CenterOn(Align.Center, 0, 300).Spawn(screen.hudHolder);
            var around = Hud.Bubble(out var bubble).CenterOn(Align.Center, 0, -120).Spawn(screen.hudHolder);
            panel.Setup(new(0.3f, 0.7f), new(0.45f, 0.55f), 2, grades.Add);
            bubble.Setup(bubbles.Add);
            player.Step();
            panel.Show();
            panel.StartTimedInput();
            bubble.Spawn(3, bubble.Transform.Position);
            // 0.47 is just inside the perfect stretch of 0.45 to 0.55, which leaves the fill 0.08
            // of room to move on before the click lands.
            player.WaitUntil(() => panel.timedInputGauge.Value > 0.47f, 5, "the fill in the perfect stretch");
            player.Click(timed);
            player.Shot("input-widgets");
            player.Click("Breath");
            // The same bubble is used again with a time of 1. The wait of 1.2 seconds outlasts it,
            // so a false must follow the true from the tap.
            bubble.Spawn(1, bubble.Transform.Position);
            player.WaitSeconds(1.2f);
            player.Check(grades is [TimedInputTapResults.GreenZone], "the fill stopped in the perfect stretch");
            player.Check(bubbles is [true, false], "a bubble tapped in time, then one left to run out");
            timed.Destroy();
            around.Destroy();
        }

        // The finished board ticks the winner of each medal match, and neither the gold match's runner-up nor the
        // bronze match's loser.
        void CheckFinalTicks()
        {
            // The last column's pairs are flattened, top cell before bottom, and the "Won" state
            // of each cell's animator counts as its tick. Two ticks are expected, and comparing
            // them with the top panels also requires each winner to be in the upper cell.
            var cells = board
                .bracketPairPanels[^1]
                .pairs.SelectMany(pair => (BracketAthletePanel[])[pair.topPanel, pair.bottomPanel])
                .ToList();
            var ticked = cells.Where(cell => cell.animator.CurrentState().Name == "Won").ToList();
            player.CheckEqual(2, ticked.Count);
            player.Check(
                ticked.SequenceEqual(board.bracketPairPanels[^1].pairs.Select(pair => pair.topPanel)),
                "a tick beside the winner of each medal match only"
            );
        }

        // A sport may show the board once the next round is drawn: nobody has won it yet.
        void ShowRoundAhead(int round)
        {
            // Called after StartNextRound with the index of the new round. After round 0 it gets
            // 1, shows "bracket-2-ahead" and looks for cells in that column that already read as
            // won or lost.
            ShowHud(board, new BracketHudData(bracket, bracket.IsFinalRound, round), $"bracket-{round + 1}-ahead");
            var decided = board
                .bracketPairPanels[round]
                .pairs.SelectMany(pair => (BracketAthletePanel[])[pair.topPanel, pair.bottomPanel])
                .Count(cell => cell.animator.CurrentState().Name is "Won" or "Lost");
            player.CheckEqual(0, decided);
        }

        // The HUD is shown from SetData's callback, so it does not fade in before its data is set.
        // It is hidden without a fade after the shot, which leaves the screen clear and lets the
        // same instance be shown again with new data.
        void ShowHud(BaseHud hud, object data, string moment)
        {
            hud.SetData(data, () => hud.ShowHud(fadeIn: true));
            player.WaitSeconds(3);
            player.Shot(moment);
            hud.HideHud(fadeOut: false);
        }

        // Unlike ShowHud, this makes a new panel from its template on each call. The second given
        // to it covers the 0.2 opening before the shot.
        void ShowPanel(Template<MinigamePanel> template, object data, string moment)
        {
            var panel = template.Instantiate(screen.Transform);
            panel.SetPanelData(data);
            panel.ShowPanel(0.2f);
            player.WaitSeconds(1);
            player.Shot(moment);
            panel.HidePanel(0);
        }
    }

    /// <summary>
    /// Used for the opponent and for the match-wins panel, so both are tried with the same long
    /// text.
    /// </summary>
    private const string LongName = "M.-C. Vandenberghe-Lefèvre";

    /// <summary>
    /// A knock-out of n rounds needs 2 to the power n athletes, so 4 rounds give 1 &lt;&lt; 4 = 16.
    /// Index 0 is the player. The characters come from the game's service, so the game must have
    /// been started first.
    /// </summary>
    private static Bracket Draw(int rounds) =>
        new(
            Enumerable
                .Range(0, 1 << rounds)
                .Select(i =>
                    Services.CharacterService.CreateCharacterData(
                        new() { index = i, isPlayer = i == 0 },
                        isHiddenAthlete: true
                    )
                ),
            rounds,
            bestOf: 1,
            ScoreboardType.Descending,
            RivalForm.Start()
        );
}
