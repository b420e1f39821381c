/*
 * Sends events through the offline, Amplitude and Adjust handlers and reads from the local
 * journals what reached each service; the last two tests check the saved counters alone. The test
 * class itself supplies the parameters added to events, taken from level, so a test steers them by
 * setting that field before it sends.
 */
using Korvane.Content.Data;
using Newtonsoft.Json.Linq;

namespace Korvane.Tests.Data;

public sealed class TelemetryTests : OnlineTest, ISuperParameterHandler
{
    /// <summary>
    /// Given out as playerLevel with events; below zero, the lookup throws instead.
    /// </summary>
    private int level = 10;

    public TelemetryTests()
    {
        // Comes before Setup, which already reports the start of the app.
        DataContent.Register();
        Spawn(new AdjustWrapper());
        Telemetry.Setup(
            [new OfflineTelemetryHandler(), new AmplitudeMobileTelemetryHandler(), new AdjustTelemetryHandler()],
            this
        );
    }

    Dictionary<TelemetryParameter, string> ISuperParameterHandler.GetSuperParameter() =>
        level < 0
            ? throw new InvalidOperationException("No services yet.")
            : new() { [GameTelemetryParameter.playerLevel] = $"{level}" };

    [Fact]
    public void StandardParametersWinAndAFailureNeverReachesTheSender()
    {
        Telemetry.SendEvent(
            GameTelemetryEvent.playerNameChanged,
            new() { [GameTelemetryParameter.playerLevel] = "99", [GameTelemetryParameter.cost] = "5" }
        );
        // The lookup now throws. SendEvent must swallow that and drop the event, so the journal
        // still ends with the one before.
        level = -1;
        Telemetry.SendEvent(GameTelemetryEvent.ratingPopup);

        var last = JObject.Parse(Local.Analytics.Journal.Recent.Last());
        Assert.Equal("playerNameChange", last["name"]);
        // The event brought 99, but the standard value of 10 replaces it; cost has no rival and
        // stays.
        Assert.Equal(
            """{"playerLevel":"10","cost":"5"}""",
            last["properties"]!.ToString(Newtonsoft.Json.Formatting.None)
        );
    }

    [Fact]
    public void AttributionHearsOfTheStartAndOfMilestoneLevelsOnly()
    {
        // Of the three, only the player's level 10 has a token: athlete levels don't count and 6
        // is no milestone. The start token comes first although no event here asks for it.
        Telemetry.SendEvent(GameTelemetryEvent.athleteLevelUp);
        Telemetry.SendEvent(GameTelemetryEvent.playerLevelUp);
        level = 6;
        Telemetry.SendEvent(GameTelemetryEvent.playerLevelUp);

        var settings = AnalyticsSettings.Load();
        Assert.Equal(
            [settings.appStartEventToken, settings.playerLevelUpEventTokens[10]],
            Local.Attribution.Journal.Recent.Select(line => (string?)JObject.Parse(line)["event"])
        );
    }

    [Theory]
    [InlineData("""{"Version":1,"totalPlayTime":5000,"sessionCount":12}""", 0)]
    [InlineData("""{"Version":2,"TotalPlayTime":5000,"SessionCount":12}""", 5000)]
    public void TheCountersLoadUnderEitherNameAndOldPlayTimeIsDropped(string json, float playTime)
    {
        var counters = new TelemetrySaveComponent();
        counters.LoadFromJSON(json, forceAccept: false);

        // Version 1 loses its 5000 of play time but keeps the 12 sessions, and is then marked as
        // version 2.
        Assert.Equal(
            (playTime, 12, 2u),
            (counters.SaveData.TotalPlayTime, counters.SaveData.SessionCount, counters.SaveData.Version)
        );
    }

    [Fact]
    public void EveryCounterGrowsAndMarksItsFileAndWhatIsSpentCountsWhole()
    {
        var counters = new TelemetrySaveComponent();
        counters.LoadFromJSON("""{"Version":2}""", forceAccept: false);
        counters.IncrementTotalSCSpent(-40);
        counters.IncrementTotalSCSpent(40);
        counters.IncrementTotalHCSpent(-3);
        counters.IncrementTotalRealMoneySpent(4.99f);
        counters.IncrementTotalRealMoneySpent(0.5f);

        var data = counters.SaveData;
        // Signs are ignored, so -40 and 40 add up to 80 rather than cancel out.
        Assert.Equal((80, 3, 5.49f), (data.TotalSCSpent, data.TotalHCSpent, data.TotalRealMoneySpent));
        Assert.True(counters.IsDirty);
    }
}
