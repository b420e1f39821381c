/*
 * Checks how the leaderboards service adds up scores, matches its season with the server and shows
 * names. Most tests send scores or requests through the live service, step the game so that the
 * local backend can answer, and then read the saved totals or the backend's call counts. StartUp
 * has to come first, as the service and the save component exist once it has run. Time passes only
 * by stepping or by moving the clock, so an assert placed before the step would see the state
 * before the reply. The row tests put their own rivals in place of the usual online services.
 */
using Korvane.Game.Leaderboards;
using Korvane.Online.Backend.Local;
using Korvane.Online.Local;

namespace Korvane.Tests.GameServices;

public sealed class LeaderboardsServiceTests : GameTest
{
    /// <summary>
    /// Looked up at each use and not kept in a field, since Reload makes the services anew and a
    /// kept reference would point at the old one.
    /// </summary>
    private static LeaderboardsService Boards => Services.LeaderboardsService;
    private static LeaderboardsSaveComponent Totals => SaveSystem.GetComponent<LeaderboardsSaveComponent>();
    private static int Threshold => MainDatabase.Instance.CheatingThresholdData.ScoreMaximumThreshold;

    [Fact]
    public void AScoreAtTheCeilingFlagsTheCheaterAndNothingOfTheirsCountsAgain()
    {
        StartUp();
        Boards.AddScore(LeaderboardTab.Golf, Threshold - 1);
        StepSeconds(1);
        Assert.Equal(Threshold - 1, Totals.GetScore(LeaderboardTab.TopScore));

        // The ceiling itself is already too much: Threshold - 1 counted above, while Threshold is
        // refused and flags the player. The 1 after it is harmless in size but is dropped too, so
        // Golf stays at Threshold - 1.
        Boards.AddScore(LeaderboardTab.Golf, Threshold);
        Boards.AddScore(LeaderboardTab.Golf, 1);
        StepSeconds(1);
        Assert.True(Services.PlayerService.IsCheater);
        Assert.Equal(Threshold - 1, Totals.GetScore(LeaderboardTab.Golf));
    }

    /// <summary>The boards once named a player who chose no name by the stored "Player" in French too.</summary>
    [Fact]
    public void ThePlayersRowNamesANameNeverChosenInThePlayersLanguage()
    {
        StartUp();
        Run(Localization.ChangeLanguage(DeviceLanguage.French));
        Boards.OpenView();
        // The view and its row fill in over later frames, so the test waits for the view to exist
        // and then for the name to have text, up to 10 seconds each.
        StepUntil(() => ViewManager.Instance.GetView<LeaderboardsView>(View.LeaderboardsView) is not null, 10);
        var row = ViewManager.Instance.GetView<LeaderboardsView>(View.LeaderboardsView)!.playerLeaderboardEntryVisual;
        StepUntil(() => row.nameText.Text.Length > 0, 10);

        Assert.Equal("Joueur", row.nameText.Text);
    }

    [Fact]
    public void OnlyScoresFromTheEventDateOnCountForTheSeason()
    {
        // Set before StartUp, so that the services start on a day when scores do not yet count for
        // the season.
        Clock.UtcNow = new DateTime(2026, 6, 1, 12, 0, 0);
        StartUp();
        Boards.AddScore(LeaderboardTab.Fencing, 300);
        StepSeconds(1);
        Assert.Equal(
            (300, 300, 0),
            (Totals.GetScore(LeaderboardTab.Fencing), Totals.SaveData.Score, Totals.SaveData.SeasonalScore)
        );

        // Turns seasonal counting on without moving the clock. The 50 goes to the board, the total
        // and the season (300 + 50 = 350), while the 300 from before is not added to the season
        // afterwards.
        Boards.CheatPostVantics = true;
        Boards.AddScore(LeaderboardTab.Fencing, 50);
        StepSeconds(1);
        Assert.Equal(
            (350, 350, 50),
            (Totals.GetScore(LeaderboardTab.Fencing), Totals.SaveData.Score, Totals.SaveData.SeasonalScore)
        );
    }

    [Fact]
    public void ASeasonResetOnTheServerClearsTheSeasonalTotalBeforeTheNextScore()
    {
        // The 900 is written straight into the save, so the server has not heard of it. After 100
        // more the total is 1000, but the season holds just the 100.
        StartUp(() => SaveSystem.GetComponent<LeaderboardsSaveComponent>().AddScore(LeaderboardTab.Golf, 900, true));
        Boards.AddScore(LeaderboardTab.Golf, 100);
        StepSeconds(1);
        Assert.Equal((100, 1000), (Totals.SaveData.SeasonalScore, Totals.SaveData.Score));

        // The service learns of the reset when it handles the next score: the season starts again
        // from that score, 40, and the total goes on to 1040.
        Local.Backend.ResetStatistic(nameof(LeaderboardTab.General));
        Boards.AddScore(LeaderboardTab.Golf, 40);
        StepSeconds(1);
        Assert.Equal((40, 1040), (Totals.SaveData.SeasonalScore, Totals.SaveData.Score));
    }

