using Newtonsoft.Json.Linq;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A save file emptied, cut short, filled with noise or missing is taken back from its backup; with the backup damaged
/// too, from the online copy, for each file in turn; and with no copy left, afresh. Each time the player is told what
/// came back from where, the damaged files are kept aside, and the other files lose nothing.
/// </summary>
internal sealed class DamagedSavesScenario() : Scenario("damaged-saves")
{
    private const int Coins = 345;
    private const int Gems = 12;

    private static readonly string[] Damages = ["emptied", "cut short", "noise", "missing"];

    /// <summary>Every file that a game in progress keeps, as the first start writes them.</summary>
    private static readonly string[] Files =
    [
        "Achievements.gd",
        "Athletes.gd",
        "Buffs.gd",
        "Ceremony.gd",
        "CoinGeneration.gd",
        "ContentUnlock.gd",
        "Currency.gd",
        "DailyRewards.gd",
        "GameCurrency.gd",
        "GameShopEndlessOffers.gd",
        "GameShopOffers.gd",
        "GameShopTransactions.gd",
        "Inventory.gd",
        "Leaderboards.gd",
        "NotificationsAllowed.gd",
        "Park.gd",
        "Player.gd",
        "Progression.gd",
        "RateThisApp.gd",
        "Settings.gd",
        "Telemetry.gd",
        "Tutorial.gd",
        "UINotification.gd",
    ];

    public override IReadOnlyList<Action<Player>> Lives =>
        [
            FirstStart,
            .. Damages.Select(damage => FromBackup(damage)),
            .. Files.Select((file, index) => FromOnlineCopy(file, Damages[index % 3])),
            Afresh,
        ];

    private static int Level => Services.ProgressionService.CurrentLevel;

    private static void FirstStart(Player player)
    {
        player.StartGame(
            new PreparedSave { Coins = Coins, Gems = Gems }.WithGold(SportType.HundredMeters, SportEventType.Amateur)
        );
        player.Diary.Write("level", Level);
        player.WaitUntil(() => CoinsIn(BackendCopy(player)) == Coins, what: "the coins to reach the backend");
        player.WaitUntil(() => CoinsIn(SaveFiles.Read(SaveFiles.Backup(SaveFiles.Currency))) == Coins);

        // Every file and its backup is base64 of gzip of the component's JSON, stamped with its time and version.
        var files = Directory.GetFiles(SaveFiles.Folder, "*.gd", SearchOption.AllDirectories);
        player.CheckEqual(
            string.Join(", ", Files),
            string.Join(", ", Directory.GetFiles(SaveFiles.Folder, "*.gd").Select(Path.GetFileName).Order())
        );
        foreach (var file in files)
            player.Check(
                SaveFiles.Read(file) is { } json && json.ContainsKey("LastUpdated") && json.ContainsKey("Version"),
                $"{Path.GetRelativePath(SaveFiles.Folder, file)} unpacks with base64 -d | gunzip into a save"
            );
        // Every file has reached the backend, whose copy is what a file damaged twice comes back from.
        player.WaitUntil(() =>
            Files.All(file => player.Host.Online.Backend.GetUserData(SaveFiles.Account, file) is not null)
        );
    }

    private static Action<Player> FromBackup(string damage) =>
        player =>
        {
            SaveFiles.Damage(SaveFiles.Current(SaveFiles.Currency), damage);
            if (damage != "missing")
                player.ExpectError("Could not load local data for component");

            player.StartGame();
            // The online copy is newer than the backup, which holds the text before the last.
            Told(player, SaveFiles.Currency, damage, SaveTarget.Server, SaveTarget.Backup);
            CheckKept(player);
            // The file is written back whole, and the backup that served stays until then.
            player.WaitUntil(() => CoinsIn(SaveFiles.Read(SaveFiles.Current(SaveFiles.Currency))) == Coins);
            player.CheckEqual(Coins, CoinsIn(SaveFiles.Read(SaveFiles.Backup(SaveFiles.Currency))));
        };

    private static Action<Player> FromOnlineCopy(string file, string damage) =>
        player =>
        {
            SaveFiles.Damage(SaveFiles.Current(file), damage);
            SaveFiles.Damage(SaveFiles.Backup(file), damage);
            player.ExpectError("Could not load local data for component");

            player.StartGame();
            Told(player, file, damage, SaveTarget.Server);
            CheckKept(player);
            player.WaitUntil(
                () => SaveFiles.Read(SaveFiles.Current(file)) is not null,
                what: $"{file} to be whole again"
            );
        };

    /// <summary>With no copy left anywhere, the coins start afresh and the player hears so; the rest stays.</summary>
    private static void Afresh(Player player)
    {
        SaveFiles.Damage(SaveFiles.Current(SaveFiles.Currency), "noise");
        SaveFiles.Damage(SaveFiles.Backup(SaveFiles.Currency), "noise");
        player.Host.Online.Backend.SetUserData(SaveFiles.Account, SaveFiles.Currency, "");
        player.ExpectError("Could not load local data for component");
        player.ExpectError("Could not read the backend's copy");

        player.StartGame();
        Told(player, SaveFiles.Currency, "noise", [null]);
        player.Check(Services.CurrencyService.Get(GameCurrencyTypes.Coins) != Coins, "the coins to start afresh");
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(SportType.HundredMeters, SportEventType.Amateur)
        );
    }

    /// <summary>The notice names the part of the game and where it came back from; the damaged copies are kept aside.</summary>
    private static void Told(Player player, string file, string damage, params SaveTarget?[] sources)
    {
        var popup = player.WaitFor<MessagePopup>(seconds: 20);
        player.WaitSeconds(0.5f);
        var part = SaveSystem.Recoveries.Single(recovery => recovery.FileName == file);
        player.Check(
            sources.Contains(part.Source),
            $"{file} to come back from {string.Join(" or ", sources)}, not {part.Source}"
        );
        var line = SaveNoticeService.Describe(part);
        player.Check(player.Sees(line), $"the notice to tell \"{line}\"");
        player.Shot($"told-{Path.GetFileNameWithoutExtension(file)}");
        player.Click(popup.CurrentLayout.OkButton!.Object);
        player.WaitUntilGone<MessagePopup>();

        var aside = Directory.GetFiles(SaveFiles.Folder, $"{file}.damaged-*", SearchOption.AllDirectories);
        player.Check(damage == "missing" || aside.Length > 0, $"the damaged copies of {file} to be kept aside");
    }

    private static void CheckKept(Player player)
    {
        player.CheckEqual(Coins, Services.CurrencyService.Get(GameCurrencyTypes.Coins));
        player.CheckEqual(Gems, Services.CurrencyService.Get(GameCurrencyTypes.Gems));
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(SportType.HundredMeters, SportEventType.Amateur)
        );
        player.CheckEqual(player.Diary.Read("level", 0), Level);
    }

    private static JObject? BackendCopy(Player player) =>
        player.Host.Online.Backend.GetUserData(SaveFiles.Account, SaveFiles.Currency) is { } text
            ? JObject.Parse(FileUtils.DecompressString(text))
            : null;

    private static int? CoinsIn(JObject? save) => (int?)save?["currencies"]?[nameof(GameCurrencyTypes.Coins)];
}
