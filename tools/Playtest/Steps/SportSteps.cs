namespace Korvane.Playtest;

/// <summary>Ways into a competition, and through its pause.</summary>
public static class SportSteps
{
    extension(Player player)
    {
        /// <summary>Does what the athlete screen's Compete button does, without going there.</summary>
        public void Enter(Entry entry, int? athleteLevel = null)
        {
            var minigames = Services.MinigameService;
            minigames.SetSportEventType(entry.Event);
            minigames.SetSport(entry.Sport);
            if (athleteLevel is { } level)
                Services.AthleteModuleService.SetAthleteLevel(minigames.GetAthleteForCurrentSport(), level);
            player.Check(minigames.CanCompete());
            minigames.StartMinigame();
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
