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
    }
}
