using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Playtest;

/// <summary>
/// Skateboarding from the park to the podium and back, with shots of every step; then out in the first round, and a
/// pause in a run's slow motion, which holds the run and its curve (with the keys or a controller, once their pen has
/// come part of the way along it, in a shot), and a way out that leaves the game's clock at its pace.
/// </summary>
internal sealed class MedalSkateboardScenario() : MedalScenario("medal-skateboarding", SportType.Skateboard)
{
    public override IReadOnlyList<Action<Player>> Lives => [WinGold, LoseAndQuit, SeeTheStandings];

    private static SkateboardMinigameHandler Park =>
        (SkateboardMinigameHandler)Services.MinigameService.CurrentHandler!;

    /// <summary>Where the run and its curve are: both hold in a pause.</summary>
    private static float Progress => Park.RunDirector.Time + (Park.Hud?.CurrentPattern?.TimeActive ?? 0);

    private void WinGold(Player player)
    {
        var outcome = PlayForGold(player);
        player.Check(outcome.Score is > 60 and <= 100, $"a final round of 60 to 100 points, not {outcome.Score}");
        player.Check(Frame.TimeScale == 1, "the game's clock back at its pace");
    }

    /// <summary>
    /// The standings stay up through a press for a curve made as they come up, with Space or a click, and go at a press
    /// once they offer it.
    /// </summary>
    private void SeeTheStandings(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Expert));
        competition.PlayUntil(() => Standings is { IsActive: true });
        var standings = Standings!;
        foreach (var press in (Action[])[() => player.Press(Key.Space), () => player.ClickAt(Display.Size / 2)])
        {
            press();
            player.Step(10);
            player.Check(
                standings is { IsActive: true, canvasGroup.Alpha: >= 1 },
                "the standings to stay up through a press made as they came up"
            );
        }
        player.WaitSeconds(1.5f);
        player.Check(standings.tapToContinue?.IsActiveAndEnabled == true, "the standings to offer their tap");
        player.Press(Key.Space);
        player.WaitUntil(() => !standings.IsActive, seconds: 3);
        competition.PlayToTheEnd();
    }

    private static AthleteListHud? Standings => Scenes.FindAll<AthleteListHud>().FirstOrDefault();

    private void LoseAndQuit(Player player)
    {
        var outcome = LoseFirstRound(player);
        player.CheckEqual(0f, outcome.Score);
        ReadTheAdvice(player);

        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Average));
        if (player.Device == GestureDevice.Pointer)
            competition.PlayUntil(() => Park.Hud?.CurrentPattern is { TimeActive: > 0.3f });
        else
        {
            // The keys' or the stick's pen, part of the way along a curve.
            competition.PlayUntil(() =>
                Park.Hud is { PenOnScreen: not null, CurrentPattern: { TracedShare: > 0.35f, TimeActive: > 0.3f } }
            );
            player.Shot("pen");
            var hud = Park.Hud!;
            player.Check(
                hud is { penGroup.Alpha: var pen, CurrentPattern.canvasGroup.Alpha: var curve }
                    && MathF.Abs(pen - curve) < 0.1f,
                "the pen to show as its curve does"
            );
        }
        competition.LetGo();
        player.PauseEveryWay(() => Progress);
        player.LeaveForThePark();
    }
}
