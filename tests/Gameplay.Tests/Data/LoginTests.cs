/*
 * Exercises guest, platform and store logins against the in-memory backend. A test usually binds
 * or logs in through the OnlineTest helpers, then calls Attempt, which runs one login and returns
 * what its callbacks wrote to `answers`. Faults set on Local make a named backend call fail, and
 * Script puts in sign-in clients that always agree. ServerManager.Instance holds the resulting
 * login, so the tests read the account id and the logged-in state from there.
 */
using Korvane.Core.PlayFabModule;
using Korvane.Online.Backend;
using Korvane.Online.SignIn;

namespace Korvane.Tests.Data;

public sealed class LoginTests : OnlineTest
{
    /// <summary>
    /// Attempt clears and returns this same list, so a result has to be checked before the next
    /// attempt.
    /// </summary>
    private readonly List<string> answers = [];

    /// <summary>
    /// GetTime is listed beside the login call because a guest login counts as done only after the
    /// server's time has arrived as well.
    /// </summary>
    [Theory]
    [InlineData("LoginWithAndroidDeviceID")]
    [InlineData("GetTime")]
    public void AFailedGuestLoginIsReportedAndCanBeRetried(string operation)
    {
        var server = BindLogin();
        // The fault is used up by the first attempt, which leaves the second free to succeed.
        Local.Faults.Fail(operation, times: 1);
        Assert.Equal(["error", "timeout"], Attempt());
        Assert.False(server.IsLoggedIn);

        Assert.Equal(["done"], Attempt());
        Assert.Equal(server.LoginId, Preferences.GetString("Playfab.PlayfabId", ""));
    }

    [Fact]
    public void TheLoginQueueSendsAgainAfterItsRoutineWasKilled()
    {
        BindLogin().Login(null, null);
        // Two frames let the login get under way, so that the routine is killed in the middle of
        // its work. The next attempt must not wait for the dead routine.
        Step(2);
        CoroutineRunner.StopAllCoroutines();
        CoroutineRunner.Destroy();

        Assert.Equal(["done"], Attempt());
    }

    [Fact]
    public void ASessionNearItsEndCausesOneRelog()
    {
        LogIn();
        Step();
        var behaviour = new CountingBehaviour();
        // Set after the first login, so only relogs are counted.
        ServerManager.Instance.SetLoginBehaviour(behaviour);
        // Leaves about 3602 seconds of the session, which is still too many for a relog. Ten
        // seconds later about 3592 are left and the relog is due, so the threshold lies between
        // the two.
        Clock.Advance(Local.Backend.SessionLifetime - TimeSpan.FromSeconds(3602));
        Step();
        Assert.Equal(0, behaviour.Logins);

        StepSeconds(10);
        Assert.Equal((1, true), (behaviour.Logins, ServerManager.Instance.IsLoggedIn));
    }

    [Fact]
    public void TheTimeIsAskedForAtMostAsOftenAsAllowed()
    {
        LogIn();
        Local.Faults.Fail("GetTime");
        // Logging in has already asked for the time, so calls are counted from here. Three failed
        // tries must end in one callback with null.
        var (before, times) = (Local.Faults.CallsTo("GetTime"), new List<DateTime?>());
        ServerManager.Instance.RequestCurrentTime(3, times.Add);
        StepSeconds(1);

        Assert.Equal([null], times);
        Assert.Equal(before + 3, Local.Faults.CallsTo("GetTime"));
    }

    [Fact]
    public void WithoutThePlatformItsSignInFailsAndTheGuestStaysLoggedIn()
    {
        LogIn();
        // Script is not called here, so the handler meets the default services, without a scripted
        // player.
        ServerManager.Instance.BindServicesLoginInterface<GooglePlayLoginHandler>();

        Assert.Equal(["timeout"], Attempt(withPlatform: true));
        Assert.True(ServerManager.Instance.IsLoggedIn);
    }

    [Theory]
    [InlineData("Play Games", "Playfab.AccountLinked")]
    [InlineData("Google", "Playfab.AccountLinked_Google")]
    [InlineData("Apple", "Playfab.AccountLinked")]
    public void AnUnknownPlatformAccountIsLinkedAndThenLeadsToTheSameAccount(string platform, string preference)
    {
        // The guest account exists first, so a platform player the backend does not know is linked
        // to it and gets no account of its own.
        var guest = LogIn();
        Script(platform);
        Assert.Equal(["done"], Attempt(withPlatform: true));
        Assert.Equal(1, Preferences.GetInt(preference, 0));

        RestartEngine();
        // The login and the platform handler are bound anew after the restart, while the backend
        // in Local keeps its accounts. Getting the guest's id again therefore proves that the link
        // was stored there.
        BindLogin();
        Script(platform);
        Assert.Equal(["done"], Attempt(withPlatform: true));
        Assert.Equal(guest, ServerManager.Instance.LoginId);
    }

