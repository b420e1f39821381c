using Korvane.Game.Minigames.HundredMeter;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A player who opens and closes the pause at every frame between Set and the gun of a race that waits for their first
/// tap: the inputs that the starter lets in while the pause opens must be there once it closes, or the sprinter never
/// leaves and the race waits at "Go!" for ever. A pause opened by a key takes the time away only from the next frame,
/// so the starter's timers still run in the frame that opens it.
/// </summary>
internal sealed class PauseAtTheGunScenario() : Scenario("pause-at-the-gun")
{
    private const SportType Sport = SportType.HundredMeters;

    public override IReadOnlyList<Action<Player>> Lives => [Play];

    private static HundredMeterMinigameHandler Race =>
        (HundredMeterMinigameHandler)Services.MinigameService.CurrentHandler!;

    private static bool Paused => ViewManager.Instance.IsViewActive(View.PauseMinigameView);

    /// <summary>Escape, a controller's East and Start all go back, by turns.</summary>
    private static void Back(int press, bool down) =>
        RawInput.Enqueue(
            (press % 3) switch
            {
                0 => InputEvent.ForKey(Key.Escape, down),
                1 => InputEvent.ForPadButton(PadButton.East, down),
                _ => InputEvent.ForPadButton(PadButton.Start, down),
            }
        );

    private static void Play(Player player)
    {
        player.StartGame(new PreparedSave());
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Amateur);
        player.PressCompete();
        var entry = new Entry(Sport, Skill.Idle, SportEventType.Amateur);
        var competition = new Competition(player, entry);
        competition.PlayUntil(() => Race.StateMachine.CurrentState is HundredMeterMinigameThreeCommand);
        player.Check(Race.EventData.aisWaitForPlayerStart, "a race whose rivals wait for the player's first tap");

        var commands = Race.Hud.GetInChildren<ThreeCommands>()!;
        player.WaitUntil(() => commands.commandText.GetID() == LocID.Minigames__All_Intro_Countdown_2);
        // Each frame presses one of the three ways back and lets go of the one before: the pause opens in one frame
        // and closes in the next, so that every frame that the starter's time moves in is a frame that opens it.
        var opened = 0;
        for (var press = 0; commands.commandText.GetID() != LocID.Minigames__100m_Intro_Countdown_3; press++)
        {
            Back(press, down: true);
            if (press > 0)
                Back(press - 1, down: false);
            player.Step();
            opened += Paused ? 1 : 0;
            player.Check(press < 2000, "the gun to go");
        }
        player.Step(2);
        if (Paused)
            player.Press(Key.Escape);
        player.Check(opened > 20 && !Paused, "the pause to have opened at every other frame, and to be closed");

        player.WaitSeconds(0.5f);
        player.Press(Key.Space);
        player.WaitUntil(() => Race.IsRacing, seconds: 2, what: "the sprinter to leave at the first tap after the gun");
        player.Shot("started");
        competition.PlayToTheEnd();
    }
}
