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
        Views.RemoveView(View.TermsOfServiceView);
        StepSeconds(1);

        Assert.True(Views.IsViewActive(View.TermsOfServiceView));
        Assert.False(
            Preferences.Has(TermsOfServiceInitializer.PREFERENCE_KEY_SHOW) || ServerManager.Instance.IsLoggedIn
        );
    }

    [Theory]
    [InlineData("LoginWithAndroidDeviceID")]
    [InlineData("GetUserData")]
    public void EveryFailureOffersARetryUntilStartUpGetsThrough(string operation)
    {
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
        Assert.Throws<InvalidOperationException>(ServiceHub.GetService<CurrencyService>);
        ServiceHub.Dispose();
        Assert.Contains(
            typeof(LoadingService).FullName!,
            Assert.Throws<InvalidOperationException>(() => Services.LoadingService).Message
        );
    }
}
