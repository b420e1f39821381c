using Korvane.Game.Cheating;
using Korvane.Game.Leaderboards;
using Korvane.Online.Backend;

namespace Korvane.Game;

/// <summary>
/// Keeps the player's leaderboard totals, sends them to the backend, and fetches the boards for the view. From the
/// event date on it also keeps the seasonal board, whose reset on the server it mirrors.
/// </summary>
public sealed partial class LeaderboardsService : IService
{
    public const int NUMBER_OF_RESULTS = 20;
    public const int COUNTRY_CODE_SIZE = DisplayNames.CountryCodeLength;

    private readonly Dictionary<LeaderboardTab, IReadOnlyList<PlayerLeaderboardEntry>> leaderboardPlayerEntries = [];
    private readonly Dictionary<LeaderboardTab, List<LeaderboardEntry>> leaderboardEntries = [];
    private readonly Dictionary<LeaderboardTab, Timer?> leaderboardRefreshTimers = [];
    private readonly Dictionary<LeaderboardTab, int> leaderboardPlayerRanks = [];
    private readonly Dictionary<LeaderboardTab, bool> leaderboardsUpdating = [];
    private readonly Dictionary<LeaderboardTab, bool> leaderboardPlayerEntryUpdating = [];

    private PlayerService playerService = null!;
    private LeaderboardsSaveComponent leaderboardsSaveComponent = null!;
    private string playerPlayfabId = "";
    private float refreshTimer;
    private float errorRetryCooldown;
    private Timer? errorRetryTimer;
    private bool leaderboardResetCheckComplete;
    private bool hasLeaderboardsReset;

    public bool CheatPostVantics { get; set; }
    public bool CheatSkipRefreshTimers { get; set; }

    /// <summary>Whether the event has begun, at midnight of its day.</summary>
    public bool IsPostVantics =>
        CheatPostVantics
        || TimeManager.Instance.CurrentTime >= MainDatabase.Instance.VfxDatabase.Data.BeaconActivationDate.Date;

    private static IBackendClient Backend => OnlineServices.Current.Backend;

    public static bool IsSportTab(LeaderboardTab tab) => tab is not (LeaderboardTab.TopScore or LeaderboardTab.General);

    public IEnumerator Initialize(object[] dependencies)
    {
        foreach (var tab in Enum.GetValues<LeaderboardTab>())
        {
            leaderboardPlayerEntries[tab] = [];
            leaderboardEntries[tab] = [];
            leaderboardRefreshTimers[tab] = null;
            leaderboardPlayerRanks[tab] = 0;
            leaderboardsUpdating[tab] = false;
            leaderboardPlayerEntryUpdating[tab] = false;
        }
        playerService = dependencies is [PlayerService player, ..] ? player : null!;
        leaderboardsSaveComponent = SaveSystem.GetComponent<LeaderboardsSaveComponent>();
        var settings = MainDatabase.Instance.GeneralSettingsData;
        refreshTimer = settings.LeaderboardRefreshDelay;
        errorRetryCooldown = settings.ConnectionCheckerTimeout;

        UpdatePlayerDisplayNameOnPlayfab();
        yield return CheckForLeaderboardReset();
    }

    public void Dispose()
    {
        foreach (var tab in leaderboardRefreshTimers.Keys)
        {
            leaderboardRefreshTimers[tab].SafeClear();
            leaderboardRefreshTimers[tab] = null;
        }
        errorRetryTimer.SafeClear();
    }

    public void AddScore(LeaderboardTab tab, int amount)
    {
        if (CheaterFound(amount))
        {
            playerService.SetCheater();
            Telemetry.SendEvent(
                GameTelemetryEvent.cheaterFound,
                new() { [GameTelemetryParameter.scoreGained] = $"{amount}" }
            );
            return;
        }
        CoroutineRunner.RunCoroutine(AddScoreAndCheckForReset(tab, amount));
    }

    public List<LeaderboardEntry> GetEntries(LeaderboardTab tab) => leaderboardEntries[tab];

    public Timer? GetRefreshTimer(LeaderboardTab tab) => CheatSkipRefreshTimers ? null : leaderboardRefreshTimers[tab];

    public LeaderboardEntry GetPlayerLeaderboardEntry(LeaderboardTab tab) =>
        new(
            leaderboardPlayerRanks[tab],
            playerService.CountryCode,
            playerService.PlayerName,
            playerPlayfabId,
            leaderboardsSaveComponent.GetScore(tab)
        );

    public void OpenView() => ViewManager.Instance.AddView(View.LeaderboardsView);

    /// <summary>Refreshes one board unless it was refreshed lately; ends once the board and the player's row are in.</summary>
    public IEnumerator UpdateLeaderboard(LeaderboardTab tab)
    {
        if (leaderboardRefreshTimers[tab] is not null && !CheatSkipRefreshTimers)
            yield break;
        if (tab == LeaderboardTab.General)
            yield return CheckForLeaderboardReset();
        RefreshLeaderboards(tab);
        GetPlayerLeaderboardEntryFromPlayfab(tab);
        while (leaderboardsUpdating[tab] || leaderboardPlayerEntryUpdating[tab])
            yield return null;
    }

    /// <summary>From the event date on, asks whether the seasonal board was reset, and if so zeroes its total.</summary>
    public IEnumerator CheckForLeaderboardReset()
    {
        if (!IsPostVantics)
            yield break;
        this.Log("Checking for leaderboard reset");
        RequestCheckForReset();
        while (!leaderboardResetCheckComplete)
            yield return null;
        if (hasLeaderboardsReset)
        {
            leaderboardsSaveComponent.ResetSeasonalScores();
            this.Log("Leaderboards reset, reseting scores");
        }
        leaderboardResetCheckComplete = hasLeaderboardsReset = false;
    }

    /// <summary>
    /// The player's name with their country, as the boards show it. A default name stands for Canada; a name outside
    /// the game's own rule waits for the player to replace it, rather than being refused by the backend under its rule.
    /// </summary>
    public void UpdatePlayerDisplayNameOnPlayfab()
    {
        var name = playerService.PlayerName;
        if (
            !string.IsNullOrEmpty(name)
            && name != PlayerService.DEFAULT_PLAYER_NAME
            && !playerService.IsPlayerNameValid()
        )
            return;
        var displayName =
            string.IsNullOrEmpty(name) || name == PlayerService.DEFAULT_PLAYER_NAME
                ? PlayerService.DEFAULT_PLAYER_NAME + CountryCode.CAN
                : name + playerService.CountryCode;
        Backend.Send(
            new UpdateUserTitleDisplayNameRequest(displayName),
            UpdatePlayerDisplayNameOnPlayfabResult,
            PlayfabCallbackError
        );
    }

    private bool CheaterFound(int amount)
    {
        if (playerService.IsCheater)
            return true;
        // Read anew from its own text, so that a value changed in memory does not let a score through.
        var threshold = MainDatabase.Instance.CheatingThresholdData;
        if (threshold.DataInJson is { } json)
            threshold.UpdateData(json);
        return amount >= threshold.ScoreMaximumThreshold;
    }

    private IEnumerator AddScoreAndCheckForReset(LeaderboardTab tab, int amount)
    {
        if (IsPostVantics)
            yield return CheckForLeaderboardReset();
        leaderboardsSaveComponent.AddScore(tab, amount, IsPostVantics);
        UpdatePlayerStatisticOnPlayfab(tab);
    }
}
