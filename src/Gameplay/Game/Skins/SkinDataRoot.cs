namespace Korvane.Game.Skins;

/// <summary>The colours that each stadium can be given.</summary>
public sealed class SkinDataRoot : ManagedDataRoot
{
    public Dictionary<ZoneEnum, SkinDataList> skinDatas = [];

    /// <summary>
    /// A zone without an entry gets a new empty list, so callers can loop over the result without a
    /// null check.
    /// </summary>
    public List<SkinData> GetSkinDataForStadium(ZoneEnum zone) => skinDatas.GetValueOrDefault(zone)?.SkinDatas ?? [];

    public sealed class SkinDataList
    {
        [JsonProperty("skinDatas")]
        public List<SkinData> SkinDatas { get; set; } = [];
    }
}
