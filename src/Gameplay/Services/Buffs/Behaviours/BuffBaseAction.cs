namespace Korvane.Core.Buffs;

/// <summary>Runs when a buff starts and, if its data says so, when it ends.</summary>
public abstract class BuffBaseAction : JsonDataClass
{
    public abstract void DoAction();
}
