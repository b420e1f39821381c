namespace Korvane.Core.Buffs;

/// <summary>The held buffs that are not scoped, oldest first.</summary>
public sealed class BuffSaveData : BaseSaveData
{
    public List<Buff> Buffs = [];
}
