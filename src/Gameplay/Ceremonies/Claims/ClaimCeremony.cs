using Korvane.Core.Ceremony;
using Korvane.Game.Boot;

namespace Korvane.Game.Ceremony;

/// <summary>Shows what the player has bought, earned or been given, and grants it when the view closes.</summary>
public sealed class ClaimCeremony(IComparable id, ICeremonyData? data) : ParkCeremony(id, data), IMessageObserver
{
    private readonly ClaimCeremonyData ceremonyData = (ClaimCeremonyData)data!;

    // One left over from before a reload has been replaced by its saved copy, which will grant the rewards.
    private bool IsQueued => Services.CeremonyService.FindCeremony(CeremonyId, Data) == this;

    public override IEnumerator HandleCeremony()
    {
        BuilderCamera.LockInput(this);
        yield return Open(View.ClaimCeremony, ceremonyData);
        // Only the claim that is on the screen may take the view's closing for its own.
        MessageRelay.Register(this, typeof(ViewEvent));
        yield return Wait.While(() => IsQueued && Views.OpenViews.Any(view => view.ViewID == View.ClaimCeremony));
        MessageRelay.UnregisterFromAll(this);

        BuilderCamera.UnlockInput(this);
        UnblockClicks();
        if (ceremonyData.Rewards.OfType<BuffReward>().FirstOrDefault() is { } buff)
            Views.GetView<GameShopView>(View.ShopView)?.SetupBuffGainedCeremony(buff);
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is not ViewEvent.ViewClosed || data is not [int viewId, ..] || viewId != View.ClaimCeremony)
            return;
        MessageRelay.UnregisterFromAll(this);
        if (!ServicesInitializer.ServicesInitialized || !IsQueued)
            return;
        foreach (var reward in ceremonyData.Rewards)
            Services.RewardService.GiveReward(reward);
        LeaveQueue();
    }
}
