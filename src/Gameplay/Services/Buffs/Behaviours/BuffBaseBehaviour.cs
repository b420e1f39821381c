namespace Korvane.Core.Buffs;

/// <summary>Base of the rules that buff data can carry.</summary>
public abstract class BuffBaseBehaviour;
