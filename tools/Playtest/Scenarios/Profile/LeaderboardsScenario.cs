/*
 * Follows the sprint's points from a podium to the save and on to the boards, with the server
 * there, away and back again. The first three lives are one story on one save: each leaves or
 * finds the total in the diary under the same key, so their order matters. The last life starts
 * from a prepared save of its own, with enough points to stand in the list itself. OpenBoards,
 * WaitForRows and CloseBoards carry the lives in and out of the screen, and CheckPlayerRow
 * compares the pinned row with the saved points.
 */
using Korvane.Game.DailyRewards;
using Korvane.Game.Leaderboards;

namespace Korvane.Playtest.Scenarios;

/// <summary>A podium's points reach the boards among the rivals; with the server away they are kept, and the screen still closes.</summary>
internal sealed class LeaderboardsScenario() : Scenario("leaderboards")
{
    /// <summary>
    /// The server calls that Offline makes fail, by operation name. A board call missing from this
    /// list would still be answered in that life.
    /// </summary>
    private static readonly string[] BoardOperations =
    [
        "GetLeaderboard",
        "GetLeaderboardAroundPlayer",
        "UpdatePlayerStatistics",
        "UpdateUserTitleDisplayName",
    ];

    /// <summary>
    /// The order is part of the test: Offline reads the total that Post wrote, and ComeBack the one
    /// that Offline wrote.
    /// </summary>
    public override IReadOnlyList<Action<Player>> Lives => [Post, Offline, ComeBack, Contender];
    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    /// <summary>
    /// Looked up at each use, so that no life reads a component left from an earlier start of the
    /// game.
    /// </summary>
    private static LeaderboardsSaveComponent Totals => SaveSystem.GetComponent<LeaderboardsSaveComponent>();

    private static void Post(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked);
        player.WaitForIdlePark();
        player.Compete(new Entry(SportType.HundredMeters, Skill.Expert));
        player.WaitForIdlePark();
        var sprint = Totals.GetScore(LeaderboardTab.HundredMeters);
        player.Check(sprint > 0, "the podium earned points");
        // Only one sport has been played on this save, so its points are the whole of the other
        // totals too: a podium worth 500 must read 500 on all three.
        player.CheckEqual(sprint, Totals.GetScore(LeaderboardTab.TopScore));
        player.CheckEqual(sprint, Totals.GetScore(LeaderboardTab.General));
        SeeTheDailyBonus(player);

        var screen = OpenBoards(player);
        player.Shot("seasonal");
        CheckPlayerRow(player, screen, sprint);

        // The screen opens on the seasonal board; one step on is the all-time board, a second the
        // sprint's. Each step loads anew, hence the wait for rows before anything is read.
        player.Click("NextBoard");
        WaitForRows(player, screen);
        player.Shot("all-time");
        CheckPlayerRow(player, screen, sprint);

        player.Click("NextBoard");
        WaitForRows(player, screen);
        player.Sees(Localization.GetText(SportEventStrings.SportTextDictSmall[SportType.HundredMeters]));
        player.Shot("sprint");
        CheckPlayerRow(player, screen, sprint);
        ScrollToTheEnd(player, screen);
        player.Shot("sprint-scrolled");

