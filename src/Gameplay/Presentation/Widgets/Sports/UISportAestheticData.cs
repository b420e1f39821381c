namespace Korvane.Game.UI;

/// <summary>The colours and pictures that stand for each sport in the interface.</summary>
public sealed class UISportAestheticData : ManagedDataRoot
{
    public Dictionary<SportType, UISportAestheticCharacteristics> sportDataDictionary = [];

    public IReadOnlyDictionary<SportType, UISportAestheticCharacteristics> GetSportDataDictionary() =>
        sportDataDictionary;
}
