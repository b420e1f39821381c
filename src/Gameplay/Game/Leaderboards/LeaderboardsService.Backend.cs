/*
 * Sends saved totals to the backend and stores its answers per tab for the rest of the service.
 * Each tab request carries its tab as custom data, which the callback reads back to know which
 * board to fill. The updating flags go up before sending and come down only on success, so they
 * stay set through retries.
 */
using Korvane.Game.Leaderboards;
using Korvane.Online.Backend;

namespace Korvane.Game;

// The requests to the backend and their answers. Boards and the player's row are retried until they come; the
// reset check is not, so that a score never waits on an unreachable server.
public sealed partial class LeaderboardsService
{
    private void UpdatePlayerStatisticOnPlayfab(LeaderboardTab tab)
    {
        // Mirrors AddScore, which raises several totals at once: a Fencing score while
        // IsPostVantics holds sends Fencing, TopScore and General. The checks keep a tab from
        // being listed twice.
        var statistics = new List<StatisticUpdate>();
        AddStatUpdateToRequest(tab, statistics);
        if (tab != LeaderboardTab.TopScore)
            AddStatUpdateToRequest(LeaderboardTab.TopScore, statistics);
        if (tab != LeaderboardTab.General && IsPostVantics)
            AddStatUpdateToRequest(LeaderboardTab.General, statistics);
        Backend.Send(
            new UpdatePlayerStatisticsRequest(statistics),
            UpdatePlayerStatisticOnPlayfabResult,
            error =>
            {
                // Saved, so that a later reset check does not take the server's old 0 for a reset.
                leaderboardsSaveComponent.StatisticsBehind = true;
                PlayfabCallbackError(error);
            },
            tab
        );
    }

    /// <summary>
    /// The enum member's name is the statistic's name, so renaming a member changes which statistic
    /// is addressed. The whole total is sent, not the gain, so the tab's next push makes up for a
    /// failed one.
    /// </summary>
    private void AddStatUpdateToRequest(LeaderboardTab tab, List<StatisticUpdate> request) =>
        request.Add(new StatisticUpdate(tab.ToString(), leaderboardsSaveComponent.GetScore(tab)));

    private void RequestCheckForReset() =>
        Backend.Send(
            new GetLeaderboardAroundPlayerRequest(nameof(LeaderboardTab.General), 1),
            CheckForLeaderboardResetResult,
            CheckForLeaderboardResetError
        );

    private void RefreshLeaderboards(LeaderboardTab tab)
    {
        leaderboardsUpdating[tab] = true;
        Backend.Send(
            new GetLeaderboardRequest(tab.ToString(), 0, NUMBER_OF_RESULTS),
            GetLeaderboardFromPlayfabResult,
            RefreshLeaderboardsCallbackError,
            tab
        );
    }

    private void GetPlayerLeaderboardEntryFromPlayfab(LeaderboardTab tab)
    {
        leaderboardPlayerEntryUpdating[tab] = true;
        Backend.Send(
            new GetLeaderboardAroundPlayerRequest(tab.ToString(), 1),
            GetLeaderboardAroundPlayerFromPlayfabResult,
            GetPlayerEntryCallbackError,
            tab
        );
    }

    private void StartRefreshTimer(LeaderboardTab tab)
    {
        if (CheatSkipRefreshTimers)
            return;
        // Clears the tab's earlier timer before its slot is reused; the slot is null again once
        // the new one ends.
        leaderboardRefreshTimers[tab].SafeClear();
        leaderboardRefreshTimers[tab] = Timer.Start(refreshTimer, _ => leaderboardRefreshTimers[tab] = null);
    }

    /// <summary>A seasonal value of 0 is a reset, unless the player's own last push failed and it is merely behind.</summary>
    private void CheckForLeaderboardResetResult(LeaderboardResult result)
    {
        // An empty answer does not match the pattern and so counts as no reset.
        hasLeaderboardsReset =
            result.Leaderboard is [{ StatValue: 0 }, ..] && !leaderboardsSaveComponent.StatisticsBehind;
        leaderboardResetCheckComplete = true;
    }

