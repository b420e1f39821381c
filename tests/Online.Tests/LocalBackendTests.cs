/*
 * Exercises the local backend through the same requests a client sends, over a store file,
 * backend.db, in the test's folder. LogIn opens a session, after which Ask expects a result of the
 * request's type and Refusal expects an error; both go through Send, which waits for the answer.
 * Restart swaps the backend for a new one over the same Context, which is how the tests check what
 * outlives a process. Some tests damage the store on disk and check that accounts survive.
 */
using Korvane.Online.Backend;
using Korvane.Online.Backend.Local;

namespace Korvane.Online.Tests;

public sealed class LocalBackendTests : StandInTest
{
    /// <summary>
    /// Two openings, two endings and one tag allow four different names.
    /// </summary>
    private static readonly RivalRoster Rivals = new()
    {
        NameOpenings = ["Red", "Blue"],
        NameEndings = ["Fox", "Owl"],
        Tags = ["FRA"],
    };

    /// <summary>
    /// Not readonly, since tests replace it to play a restart.
    /// </summary>
    private LocalBackend backend;

    public LocalBackendTests() => backend = new LocalBackend(Context, Rivals);

    public override void Dispose()
    {
        // The store is closed before the base class cleans up.
        backend.Dispose();
        base.Dispose();
    }

    [Fact]
    public void DataBelongsToItsAccountAndOutlivesTheProcess()
    {
        // Used as both key and value: quotes and SQL in it must come back unchanged, as plain
        // data.
        const string awkward = "'); DROP TABLE user_data; --";
        var first = LogIn("first");
        Ask(new UpdateUserDataRequest(new() { [awkward] = awkward }));
        backend.SetObject(first, "Gifts", "{}");
        Restart();

        LogIn("second");
        Assert.Empty(Ask(new GetUserDataRequest([awkward])).Data);
        // Another account's user data reads as empty, while its objects are refused outright.
        Assert.Empty(Ask(new GetUserDataRequest([awkward], first)).Data);
        Assert.Equal(BackendErrorCode.NotAuthorized, Refusal(new GetObjectsRequest(new(first, EntityKey.PlayerType))));

        Assert.Equal(first, LogIn("first"));
        // A key that was never stored is left out of the answer and is no error.
        Assert.Equal(awkward, Assert.Single(Ask(new GetUserDataRequest([awkward, "absent"])).Data).Value);
    }

    [Fact]
    public void RefusesWithoutASessionOverTheKeyLimitAndForUnknownAccounts()
    {
        Assert.Equal(BackendErrorCode.NotAuthenticated, Refusal(new GetTimeRequest()));
        Assert.Equal(1001, (int)Refusal(new LoginWithAppleRequest { TitleId = "T", IdentityToken = "stranger" }));

        LogIn("device");
        var eleven = Enumerable.Range(0, 11).ToDictionary(i => $"{i}", _ => "value");
        Assert.Equal(BackendErrorCode.TooManyKeys, Refusal(new UpdateUserDataRequest(eleven)));
        // The refused update is dropped whole: not even its first key was stored.
        Assert.Empty(Ask(new GetUserDataRequest(["0"])).Data);

        // Moving the clock by exactly the lifetime already ends the session.
        Now += backend.SessionLifetime;
        Assert.Equal(BackendErrorCode.NotAuthenticated, Refusal(new GetTimeRequest()));
    }

    [Fact]
    public void ADamagedStoreIsReplacedAndTheDeviceKeepsItsAccountIdAndTheNewestThreeDamagedCopies()
    {
        var account = LogIn("device");
        // Four set aside before, the last two in one second; then the store is damaged again.
        string[] older = ["20010101-000001", "20010102-000001", "20010103-000001", "20010103-000001-2"];
        // The contents a to d run from the oldest copy to the newest, so that the survivors can be
        // told by one letter.
        foreach (var (stamp, noise) in older.Zip("abcd"))
            File.WriteAllText(Path.Combine(Folder, $"backend.db.damaged-{stamp}"), $"{noise}");
        Restart();
        // Written after the new backend is made, so the login below is what meets the damage.
        File.WriteAllText(Path.Combine(Folder, "backend.db"), new string('e', 8192));

        Assert.Equal(account, LogIn("device"));
        var kept = Directory.GetFiles(Folder, "backend.db.damaged-*").Select(file => File.ReadAllText(file)[0]);
        // Of a to e the two oldest go. The copy ending in -2 counts as newer than the other of the
        // same second, and e is the store just set aside.
        Assert.Equal("cde", string.Concat(kept.Order()));
    }

    [Fact]
    public void AFolderInTheStoresPlaceIsSetAsideAndTheStoreMadeAfresh()
    {
        var account = LogIn("device");
        backend.Dispose();
        File.Delete(Path.Combine(Folder, "backend.db"));
        // The inner folder keeps it from being empty, so its contents have to be moved along with
        // it.
        Directory.CreateDirectory(Path.Combine(Folder, "backend.db", "inside"));
        backend = new LocalBackend(Context, Rivals);

        Assert.Equal(account, LogIn("device"));
        Assert.Single(Directory.GetDirectories(Folder, "backend.db.damaged-*"));
    }

