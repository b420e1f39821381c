/*
 * Checks which source ManagedDataHandler uses for the zoo's data: the built-in content (price 5,
 * version 1), the cache under data/ManagedData or a payload on the backend. Publish sets up the
 * backend, Start restarts the engine and registers a fresh ZooData, and Settle runs one pass to
 * its end. Cached files and backend data outlive Start, so a later pass can meet what an earlier
 * one left.
 */
namespace Korvane.Tests.Data;

public sealed class ManagedDataHandlerTests : OnlineTest
{
    private const string Dearer = """{"price":9}""";

    /// <summary>
    /// Nothing in the version list says that a payload is compressed, so the handler has to tell
    /// from the payload itself.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewerPayloadIsAppliedAndCachedForWhenTheBackendIsDown(bool compressed)
    {
        Publish("Zoo", 2, compressed ? FileUtils.CompressString(Dearer) : Dearer);
        Assert.Equal(9, Settle(Start()).price);

        // With the backend failing, a fresh ZooData can get 9 only from the cache.
        Local.Faults.Fail("GetTitleData");
        Assert.Equal(9, Settle(Start()).price);
        Assert.Equal(2, RecordedVersion());
    }

    [Fact]
    public void BuiltInContentWinsTiesAndAfterAnUpdateOfTheGame()
    {
        Publish("Zoo", 1, Dearer);
        Assert.Equal(5, Settle(Start()).price);

        Publish("Zoo", 2, Dearer);
        Settle(Start());
        // Keeps version 2 but claims that another version of the game wrote the cache. The whole
        // folder must then be dropped, including a file that no version entry names.
        Files.ReplaceText(
            "data/ManagedData/Versions.json",
            """{"versions":[{"id":"Zoo","version":2}],"appVersion":"0.9"}"""
        );
        Files.ReplaceText("data/ManagedData/Stray.json", "{}");
        Local.Faults.Fail("GetTitleData");
        Assert.Equal(5, Settle(Start()).price);
        Assert.False(Files.FileExists("data/ManagedData/Stray.json"));
    }

    [Fact]
    public void AMalformedPayloadOrADamagedCacheIsFetchedAgain()
    {
        Publish("Zoo", 2, """{"price":9,"hours":"never"}""");
        // The price is readable but the hours are not, and the payload is refused as a whole. The
        // recorded version stays at 1, so the next pass fetches again.
        Assert.Equal((5, 1), (Settle(Start()).price, RecordedVersion()));

        Publish("Zoo", 2, Dearer);
        Settle(Start());
        // The version list still says 2, so an unreadable file alone must cause the new fetch.
        Files.ReplaceText("data/ManagedData/Zoo.json", "noise");
        Assert.Equal(9, Settle(Start()).price);
    }

    [Fact]
    public void ADeferredRootIsFetchedOnlyOnDemand()
    {
        Publish("Zoo", 2, Dearer);
        var zoo = Start();
        // Has to be set before the pass, which then leaves the newer payload on the backend.
        zoo.defferedServerLoading = true;
        Assert.Equal(5, Settle(zoo).price);

        var fetched = false;
        ManagedDataHandler.LoadManualServerLoadingData(zoo, () => fetched = true);
        StepUntil(() => fetched);
        Assert.Equal(
            (9, 2, false),
            (zoo.price, RecordedVersion(), ManagedDataHandler.RequiresDefferedServerLoading(zoo))
        );
    }

    [Fact]
    public void AGameBelowTheMinimumVersionNeverCompletesThePass()
    {
        Publish("MinimumDeviceVersions", 2, """{"minimumAndroidVersion":"99.0"}""");
        Start();
        string? required = null;
        ManagedDataHandler.OnNewerVersionRequired += version => required = version;
        ManagedDataHandler.Process();
        // Settle would wait in vain here, because the pass is never completed, so a fixed second
        // is stepped.
        StepSeconds(1);

        Assert.Equal(("99.0", false), (required, ManagedDataHandler.DataManagementComplete));
    }

    /// <summary>
    /// Parts compare as numbers: 1.10 beats 1.9 because 10 &gt; 9. Equal versions pass, and a
    /// missing part counts as lower, so 1.2 fails against 1.2.1.
    /// </summary>
    [Theory]
    [InlineData("1.9", "1.9", true)]
    [InlineData("1.10", "1.9", true)]
    [InlineData("1.9", "1.10", false)]
    [InlineData("1.x", "1.5", true)]
    [InlineData("1.2", "1.2.1", false)]
    public void VersionsCompareAsNumbers(string version, string minimum, bool passes) =>
        Assert.Equal(
            passes,
            new MinimumDeviceVersions { minimumAndroidVersion = minimum }.IsVersionHigherThan(version)
        );

    [Fact]
    public void TheDebugDeleteForgetsEveryCachedPayloadSoTheBuiltInContentComesBack()
    {
        Publish("Zoo", 2, Dearer);
        Settle(Start());
        Assert.True(Files.FileExists("data/ManagedData/Zoo.json"));

        ManagedDataHandler.DeleteAll();
        Assert.Empty(Files.ListFiles("data/ManagedData"));
        // Keeps the backend from supplying the price of 9 again.
        Local.Faults.Fail("GetTitleData");
        Assert.NotEqual(9, Settle(Start()).price);
    }

    /// <summary>
    /// Overwrites the whole version list, so only the key published last is listed.
    /// </summary>
    private void Publish(string key, int version, string payload)
    {
        Local.Backend.SetTitleData("Versions", $$"""{"versions":[{"id":"{{key}}","version":{{version}}}]}""");
        Local.Backend.SetTitleData(key, payload);
    }

    private ZooData Start()
    {
        RestartEngine();
        LogIn();
        return ZooData.Register();
    }

    private static ZooData Settle(ZooData zoo)
    {
        ManagedDataHandler.Process();
        StepUntil(() => ManagedDataHandler.DataManagementComplete);
        return zoo;
    }

    private int RecordedVersion() =>
        DataVersions.Parse(Files.ReadAllText("data/ManagedData/Versions.json")).GetVersion("Zoo");
}
