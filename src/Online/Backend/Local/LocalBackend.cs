/*
 * Answers the game's backend requests from a SQLite store and holds the one open session. Send
 * hands a request to the context, which runs Try at once and posts the answer for later. Try opens
 * a transaction and either logs in or, once OpenSession has checked the session, lets Perform pick
 * the operation by the request's type. Refusals travel as BackendRefusal exceptions up to Try,
 * which turns them into error answers. A login must come first, since every other request needs
 * its session.
 */
using Korvane.Online.Local;
using Microsoft.Data.Sqlite;

namespace Korvane.Online.Backend.Local;

/// <summary>The backend, in process and on SQLite. Each request is one transaction, answered on a later frame.</summary>
public sealed class LocalBackend : IBackendClient, IDisposable
{
    /// <summary>
    /// Shared by planned faults and storage errors, so it is varied only through with, which copies
    /// it.
    /// </summary>
    private static readonly BackendError Unavailable = new(
        BackendErrorCode.ServiceUnavailable,
        "The service is unavailable.",
        503
    );

    private readonly LocalContext context;
    private readonly Database database;
    private readonly Accounts accounts;
    private readonly StoredData data;
    private readonly Leaderboards leaderboards;
    private Session? session;

    private const string StoreName = "backend.db";

    public LocalBackend(LocalContext context, RivalRoster rivals)
    {
        this.context = context;
        database = new Database(context.PathOf(StoreName), context.SetAside);
        accounts = new Accounts(database);
        data = new StoredData(database);
        leaderboards = new Leaderboards(database, accounts, rivals);
    }

    public BackendSettings Settings { get; set; } = new();

    /// <summary>
    /// Stays set after the session expires, because only another login replaces the session.
    /// </summary>
    public string? PlayFabId => session?.Account;

    /// <summary>
    /// Read at login, so a change leaves the open session's expiry alone. With zero, expiry equals
    /// the login time and the next request is refused.
    /// </summary>
    public TimeSpan SessionLifetime { get; set; } = TimeSpan.FromDays(30);

    /// <summary>The two-letter country that profiles report; empty when unknown.</summary>
    public string Country { get; set; } = "";

    /// <summary>
    /// The type name less "Request" is the operation's name in the fault plan: GetTimeRequest
    /// becomes GetTime. A planned failure answers Unavailable without running Try; a silenced
    /// operation neither runs nor answers.
    /// </summary>
    public void Send<TResult>(
        IBackendRequest<TResult> request,
        Action<TResult>? onSuccess,
        Action<BackendError>? onError,
        object? customData = null,
        IReadOnlyDictionary<string, string>? extraHeaders = null
    )
        where TResult : BackendResult =>
        context.Answer<object>(
            request.GetType().Name.Replace("Request", ""),
            answer =>
            {
                // The with copies keep the answer's runtime type, so the cast holds as long as the
                // operation returns the result type that its request declares.
                if (answer is BackendError error)
                    onError?.Invoke(error with { CustomData = customData });
                else
                    onSuccess?.Invoke((TResult)((BackendResult)answer with { CustomData = customData }));
            },
            () => Try(request),
            Unavailable
        );

    /// <summary>Publishes a value to all players, as the title's operators would.</summary>
    public void SetTitleData(string key, string value) => data.WriteTitle(key, value);

    /// <summary>Hands an account an object, such as its gifts.</summary>
    public void SetObject(string account, string name, string json) => data.WriteObjects(account, [new(name, json)]);

    /// <summary>
    /// Needs no login or session. The value is stored as private, the request's default permission.
    /// </summary>
    public void SetUserData(string account, string key, string value) =>
        data.WriteUser(account, new(new() { [key] = value }));

    public string? GetUserData(string account, string key) =>
        data.ReadUser(account, [key], isOwner: true).GetValueOrDefault(key);

    /// <summary>Takes every player off a board, as at the start of a season.</summary>
    public void ResetStatistic(string name) => leaderboards.Reset(name);

    public void Dispose() => database.Dispose();

