using Korvane.Core.Ceremony;
using Korvane.Game.Ceremony;
using Korvane.Testing;

namespace Korvane.Tests.Ceremonies;

public sealed class BuffClaimCeremonyTests : GameTest
{
    [Fact]
    public void ABuffWaitingForTheHudLeavesTheClicksThatBringItBack()
    {
        StartUp();
        SaveSystem.GetComponent<CeremonySaveComponent>().CeremonyFactory = new CeremonyFactory();
        var buff = ManagedDataHandler.DataResources.GetSubDataOfType<BuffReward>().First();
        Services.CeremonyService.TriggerCeremony(CeremonyIds.BuffClaimCeremony, new BuffClaimCeremonyData(buff));
        Services.CeremonyService.ActivateCeremonies();
        StepSeconds(1);

        // Without a HUD, as in a close-up, whose close button must still answer.
        Assert.True(Services.CeremonyService.IsCeremonyRunning);
        Assert.False(ViewManager.Instance.IsViewActive(View.SpinningViewBelowTutorial));

        // What is bought meanwhile, as in the shop opened from there, is shown at once.
        var gems = ManagedDataHandler
            .DataResources.GetSubDataOfType<CurrencyReward>()
            .First(each => each.CurrencyType == GameCurrencyTypes.Gems);
        Services.CeremonyService.TriggerCeremony(CeremonyIds.ClaimCeremony, new ClaimCeremonyData([gems]));
        Services.CeremonyService.ActivateCeremonies();
        StepUntil(() => ViewManager.Instance.IsViewActive(View.ClaimCeremony), maxSeconds: 5);
    }
}
