/*
 * Tests the way from launch to the title screen and what can interrupt it: unanswered terms,
 * failed requests, a damaged save and a long absence. Tests of the boot itself call Launch and
 * step through its screens, while the others let StartUp bring the game up first. Readiness is
 * judged by the views that are active, by whether the services are initialized and by which
 * service instances exist.
 */
using Korvane.Game.Boot;

namespace Korvane.Tests.GameServices;

public sealed class BootTests : GameTest
{
    private static ViewManager Views => ViewManager.Instance;

    [Fact]
    public void TermsThatVanishUnansweredAreAskedAgain()
    {
        // The only preference that the tests set is the one that skips the terms.
        Preferences.DeleteAll();
        Launch();
        StepSeconds(3);
        // Removes the view without a choice having been made. It must be back within a second,
        // with no answer stored and no login made in the meantime.
        Views.RemoveView(View.TermsOfServiceView);
        StepSeconds(1);

        Assert.True(Views.IsViewActive(View.TermsOfServiceView));
        Assert.False(
            Preferences.Has(TermsOfServiceInitializer.PREFERENCE_KEY_SHOW) || ServerManager.Instance.IsLoggedIn
        );
    }

    /// <summary>
    /// Ages are cut down to whole units: 59.5 minutes reads as 59 min, and 50 hours as 2 days
    /// because 48 have passed. Ages of 20 and 30 seconds are worded as a moment.
    /// </summary>
    [Theory]
    [InlineData(
        DeviceLanguage.English,
        20,
        "Coins, gems and energy: taken back from your online copy, saved a moment ago."
    )]
    [InlineData(
        DeviceLanguage.English,
        59.5 * 60,
        "Coins, gems and energy: taken back from your online copy, saved 59 min ago."
    )]
    [InlineData(
        DeviceLanguage.English,
        3 * 3600 + 20,
        "Coins, gems and energy: taken back from your online copy, saved 3 h ago."
    )]
    [InlineData(
        DeviceLanguage.English,
        50 * 3600,
        "Coins, gems and energy: taken back from your online copy, saved 2 days ago."
    )]
    [InlineData(
        DeviceLanguage.French,
        30,
        "Pièces, gemmes et énergie : repris de votre copie en ligne, enregistrée à l’instant."
    )]
    [InlineData(
        DeviceLanguage.French,
        5 * 60,
        "Pièces, gemmes et énergie : repris de votre copie en ligne, enregistrée il y a 5 min."
    )]
    public void ADamagedFileTakenBackOnlineSaysWhenItsCopyWasSavedAsAPersonWould(
        DeviceLanguage language,
        double secondsAgo,
        string said
    )
    {
        StartUp();
        Run(Localization.ChangeLanguage(language));
        var saved = TimeManager.Instance.CurrentTime - TimeSpan.FromSeconds(secondsAgo);
        Assert.Equal(said, SaveNoticeService.Describe(new SaveRecovery("Currency.gd", SaveTarget.Server, saved)));
    }

    [Theory]
    [InlineData("LoginWithAndroidDeviceID")]
    [InlineData("GetUserData")]
    public void EveryFailureOffersARetryUntilStartUpGetsThrough(string operation)
    {
        // Two failures mean exactly two popups. Each OK starts another attempt, and the third gets
        // through.
        Local.Faults.Fail(operation, times: 2);
        Launch();
        Step(5);
        for (var failure = 0; failure < 2; failure++)
        {
            StepUntil(() => Views.IsViewActive(View.MessagePopup));
            Assert.False(ServicesInitializer.ServicesInitialized);
            Views.GetView<MessagePopup>(View.MessagePopup)!.OnClickOk();
        }

        StepUntil(() => ServicesInitializer.ServicesInitialized);
        Assert.False(Views.IsViewActive(View.SpinningView) || Views.IsViewActive(View.MessagePopup));
        TakeErrors();
    }

    /// <summary>
    /// The limit itself does not count: 1,800 seconds away keeps the game as it was, and 1,801
    /// reloads it.
    /// </summary>
    [Theory]
    [InlineData(1800, false)]
    [InlineData(1801, true)]
    public void OnlyALongTimeAwayReloadsAndItLosesNothing(int seconds, bool reloads)
    {
        StartUp();
        var before = Services.PlayerService;
        before.SetPlayerName(" Marta ");
        StayAway(seconds);
        StepSeconds(5);

        // A reload creates the services anew, so a different PlayerService instance is the sign of
        // one. The name must survive either way, without the spaces typed around it.
        Assert.Equal(reloads, Services.PlayerService != before);
        Assert.Equal("Marta", Services.PlayerService.PlayerName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EnterPlaysFromTheTitleScreenButNotFromTheSettingsOverIt(bool settingsOpen)
    {
        StartUp();
        if (settingsOpen)
        {
            Views.AddView(View.LaunchMenuSettings);
            StepUntil(() => Views.IsViewActive(View.LaunchMenuSettings));
        }
        // Press and release are sent in separate frames, so the key is seen as held in between.
        RawInput.Enqueue(InputEvent.ForKey(Key.Enter, down: true));
        Step(3);
        RawInput.Enqueue(InputEvent.ForKey(Key.Enter, down: false));
        Step(3);

        Assert.Equal(!settingsOpen, Views.IsViewActive(View.LoadingView));
    }

    [Fact]
    public void TheHubFindsByExactTypeAndForgetsWhenDisposed()
    {
        StartUp();
        // Services are found by the exact type they are registered under, so asking for
        // CurrencyService throws even while the hub is running.
        Assert.Throws<InvalidOperationException>(ServiceHub.GetService<CurrencyService>);
        ServiceHub.Dispose();
        // After disposal the error names the service that was asked for, which makes a call that
        // comes too late easy to trace.
        Assert.Contains(
            typeof(LoadingService).FullName!,
            Assert.Throws<InvalidOperationException>(() => Services.LoadingService).Message
        );
    }
}
