/*
 * Stores one value per board and account, and builds the whole ranking anew for each read by
 * merging the stored players with the rivals of that board. Read and ReadAround differ only in how
 * they choose the first row; Page checks the bounds and cuts out the rows.
 */
namespace Korvane.Online.Backend.Local;

/// <summary>The local backend's statistics, ranked among the computer rivals.</summary>
internal sealed class Leaderboards(Database database, Accounts accounts, RivalRoster rivals)
{
    private const int MaxRows = 100;

    public void Update(string account, IEnumerable<StatisticUpdate> statistics)
    {
        // The new value replaces the old one even when it is lower.
        foreach (var (name, value) in statistics)
            database.Execute("INSERT OR REPLACE INTO statistics VALUES (?1, ?2, ?3)", name, account, value);
    }

    public void Reset(string board) => database.Execute("DELETE FROM statistics WHERE name = ?1", board);

    public List<PlayerLeaderboardEntry> Read(string board, int start, int count) => Page(Ranking(board), start, count);

    public List<PlayerLeaderboardEntry> ReadAround(string board, string account, int count)
    {
        var ranking = Ranking(board);
        var position = ranking.FindIndex(row => row.PlayFabId == account);
        if (position < 0)
        {
            // A player without a score is listed last with 0, in this reply only; nothing is
            // stored.
            position = ranking.Count;
            ranking.Add(new(account, accounts.DisplayNameOf(account), position, 0));
        }
        // Centres the player, then shifts the page to stay full at either end. With 10 rows and a
        // count of 5, position 9 starts at min(7, 5) = 5, and position 0 at 0.
        return Page(ranking, Math.Max(0, Math.Min(position - count / 2, ranking.Count - count)), count);
    }

    /// <summary>
    /// A start past the end gives an empty page, not a refusal.
    /// </summary>
    private static List<PlayerLeaderboardEntry> Page(List<PlayerLeaderboardEntry> ranking, int start, int count) =>
        start < 0 || count is < 1 or > MaxRows
            ? throw new BackendRefusal(BackendErrorCode.InvalidParams, $"A page has 1 to {MaxRows} rows.")
            : [.. ranking.Skip(start).Take(count)];

    private List<PlayerLeaderboardEntry> Ranking(string board)
    {
        var players = database.Query(
            row => (Id: row.GetString(0), DisplayName: row.GetString(1), Value: row.GetInt32(2)),
            "SELECT id, IFNULL(display_name, ''), value FROM statistics JOIN accounts ON id = account WHERE name = ?1 ORDER BY id",
            board
        );
        // Positions count from 0. The sort is stable, so on equal values players come before
        // rivals, and players among themselves go by id.
        return
        [
            .. players
                .Concat(rivals.On(board))
                .OrderByDescending(row => row.Value)
                .Select((row, position) => new PlayerLeaderboardEntry(row.Id, row.DisplayName, position, row.Value)),
        ];
    }
}
