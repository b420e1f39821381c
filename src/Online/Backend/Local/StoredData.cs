/*
 * Reads and writes the title values, user values and objects through the Database that the rest of
 * the backend shares. Both reads by key go through Collect, which decides what a missing key looks
 * like. It opens no transaction itself; a request has the one that LocalBackend.Try puts around
 * it.
 */
namespace Korvane.Online.Backend.Local;

/// <summary>The local backend's title data, user data and objects.</summary>
internal sealed class StoredData(Database database)
{
    public Dictionary<string, string> ReadTitle(IEnumerable<string> keys) =>
        Collect(keys, key => database.Text("SELECT value FROM title_data WHERE key = ?1", key));

    public void WriteTitle(string key, string value) =>
        database.Execute("INSERT OR REPLACE INTO title_data VALUES (?1, ?2)", key, value);

    /// <summary>
    /// Another player's private value gives no row, so the caller cannot tell it from a missing
    /// key.
    /// </summary>
    public Dictionary<string, string> ReadUser(string account, IEnumerable<string> keys, bool isOwner) =>
        Collect(
            keys,
            key =>
                database.Text(
                    "SELECT value FROM user_data WHERE account = ?1 AND key = ?2 AND (is_public OR ?3)",
                    account,
                    key,
                    isOwner
                )
        );

    public void WriteUser(string account, UpdateUserDataRequest request)
    {
        // Checked before the first write: 10 keys pass, 11 are refused with nothing written.
        if (request.Data.Count > UpdateUserDataRequest.KeyLimit)
            throw new BackendRefusal(
                BackendErrorCode.TooManyKeys,
                $"An update holds at most {UpdateUserDataRequest.KeyLimit} keys."
            );
        var isPublic = request.Permission == UserDataPermission.Public;
        foreach (var (key, value) in request.Data)
            database.Execute("INSERT OR REPLACE INTO user_data VALUES (?1, ?2, ?3, ?4)", account, key, value, isPublic);
    }

    public Dictionary<string, string> ReadObjects(string account) =>
        database
            .Query(
                row => (row.GetString(0), row.GetString(1)),
                "SELECT name, json FROM objects WHERE account = ?1",
                account
            )
            .ToDictionary();

    /// <summary>
    /// Entries apply in order, so writing a name and then deleting it leaves nothing. Null json is
    /// stored as the text null and still reads back as an object, unlike a deleted one.
    /// </summary>
    public void WriteObjects(string account, IEnumerable<SetObject> objects)
    {
        foreach (var (name, json, delete) in objects)
        {
            if (delete)
                database.Execute("DELETE FROM objects WHERE account = ?1 AND name = ?2", account, name);
            else
                database.Execute("INSERT OR REPLACE INTO objects VALUES (?1, ?2, ?3)", account, name, json ?? "null");
        }
    }

    /// <summary>
    /// A key without a value is left out, and a repeated key is looked up again but keeps one
    /// entry.
    /// </summary>
    private static Dictionary<string, string> Collect(IEnumerable<string> keys, Func<string, string?> find)
    {
        var found = new Dictionary<string, string>();
        foreach (var key in keys)
            if (find(key) is { } value)
                found[key] = value;
        return found;
    }
}
