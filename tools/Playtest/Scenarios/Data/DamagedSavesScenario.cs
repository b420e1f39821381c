using Newtonsoft.Json.Linq;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A save file emptied, cut short, filled with noise or missing is taken back from its backup, or with the backup
/// gone too from the backend, and the other files lose nothing.
/// </summary>
internal sealed class DamagedSavesScenario() : Scenario("damaged-saves")
{
    private const int Coins = 345;
    private const int Gems = 12;

    private static readonly string[] Damages = ["emptied", "cut short", "noise", "missing"];

    public override IReadOnlyList<Action<Player>> Lives =>
        [
            FirstStart,
            .. Damages.Select(damage => Recover(damage, withBackup: false)),
            .. Damages.Select(damage => Recover(damage, withBackup: true)),
        ];

    private static void FirstStart(Player player)
    {
        player.StartGame(
            new PreparedSave { Coins = Coins, Gems = Gems }.WithGold(SportType.HundredMeters, SportEventType.Amateur)
        );
        player.Diary.Write("level", Services.ProgressionService.CurrentLevel);
        player.WaitUntil(() => CoinsIn(BackendCopy(player)) == Coins, what: "the coins to reach the backend");
        player.WaitUntil(() => CoinsIn(SaveFiles.Read(SaveFiles.Backup(SaveFiles.Currency))) == Coins);

        // Every file and its backup is base64 of gzip of the component's JSON, stamped with its time and version.
        var files = Directory.GetFiles(SaveFiles.Folder, "*.gd", SearchOption.AllDirectories);
        player.Check(files.Length >= 20, $"{files.Length} save files, main and backup, are written");
        foreach (var file in files)
            player.Check(
                SaveFiles.Read(file) is { } json && json.ContainsKey("LastUpdated") && json.ContainsKey("Version"),
                $"{Path.GetRelativePath(SaveFiles.Folder, file)} unpacks with base64 -d | gunzip into a save"
            );
    }

    private static Action<Player> Recover(string damage, bool withBackup) =>
        player =>
        {
            SaveFiles.Damage(SaveFiles.Current(SaveFiles.Currency), damage);
            if (withBackup)
                SaveFiles.Damage(SaveFiles.Backup(SaveFiles.Currency), damage);
            player.ExpectError("Could not load local data for component");

            player.StartGame();
            player.CheckEqual(Coins, Services.CurrencyService.Get(GameCurrencyTypes.Coins));
            player.CheckEqual(Gems, Services.CurrencyService.Get(GameCurrencyTypes.Gems));
            player.CheckEqual(
                Medals.Gold,
                Services.ProgressionService.GetMedalForSportEvent(SportType.HundredMeters, SportEventType.Amateur)
            );
            player.CheckEqual(player.Diary.Read("level", 0), Services.ProgressionService.CurrentLevel);

            // The recovered file is written back whole, and its backup with it.
            player.WaitUntil(() => CoinsIn(SaveFiles.Read(SaveFiles.Current(SaveFiles.Currency))) == Coins);
            player.WaitUntil(() => CoinsIn(SaveFiles.Read(SaveFiles.Backup(SaveFiles.Currency))) == Coins);
        };

    private static JObject? BackendCopy(Player player) =>
        player.Host.Online.Backend.GetUserData(SaveFiles.Account, SaveFiles.Currency) is { } text
            ? JObject.Parse(FileUtils.DecompressString(text))
            : null;

    private static int? CoinsIn(JObject? save) => (int?)save?["currencies"]?[nameof(GameCurrencyTypes.Coins)];
}