    private object Try(object request)
    {
        try
        {
            // OpenSession runs before Perform, so a request without a live session is refused
            // before it reaches any data.
            return database.InTransaction(() =>
                request is LoginRequest login ? Login(login) : Perform(request, OpenSession())
            );
        }
        catch (BackendRefusal refusal)
        {
            return refusal.Error;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            // Opening the store anew checks it, so a retry can succeed. The log says which file stood in the way.
            database.Dispose();
            return Unavailable with
            {
                ErrorMessage = context.PathOf(StoreName) is { } store ? $"{error.Message} ({store})" : error.Message,
            };
        }
    }

    private LoginResult Login(LoginRequest request)
    {
        var (account, created) = accounts.Login(request);
        // Replaces any earlier session. The lifetime counts from now, and later requests do not
        // extend it.
        session = new Session(request.TitleId, account, context.UtcNow() + SessionLifetime);
        return new LoginResult(account, created, session.Token);
    }

    private Session OpenSession() =>
        session is not null && context.UtcNow() < session.Expiry
            ? session
            : throw new BackendRefusal(BackendErrorCode.NotAuthenticated, "Log in first.", 401);

    /// <summary>
    /// Cases that read return their own result; those that write break out to the plain result at
    /// the end. A new request type needs a case here, or it is refused as InvalidParams.
    /// </summary>
    private BackendResult Perform(object request, Session caller)
    {
        var account = caller.Account;
        switch (request)
        {
            case GetTimeRequest:
                return new GetTimeResult(context.UtcNow());
            case GetEntityTokenRequest:
                return caller.Token;
            case GetPlayerProfileRequest(var player, var constraints):
                // A null player means the caller. A location shows only on the caller's own
                // profile; another player's id gives an empty list.
                var located = constraints.ShowLocations && Country != "" && (player ?? account) == account;
                return new PlayerProfileResult(
                    accounts.DisplayNameOf(player ?? account),
                    located ? [new(Country)] : []
                );
            case GetTitleDataRequest read:
                return new DataResult(data.ReadTitle(read.Keys));
            case GetUserDataRequest(var keys, var player):
                // Another player's id turns isOwner off, which hides private values; null or the
                // caller's own id keeps it on.
                return new DataResult(data.ReadUser(player ?? account, keys, isOwner: (player ?? account) == account));
            case GetObjectsRequest read:
                return new ObjectsResult(data.ReadObjects(caller.Owning(read.Entity)));
            case GetLeaderboardRequest(var board, var start, var count):
                return new LeaderboardResult(leaderboards.Read(board, start, count));
            case GetLeaderboardAroundPlayerRequest(var board, var count):
                return new LeaderboardResult(leaderboards.ReadAround(board, account, count));
            case LinkRequest link:
                accounts.Link(caller.Title, account, link);
                break;
            case UpdateUserDataRequest update:
                data.WriteUser(account, update);
                break;
            case SetObjectsRequest update:
                data.WriteObjects(caller.Owning(update.Entity), update.Objects);
                break;
            case UpdateUserTitleDisplayNameRequest update:
                accounts.SetDisplayName(account, update.DisplayName);
                break;
            case UpdatePlayerStatisticsRequest update:
                leaderboards.Update(account, update.Statistics);
                break;
            default:
                throw new BackendRefusal(
                    BackendErrorCode.InvalidParams,
                    $"{request.GetType().Name} is not an operation."
                );
        }
        return new BackendResult();
    }

    private sealed record Session(string Title, string Account, DateTime Expiry)
    {
        public EntityTokenResult Token => new(new EntityKey(Account, EntityKey.PlayerType), Expiry);

        /// <summary>
        /// Entity keys are records and compare by value, so the caller's id with another type is
        /// refused as well.
        /// </summary>
        public string Owning(EntityKey entity) =>
            entity == Token.Entity
                ? Account
                : throw new BackendRefusal(BackendErrorCode.NotAuthorized, "That entity is not the caller's.", 403);
    }
}
