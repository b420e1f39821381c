using Korvane.Online.Analytics;
using Korvane.Online.Backend.Local;
using Korvane.Online.Crashes;
using Korvane.Online.Notifications;
using Korvane.Online.Review;
using Korvane.Online.SignIn;
using Korvane.Online.Support;

namespace Korvane.Online.Local;

/// <summary>A stand-in for every outside service, so that nothing leaves the player's machine.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly HttpWebClient web;

    public LocalServices(LocalContext context, RivalRoster? rivals = null)
    {
        Faults = context.Faults;
        // The default roster has no names to join, so its On yields no rivals and the boards hold
        // players alone.
        Backend = new LocalBackend(context, rivals ?? new RivalRoster());
        Analytics = new LocalAnalyticsClient(context);
        Attribution = new LocalAttributionClient(context);
        CrashReporter = new LocalCrashReporter(context);
        Notifications = new LocalNotificationCenter(context);
        SupportDesk = new LocalSupportDesk(context);
        // Takes only Post, not the context, so the fault plan does not govern its calls.
        web = new HttpWebClient(context.Post);
        var signIn = new UnavailableSignIn(context);
        Services = new OnlineServices
        {
            Backend = Backend,
            PlayGames = signIn,
            GoogleSignIn = signIn,
            AppleSignIn = signIn,
            Keychain = new MemoryKeychain(),
            Analytics = Analytics,
            Attribution = Attribution,
            Web = web,
            CrashReporter = CrashReporter,
            Notifications = Notifications,
            Review = new LocalReviewClient(context),
            SupportDesk = SupportDesk,
        };
    }

    /// <summary>The stand-ins as the game sees them.</summary>
    public OnlineServices Services { get; }

    public FaultPlan Faults { get; }
    /// <summary>
    /// The same objects as in Services, under concrete types that reach more, such as
    /// LocalNotificationCenter.Scheduled.
    /// </summary>
    public LocalBackend Backend { get; }
    public LocalAnalyticsClient Analytics { get; }
    public LocalAttributionClient Attribution { get; }
    public LocalCrashReporter CrashReporter { get; }
    public LocalNotificationCenter Notifications { get; }
    public LocalSupportDesk SupportDesk { get; }

    public void Dispose()
    {
        // Unhooks the process-wide exception event, which would otherwise outlive this object.
        CrashReporter.Release();
        Backend.Dispose();
        web.Dispose();
    }
}
