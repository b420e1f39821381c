using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Korvane.Online.Backend.Local;

/// <summary>The local backend's SQLite file, opened at first use. Values are bound as ?1, ?2 and so on.</summary>
internal sealed class Database(string? path) : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int CantOpen = 14;

    /// <summary>Comes between a damaged store's name and the date it was set aside.</summary>
    private const string DamagedSuffix = ".damaged-";

    private const int DamagedCopiesKept = 3;

    private const string DateFormat = "yyyyMMdd-HHmmss";
    private const int DateLength = 15;

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, display_name TEXT);
        CREATE TABLE IF NOT EXISTS identities (
            title TEXT, provider TEXT, subject TEXT, account TEXT NOT NULL, PRIMARY KEY (title, provider, subject));
        CREATE TABLE IF NOT EXISTS title_data (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS user_data (
            account TEXT, key TEXT, value TEXT NOT NULL, is_public INTEGER NOT NULL, PRIMARY KEY (account, key));
        CREATE TABLE IF NOT EXISTS objects (account TEXT, name TEXT, json TEXT NOT NULL, PRIMARY KEY (account, name));
        CREATE TABLE IF NOT EXISTS statistics (
            name TEXT, account TEXT, value INTEGER NOT NULL, PRIMARY KEY (name, account));
        """;

    private SqliteConnection? connection;

    private SqliteConnection Connection => connection ??= OpenOrReplace();

    public void Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> readRow, string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    /// <summary>The first column of the first row, or null.</summary>
    public string? Text(string sql, params object?[] values) =>
        Query(row => row.IsDBNull(0) ? null : row.GetString(0), sql, values).FirstOrDefault();

    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = Connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = Connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i] ?? DBNull.Value);
        return command;
    }

    /// <summary>
    /// A store that is damaged, or that something else stands in the place of (a folder of its name, a file of its
    /// folder's name), is set aside under its name and the date and made afresh: there is no play without a login, and
    /// the saves on the device fill a new store again.
    /// </summary>
    private SqliteConnection OpenOrReplace()
    {
        try
        {
            return Open();
        }
        catch (Exception error) when (path is not null && SetAside(error))
        {
            return Open();
        }
    }

    private bool SetAside(Exception error)
    {
        var folder = Path.GetDirectoryName(path)!;
        string damaged;
        switch (error)
        {
            case SqliteException { SqliteErrorCode: Corrupt or NotADatabase }:
                File.Move(damaged = path!, AsideName(path!));
                File.Delete(path + "-wal");
                break;
            case SqliteException { SqliteErrorCode: CantOpen } when Directory.Exists(path):
                Directory.Move(damaged = path!, AsideName(path!));
                break;
            case IOException when File.Exists(folder):
                File.Move(damaged = folder, AsideName(folder));
                break;
            default:
                return false;
        }
        KeepTheNewestAside(damaged);
        return true;
    }

    /// <summary>A name beside <paramref name="damaged"/>, with the date, that nothing holds yet.</summary>
    private static string AsideName(string damaged)
    {
        var aside = damaged + DamagedSuffix + DateTime.Now.ToString(DateFormat, CultureInfo.InvariantCulture);
        // Count on from the highest copy of this second still there, not from the first free name: the oldest of
        // the second may have been pruned, and its name taken again would sort as the oldest and be pruned next.
        var highest = 0;
        if (File.Exists(aside) || Directory.Exists(aside))
            highest = 1;
        foreach (
            var each in new DirectoryInfo(Path.GetDirectoryName(aside)!).EnumerateFileSystemInfos(
                Path.GetFileName(aside) + "-*"
            )
        )
        {
            if (
                int.TryParse(
                    each.Name.AsSpan(Path.GetFileName(aside).Length + 1),
                    NumberStyles.None,
                    CultureInfo.InvariantCulture,
                    out var count
                )
            )
                highest = Math.Max(highest, count);
        }
        return highest == 0 ? aside : $"{aside}-{highest + 1}";
    }

    /// <summary>Keeps the newest few of what was set aside in place of <paramref name="damaged"/>, as the saves do.</summary>
    private static void KeepTheNewestAside(string damaged)
    {
        var stem = Path.GetFileName(damaged) + DamagedSuffix;
        var older = new DirectoryInfo(Path.GetDirectoryName(damaged)!)
            .EnumerateFileSystemInfos(stem + "*")
            .Where(each => each.Name.StartsWith(stem, StringComparison.Ordinal))
            // The same second again adds "-2", "-3"...: the date, then that count, give the order.
            .OrderByDescending(
                each => each.Name[..Math.Min(each.Name.Length, stem.Length + DateLength)],
                StringComparer.Ordinal
            )
            .ThenByDescending(each => each.Name.Length)
            .ThenByDescending(each => each.Name, StringComparer.Ordinal)
            .Skip(DamagedCopiesKept);
        foreach (var each in older)
        {
            if (each is DirectoryInfo store)
                store.Delete(recursive: true);
            else
                each.Delete();
        }
    }

    private SqliteConnection Open()
    {
        if (path is not null)
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var source = new SqliteConnectionStringBuilder { DataSource = path ?? ":memory:", Pooling = false };
        var opened = new SqliteConnection(source.ConnectionString);
        try
        {
            opened.Open();
            using var command = opened.CreateCommand();
            command.CommandText = "PRAGMA quick_check(1)";
            if (command.ExecuteScalar() is not "ok")
                throw new SqliteException("The backend's store is damaged.", Corrupt);
            command.CommandText = Schema;
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
