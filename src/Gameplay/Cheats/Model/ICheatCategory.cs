namespace Korvane.Core.CheatsManager;

/// <summary>A section of the cheat menu.</summary>
public interface ICheatCategory
{
    string Name { get; }
    List<BaseCheat> Cheats { get; set; }
}
