/*
 * Tests the feeder that logs in to a title data environment and fetches its keys, the handler that
 * shares one feeder, and the keychain wrapper that stores a device ID. Logins and fetches finish
 * later, through a callback or a task, so each test starts one and then steps the game until a
 * flag or the task says it is done. The local backend holds the title data and the faults that a
 * test arms beforehand. xUnit makes a new instance for each test, so the constructor registers the
 * data content before every one.
 */
using Korvane.Content.Data;
using Korvane.Core.PlayFabModule;

namespace Korvane.Tests.Data;

public sealed class TitleDataFeederTests : OnlineTest
{
    public TitleDataFeederTests() => DataContent.Register();

    [Fact]
    public void TheFeederNamesTheEnvironmentsAndTheVersionsOfTheirTitleData()
    {
        var feeder = new PlayFabDataFeeder();

        Assert.Equal(["Dev", "Live", "Staging", "Test"], feeder.GetEnvironments());
        Assert.Empty(feeder.GetSubversions("Live"));
        Assert.ThrowsAny<Exception>(() => feeder.GetSubversions("Nowhere"));
    }

    [Theory]
    [InlineData(new[] { false, true, true }, "2")]
    [InlineData(new[] { false, false }, null)]
    [InlineData(new bool[0], null)]
    public void AnEnvironmentsCurrentSubversionIsItsFirstMarkedOne(bool[] current, string? expected)
    {
        // Versions are numbered from the position, so false, true, true gives versions 1, 2 and 3
        // with 2 and 3 marked, and the answer is "2". With no mark, or no subversions, the answer
        // is null rather than a default.
        var environment = new EnvironmentSettings
        {
            subversions =
            [
                .. current.Select(
                    (isCurrent, i) => new PlayfabEnvironmentSubversion { version = $"{i + 1}", current = isCurrent }
                ),
            ],
        };

        Assert.Equal(expected, environment.GetCurrentSubversion());
    }

    [Fact]
    public void AFeedersOwnLoginPicksItsEnvironmentAndTheSubversionOfEveryKeyItAsksFor()
    {
        // Only the suffixed key is stored, so asking for "Zoo" below succeeds only if the login
        // turned its subversion "3" into the suffix "v3".
        Local.Backend.SetTitleData("Zoov3", "{}");
        var feeder = new PlayFabDataFeeder();
        var loggedIn = false;
        feeder.LoginWithEnvironment("Test", () => loggedIn = true, null, "3");
        StepUntil(() => loggedIn);
        Assert.Equal(
            ("Test", "v3", "VPTST"),
            (feeder.LastLoggedEnvironment, feeder.AddedSuffix, Local.Backend.Settings.TitleId)
        );

        Dictionary<string, string>? found = null;
        // The login's suffix is applied even with addVersions off, and the answer is keyed by the
        // suffixed name, not by the name asked for.
        feeder.GetStaticData(["Zoo"], data => found = data, _ => { }, addVersions: false);
        StepUntil(() => found is not null);
        Assert.Equal(["Zoov3"], found!.Keys);
    }

    [Fact]
    public async Task AnAwaitedLoginTellsWhetherItSucceeded()
    {
        var feeder = new PlayFabDataFeeder();
        var first = feeder.LoginWithEnvironment("Dev");
        StepUntil(() => first.IsCompleted);
        // Armed only after the first login has completed, so just the second one fails. Its task
        // still completes, with false and one logged error, instead of throwing.
        Local.Faults.Fail("LoginWithCustomID");
        var second = feeder.LoginWithEnvironment("Live");
        StepUntil(() => second.IsCompleted);

        Assert.Equal((true, false), (await first, await second));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void TheStaticDataKeepsOneFeederUntilItIsLetGo()
    {
        var feeder = ManagedDataHandler.RequestFeederManagement();
        Assert.Same(feeder, ManagedDataHandler.RequestFeederManagement());

        ManagedDataHandler.DisposeFeeder();
        Assert.NotSame(feeder, ManagedDataHandler.RequestFeederManagement());
    }

    [Fact]
    public void TheKeychainKeepsTheFirstIdItIsGivenUntilItIsCleared()
    {
        const string Key = "ServerManager.DeviceID";
        var keychain = OnlineServices.Current.Keychain;
        IOSKeychainWrapper.StoreUidInKeychain(Key);
        Assert.Equal(App.Device.Id, keychain[Key]);

        // The preference does not displace the ID already stored. Once the keychain is cleared,
        // the same call takes the preference "kept" over the device's own ID.
        Preferences.SetString(Key, "kept");
        IOSKeychainWrapper.StoreUidInKeychain(Key);
        Assert.Equal(App.Device.Id, keychain[Key]);
        IOSKeychainWrapper.ClearUidInKeyChain(Key);
        IOSKeychainWrapper.StoreUidInKeychain(Key);
        Assert.Equal("kept", keychain[Key]);
    }
}
