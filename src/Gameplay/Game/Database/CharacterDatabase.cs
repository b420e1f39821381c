using Korvane.Game.AthleteModule;

namespace Korvane.Game.Database;

/// <summary>The table of who can wear what.</summary>
public sealed class CharacterDatabase : GameDatabase
{
    public AthleteCustomizationData AthleteCustomizationData { get; private set; } = null!;

    public override void Init() => AthleteCustomizationData = GetData<AthleteCustomizationData>();
}
