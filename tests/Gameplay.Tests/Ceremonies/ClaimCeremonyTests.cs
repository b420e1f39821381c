/*
 * Queues two equal gem claims and closes their views one after the other, checking the balance
 * before each closing and at the end. Removing the view is what completes a claim and lets the
 * next one show.
 */
using Korvane.Core.Ceremony;
using Korvane.Game.Ceremony;
using Korvane.Testing;

namespace Korvane.Tests.Ceremonies;

public sealed class ClaimCeremonyTests : GameTest
{
    private static int Gems => Services.CurrencyService.Get(GameCurrencyTypes.Gems);

    [Fact]
    public void EachWaitingClaimShowsItsViewAndGrantsOnce()
    {
        StartUp();
        SaveSystem.GetComponent<CeremonySaveComponent>().CeremonyFactory = new CeremonyFactory();
        var reward = ManagedDataHandler
            .DataResources.GetSubDataOfType<CurrencyReward>()
            .First(each => each.CurrencyType == GameCurrencyTypes.Gems);
        Services.CeremonyService.TriggerCeremony(CeremonyIds.ClaimCeremony, new ClaimCeremonyData([reward]));
        Services.CeremonyService.TriggerCeremony(CeremonyIds.ClaimCeremony, new ClaimCeremonyData([reward]));
        Services.CeremonyService.ActivateCeremonies();

        for (var claimed = 0; claimed < 2; claimed++)
        {
            StepUntil(() => ViewManager.Instance.IsViewActive(View.ClaimCeremony));
            // Nothing is granted while a claim is only waiting or showing: the balance is 0 at the
            // first view and one reward at the second.
            Assert.Equal(claimed * reward.Value, Gems);
            ViewManager.Instance.RemoveView(View.ClaimCeremony);
        }
        // Leaves time for a surplus grant to show up in the balance.
        StepSeconds(1);

        Assert.Equal(2 * reward.Value, Gems);
        Assert.False(Services.CeremonyService.IsCeremonyRunning);
    }
}
