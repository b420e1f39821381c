namespace Korvane.Core.ContentUnlocks;

/// <summary>Every unlock so far, oldest first.</summary>
public sealed class ContentUnlockSaveData : BaseSaveData
{
    public List<SaveDataStruct> ContentUnlockedStatusList = [];
}