    private void CheckForLeaderboardResetError(BackendError error)
    {
        this.LogError("Error checking for leaderboard reset, going on without it: {0}", error.ErrorMessage);
        hasLeaderboardsReset = false;
        leaderboardResetCheckComplete = true;
    }

    private void GetLeaderboardFromPlayfabResult(LeaderboardResult result)
    {
        var tab = (LeaderboardTab)result.CustomData!;
        // Keeps the rows as received, including those that ToEntry leaves out below.
        leaderboardPlayerEntries[tab] = result.Leaderboard;
        var entries = leaderboardEntries[tab];
        entries.Clear();
        foreach (var row in result.Leaderboard)
        {
            // Ranks come from the row's own position, so a dropped row leaves a gap: positions 0,
            // 1 and 2 without the middle one show as 1 and 3.
            if (ToEntry(row) is { } entry)
                entries.Add(entry);
        }
        this.Log("Leaderboards refreshed successfully for tab {0}", tab);
        leaderboardsUpdating[tab] = false;
        StartRefreshTimer(tab);
    }

    /// <summary>None for a row without a display name, or one that does not end in a country.</summary>
    private LeaderboardEntry? ToEntry(PlayerLeaderboardEntry row)
    {
        var displayName = row.DisplayName;
        if (string.IsNullOrEmpty(displayName) || displayName.Length < COUNTRY_CODE_SIZE)
            return null;
        var code = displayName[^COUNTRY_CODE_SIZE..];
        // Matches names exactly, case included, and keeps Enum.Parse below from throwing. It also
        // refuses digits, which Parse would accept as a number.
        if (!Enum.IsDefined(typeof(CountryCode), code))
            return null;
        var name = displayName[..^COUNTRY_CODE_SIZE];
        // Only the name is blanked; the row keeps its rank, country and score.
        if (playerService.ValidNameEntry(name, checkBadWordFilter: false) != TextValidationType.Valid)
            name = "";
        return new LeaderboardEntry(
            row.Position + 1,
            Enum.Parse<CountryCode>(code),
            name,
            row.PlayFabId,
            row.StatValue
        );
    }

    private void GetLeaderboardAroundPlayerFromPlayfabResult(LeaderboardResult result)
    {
        var tab = (LeaderboardTab)result.CustomData!;
        // No row means that the player is not ranked on this board.
        leaderboardPlayerRanks[tab] = result.Leaderboard is [var first, ..] ? first.Position + 1 : 0;
        // The id is replaced only when a row came, while the rank above falls to 0 without one.
        if (result.Leaderboard is [var own, ..])
            playerPlayfabId = own.PlayFabId;
        leaderboardPlayerEntryUpdating[tab] = false;
        this.Log("Player leaderboard entry received successfully from Playfab for tab {0}", tab);
    }

    private void UpdatePlayerStatisticOnPlayfabResult(BackendResult result)
    {
        leaderboardsSaveComponent.StatisticsBehind = false;
        this.Log("Player leaderboard stats successfully updated on Playfab");
    }

    private void UpdatePlayerDisplayNameOnPlayfabResult(BackendResult result) =>
        this.Log("Display name has succesfully been updated on Playfab");

    private void PlayfabCallbackError(BackendError error)
    {
        this.LogError(error.ErrorMessage);
        // Missing details give an empty list, so only the main message is logged.
        foreach (var line in error.ErrorDetails?.Values.SelectMany(lines => lines) ?? [])
            this.LogError(line);
    }

    private void RefreshLeaderboardsCallbackError(BackendError error)
    {
        var tab = (LeaderboardTab)error.CustomData!;
        this.LogError("Error refreshing leaderboards, trying again in {0} seconds", errorRetryCooldown);
        // Repeats for the same tab after each failure, with no limit on attempts.
        errorRetryTimer = Timer.Start(errorRetryCooldown, _ => RefreshLeaderboards(tab));
    }

    private void GetPlayerEntryCallbackError(BackendError error)
    {
        var tab = (LeaderboardTab)error.CustomData!;
        this.LogError("Error getting player entry, trying again in {0} seconds", errorRetryCooldown);
        errorRetryTimer = Timer.Start(errorRetryCooldown, _ => GetPlayerLeaderboardEntryFromPlayfab(tab));
    }
}
