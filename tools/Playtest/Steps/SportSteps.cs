namespace Korvane.Playtest;

/// <summary>Ways into a competition, and through its pause.</summary>
public static class SportSteps
{
    extension(Player player)
    {
        /// <summary>
        /// Goes in through the sport's stadium to its athlete screen and picks the event, as far as Compete. A level
        /// given is the athlete's before the screen opens, as a prepared save would hold it.
        /// </summary>
        public void ChooseEntry(Entry entry, int? athleteLevel = null)
        {
            if (athleteLevel is { } level)
                Services.AthleteModuleService.SetAthleteLevel(
                    Services.AthleteModuleService.GetAthlete(entry.Sport),
                    level
                );
            player.OpenAthleteScreen(entry.Sport);
            player.PickEvent(entry.Event);
        }

        /// <summary>Chooses the entry on the athlete screen and presses its Compete button.</summary>
        public void Enter(Entry entry, int? athleteLevel = null)
        {
            player.ChooseEntry(entry, athleteLevel);
            player.PressCompete();
        }

        /// <summary>Enters a competition and plays it until the park is back.</summary>
        public Outcome Compete(Entry entry, int? athleteLevel = null)
        {
            player.Enter(entry, athleteLevel);
            return new Competition(player, entry).PlayToTheEnd();
        }

        /// <summary>
        /// Pauses by the button, by Escape and by losing the focus, and resumes by the button and by Escape, checking
        /// each time with the sport's own checks; ends paused.
        /// </summary>
        public void PauseEveryWay(Action<Player> checkPaused, Action<Player> checkRunning)
        {
            player.Click("Pause");
            checkPaused(player);
            player.Shot("paused");
            player.Click("Resume");
            checkRunning(player);

            player.Press(Key.Escape);
            checkPaused(player);
            player.Press(Key.Escape);
            checkRunning(player);

            player.SetFocus(false);
            player.SetFocus(true);
            checkPaused(player);
        }

        /// <summary>
        /// Pauses every way there is, as above, with the checks that most sports make: <paramref name="progress"/>
        /// (the song's place, the race's clock) holds while paused, even as a key is pressed, and moves on after.
        /// </summary>
        public void PauseEveryWay(Func<float> progress) =>
            player.PauseEveryWay(
                paused =>
                {
                    paused.WaitFor<PauseMinigameView>();
                    var at = progress();
                    paused.Press(Key.Up);
                    paused.WaitSeconds(0.5f);
                    paused.CheckEqual(at, progress());
                },
                running =>
                {
                    running.WaitUntilGone<PauseMinigameView>();
                    var at = progress();
                    running.WaitSeconds(0.3f);
                    running.Check(progress() > at, "play to go on after the pause");
                }
            );

        /// <summary>Leaves the sport by the pause menu's Leave, back to a park at normal speed.</summary>
        public void LeaveForThePark()
        {
            player.WaitFor<PauseMinigameView>();
            player.Click("Leave");
            player.WaitForPark();
            player.SitThroughCeremonies();
            player.Check(Frame.TimeScale == 1 && Services.MinigameService.CurrentHandler is null);
        }
    }
}
