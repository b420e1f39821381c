/*
 * Carries one medal change of a sports event to a ceremony, in public fields that JSON can save
 * and Deserialize fills in again.
 */
namespace Korvane.Game.Ceremony;

/// <summary>An event whose medal got better.</summary>
public sealed class MedalGainedCeremonyData(
    int oldPosition,
    Medals oldValue,
    Medals newValue,
    SportType sportType,
    SportEventType sportEventType
) : CeremonyData
{
    public int oldPosition = oldPosition;
    public Medals oldValue = oldValue;
    public Medals newValue = newValue;
    public SportType sportType = sportType;
    public SportEventType sportEventType = sportEventType;

    /// <summary>
    /// Starts from default values, for Deserialize to overwrite.
    /// </summary>
    public MedalGainedCeremonyData()
        : this(default, default, default, default, default) { }
}