    [Fact]
    public void WithTheServerAwayAScoreIsKeptAndTheSeasonIsNotLost()
    {
        StartUp();
        Local.Faults.Fail("UpdatePlayerStatistics", times: 1);
        Boards.AddScore(LeaderboardTab.Golf, 100);
        StepSeconds(1);
        // The server never heard of those 100 points, so its 0 is not a reset, even after a restart.
        StepSeconds(2);
        // The services come back from the save alone, so the 100 points must have been stored
        // although sending them failed.
        Reload();
        Boards.AddScore(LeaderboardTab.Golf, 20);
        StepSeconds(1);
        // This time the request for the player's own place fails, and the 3 points must still
        // count: 100 + 20 + 3 = 123, for the season as for the board.
        Local.Faults.Fail("GetLeaderboardAroundPlayer");
        Boards.AddScore(LeaderboardTab.Golf, 3);
        StepSeconds(1);
        Assert.Equal((123, 123), (Totals.SaveData.SeasonalScore, Totals.GetScore(LeaderboardTab.Golf)));
        Assert.All(TakeErrors(), error => Assert.Contains("unavailable", error));
    }

    [Fact]
    public void ABoardIsAskedForOnlyOnceInItsRefreshDelay()
    {
        StartUp();
        Run(Boards.UpdateLeaderboard(LeaderboardTab.Golf));
        StepSeconds(1);
        // Asked again about a second later, while the refresh timer runs, so no second call
        // reaches the backend and the count stays at 1.
        Run(Boards.UpdateLeaderboard(LeaderboardTab.Golf));
        StepSeconds(1);
        Assert.Equal(1, Local.Faults.CallsTo("GetLeaderboard"));
        Assert.NotNull(Boards.GetRefreshTimer(LeaderboardTab.Golf));

        Boards.CheatSkipRefreshTimers = true;
        Run(Boards.UpdateLeaderboard(LeaderboardTab.Golf));
        StepSeconds(1);
        Assert.Equal(2, Local.Faults.CallsTo("GetLeaderboard"));
        Assert.Null(Boards.GetRefreshTimer(LeaderboardTab.Golf));
    }

    [Fact]
    public void ADefaultNameStandsForCanadaWhateverTheCountry()
    {
        StartUp();
        // The country is sent as the last three letters of the display name. With the default name
        // JPN is passed over for CAN; once a name is chosen, the same country gives RunnerJPN.
        Services.PlayerService.SetPlayerCountry(CountryCode.JPN);
        Boards.UpdatePlayerDisplayNameOnPlayfab();
        StepSeconds(1);
        Assert.Equal("PlayerCAN", DisplayName());

        Services.PlayerService.SetPlayerName("Runner");
        Boards.UpdatePlayerDisplayNameOnPlayfab();
        StepSeconds(1);
        Assert.Equal("RunnerJPN", DisplayName());
    }

    /// <summary>
    /// Asks the backend for the name it holds, and not the player service. The answer comes through
    /// a callback while the game steps, so the result is null if no profile arrives within the half
    /// second.
    /// </summary>
    private string? DisplayName()
    {
        string? name = null;
        Local.Services.Backend.Send(
            new Online.Backend.GetPlayerProfileRequest(null, new(false)),
            profile => name = profile.DisplayName,
            null
        );
        StepSeconds(0.5f);
        return name;
    }
}

/// <summary>Board rows are read from their display names, which end in a country.</summary>
public sealed class LeaderboardRowsTests : GameTest
{
    /// <summary>
    /// A null in the third column means that the row is left out, an empty string that it stays
    /// with its name blanked. "AbcdefFRA" gives France and "Abcdef"; "Abc" is too short and
    /// "TheAdmin" is a forbidden name, so they lose the name but keep the country. Without a tag,
    /// or with one in small letters, no country can be read.
    /// </summary>
    [Theory]
    [InlineData("FRA", "Abcdef", "Abcdef", CountryCode.FRA)]
    [InlineData("FRA", "Abc", "", CountryCode.FRA)]
    [InlineData("FRA", "TheAdmin", "", CountryCode.FRA)]
    [InlineData("", "Abcdef", null, CountryCode.None)]
    [InlineData("fra", "Abcdef", null, CountryCode.None)]
    public void ARowWithoutACountryIsLeftOutAndABadNameIsBlanked(
        string tag,
        string name,
        string? shown,
        CountryCode country
    )
    {
        // One opening, an empty ending and one tag leave the roster a single display name to make,
        // the one under test.
        var rivals = new LocalServices(
            new LocalContext(Folder: null, GameLoop.Post, () => Clock.UtcNow, path => App.Files.SetAside(path)),
            new RivalRoster
            {
                NameOpenings = [name],
                NameEndings = [""],
                Tags = [tag],
            }
        );
        // Must be set before StartUp, which builds the game's services on top of it.
        OnlineServices.Current = rivals.Services;
        StartUp();
        Run(Services.LeaderboardsService.UpdateLeaderboard(LeaderboardTab.Rowing));
        StepSeconds(1);
        var entries = Services.LeaderboardsService.GetEntries(LeaderboardTab.Rowing);
        Assert.Equal(
            shown is null ? [] : [(1, country, shown)],
            entries.Select(entry => (entry.rank, entry.countryCode, entry.displayName)).ToList()
        );
        rivals.Dispose();
    }
}
