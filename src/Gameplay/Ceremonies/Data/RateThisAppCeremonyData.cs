using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>The rating ceremony needs no data, but a saved ceremony must have a record.</summary>
public sealed class RateThisAppCeremonyData : ICeremonyData
{
    public void Deserialize(string data) { }
}
