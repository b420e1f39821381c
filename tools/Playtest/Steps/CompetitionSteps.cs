namespace Korvane.Playtest;

/// <summary>Playing the open sports from their stadiums, as a player who has been shown how.</summary>
public static class CompetitionSteps
{
    extension(Player player)
    {
        /// <summary>Enters an event from the sport's stadium, and plays it to the park's return.</summary>
        /// <param name="sportEvent">Without one, the first open event without gold.</param>
        public Outcome CompeteIn(SportType sport, SportEventType? sportEvent = null, Skill? skill = null)
        {
            var chosen = player.EnterFromStadium(sport, sportEvent);
            var outcome = new Competition(player, new(sport, skill ?? Skill.Expert, chosen)).PlayToTheEnd();
            player.LeaveAthleteScreen();
            return outcome;
        }

        /// <summary>Opens the sport's athlete screen from the park, picks the event and presses Compete.</summary>
        /// <param name="sportEvent">Without one, the first open event without gold.</param>
        /// <returns>The event entered.</returns>
        public SportEventType EnterFromStadium(SportType sport, SportEventType? sportEvent = null)
        {
            player.OpenAthleteScreen(sport);
            var chosen = sportEvent ?? player.NextEvent(sport);
            player.PickEvent(chosen);
            player.PressCompete();
            return chosen;
        }

        /// <summary>A race lost brings the athlete screen back, with advice: takes the advice in, and goes to the park.</summary>
        public void LeaveAthleteScreen()
        {
            player.WaitSeconds(1);
            if (!ViewManager.Instance.IsViewActive(View.AthleteModuleView))
                return;
            var screen = player.WaitForAthleteScreen();
            player.AnswerPopups();
            player.Click(screen.backButton);
            player.WaitUntil(() => !ViewManager.Instance.IsViewActive(View.AthleteModuleView));
        }

        /// <summary>The first open event without gold, as the athlete screen shows them; the last open one failing that.</summary>
        public SportEventType NextEvent(SportType sport)
        {
            if (!player.WaitForAthleteScreen().difficultySelector.IsActiveAndEnabled)
                return SportEventType.Amateur;
            List<SportEventType> open = [];
            player.WaitUntil(
                () =>
                    (
                        open = [
                            .. Enum.GetValues<SportEventType>()
                                .Where(each =>
                                    Sight.Named($"Events/{each}").Any(button => Sight.Reach(button) is not null)
                                ),
                        ]
                    ).Count > 0,
                what: "the events to show"
            );
            var next = open.FindIndex(each =>
                Services.ProgressionService.GetMedalForSportEvent(sport, each) != Medals.Gold
            );
            return open[next < 0 ? ^1 : next];
        }
    }
}
