namespace Korvane.Core.Ceremony;

/// <summary>The priority of one kind of ceremony; heavier plays first.</summary>
public sealed class CeremonyWeightData : JsonDataClass
{
    public string ceremonyId = "";
    public int weight;
}
