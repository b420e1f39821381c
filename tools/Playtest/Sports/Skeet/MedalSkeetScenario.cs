using Korvane.Content.Minigames.Skeet;
using Korvane.Game.Minigames.Skeet;

namespace Korvane.Playtest;

/// <summary>
/// Skeet from the park to the podium and back, by mouse with a shot of every step, and again firing by key; then a
/// first-round loss, and a sighting shot at the practice plate, a pause and a way out in the middle of a station.
/// </summary>
internal sealed class MedalSkeetScenario() : MedalScenario("medal-skeet", SportType.Shooting)
{
    public override IReadOnlyList<Action<Player>> Lives => [WinGold, WinByKeys, MissAndGoOut, PauseAndLeave];

    private static BaseMinigameHud Hud => ViewManager.Instance.GetView<MinigameView>(View.MinigameView)!.MainHud;

    private static SkeetMinigameHandler Skeet => (SkeetMinigameHandler)Services.MinigameService.CurrentHandler!;

    private void WinGold(Player player)
    {
        var outcome = PlayForGold(player);
        player.Check(outcome.Score is >= 7 and <= 10, $"a final of seven to ten clays, not {outcome.Score}");
    }

    /// <summary>
    /// The mouse aims and Space fires, through the three rounds of a harder event; with keys or a controller the run's
    /// device aims and fires alone.
    /// </summary>
    private void WinByKeys(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked);
        SkeetPlayer.FiresWithSpace = true;
        var outcome = player.Compete(new(Sport, Skill.Expert, SportEventType.Expert), athleteLevel: 3);
        SkeetPlayer.FiresWithSpace = false;
        player.Check(outcome is { HasMedal: true, Rounds: 3 }, $"a medal after three rounds, not {outcome}");
        player.Check(outcome.Score >= 8, $"a final of eight clays or more, not {outcome.Score}");
        player.CheckEqual(
            (Medals)(4 - outcome.Place),
            Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Expert)
        );
    }

    private void MissAndGoOut(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Expert);
        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Idle, SportEventType.Expert));
        competition.PlayUntil(() => Skeet.StateMachine.CurrentState is SkeetShootingPhase && Hud.InputsAllowed);
        competition.Tap(Display.Size * new Vector2(0.5f, 0.9f));
        player.WaitSeconds(0.4f);
        player.Shot("miss");
        player.CheckEqual((1, 0), (Skeet.ShotsFiredCount, Skeet.TotalBulletsHitCount));
        var results = player.WaitFor<AthleteListHud>(seconds: 200);
        player.WaitUntil(() => results.IsActive, seconds: 200);
        player.WaitSeconds(1);
        player.Shot("eliminated");
        var outcome = competition.PlayToTheEnd();
        player.CheckEqual((0, 1, 0f), (outcome.Place, outcome.Rounds, outcome.Score));
        player.SitThroughCeremonies();
        player.Check(Services.MinigameService.CurrentHandler is null && !Services.MinigameService.InMinigame);
    }

    private void PauseAndLeave(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        var competition = SightAtThePlate(player, new(Sport, Skill.Average));
        competition.PlayUntil(() =>
            Skeet.ShotsFiredCount > 0 && Scenes.FindAll<PigeonController>().Any(clay => clay.IsFlying)
        );

        competition.Pause(byButton: true);
        var flight = Flight();
        player.Shot("paused");
        // A shot or an aim that the pause must hold; a controller's South would press the menu's focused button.
        if (competition.Device == GestureDevice.Pad)
            player.Lean(PadStick.Left, Vector2.UnitX, 0.3f);
        else
            player.Press(Key.Space);
        player.WaitSeconds(0.5f);
        player.CheckEqual(flight, Flight());
        competition.Resume();
        player.WaitSeconds(0.3f);
        player.Check(
            Flight() != flight || !Scenes.FindAll<PigeonController>().Any(clay => clay.IsFlying),
            "the clays to fly on"
        );

        competition.Leave();
        player.SitThroughCeremonies();
        player.Check(
            Frame.TimeScale == 1 && Services.MinigameService.CurrentHandler is null && App.Shell.CursorVisible
        );
    }

    /// <summary>
    /// This competition's shooter gets ready with a sighting shot at the practice plate: its ring is heard, the round's
    /// count of shots and hits stays untouched, and the plate is seen from the first station once the shooting starts.
    /// The shooter is told while the loading screen waits, before the competition's intro can reach the round's.
    /// </summary>
    private static Competition SightAtThePlate(Player player, Entry entry)
    {
        // This competition's own shooter: the one the last life left behind may still be the character service's.
        player.WaitUntil(
            () =>
                Services.MinigameService.CurrentHandler
                    is SkeetMinigameHandler
                    {
                        StateMachine.ParameterData.PlayerAthleteController: SkeetAthleteController
                    },
            seconds: 120
        );
        var shooter = (SkeetAthleteController)Skeet.StateMachine.ParameterData.PlayerAthleteController!;
        shooter.readyTriggerVariant = [ShooterAnimator.SightingTrigger];
        var rang = 0;
        void Heard(string id, bool loop) => rang += id == nameof(AudioID.ArrowHit) ? 1 : 0;
        AudioEventBase.OnEventPlayed += Heard;
        try
        {
            var competition = new Competition(player, entry);
            competition.PlayUntil(() => Skeet.StateMachine.CurrentState is SkeetShootingPhase);
            player.Shot("plate");
            player.CheckEqual((1, 0, 0), (rang, Skeet.ShotsFiredCount, Skeet.TotalBulletsHitCount));
            return competition;
        }
        finally
        {
            AudioEventBase.OnEventPlayed -= Heard;
        }
    }

    /// <summary>Where every clay in the air is.</summary>
    private static string Flight() =>
        string.Join(";", Scenes.FindAll<PigeonController>().Select(clay => clay.Transform.Position.ToString()));
}
