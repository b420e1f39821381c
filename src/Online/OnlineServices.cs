using Korvane.Online.Analytics;
using Korvane.Online.Backend;
using Korvane.Online.Crashes;
using Korvane.Online.Notifications;
using Korvane.Online.Review;
using Korvane.Online.SignIn;
using Korvane.Online.Support;

namespace Korvane.Online;

/// <summary>The game's one way to the outside services. Every answer arrives on a later frame of the main loop.</summary>
public sealed record OnlineServices
{
    /// <summary>The services of this process; the host sets them before the game boots.</summary>
    public static OnlineServices Current
    {
        get => field ?? throw new InvalidOperationException("The host has not set OnlineServices.Current.");
        set;
    }

    public required IBackendClient Backend { get; init; }
    public required IPlayGamesClient PlayGames { get; init; }
    public required IGoogleSignInClient GoogleSignIn { get; init; }
    public required IAppleSignInClient AppleSignIn { get; init; }
    public required IKeychain Keychain { get; init; }
    public required IAnalyticsClient Analytics { get; init; }
    public required IAttributionClient Attribution { get; init; }
    public required IWebClient Web { get; init; }
    public required ICrashReporter CrashReporter { get; init; }

    /// <summary>The device's local notifications; null on a platform that has none.</summary>
    public required INotificationCenter? Notifications { get; init; }
    public required IReviewClient Review { get; init; }
    public required ISupportDesk SupportDesk { get; init; }
}