        player.Click("PointsInfo");
        player.WaitSeconds(0.5f);
        player.Shot("points");
        player.Click("Close");
        // Two steps back undo the two steps forward, so the screen is left on the board it opened
        // on.
        player.Click("PreviousBoard");
        player.Click("PreviousBoard");
        WaitForRows(player, screen);
        CloseBoards(player);
        player.Diary.Write("total", Totals.GetScore(LeaderboardTab.TopScore));
    }

    /// <summary>The server is away for a whole life: a podium is kept all the same, and the screen waits yet closes.</summary>
    private static void Offline(Player player)
    {
        // The faults are set before the game starts, so that the calls made during the start fail
        // as well.
        foreach (var operation in BoardOperations)
            player.Host.Online.Faults.Fail(operation);
        player.ExpectError("Error checking for leaderboard reset");
        player.ExpectError("Error refreshing leaderboards");
        player.ExpectError("Error getting player entry");
        player.ExpectError("The service is unavailable");
        player.StartGame();
        player.WaitForIdlePark();
        var before = Totals.GetScore(LeaderboardTab.TopScore);
        // The save has to carry the first life's total over the restart, without any help from the
        // server.
        player.CheckEqual(player.Diary.Read<int>("total"), before);
        // The event the athlete's level is fit for: a podium is what this life keeps, not a test of the sprinter.
        player.Compete(new Entry(SportType.HundredMeters, Skill.Expert));
        player.WaitForIdlePark();
        var after = Totals.GetScore(LeaderboardTab.TopScore);
        player.Check(after > before, "the podium's points are kept while the server is away");

        // OpenBoards is no use here: it waits for the spinner to go, and in this life the spinner
        // has to stay.
        player.Click("LeaderboardsButton");
        var screen = player.WaitFor<LeaderboardsView>();
        player.WaitSeconds(3);
        player.Check(screen.loadingSpinner.ActiveInHierarchy, "the board waits for the server");
        player.Shot("offline");
        CloseBoards(player);
        // Replaces the first life's total, so that the next life expects the points earned offline
        // as well.
        player.Diary.Write("total", after);
    }

    private static void ComeBack(Player player)
    {
        player.StartGame();
        player.WaitForIdlePark();
        var total = player.Diary.Read<int>("total");
        player.CheckEqual(total, Totals.GetScore(LeaderboardTab.TopScore));
        var screen = OpenBoards(player);
        // This life sets no faults, so the board loads, and the pinned row must show the total
        // with the offline podium in it.
        CheckPlayerRow(player, screen, total);
        player.Shot("back-online");
        CloseBoards(player);
    }

    /// <summary>A player among the best twenty is lit up in the list, and pinned below it only while their row is out of sight.</summary>
    private static void Contender(Player player)
    {
        // The extra points go to the sprint's tab, which is why this life steps on to the sprint's
        // board before it looks for the player's row.
        player.StartGame(
            PreparedSave.EverythingUnlocked with
            {
                Also = () => Totals.AddScore(LeaderboardTab.HundredMeters, 45_000, isPostVantics: true),
            }
        );
        player.WaitForIdlePark();
        player.Compete(new Entry(SportType.HundredMeters, Skill.Expert));
        player.WaitForIdlePark();

        var screen = OpenBoards(player);
        player.Click("NextBoard");
        player.Click("NextBoard");
        WaitForRows(player, screen);
        var rows = screen.content.Children.Select(row => row.Object.Require<LeaderboardEntryVisual>()).ToList();
        var own = rows.FindIndex(row => row.highlight.Enabled);
        // FindIndex gives -1 when no row is lit, so this has to be checked before the index is
        // used.
        player.Check(own >= 0, "the player's row is lit up in the list");
        player.CheckEqual(Services.PlayerService.DisplayName, rows[own].nameText.Text);
        // The podium adds to the prepared points, so the exact rank is not fixed: the row may
        // start in sight or out of it, and the pinned row must be the opposite. The own + 1 is the
        // row's place counted from one, so index 2 is asked for as 3.
        player.CheckEqual(!screen.IsElementVisible(own + 1), screen.playerLeaderboardEntryParent.ActiveSelf);

        // Down the list until the row is in sight, which unpins it, then on until it has left at the top.
        var middle = Sight.Reach(screen.scrollbar.Object)!.Value;
        // The wheel acts on what lies under the pointer, so the pointer has to rest over the
        // screen's list before the first notch.
        player.MoveTo(middle);
        // Does nothing if the row is already in sight. The limit of 40 notches, about 12 seconds
        // of waiting, ends the loop if the list does not move, and the check below then fails
        // instead of the run hanging.
        for (var notch = 0; notch < 40 && !screen.IsElementVisible(own + 1); notch++)
        {
            player.Wheel(-1);
            player.WaitSeconds(0.3f);
        }
        player.Check(screen.IsElementVisible(own + 1), "the row comes into sight");
        player.Check(!screen.playerLeaderboardEntryParent.ActiveSelf, "no pinned row while the row is in sight");
        player.Shot("contender");
        // Goes on in the same direction, so the row can leave only at the top, the opposite side
        // from where it may have been hidden before.
        for (var notch = 0; notch < 40 && screen.IsElementVisible(own + 1); notch++)
        {
            player.Wheel(-1);
            player.WaitSeconds(0.3f);
        }
        player.Check(!screen.IsElementVisible(own + 1), "the row leaves at the top");
        player.Check(screen.playerLeaderboardEntryParent.ActiveSelf, "the row is pinned once it has left at the top");
        player.Shot("contender-scrolled");
        CloseBoards(player);
    }

    /// <summary>The podium took the sprint's first win of the day, which the bonus list now shows struck through.</summary>
    private static void SeeTheDailyBonus(Player player)
    {
        player.WaitOutAchievementToasts();
        player.Click("DailyBonusButton");
        var bonus = player.WaitFor<DailyBonusView>();
        player.WaitSeconds(0.5f);
        player.Check(bonus.sportAssignations[SportType.HundredMeters].strike.ActiveSelf, "the sprint's bonus is taken");
        player.Check(!bonus.sportAssignations[SportType.Fencing].strike.ActiveSelf, "fencing's bonus still waits");
        // Compared both ways: a sport that can be played but has no active label fails, and so
        // does a label for a sport that is locked or switched off.
        foreach (var (sport, label) in bonus.sportAssignations)
            player.CheckEqual(
                Services.ProgressionService.IsSportUnlocked(sport) && !Services.KillSwitchService.IsKillSwitched(sport),
                label.Object.ActiveSelf
            );
        player.Shot("daily-bonus");
        player.Click("Close");
        player.WaitUntilGone<DailyBonusView>();
    }

    private static LeaderboardsView OpenBoards(Player player)
    {
        player.WaitOutAchievementToasts();
        player.Click("LeaderboardsButton");
        var screen = player.WaitFor<LeaderboardsView>();
        WaitForRows(player, screen);
        return screen;
    }

    /// <summary>
    /// Needed after each change of board: the spinner must go within 10 seconds, then the rows get
    /// half a second to settle.
    /// </summary>
    private static void WaitForRows(Player player, LeaderboardsView screen)
    {
        player.WaitUntil(() => !screen.loadingSpinner.ActiveInHierarchy, 10, "the board");
        player.WaitSeconds(0.5f);
    }

    /// <summary>A newcomer stands far below the rivals, so their row is pinned under the list, with the saved points.</summary>
    private static void CheckPlayerRow(Player player, LeaderboardsView screen, int points)
    {
        // The list may hold rows that are switched off, so only active ones are counted.
        var rows = screen.content.Children.Select(row => row.Object).Where(row => row.ActiveSelf).ToList();
        player.CheckEqual(LeaderboardsView.NUMBER_OF_RESULTS, rows.Count);
        player.Check(screen.playerLeaderboardEntryParent.ActiveInHierarchy, "the player's row is pinned");
        var pinned = screen.playerLeaderboardEntryVisual;
        // The expected text goes through the game's own formatter, so the check holds in each
        // language of the variants.
        player.CheckEqual(Utils.FormatNumber(points), pinned.scoreText.Text);
        player.CheckEqual(Services.PlayerService.DisplayName, pinned.nameText.Text);
        // The rank must be a bare whole number, or the parse throws. It must also exceed the
        // number of rows: with 20 rows, rank 21 passes, while rank 20 belongs in the list.
        player.Check(int.Parse(pinned.rankText.Text) > LeaderboardsView.NUMBER_OF_RESULTS, "ranked below the top");
    }

    private static void ScrollToTheEnd(Player player, LeaderboardsView screen)
    {
        var middle = Sight.Reach(screen.scrollbar.Object)!.Value;
        // Each drag starts again from the same point and moves 400, so the four together cover up
        // to 1600.
        for (var i = 0; i < 4; i++)
            player.Drag(middle, middle + new Vector2(0, 400));
        player.WaitSeconds(1);
    }

    /// <summary>
    /// Asks nothing of the board itself, so it also serves while the spinner is still turning. The
    /// pattern on the HUD fails on null too, so the wait covers the time before the park has one.
    /// </summary>
    private static void CloseBoards(Player player)
    {
        player.Click("Back");
        player.WaitUntilGone<LeaderboardsView>();
        player.WaitUntil(() => ParkSteps.Hud is { IsShown: true }, 5, "the park's HUD");
    }
}
