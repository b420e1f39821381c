/*
 * Follows notifications from planning through permission to scheduling, along with the prompts
 * that ask for them. The test class stands in for two collaborators: it supplies the single
 * notification wanted when the game is suspended, and it builds the ceremonies that the queue asks
 * for, counting them. Tests of the service start it with the game's handler and registry, then
 * drive it by dispatching focus or progression messages and stepping frames. Planner, energy and
 * text tests call their classes directly.
 */
using System.Globalization;
using Korvane.Core.ApplicationState;
using Korvane.Core.Ceremony;
using Korvane.Core.KillSwitch;
using Korvane.Core.Notification;
using Korvane.Core.RateThisApp;
using Korvane.Game.Ceremony;
using Korvane.Game.KillSwitch;
using Korvane.Game.Notification;
using Korvane.Game.RateThisApp;
using Korvane.Online;
using Korvane.Online.Notifications;

namespace Korvane.Tests.AppServices;

public sealed class NotificationTests : ServicesTest, INotificationInitializer, ICeremonyFactory
{
    private static readonly DateTime Today = new(2030, 6, 3);

    private int ceremoniesCreated;

    public NotificationTests()
    {
        new MainDatabase().Init();
        // Texts must be loaded before the title test compares localized sentences.
        Run(Localization.Initialize());
    }

    /// <summary>
    /// Asks for exactly one notification, which is why the focus test expects one scheduled entry
    /// when permission is granted.
    /// </summary>
    void INotificationInitializer.CreateAppSuspendedNotifications(AddNotificationCallback addNotificationCallback) =>
        addNotificationCallback(
            new NotificationRegistry().NotificationData[0],
            App.Clock.LocalNow.AddHours(3),
            ignoreThreshold: false
        );

    public BaseCeremony CreateCeremony(IComparable id, ICeremonyData? data)
    {
        // Counted at creation, so a prompt that was built twice shows up even if the queue would
        // drop the second.
        ceremoniesCreated++;
        return new Prompt(id);
    }

    // The times are hours from midnight; nights are quiet from 22 to 8.
    [Theory]
    [InlineData(true, new[] { 10, 10.5, 15 }, new double[] { 10, 12, 15 })]
    [InlineData(true, new[] { 3, 22, 23.5 }, new double[] { 8, 22, 32 })]
    [InlineData(true, new[] { 21, 21.5, 33 }, new double[] { 21, 32, 34 })]
    [InlineData(true, new double[] { 9, 11, 13, 15 }, new double[] { 9, 11, 13 })]
    [InlineData(false, new double[] { 9, 11, 13, 15 }, new double[] { 9, 11, 13, 15 })]
    public void RequestsAreSpacedKeptOutOfTheNightAndCapped(bool capped, double[] requested, double[] expected)
    {
        var night = new QuietTime { startingTime = { hour = 22 }, endingTime = { hour = 8 } };
        var planner = new NotificationPlanner(
            new() { EnableMaxNotificationsPerDay = capped, QuietTimeData = { quietTimes = [night] } },
            Today
        );
        foreach (var hour in requested)
            planner.AddNotification(new NotificationData(), Today.AddHours(hour), ignoreThreshold: false);

        Assert.Equal(expected, planner.Plan().Select(entry => (entry.FireTime - Today).TotalHours));
    }