    [Fact]
    public void AFileInTheStoresFolderPlaceIsSetAsideAndTheFolderMade()
    {
        backend.Dispose();
        Directory.Delete(Folder, recursive: true);
        File.WriteAllText(Folder, "not a folder");
        backend = new LocalBackend(Context, Rivals);

        Assert.NotEmpty(LogIn("device"));
        // The file is set aside next to Folder and not inside it, so the test deletes it itself.
        var aside = Assert.Single(
            Directory.GetFiles(Path.GetDirectoryName(Folder)!, Path.GetFileName(Folder) + ".damaged-*")
        );
        Assert.Equal("not a folder", File.ReadAllText(aside));
        File.Delete(aside);
    }

    [Fact]
    public void ThePlayerClimbsPastTheRivals()
    {
        var account = LogIn("device");
        Ask(new UpdateUserTitleDisplayNameRequest("RunnerJPN"));
        var around = new GetLeaderboardAroundPlayerRequest("Golf", 1);
        // Positions count from 0, so 4 with a score of 0 means that four rivals are ahead.
        Assert.Equal(new(account, "RunnerJPN", 4, 0), Assert.Single(Ask(around).Leaderboard));

        var before = Ask(new GetLeaderboardRequest("Golf", 0, 20)).Leaderboard;
        // One point more than the second row puts the player between the first and the second, at
        // position 1.
        Ask(new UpdatePlayerStatisticsRequest([new("Golf", before[1].StatValue + 1)]));

        Assert.Equal(1, Assert.Single(Ask(around).Leaderboard).Position);
        Assert.Equal(
            [before[0].DisplayName, "RunnerJPN", before[1].DisplayName],
            Ask(new GetLeaderboardRequest("Golf", 0, 3)).Leaderboard.Select(row => row.DisplayName)
        );
    }

    /// <summary>The backend stores a display name as the game makes one, and only such a name.</summary>
    [Theory]
    [InlineData("AbcdJPN", true)]
    [InlineData("AbcdefghijklFRA", true)]
    [InlineData("AbcJPN", false)]
    [InlineData("AbcdefghijklmFRA", false)]
    [InlineData("    JPN", false)]
    [InlineData("JPN", false)]
    public void KeepsToTheGamesRuleForADisplayName(string displayName, bool stored)
    {
        // The cases set the bounds: before the three-letter tag, 4 and 12 characters are stored,
        // while 3, 13, none or only blanks are refused.
        LogIn("device");
        var update = new UpdateUserTitleDisplayNameRequest(displayName);
        if (stored)
            Ask(update);
        else
            Assert.Equal(BackendErrorCode.InvalidParams, Refusal(update));
    }

    [Fact]
    public void PlannedFaultsFailOrSwallowAnOperationWithoutDoingIt()
    {
        var account = LogIn("device");
        var update = new UpdateUserDataRequest(new() { ["key"] = "value" });

        // Each fault is planned for one call. The silenced call gets no answer, the next gets an
        // error, and neither writes; the third goes through.
        Context.Faults.Silence("UpdateUserData", times: 1);
        Assert.Null(Send(update));
        Context.Faults.Fail("UpdateUserData", times: 1);
        Assert.Equal(BackendErrorCode.ServiceUnavailable, Refusal(update));
        Assert.Null(backend.GetUserData(account, "key"));

        // The tag that Send attaches comes back with the result.
        Assert.Equal("tag", Ask(update).CustomData);
        Assert.Equal("value", backend.GetUserData(account, "key"));
    }

    /// <summary>
    /// The same Context leads the new backend to the same files, as after a restart of the process.
    /// </summary>
    private void Restart()
    {
        backend.Dispose();
        backend = new LocalBackend(Context, Rivals);
    }

    /// <summary>
    /// Makes an account for an unknown device and returns the existing ID for a known one. The
    /// session then belongs to that account.
    /// </summary>
    private string LogIn(string device) =>
        Ask(
            new LoginWithAndroidDeviceIDRequest
            {
                TitleId = "T",
                AndroidDeviceId = device,
                CreateAccount = true,
            }
        ).PlayFabId;

    /// <summary>
    /// IsType wants exactly T, so an error answer or none fails the test here.
    /// </summary>
    private T Ask<T>(IBackendRequest<T> request)
        where T : BackendResult => Assert.IsType<T>(Send(request));

    private BackendErrorCode Refusal<T>(IBackendRequest<T> request)
        where T : BackendResult => Assert.IsType<BackendError>(Send(request)).Error;

    /// <summary>
    /// Result and error share one callback, so the caller tells them apart by type; null means that
    /// neither came.
    /// </summary>
    private object? Send<T>(IBackendRequest<T> request)
        where T : BackendResult => Answer<object>(done => backend.Send(request, done, done, customData: "tag"));
}
