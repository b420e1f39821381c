namespace Korvane.Playtest.Scenarios;

/// <summary>
/// The computer renamed and its preferences damaged at once: the device's id changes and the id kept in the
/// preferences is gone, yet the game goes on with the same player, the same saves and the same account.
/// </summary>
internal sealed class RenamedMachineScenario() : Scenario("renamed-machine")
{
    private const int Coins = 4321;

    public override IReadOnlyList<Action<Player>> Lives => [Play, ComeBackRenamed];

    private static string PreferenceFile => Path.Combine(App.DataPath, "preferences.json");

    private static void Play(Player player)
    {
        player.StartGame(new PreparedSave { Coins = Coins }.WithGold(SportType.HundredMeters, SportEventType.Amateur));
        player.WaitUntil(() => File.Exists(SaveFiles.Current(SaveFiles.Currency)));
        player.Diary.Write("account", SaveFiles.Account);
        Preferences.Save();

        // As the power goes, the preferences are found half written, and the machine comes back under a new name.
        File.WriteAllText(PreferenceFile, File.ReadAllText(PreferenceFile)[..40]);
        player.RenameMachine("renamed-desk/new-user");
        player.ExpectErrorAtNextStart("cannot be used");
        player.Kill();
    }

    private static void ComeBackRenamed(Player player)
    {
        player.StartGame();
        player.CheckEqual(player.Diary.Read<string>("account"), SaveFiles.Account);
        player.CheckEqual(Coins, Services.CurrencyService.Get(GameCurrencyTypes.Coins));
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(SportType.HundredMeters, SportEventType.Amateur)
        );
        player.Check(
            Directory.GetFiles(App.DataPath, "preferences.json.damaged-*").Length == 1,
            "the damaged preferences to be kept aside"
        );
        player.Shot("same-game");
    }
}
