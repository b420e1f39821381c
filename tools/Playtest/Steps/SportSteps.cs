namespace Korvane.Playtest;

/// <summary>Ways into a competition.</summary>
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
    }
}