    [Fact]
    public void AFailedLinkEndsInTheFailurePath()
    {
        LogIn();
        Script("Play Games");
        // The sign-in itself succeeds and only the linking fails, which must lead to the timeout
        // callback and never to "done".
        Local.Faults.Fail("LinkGooglePlayGamesServicesAccount");

        Assert.Equal(["timeout"], Attempt(withPlatform: true));
        Assert.Contains("failed to link accounts", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ASignInThatLandsOnAnotherAccountSaysSo()
    {
        // Creates an account for the player "ada" before the guest exists. The scripted client
        // later sends "ada:0", which must lead to this same account.
        Local.Backend.Send(
            new LoginWithGooglePlayGamesServicesRequest
            {
                TitleId = "VPDEV",
                ServerAuthCode = "ada",
                CreateAccount = true,
            },
            null,
            null
        );
        // Read before LogIn, which makes the guest the backend's current account.
        var other = Local.Backend.PlayFabId;
        LogIn();
        Script("Play Games");
        ServerManager.Instance.EnableLinkWasFoundCallback(true, different => answers.Add($"different: {different}"));

        // The callback has to report the different account before the login is announced as done.
        Assert.Equal(["different: True", "done"], Attempt(withPlatform: true));
        Assert.Equal(other, ServerManager.Instance.LoginId);
    }

    [Fact]
    public void ALogOutEndsTheLoginUntilTheNextOne()
    {
        var guest = LogIn();
        ServerManager.Instance.LogOut();
        Assert.False(ServerManager.Instance.IsLoggedIn);

        Assert.Equal(["done"], Attempt());
        Assert.Equal(guest, ServerManager.Instance.LoginId);
    }

    [Fact]
    public void AStoreAccountLogsInUnderItsOwnIdAndFindsItAgain()
    {
        BindLogin();
        var ids = new List<string>();
        // Each round uses a new login interface and disposes it, so the second can find the
        // account only by its store id.
        foreach (var _ in new[] { "first", "again" })
        {
            using var login = new PlayFabBaseLoginInterface();
            login.LoginToEpicGamesStore("store-player", "Test", error => answers.Add(error ?? "done"), null);
            StepUntil(() => login.IsLoggedIn);
            ids.Add(login.PlayFabId);
        }

        Assert.Equal(["done", "done"], answers);
        Assert.Equal(ids[0], ids[1]);
        Assert.Equal("VPTST", Local.Backend.Settings.TitleId);
    }

    /// <summary>
    /// Runs one login and records its callbacks in order. A guest failure gives "error" and then
    /// "timeout", because both callbacks fire. The five seconds are always stepped in full, so a
    /// late or repeated callback shows up as well.
    /// </summary>
    private List<string> Attempt(bool withPlatform = false)
    {
        answers.Clear();
        ServerManager.Instance.Login(
            () => answers.Add("timeout"),
            error => answers.Add(error is null ? "done" : "error"),
            withPlatform
        );
        StepSeconds(5);
        return answers;
    }

    private void Script(string platform)
    {
        var client = new ScriptedSignIn();
        // `with` makes a copy, so Local.Services keeps its own clients. One scripted client serves
        // all three platforms.
        OnlineServices.Current = Local.Services with
        {
            PlayGames = client,
            GoogleSignIn = client,
            AppleSignIn = client,
        };
        if (platform == "Google")
            ServerManager.Instance.BindServicesLoginInterface<GoogleLoginHandler>();
        else if (platform == "Apple")
            ServerManager.Instance.BindServicesLoginInterface<AppleLoginHandler>();
        else
            ServerManager.Instance.BindServicesLoginInterface<GooglePlayLoginHandler>();
    }

    private sealed class CountingBehaviour : IServerLoginBehaviour
    {
        public int Logins { get; private set; }
        public float WaitTimeBeforeRetryConnection { get; set; }

        /// <summary>
        /// As an iterator it runs only when it is stepped, so Logins counts behaviours actually
        /// run. It performs a real login, since the test also expects the server to end up logged
        /// in.
        /// </summary>
        public IEnumerator DoLoginBehaviour(bool isRelog)
        {
            Logins++;
            ServerManager.Instance.Login(null, null);
            yield break;
        }
    }

    /// <summary>Every platform, with a player who agrees to everything.</summary>
    private sealed class ScriptedSignIn : IPlayGamesClient, IGoogleSignInClient, IAppleSignInClient
    {
        /// <summary>
        /// Makes every code different, "ada:0" and then "ada:1", while the player in front of the
        /// colon stays the same.
        /// </summary>
        private int codes;

        public bool IsAuthenticated => false;
        public string ClientId => "client";
        public Action<string>? CredentialsRevoked { get; set; }

        public void Activate(bool debugLog) { }

        /// <summary>
        /// The answer goes through GameLoop.Post and is not called directly, so a test has to step
        /// frames to receive it. The other methods that answer do the same.
        /// </summary>
        public void Authenticate(Action<bool> onDone) => GameLoop.Post(() => onDone(true));

        public void ManuallyAuthenticate(Action<bool> onDone) => Authenticate(onDone);

        public void RequestServerSideAccess(bool forceRefreshToken, Action<string?> onCode) =>
            GameLoop.Post(() => onCode($"ada:{codes++}"));

        /// <summary>
        /// Null stands for "no error"; ValidateSignature borrows this and so accepts any token.
        /// </summary>
        public void SignIn(bool useCache, Action<string?> onDone) => GameLoop.Post(() => onDone(null));

        public void GetAccessToken(Action<GoogleTokens?, string?> onDone) =>
            GameLoop.Post(() => onDone(new() { AccessToken = "ada", IdToken = "signed" }, null));

        public void ValidateSignature(string idToken, string clientId, Action<string?> onDone) => SignIn(true, onDone);

        public void SignOut(bool revokeAccessToken) { }

        public void Update() { }

        public void GetCredentialState(string userId, Action<bool> onAuthorized) => Authenticate(onAuthorized);

        /// <summary>
        /// Always fails, so an Apple sign-in can succeed only by going on to LoginWithAppleId.
        /// </summary>
        public void QuickLogin(Action<AppleCredential> onCredential, Action<int> onError) =>
            GameLoop.Post(() => onError(1));

        public void LoginWithAppleId(Action<AppleCredential> onCredential, Action<int> onError) =>
            GameLoop.Post(() => onCredential(new("ada", [.. "ada"u8])));
    }
}
