/*
 * Loads one board into rows that the view made beforehand. SetEntries clears the last board and
 * sets the new heading, then either stops at the notice for a locked sport or waits for the
 * service's update and hands over to Show. Show fills the rows, attaches the refresh timer if
 * there is one, and looks for the player among the rows. After that, scrolling decides whether the
 * player's row is pinned under the list, with playerIndex, playerInRanking and wasVisible carrying
 * the state between calls.
 */
namespace Korvane.Game.Leaderboards;

// Filling the list of one board, and keeping the player's row in sight.
public sealed partial class LeaderboardsView
{
    public IEnumerator SetEntries(LeaderboardTab tab)
    {
        // Detached first, because the handler would test the last board's playerIndex against rows
        // that are being hidden. Show attaches it again; removing a handler that is not attached
        // does nothing.
        scrollbar.Scrolled -= OnSliderValueChanged;
        foreach (var row in leaderboardEntryVisuals)
        {
            row.SetHighlight(false);
            row.Object.SetActive(false);
        }
        playerLeaderboardEntryParent.SetActive(false);
        scrollMask.SetActive(false);

        tabTitle.SetID(GetTabTitle(tab));
        (tabIcon.Sprite, tabPlate.Color) = tabLooks[tab];
        refreshTimer.Object.SetActive(false);
        // The old timer has to be let go while it is still referenced, or its ticks would go on
        // writing into the new board's label.
        currentRefreshTimer?.onTick -= UpdateRefreshTimer;
        currentRefreshTimer = null;
        ShowDescription(tab);

        if (LeaderboardsService.IsSportTab(tab) && !Services.ProgressionService.IsSportUnlocked((SportType)tab))
        {
            loadingSpinner.SetActive(false);
            lockedSportText.Object.SetActive(true);
            var stadium = MainDatabase.Instance.BuilderDatabase.GetStadium((SportType)tab);
            var level = stadium is null ? -1 : Services.ContentUnlockService.GetUniqueConditionValue(stadium);
            lockedSportText.SetParameter("0", $"{level}");
            yield break;
        }

        loadingSpinner.SetActive(true);
        lockedSportText.Object.SetActive(false);
        yield return Leaderboards.UpdateLeaderboard(tab);
        // The player may have stepped to another board during the wait, and a result for a board
        // that is no longer current must not fill the rows.
        if (tabOrder[currentTab] != tab)
            yield break;
        Show(tab);
    }

    public void UpdateRefreshTimer(double secondsRemaining)
    {
        if (currentRefreshTimer is null)
            return;
        // Show also calls this directly, so a timer that has already run out hides its label at
        // once.
        if (secondsRemaining <= 0)
        {
            currentRefreshTimer.onTick -= UpdateRefreshTimer;
            currentRefreshTimer = null;
            refreshTimer.Object.SetActive(false);
            return;
        }
        // Rounded up, so 0.4 seconds left reads 00:01 and 59.2 reads 01:00.
        refreshTimer.Text = TimeSpan.FromSeconds(Math.Ceiling(currentRefreshTimer.TimeRemaining)).ToString(@"mm\:ss");
    }

    public void ShowDescription(LeaderboardTab tab)
    {
        var hasText = tab is LeaderboardTab.TopScore or LeaderboardTab.General;
        tabDescription.Object.SetActive(hasText);
        if (hasText)
            tabDescription.SetID(
                tab == LeaderboardTab.TopScore ? LocID.Leaderboard_ScoreInfo : LocID.Leaderboard_TimerInfo
            );
        // The offset grows upwards, so a distance below the title is negated.
        var top = hasText ? boxHeightWithText : boxHeightNoText;
        leaderboardBox.OffsetMax = new Vector2(leaderboardBox.OffsetMax.X, -top);
    }

    public void OnSliderValueChanged(Vector2 position)
    {
        if (!playerInRanking)
            return;
        var visible = IsElementVisible(playerIndex + 1);
        if (visible == wasVisible)
            return;
        ShowPinnedRow(!visible);
        wasVisible = visible;
    }

    /// <summary>Whether row <paramref name="position"/>, counted from 1, lies wholly inside the list's window.</summary>
    public bool IsElementVisible(int position)
    {
        UILayout.Flush();
        var window = scrollbar.Viewport.WorldRect;
        var row = ((RectTransform)leaderboardEntryVisuals[position - 1].Transform).WorldRect;
        // A row that overhangs the window by up to one unit still counts as visible, so rounding
        // in the layout does not pin it.
        const float slack = 1;
        return row.YMax <= window.YMax + slack && row.YMin >= window.YMin - slack;
    }

    private void Show(LeaderboardTab tab)
    {
        loadingSpinner.SetActive(false);
        leaderboardEntries = Leaderboards.GetEntries(tab);

        currentRefreshTimer = Leaderboards.GetRefreshTimer(tab);
        if (currentRefreshTimer is not null)
        {
            refreshTimer.Object.SetActive(true);
            currentRefreshTimer.onTick += UpdateRefreshTimer;
            UpdateRefreshTimer(currentRefreshTimer.TimeRemaining);
        }

        for (var i = 0; i < leaderboardEntries.Count && i < NUMBER_OF_RESULTS; i++)
        {
            var entry = leaderboardEntries[i];
            // A skipped entry leaves its row hidden but keeps its place, so row i always belongs
            // to entry i, which FindPlayerRow relies on.
            if (entry.rank == 0 || entry.score == 0)
                continue;
            leaderboardEntryVisuals[i].Initialize(entry);
            leaderboardEntryVisuals[i].Object.SetActive(true);
        }
        scrollbar.VerticalPosition = 1;

        var player = Leaderboards.GetPlayerLeaderboardEntry(tab);
        // Rows without a name are left out of the list, so the player's row is found by id, not by rank.
        playerIndex = player.score >= 1 && player.rank >= 1 ? FindPlayerRow(player) : -1;
        playerInRanking = playerIndex >= 0;
        if (playerInRanking)
        {
            leaderboardEntryVisuals[playerIndex].SetHighlight(true);
            wasVisible = IsElementVisible(playerIndex + 1);
            ShowPinnedRow(!wasVisible);
        }
        else
            ShowPinnedRow(player.score != 0);

        playerLeaderboardEntryVisual.Initialize(player);
        scrollbar.Scrolled += OnSliderValueChanged;
        // Run once by hand, since ShowPinnedRow may have moved the window's lower edge after the
        // row's visibility was measured.
        OnSliderValueChanged(scrollbar.NormalizedPosition);
    }

    private int FindPlayerRow(LeaderboardEntry player)
    {
        var index = leaderboardEntries.FindIndex(entry => entry.playfabId == player.playfabId);
        // An entry past the last row, or one whose row was skipped and stayed hidden, counts as
        // not found, and the player is then pinned instead.
        return index is >= 0 and < NUMBER_OF_RESULTS && leaderboardEntryVisuals[index].Object.ActiveSelf ? index : -1;
    }

    private void ShowPinnedRow(bool show)
    {
        playerLeaderboardEntryParent.SetActive(show);
        scrollMask.SetActive(show);
        if (listWindow is not null)
            listWindow.OffsetMin = new Vector2(
                listWindow.OffsetMin.X,
                show ? listBottomWithPinnedRow : listBottomWithoutPinnedRow
            );
    }
}
