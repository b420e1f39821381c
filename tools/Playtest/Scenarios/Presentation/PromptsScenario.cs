/*
 * Accepts the notification and rating prompts in one life, then starts again and checks that both
 * answers were kept. Accept has to run before ComeBack, which answers nothing itself and only
 * reads the services.
 */
namespace Korvane.Playtest.Scenarios;

/// <summary>Accepting either prompt goes through the platform's own popup, closes the prompt and is remembered.</summary>
internal sealed class PromptsScenario() : Scenario("prompts")
{
    public override IReadOnlyList<Action<Player>> Lives => [Accept, ComeBack];

    private static void Accept(Player player)
    {
        player.StartToMenu();
        // Both flags must start out false, or the checks in ComeBack could pass without the clicks
        // made here.
        player.Check(!Services.NotificationService.IsPermissionSet && !Services.RateThisAppService.HasRatedApp);

        Services.NotificationService.Handler.ShowPopup();
        player.Click("Accept");
        player.WaitUntilGone<AllowNotificationsView>(5);

        Services.RateThisAppService.Handler.ShowPopup();
        player.Click("Accept");
        player.WaitUntilGone<RateThisAppView>(5);
    }

    private static void ComeBack(Player player)
    {
        player.StartToMenu();
        player.Check(
            Services.NotificationService.IsPermissionSet && Services.NotificationService.IsNotificationsEnabled
        );
        player.Check(Services.RateThisAppService.HasRatedApp);
    }
}
