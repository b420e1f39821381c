using Korvane.Game.UI.Loading;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// With each operation of start-up failing in turn, the game offers to try again, or goes on without what it could
/// not have; it never hangs, and trying again works once the backend answers.
/// </summary>
internal sealed class BackendDownScenario() : Scenario("backend-down")
{
    private const int Coins = 345;

    /// <summary>Each operation that start-up sends, whether the game cannot go on without it, and what it logs.</summary>
    private static readonly (string Operation, bool Needed, string[] Logged)[] StartUp =
    [
        ("LoginWithAndroidDeviceID", true, [Unavailable]),
        ("GetTime", true, [Unavailable]),
        ("GetUserData", true, ["Failed to get save files"]),
        // Without the entity's token, the gifts cannot be asked for either.
        ("GetEntityToken", false, [Unavailable, "Failed to get object data"]),
        ("GetTitleData", false, [Unavailable]),
        ("GetPlayerProfile", false, [Unavailable]),
    ];

    private const string Unavailable = "The service is unavailable";

    public override IReadOnlyList<Action<Player>> Lives =>
        [FirstStart, .. StartUp.Select(step => StartWithout(step.Operation, step.Needed, step.Logged))];

    private static string TryAgain => Localization.GetText(LocID.Loading__View_Retry_Button);

    private static void FirstStart(Player player) => player.StartGame(new PreparedSave { Coins = Coins });

    private static Action<Player> StartWithout(string operation, bool needed, string[] logged) =>
        player =>
        {
            var faults = player.Host.Online.Faults;
            faults.Fail(operation);
            Array.ForEach(logged, player.ExpectError);
            player.Boot();
            player.WaitUntil(
                () => OffersToTryAgain(player) || MenuIsReady(),
                what: $"the offer to try again or the menu without {operation}"
            );
            player.CheckEqual(needed, OffersToTryAgain(player));

            if (needed)
            {
                player.Shot($"without-{operation}");
                player.ClickText(TryAgain);
                player.WaitUntil(() => OffersToTryAgain(player), what: "the offer again while the backend is down");
                faults.Clear();
                player.ClickText(TryAgain);
            }
            player.PressPlay();
            player.Check(faults.CallsTo(operation) > 0, $"start-up sends {operation}");
            player.CheckEqual(Coins, Services.CurrencyService.Get(GameCurrencyTypes.Coins));
            player.Check(ServerManager.Instance.IsLoggedIn);
        };

    private static bool OffersToTryAgain(Player player) =>
        Scenes.Find<MessagePopup>() is not null && Sight.Labelled(TryAgain).Any();

    private static bool MenuIsReady() => Scenes.Find<LaunchMenu>() is { playButton.Interactable: true };
}
