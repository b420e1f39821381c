/*
 * Carries a coin amount, its sport and the skip flag to a ceremony, in public fields that
 * Deserialize can overwrite from JSON.
 */
namespace Korvane.Game.Ceremony;

/// <summary>The coins that a podium earned.</summary>
public sealed class SoftCurrencyGainedCeremonyData(int softCurrencyToAdd, bool skipAnimation, SportType sportType)
    : CeremonyData
{
    public int softCurrencyToAdd = softCurrencyToAdd;
    public bool skipAnimation = skipAnimation;
    public SportType sportType = sportType;

    public SoftCurrencyGainedCeremonyData()
        : this(default, default, default) { }
}
