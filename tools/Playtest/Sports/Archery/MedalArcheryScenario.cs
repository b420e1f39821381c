using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Archery;

namespace Korvane.Playtest;

/// <summary>
/// Archery from the park to the podium and back, with shots of every step; then the other ways that a competition ends:
/// out in the first round, a bronze after a lost semi-final, a pause with the bow drawn and a quit with an arrow in
/// flight; and an archer who pauses before her first draw and aims every arrow after.
/// </summary>
internal sealed class MedalArcheryScenario() : MedalScenario("medal-archery", SportType.ArcheryFiftyMeters)
{
    public override IReadOnlyList<Action<Player>> Lives =>
        [
            WinGold,
            LoseAndQuit,
            player => WinBronze(player, new(Sport, Skill.Expert, SportEventType.Expert), level: 5),
            AimAfterAPause,
        ];

    /// <summary>
    /// Seed 4101 besides: there a level given while the athlete screen showed the archer drew her a new body, Compete
    /// saved the screen's looks of the old one under it, and the offer of an outfit she never bought covered the events
    /// of the next screen (<see cref="AthleteSteps"/> gives the level first and keeps the body).
    /// </summary>
    public override IReadOnlyList<RunSettings> Variants => [.. base.Variants, new() { Seed = 4101 }];

    private static ArcheryMinigameHandler Range => (ArcheryMinigameHandler)Services.MinigameService.CurrentHandler!;

    private void WinGold(Player player)
    {
        PictureTheRoundsEnd(player, "round-won");
        var outcome = PlayForGold(player);
        player.Check(outcome.Score is >= 20 and <= 30, $"a set of three arrows, not {outcome.Score}");
    }

    /// <summary>
    /// Before the draw the view shows the archer as television does, and as her picture does, from the front and the bow side: the face, and
    /// the bow at its full height, not the back of the head and the bow edge on.
    /// </summary>
    private static void CheckTheArcherFacesTheView(Player player)
    {
        player.Shot("ready");
        var archer = Range.PlayerArcher.Transform;
        var head = archer.FindDescendant(nameof(Socket.Skull))!;
        var camera = Camera.Main!;
        var toView = Vector3.Normalize(camera.Transform.Position - head.Position);
        player.Check(Vector3.Dot(head.Forward, toView) > 0.3f, "the archer's face towards the view before the draw");
        var bow = archer.FindDescendant(nameof(Socket.GripL))!.Position;
        var (top, bottom) = (
            camera.WorldToScreenPoint(bow + new Vector3(0, 0.6f, 0)).XY,
            camera.WorldToScreenPoint(bow - new Vector3(0, 0.6f, 0)).XY
        );
        player.Check(Vector2.Distance(top, bottom) > 0.3f * Display.Height, "the bow to stand tall in the view");
        // The athlete screen shows the archer in her outfit's hat, over the hair that fits under it.
        player.Check(
            Range.PlayerArcher.AthleteCustomizer.IsAlternateHairActive,
            "the archer to wear in the event the hat and hair that her picture shows"
        );
    }

    /// <summary>
    /// A pause before the first draw leaves the game's clock behind a hand's, as any sport that slows or pauses does:
    /// the archer still aims every arrow by what she sees, and none leaves the target.
    /// </summary>
    private void AimAfterAPause(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        var entry = new Entry(Sport, Skill.Average);
        player.Enter(entry);
        var competition = new Competition(player, entry);
        competition.PlayUntil(() => Range.StateMachine.CurrentState is ArcheryShootingPhase);
        competition.Pause();
        player.WaitSeconds(1.3f);
        competition.Resume();
        var arrows = new List<int>();
        var counted = 0;
        player.Watch(() =>
        {
            if (ServiceHub.FindService<MinigameService>()?.CurrentHandler is not ArcheryMinigameHandler range)
                return;
            // Each round starts a list of its own.
            if (range.ArrowScores.Count < counted)
                counted = 0;
            arrows.AddRange(range.ArrowScores.Skip(counted));
            counted = range.ArrowScores.Count;
        });
        competition.PlayToTheEnd();
        player.Check(
            arrows.Count >= 3 && arrows.All(score => score > 0),
            $"every arrow on the target, not {string.Join(", ", arrows)}"
        );
    }

    /// <summary>
    /// The first round's end, once, a second after the end-of-round camera has settled on the archer: her win or lose
    /// clip under way, the bow held upright in it.
    /// </summary>
    private static void PictureTheRoundsEnd(Player player, string moment)
    {
        var (since, taken) = (float.PositiveInfinity, false);
        player.Watch(() =>
        {
            if (taken || ServiceHub.FindService<MinigameService>()?.CurrentHandler is not ArcheryMinigameHandler range)
                return;
            var ending =
                range.StateMachine.CurrentState is ArcheryMatchOver
                && CameraBrain.Main is { Live.Object.Name: "End of round camera", IsBlending: false };
            since = ending ? MathF.Min(since, Frame.Time) : float.PositiveInfinity;
            if (Frame.Time - since < 1)
                return;
            taken = true;
            player.Shot(moment);
        });
    }

    /// <summary>An idle archer is out after the quarter-final, and each way out costs its energy once.</summary>
    private void LoseAndQuit(Player player)
    {
        PictureTheRoundsEnd(player, "round-lost");
        LoseFirstRound(player);
        ReadTheAdvice(player);

        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Idle));
        competition.PlayUntil(() => Range.StateMachine.CurrentState is ArcheryShootingPhase);
        player.WaitSeconds(1.5f);
        CheckTheArcherFacesTheView(player);
        competition.PlayUntil(() => Range.ReadyToShoot);
        var shots = Range.ShotsFiredCount;
        competition.Pause();
        player.Shot("paused");
        player.Check(!Range.IsAiming && !Range.Hud!.IsCrosshairShown, "the draw to be let down on a pause");
        competition.Resume();
        player.WaitSeconds(1.5f);
        player.CheckEqual(shots, Range.ShotsFiredCount);

        // Loosed, and left while the arrow flies: it lands after the sport's sounds would have gone.
        competition.PlayUntil(() => Range.ReadyToShoot);
        competition.Release();
        player.WaitUntil(() => Range.ShotsFiredCount > shots);
        competition.Pause();
        player.LeaveForThePark();
        player.OpenAthleteScreen(Sport);
    }
}
