/*
 * Loads the athlete level root in Init and reads the per-sport stats straight from it, so
 * AthleteData throws before Init has run.
 */
using Korvane.Game.AthleteModule;

namespace Korvane.Game.Database;

/// <summary>The tables of athlete levels.</summary>
public sealed class AthleteDatabase : GameDatabase
{
    public AthleteModuleData AthleteModuleData { get; private set; } = null!;
    public Dictionary<SportType, BaseAthleteStats> AthleteData => AthleteModuleData.athleteData;

    public override void Init() => AthleteModuleData = GetData<AthleteModuleData>();
}
