namespace Korvane.Core.Ceremony;

/// <summary>A ceremony's data. A saved kind's record needs a parameterless constructor.</summary>
public interface ICeremonyData
{
    /// <summary>Fills the record from the JSON that was written for it.</summary>
    void Deserialize(string data);
}
