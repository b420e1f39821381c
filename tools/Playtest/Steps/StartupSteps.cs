using Korvane.Game.Boot;
using Korvane.Game.UI.Loading;

namespace Korvane.Playtest;

/// <summary>The way from launch to the park, and through the loading screens.</summary>
public static class StartupSteps
{
    extension(Player player)
    {
        /// <summary>Launches the game and plays on until the park is on screen.</summary>
        public void StartGame(PreparedSave? save = null)
        {
            player.StartToMenu(save);
            player.PressPlay();
        }

        /// <summary>Launches the game, accepts the terms if it asks, and waits until every service exists.</summary>
        public void StartToMenu(PreparedSave? save = null)
        {
            save?.WriteWhenSavesLoad();
            player.Boot();
            if (!Preferences.Has(TermsOfServiceInitializer.PREFERENCE_KEY_SHOW))
                player.AcceptTerms();
            player.WaitForMenu();
            // However many lives came before, a prepared tank holds what it was given.
            if (save is not null)
            {
                var currencies = Services.CurrencyService;
                player.CheckEqual(
                    save.Energy ?? currencies.GetMaxEnergy(currencies.CurrentLevel),
                    currencies.Get(GameCurrencyTypes.Energy)
                );
            }
        }

        /// <summary>Ticks the box and presses Continue with the run's device, as a person with only that device does.</summary>
        public void AcceptTerms()
        {
            var terms = player.WaitFor<TermsOfServiceView>();
            player.Choose(terms.acceptToggle);
            player.Check(terms.acceptToggle.IsOn, "the terms' box to be ticked");
            player.Choose(terms.continueButton);
        }

        public LaunchMenu WaitForMenu()
        {
            var menu = player.WaitFor<LaunchMenu>();
            player.WaitUntil(() => menu.playButton.Interactable);
            return menu;
        }

        public void PressPlay()
        {
            player.Choose(player.WaitForMenu().playButton);
            player.WaitForPark();
        }

        /// <summary>Waits out a load of the park that has begun or is about to.</summary>
        public void WaitForPark()
        {
            player.WaitFor<LoadingView>();
            player.WaitUntil(() => !Services.LoadingService.IsCurrentlyLoading);
        }

        /// <summary>After Compete: waits for the sport to load and its video to play, then goes on with the run's device.</summary>
        public void ContinueIntoSport(string? shot = null)
        {
            var loading = player.WaitFor<LoadingView>();
            player.WaitUntil(() => loading.tapToContinueButton.IsActiveAndEnabled, seconds: 60);
            if (shot is not null)
                player.Shot(shot);
            player.Choose(loading.tapToContinueButton);
            player.WaitUntilGone<LoadingView>();
        }
    }
}
