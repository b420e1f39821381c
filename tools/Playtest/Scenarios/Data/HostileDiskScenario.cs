using System.Diagnostics;
using Korvane.Game.Shop;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// The saves on a small disk of their own, made read-only in play and then writable again, and then filled up, made
/// read-only and writable while full, and freed in play: each time the player is told plainly that the game cannot
/// save and why, again whenever the reason changes, plays on, and once the disk lets it the game writes all that
/// waited, so that the next start finds every coin. The disk is a size-limited tmpfs, which only a machine that lets
/// this process mount one has: elsewhere the scenario says so and passes.
/// </summary>
internal sealed class HostileDiskScenario() : Scenario("hostile-disk")
{
    private const string Pack = "coins_1";

    public override IReadOnlyList<Action<Player>> Lives => [ReadOnlyThenFull, ComeBack];

    private static string SaveDisk => Path.Combine(App.DataPath, "SaveFolder");

    private static ShopScenario.Wallet Balances =>
        new(
            Services.CurrencyService.Get(GameCurrencyTypes.Coins),
            Services.CurrencyService.Get(GameCurrencyTypes.Gems)
        );

    private static void ReadOnlyThenFull(Player player)
    {
        Directory.CreateDirectory(SaveDisk);
        if (
            !OperatingSystem.IsLinux()
            || Environment.UserName != "root"
            || !Mount("-t", "tmpfs", "-o", "size=1m", "tmpfs", SaveDisk)
        )
        {
            Console.WriteLine("hostile-disk: skipped, as this machine lets it mount no small disk of its own");
            player.Diary.Write("skipped", true);
            return;
        }

        try
        {
            PlayOnAHostileDisk(player);
        }
        finally
        {
            // The small disk goes with this start; what it holds stays, on the ordinary disk, for the next.
            var kept = Directory.CreateTempSubdirectory("vantic-saves-").FullName;
            CopyAll(SaveDisk, kept);
            Mount("-o", "remount,rw", SaveDisk);
            Run("umount", SaveDisk);
            CopyAll(kept, SaveDisk);
            Directory.Delete(kept, recursive: true);
        }
    }

    private static void PlayOnAHostileDisk(Player player)
    {
        player.StartGame(
            new PreparedSave
            {
                Level = 8,
                Coins = 1000,
                Gems = 400,
            }
        );
        player.WaitForIdlePark();
        player.WaitUntil(() => CoinsOnDisk() == 1000, what: "the coins to be saved");

        player.ExpectError("Failed to save dirty components");
        Mount("-o", "remount,ro", SaveDisk);
        BuyCoins(player);
        Told(player, SaveWriteProblem.Cause.NotWritable, "read-only");
        Mount("-o", "remount,rw", SaveDisk);
        SavedAgain(player);

        var filler = Path.Combine(SaveDisk, "filler");
        Fill(filler);
        BuyCoins(player);
        Told(player, SaveWriteProblem.Cause.DiskFull, "full");
        player.Check(
            !Directory.EnumerateFiles(SaveDisk, "*.tmp", SearchOption.AllDirectories).Any(),
            "no half-written file to stay on the full disk"
        );
        // The reason changes while the changes wait, and what the player must do with it: each time they hear it.
        Mount("-o", "remount,ro", SaveDisk);
        Told(player, SaveWriteProblem.Cause.NotWritable, "full-and-read-only");
        Mount("-o", "remount,rw", SaveDisk);
        Told(player, SaveWriteProblem.Cause.DiskFull, "full-again");
        File.Delete(filler);
        SavedAgain(player);
        player.Diary.Write("wallet", Balances);
    }

    private static void ComeBack(Player player)
    {
        if (player.Diary.Read("skipped", false))
            return;
        player.StartGame();
        player.CheckEqual(player.Diary.Read<ShopScenario.Wallet>("wallet"), Balances);
    }

    private static void CopyAll(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    internal static void BuyCoins(Player player)
    {
        var before = Balances;
        player.OpenShop();
        player.PickShopTab(GameShopCategories.Vanticoins);
        player.DoubleClick($"{Pack}/Buy");
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.5f);
        player.DoubleClick("MessagePopup/Ok");
        player.Claim();
        player.Check(Balances.Coins > before.Coins, "the coins to be bought");
        player.Press(Key.Escape);
        player.WaitUntilGone<GameShopView>();
        player.WaitForIdlePark();
    }

    /// <summary>The popup says that the game cannot save, and why; the file still holds the old coins.</summary>
    private static void Told(Player player, SaveWriteProblem.Cause cause, string shot)
    {
        var popup = player.WaitFor<MessagePopup>(seconds: 30);
        player.WaitSeconds(0.5f);
        player.CheckEqual(cause, SaveSystem.WriteProblem?.Reason);
        player.Check(player.Sees(Localization.GetText(LocID.Loading__Saves_CannotSave_Title)), "the popup to say so");
        player.Check(CoinsOnDisk() < Balances.Coins, "the new coins to be held in memory only");
        player.Shot(shot);
        player.Click(popup.CurrentLayout.OkButton!.Object);
        player.WaitUntilGone<MessagePopup>();
    }

    /// <summary>Within the longest wait between tries, all that waited is written, and the player hears so.</summary>
    private static void SavedAgain(Player player)
    {
        var popup = player.WaitFor<MessagePopup>(seconds: 30);
        player.WaitSeconds(0.5f);
        player.Check(player.Sees(Localization.GetText(LocID.Loading__Saves_SavedAgain_Title)), "the popup to say so");
        player.CheckEqual(Balances.Coins, CoinsOnDisk());
        player.Shot("saved-again");
        player.Click(popup.CurrentLayout.OkButton!.Object);
        player.WaitUntilGone<MessagePopup>();
    }

    private static int? CoinsOnDisk() =>
        (int?)SaveFiles.Read(SaveFiles.Current(SaveFiles.Currency))?["currencies"]?[nameof(GameCurrencyTypes.Coins)];

    /// <summary>Writes until the disk has no room left.</summary>
    private static void Fill(string path)
    {
        using var file = File.Create(path);
        var block = new byte[4096];
        try
        {
            while (true)
                file.Write(block);
        }
        catch (IOException) { }
    }

    private static bool Mount(params string[] arguments) => Run("mount", arguments);

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(command, arguments) { RedirectStandardError = true, RedirectStandardOutput = true }
            )!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
