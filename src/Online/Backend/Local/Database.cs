using Microsoft.Data.Sqlite;

namespace Korvane.Online.Backend.Local;

/// <summary>The local backend's SQLite file, opened at first use. Values are bound as ?1, ?2 and so on.</summary>
/// <param name="setAside">Moves a damaged store, or what stands in its place, out of the way by the host's rule.</param>
internal sealed class Database(string? path, Func<string, string> setAside) : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int CantOpen = 14;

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
        switch (error)
        {
            case SqliteException { SqliteErrorCode: Corrupt or NotADatabase }:
                setAside(path!);
                File.Delete(path + "-wal");
                return true;
            case SqliteException { SqliteErrorCode: CantOpen } when Directory.Exists(path):
                setAside(path!);
                return true;
            case IOException when File.Exists(folder):
                setAside(folder);
                return true;
            default:
                return false;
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
