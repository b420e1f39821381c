using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Ceremony data whose public fields are its saved form.</summary>
public abstract class CeremonyData : ICeremonyData
{
    public void Deserialize(string data) => JsonConvert.PopulateObject(data, this);
}
