/*
 * Stores the held buffs and removes one by reference, since Buff defines no equality.
 */
namespace Korvane.Core.Buffs;

/// <summary>Keeps buffs across restarts.</summary>
public sealed class BuffSaveComponent : SaveComponentTemplate<BuffSaveData>
{
    public override string SaveFileName => "Buffs.gd";
    public override uint TargetVersion => 1;

    public void RemoveBuff(Buff buff) => SaveData.Buffs.Remove(buff);
}