    [Theory]
    [InlineData(3, 1, 720)]
    [InlineData(2, 2, 120)]
    [InlineData(5, 2, 720)]
    public void EnergyIsFullOnlyAfterItsLastStep(int missing, int perStep, double expected) =>
        Assert.Equal(
            expected,
            NotificationInitializer.GetSecondsUntilEnergyIsFull(missing, perStep, interval: 300, remaining: 120)
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstAnswerEndsTheEnableSequenceAndDecidesWhetherAnythingIsScheduled(bool granted)
    {
        var service = StartNotifications();
        if (!granted)
            Local.Faults.Fail(nameof(INotificationCenter.RequestPermission));

        Run(service.EnableNotifications());
        Step(3);
        Assert.False(MobileNativeMonitor.HasActiveNativePopup);
        Assert.Equal(granted, service.IsNotificationsEnabled);

        // Losing focus schedules what the suspended game should post, and regaining it must clear
        // that again, so nothing fires while the game is being played.
        MessageRelay.Dispatch(ApplicationStateEvent.ApplicationFocusLost);
        Assert.Equal(granted ? 1 : 0, Local.Notifications.Scheduled.Count);
        MessageRelay.Dispatch(ApplicationStateEvent.ApplicationFocusGained);
        Assert.Empty(Local.Notifications.Scheduled);
    }

    [Fact]
    public void WithoutLocalNotificationsTheServiceAsksNothingPostsNothingAndEndsOff()
    {
        // Replaced before the service starts, so the service never meets a notification center.
        // The permission must still end up as set, otherwise whoever waits for an answer would
        // wait forever.
        OnlineServices.Current = Local.Services with { Notifications = null };
        var service = StartNotifications();

        Run(service.EnableNotifications());
        Step(3);
        MessageRelay.Dispatch(ApplicationStateEvent.ApplicationFocusLost);

        Assert.False(service.IsNotificationAuthorized || service.IsNotificationsEnabled);
        Assert.True(service.IsPermissionSet);
        Assert.False(MobileNativeMonitor.HasActiveNativePopup);
        Assert.Empty(Local.Notifications.Scheduled);
        Assert.Empty(Local.Notifications.Channels);
    }

    [Fact]
    public void APendingPromptIsQueuedOnlyOnce()
    {
        StartInHub<CeremonyService>(this);
        StartNotifications().Handler.OnContextTriggered();

        // The same message is sent twice with frames between, so the second finds the prompt
        // already queued. The queue is never activated, which keeps the prompt waiting.
        MessageRelay.Dispatch(ProgressionMessage.MoneyCollected);
        Step(5);
        MessageRelay.Dispatch(ProgressionMessage.MoneyCollected);
        Step(5);

        Assert.Equal(1, ceremoniesCreated);
    }

    [Fact]
    public void AQueuedPromptCanBeTakenBackOutOfTheQueue()
    {
        var ceremonies = StartInHub<CeremonyService>(this);
        var notifications = (NotificationsGameHandler)StartNotifications().Handler;
        var rating = Start<RateThisAppService>(
            new RateThisAppGameHandler(),
            Start<KillSwitchService>(new KillSwitchHandler())
        );
        // Both prompts are made pending first, so that one medal message brings both into the
        // queue. Each handler then takes back its own.
        notifications.OnContextTriggered();
        rating.PopupIsPending = true;
        MessageRelay.Dispatch(ProgressionMessage.MedalEarned);
        Step(3);
        Assert.True(ceremonies.IsTriggered(CeremonyIds.AllowNotifications));
        Assert.True(ceremonies.IsTriggered(CeremonyIds.RateThisApp));

        notifications.ClearCeremony();
        Assert.False(ceremonies.IsTriggered(CeremonyIds.AllowNotifications));
        ((RateThisAppGameHandler)rating.Handler).ClearCeremony();
        Assert.False(ceremonies.IsTriggered(CeremonyIds.RateThisApp));
    }

    [Fact]
    public void TheControllerTellsWhichNotificationOpenedTheGameAndCanDeleteItsChannels()
    {
        var center = Local.Notifications;
        var controller = new NotificationAndroidController(center);
        // Before any notification has opened the game, the answers are an empty text and -1.
        Assert.Equal(("", -1), (controller.GetLastNotificationData(), controller.GetNotificationThatOpenedApp()));

        controller.CreateChannels(new NotificationRegistry().NotificationChannels);
        Assert.NotEmpty(center.Channels);
        var data = new NotificationRegistry().NotificationData[0];
        var id = controller.SendNotification(data, Today.AddHours(10));
        // Marks the notification just sent as the one that was tapped. The controller hands out
        // its id as text but reports the opener as a number, hence the parsing below.
        center.OpenedBy = center.Scheduled[^1];
        Assert.Equal(
            (data.Data, int.Parse(id, CultureInfo.InvariantCulture)),
            (controller.GetLastNotificationData(), controller.GetNotificationThatOpenedApp())
        );

        controller.DeleteChannels();
        Assert.Empty(center.Channels);
    }

    [Fact]
    public void TheTrialNotificationIsAskedForAQuarterOfAMinuteAheadWhateverTheSpacing()
    {
        StartInHub<NotificationService>(
            new NotificationsGameHandler(),
            this,
            new NotificationRegistry(),
            Start<SettingsService>()
        );
        var requests = new List<(BaseNotificationData Data, DateTime Date, bool IgnoresThreshold)>();
        // The callback only records, so the request is seen as it was made, before any planner
        // could move it.
        new NotificationInitializer().CreateDummyNotification(
            (data, date, ignore) => requests.Add((data, date, ignore))
        );

        var (data, date, ignoresThreshold) = Assert.Single(requests);
        Assert.Equal(nameof(NotificationType.DummyNotification), data.NotificationType);
        // The clock is read again here, later than in the call, so a second of difference is
        // allowed.
        Assert.Equal(App.Clock.LocalNow.AddSeconds(15), date, TimeSpan.FromSeconds(1));
        Assert.True(ignoresThreshold);
    }

    [Fact]
    public void ATitlesParametersAreFilledOnTheCopyAlone()
    {
        var kind = new NotificationData
        {
            PossibleText =
            [
                new() { Title = "Notification__Close_Call_Text_1", Description = "Notification__Close_Call_Text_2" },
            ],
        };
        var copy = kind.Clone();
        // Parameter "0" fills the {0} of the text. Title and description get different names to
        // show that they are filled separately, and the last assertion would fail if the clone
        // shared its parameters with the original.
        copy.SetTitleParameter("0", "Golf");
        copy.SetDescriptionParameter("0", "Fencing");

        Assert.Equal(
            ("Golf: the podium is within reach.", "Fencing: your rivals think they’ve won."),
            copy.GetLocalizedText()
        );
        Assert.StartsWith("{0}", kind.GetLocalizedText().Title);
    }

    private NotificationService StartNotifications() =>
        Start<NotificationService>(
            new NotificationsGameHandler(),
            this,
            new NotificationRegistry(),
            Start<SettingsService>()
        );

    private sealed class Prompt(IComparable id) : BaseCeremony(id, null)
    {
        public override bool MustSave => false;

        /// <summary>
        /// Prompts are only queued in these tests, so playing one is an error.
        /// </summary>
        public override IEnumerator HandleCeremony() => throw new NotSupportedException();
    }
}
