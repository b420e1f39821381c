using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Shows a limited-time offer; never more than one in a row.</summary>
public sealed class ShopOfferCeremony(IComparable id, ICeremonyData? data)
    : PopupCeremony<ShopOfferCeremonyData>(id, data, View.ShopOfferView)
{
    public override bool Unique => true;

    protected override bool HidesHud => true;
}
