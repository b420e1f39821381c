using Korvane.Game.AthleteModule;

namespace Korvane.Playtest;

/// <summary>The way from the park through the athlete screen.</summary>
public static class AthleteSteps
{
    extension(Player player)
    {
        /// <summary>
        /// From the park, goes in through the sport's stadium with the run's device and waits out the reveal of a new
        /// athlete.
        /// </summary>
        public AthleteModuleView OpenAthleteScreen(SportType sport)
        {
            player.EnterVenue(sport);
            return player.WaitForAthleteScreen();
        }

        public AthleteModuleView WaitForAthleteScreen()
        {
            var screen = player.WaitFor<AthleteModuleView>();
            player.WaitUntil(() => screen.layoutCanvasGroup.Alpha == 1);
            return screen;
        }

        /// <summary>Waits for the panels to have popped in, Compete last, so that a shot shows all of them.</summary>
        public void SettleAthleteScreen()
        {
            player.Aim(() => Sight.Named("Compete"), "the Compete button");
            player.WaitSeconds(0.5f);
        }

        /// <summary>
        /// Gives the sport's athlete a level, as a prepared save would hold it, before its screen opens. The service's
        /// own call draws the body type anew, as for a new athlete: the athlete keeps theirs here, or the screen's looks
        /// of one body would be saved as the other's when Compete is pressed, and a sold outfit drawn in their place.
        /// </summary>
        public void SetAthleteLevel(SportType sport, int level)
        {
            var athlete = Services.AthleteModuleService.GetAthlete(sport);
            var body = athlete.SelectedBodyType;
            Services.AthleteModuleService.SetAthleteLevel(athlete, level);
            athlete.SetSelectedBodyType(body);
        }

        /// <summary>Picks the event with the run's device. A new athlete has no choice of events, and needs none for the first.</summary>
        public void PickEvent(SportEventType sportEvent)
        {
            if (player.WaitForAthleteScreen().difficultySelector.IsActiveAndEnabled)
                player.Choose($"Events/{sportEvent}");
            player.CheckEqual(sportEvent, Services.MinigameService.SelectedSportEvent);
        }

        /// <summary>
        /// Presses Compete with the run's device and says yes to the questions about the athlete's looks and level.
        /// </summary>
        public void PressCompete()
        {
            player.Choose("Compete");
            while (ViewManager.Instance.IsViewActive(View.MessagePopup))
            {
                player.Check(Services.MinigameService.CanCompete());
                player.Choose("Ok");
            }
            player.Check(Services.MinigameService.InMinigame);
        }

        /// <summary>Buys one level, and clicks through the news of an outfit if it earns one.</summary>
        public void Train(string? shot = null)
        {
            var screen = player.WaitForAthleteScreen();
            player.Click("Train");
            player.WaitUntil(() => !screen.inputBlocker.ActiveSelf || Scenes.Find<AthleteLevelUpView>() is not null);
            if (Scenes.Find<AthleteLevelUpView>() is { } news)
            {
                player.WaitSeconds(1);
                if (shot is not null)
                    player.Shot(shot);
                player.Click(news.button);
            }
            player.WaitUntil(() => !screen.inputBlocker.ActiveSelf);
        }
    }
}
