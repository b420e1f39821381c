using Newtonsoft.Json.Linq;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A newer table in the backend's title data, plain or compressed, replaces the game's own and is kept for when the
/// backend is away; a malformed one changes nothing. A minimum version above the game's own stops the start at a
/// popup that only quits.
/// </summary>
internal sealed class NewerDataScenario() : Scenario("newer-data")
{
    private const string Table = "Currencies";

    public override IReadOnlyList<Action<Player>> Lives => [Plain, Cached, Compressed, Malformed, TooOld];

    private static float Interval => MainDatabase.Instance.CurrencyDatabase.DataRoot.energyRegenInterval;

    private static void Plain(Player player)
    {
        Publish(player, 2, """{ "energyRegenInterval": 60.0 }""");
        player.StartToMenu(new PreparedSave { Energy = 0 });
        Expect(player, 2, 60);

        // The energy comes back at the new pace.
        player.PressPlay();
        player.StayAway(TimeSpan.FromMinutes(5));
        player.CheckEqual(5, Services.CurrencyService.Get(GameCurrencyTypes.Energy));
    }

    private static void Cached(Player player)
    {
        player.Host.Online.Faults.Fail("GetTitleData");
        player.ExpectError("The service is unavailable");
        player.StartToMenu();
        Expect(player, 2, 60);
    }

    private static void Compressed(Player player)
    {
        Publish(player, 3, SaveFiles.Pack("""{ "energyRegenInterval": 40.0 }"""));
        player.StartToMenu();
        Expect(player, 3, 40);
    }

    private static void Malformed(Player player)
    {
        Publish(player, 4, """{ "energyRegenInterval": "soon" }""");
        player.ExpectError(Table);
        player.StartToMenu();
        Expect(player, 3, 40);
    }

    private static void TooOld(Player player)
    {
        Publish(player, 5, """{"minimumAndroidVersion":"99.0"}""", "MinimumDeviceVersions");
        player.Boot();
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.8f);
        player.Shot("too-old");
        player.Check(player.Sees(Localization.GetText(LocID.Loading__View_ForceUpdate_Text)));
        var menu = player.WaitFor<LaunchMenu>();
        player.Check(!menu.playButton.Interactable, "no way into a park whose data is too new");
        player.Check(!menu.loadingContainer.ActiveSelf, "nothing to spin while start-up has stopped for good");
        player.Click("Ok");
        player.Check(App.QuitRequested, "the popup's button quits");
    }

    private static void Publish(Player player, int version, string payload, string table = Table)
    {
        var backend = player.Host.Online.Backend;
        backend.SetTitleData("Versions", $$"""{"versions":[{"id":"{{table}}","version":{{version}}}]}""");
        backend.SetTitleData(table, payload);
    }

    /// <summary>The table in play, and the cached copy with its version, which the next start reads.</summary>
    private static void Expect(Player player, int version, float interval)
    {
        player.CheckEqual(interval, Interval);
        var cache = Path.Combine(App.DataPath, "ManagedData");
        player.CheckEqual(
            interval,
            (float?)SaveFiles.Read(Path.Combine(cache, $"{Table}.json"))?["energyRegenInterval"]
        );
        var versions = JObject.Parse(File.ReadAllText(Path.Combine(cache, "Versions.json")));
        player.CheckEqual(
            version,
            (int?)versions["versions"]?.First(entry => (string?)entry["id"] == Table)["version"]
        );
    }
}
