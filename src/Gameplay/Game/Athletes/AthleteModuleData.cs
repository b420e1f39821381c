namespace Korvane.Game.AthleteModule;

/// <summary>Each sport's table of athlete levels, and its presentation texts.</summary>
public sealed class AthleteModuleData : ManagedDataRoot
{
    public Dictionary<SportType, BaseAthleteStats> athleteData = [];
    public Dictionary<SportType, GenderedAthleteLocalization> genderedAthleteLocalizations = [];
}
