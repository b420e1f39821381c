namespace Korvane.Playtest.Scenarios;

/// <summary>
/// Quits and starts again at every step of the first tutorial and at the start of every sequence of the others, after
/// losing the first race once, and tries Escape and a stray click at every step: the tutorials always go on to the end.
/// </summary>
internal sealed class TutorialResumeScenario() : Scenario("tutorial-resume")
{
    private const string Reached = "checkpoint";

    /// <summary>Where to quit: every step of the first tutorial's legs, the first step of each of the others.</summary>
    private static readonly (int Leg, int Move)[] Checkpoints =
    [
        .. Journey.Legs.SelectMany(
            (leg, index) =>
                leg.Name.StartsWith("Intro", StringComparison.Ordinal)
                    ? leg
                        .Moves.Select((move, at) => (move, at))
                        .Where(each => each.move.StepId is not null)
                        .Select(each => (index, each.at))
                    : [(index, JourneyWalker.FirstStep(leg))]
        ),
    ];

    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    public override IReadOnlyList<Action<Player>> Lives =>
        [.. Enumerable.Repeat<Action<Player>>(Live, Checkpoints.Length + 1)];

    /// <summary>Goes on from the last quit, in the leg where the save resumes, and quits at the next checkpoint.</summary>
    private static void Live(Player player)
    {
        var reached = player.Diary.Read(Reached, -1);
        player.StartGame();
        JourneyWalker.WatchToasts(player);
        if (reached >= Checkpoints.Length)
        {
            player.Check(Journey.IsCompleted("Leaderboards"), "every tutorial to have ended");
            return;
        }
        // Until the first race has been lost once, whichever start it comes in.
        Journey.LoseFirst = !player.Diary.Read(Journey.LostOnce, false);
        var (leg, from) = reached < 0 ? (0, 0) : Checkpoints[reached];
        if (reached >= 0)
            from = JourneyWalker.FirstStep(Journey.Legs[leg]);
        var next = reached + 1;
        for (; leg < Journey.Legs.Count; leg++, from = 0)
        {
            int? stop = next < Checkpoints.Length && Checkpoints[next].Leg == leg ? Checkpoints[next].Move : null;
            if (!JourneyWalker.Walk(player, Journey.Legs[leg], from, stop, testAstray: true))
            {
                player.Diary.Write(Reached, next);
                return;
            }
            // A leg passed over takes its checkpoints with it.
            while (next < Checkpoints.Length && Checkpoints[next].Leg <= leg)
                next++;
        }
        player.Check(Journey.IsCompleted("Leaderboards"), "every tutorial to end");
        player.Diary.Write(Reached, Checkpoints.Length);
    }
}
