using System.Diagnostics;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// The process is killed before a change of the save folder, at every point of a save pass in turn: the staged texts,
/// the list that commits them, each move into place and the cleaning up. Each seed plays one disk of three: a plain one,
/// one with folders where a pass would stage its texts, and one whose balances' file is made immutable in the first
/// start, where the player is told at each start which file is blocked. Each start must load the whole old state or the whole new
/// one across all files, as <c>kill-and-restart</c> notes them; the last, with the disk mended, puts all in place.
/// </summary>
internal sealed class KilledWhileSavingScenario() : Scenario("killed-while-saving")
{
    private const int DefaultKills = 3;

    /// <summary>More than the changes of the longest pass that the play below makes; a later point falls in a later pass.</summary>
    private const int Points = 40;

    /// <summary>The file made immutable: the balances, which nearly every pass changes, with the park or without.</summary>
    private const string Blocked = SaveFiles.Currency;

    private const string NoImmutableFiles = "no immutable files";

    private const string BlockedError = "A save file cannot be replaced";

    public override IReadOnlyList<Action<Player>> Lives => LivesFor(new());

    /// <summary>An immutable file needs a system that has the flag and a user who may set it; elsewhere that seed says so.</summary>
    public override IReadOnlyList<RunSettings> Variants =>
        [.. Enumerable.Range(0, 3).Select(seed => new RunSettings { Seed = seed, Kills = DefaultKills })];

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) =>
        [
            .. Enumerable
                .Range(0, settings.Kills ?? DefaultKills)
                .Select(life => (Action<Player>)(player => Life(player, life))),
            ComeBack,
        ];

    private static Disk DiskOf(RunSettings settings) => (Disk)(settings.Seed % 3);

    private static void Life(Player player, int life)
    {
        var disk = DiskOf(player.Settings);
        if (disk == Disk.WalletImmutable)
            player.ExpectError(BlockedError);
        KillAndRestartScenario.Start(player);
        if (disk == Disk.FoldersInTheWay)
            PutFoldersInTheWay();
        if (disk == Disk.WalletImmutable && life == 0 && !Immutable(Blocked, true))
        {
            Console.WriteLine(
                "killed-while-saving: this machine keeps no file from being replaced; the disk stays plain"
            );
            player.Diary.Write(NoImmutableFiles, true);
        }
        if (IsBlocking(player))
        {
            // The energy that grows back while the player is away is the first change that the file cannot take.
            if (life == 0)
            {
                player.StayAway(TimeSpan.FromMinutes(20));
                player.RememberClock();
            }
            ToldOfTheBlockedFile(player, life);
        }

        // Each start falls at another point of a pass: the seed and the start choose which change it cuts before.
        ArmAtPoint(player, 1 + (life * 7 + player.Settings.Seed * 5) % Points);
        // Building first, as the coins are collected from where the builder leaves the camera.
        for (var round = 0; ; round++)
            KillAndRestartScenario.Act(player, round);
    }

    private static bool IsBlocking(Player player) =>
        DiskOf(player.Settings) == Disk.WalletImmutable && !player.Diary.Read(NoImmutableFiles, false);

    /// <summary>
    /// Kills the process just before the change numbered so within one frame's save pass, the whole of which runs in
    /// one frame; a pass with fewer changes moves the point to one it would have reached.
    /// </summary>
    private static void ArmAtPoint(Player player, int point)
    {
        var (frame, count) = (-1, 0);
        player.Files.Changing += (path, change) =>
        {
            if (!path.StartsWith(SaveSystem.SAVE_PATH, StringComparison.Ordinal))
                return;
            if (frame != Frame.Count)
            {
                if (count > 0 && count < point)
                    point = 1 + (point - 1) % count;
                (frame, count) = (Frame.Count, 0);
            }
            if (++count < point)
                return;
            var what = $"{change} of {Path.GetRelativePath(SaveSystem.SAVE_PATH, path)}";
            player.KillWithin(
                TimeSpan.Zero,
                () => Console.WriteLine($"killed-while-saving: killed before change {point} of a pass, the {what}")
            );
            System.Threading.Thread.Sleep(System.Threading.Timeout.Infinite);
        };
    }

    /// <summary>Folders where a pass would stage each file's new text, as the first pass after a commit names them.</summary>
    private static void PutFoldersInTheWay()
    {
        foreach (var folder in (string[])[SaveFiles.Folder, Path.Combine(SaveFiles.Folder, "Backup")])
        foreach (var file in (string[])["Park.gd", SaveFiles.Currency, "Progression.gd"])
        foreach (var suffix in (string[])[".next", ".next-1", ".next-2"])
            Directory.CreateDirectory(Path.Combine(folder, file + suffix, "in the way"));
    }

    /// <summary>The player reads which file cannot be replaced, and that nothing is lost meanwhile.</summary>
    private static void ToldOfTheBlockedFile(Player player, int life)
    {
        var popup = player.WaitFor<MessagePopup>(seconds: 30);
        player.WaitSeconds(0.5f);
        player.CheckEqual(
            (SaveWriteProblem.Cause.NotReplaceable, true),
            (SaveSystem.WriteProblem?.Reason, SaveSystem.WriteProblem?.Kept)
        );
        player.Check(
            player.Sees(Localization.GetText(LocID.Loading__Saves_Blocked_Title)),
            "the popup to say a file is blocked"
        );
        player.Check(player.Sees(SaveFiles.Current(Blocked)), "the popup to name the blocked file");
        if (life == 0)
            player.Shot("blocked");
        player.Click(popup.CurrentLayout.OkButton!.Object);
        player.WaitUntilGone<MessagePopup>();
        player.WaitForIdlePark();
    }

    /// <summary>The disk mended, the next start loads what the last saved, puts every waiting file in place and says so.</summary>
    private static void ComeBack(Player player)
    {
        if (IsBlocking(player))
            player.ExpectError(BlockedError);
        KillAndRestartScenario.Start(player);
        if (IsBlocking(player))
        {
            // Mended in play: within the longest wait between tries, the file takes its text and the player hears so.
            ToldOfTheBlockedFile(player, life: 1);
            Immutable(Blocked, false);
            var popup = player.WaitFor<MessagePopup>(seconds: 30);
            player.WaitSeconds(0.5f);
            player.Check(
                player.Sees(Localization.GetText(LocID.Loading__Saves_SavedAgain_Title)),
                "the popup to say all is saved again"
            );
            player.Shot("saved-again");
            player.Click(popup.CurrentLayout.OkButton!.Object);
            player.WaitUntilGone<MessagePopup>();
        }
        player.WaitUntil(
            () => !File.Exists(Path.Combine(SaveFiles.Folder, "Pass.commit")),
            what: "every file in place"
        );
        player.Check(
            !Directory.EnumerateFiles(SaveSystem.SAVE_PATH, "*.next*", SearchOption.AllDirectories).Any(),
            "no staged text to stay behind"
        );
        KillAndRestartScenario.CheckFiles(player);
        Console.WriteLine(
            $"killed-while-saving: {player.Settings.Kills ?? DefaultKills} kills on the {DiskOf(player.Settings)} disk, and each next start had a whole state"
        );
    }

    /// <summary>Sets or clears the flag that keeps a file from being changed, renamed or deleted; false where it cannot.</summary>
    private static bool Immutable(string file, bool on)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            using var chattr = Process.Start(
                new ProcessStartInfo("chattr", [on ? "+i" : "-i", SaveFiles.Current(file)])
                {
                    RedirectStandardError = true,
                }
            )!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private enum Disk
    {
        Plain,
        FoldersInTheWay,
        WalletImmutable,
    }
}
