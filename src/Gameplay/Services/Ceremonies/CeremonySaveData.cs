namespace Korvane.Core.Ceremony;

/// <summary>The saved groups of ceremonies, in queue order.</summary>
public sealed class CeremonySaveData : BaseSaveData
{
    public List<List<CeremonySaveDataInstance>> Ceremonies = [];
}
