namespace Korvane.Game.Gift;

/// <summary>What a gift from the backend holds.</summary>
public enum GiftType
{
    SoftCurrency,
    HardCurrency,
    Energy,
    Bundle,
}
