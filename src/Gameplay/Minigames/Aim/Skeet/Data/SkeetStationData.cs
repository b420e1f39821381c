namespace Korvane.Game.Minigames.Skeet;

/// <summary>The clays of one station, in the order they are thrown.</summary>
public sealed class SkeetStationData : JsonDataClass
{
    public List<PigeonLaunchingData> pigeonLaunchingData = [];
}
