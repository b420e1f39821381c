namespace Korvane.Game.AthleteModule;

/// <summary>The saved athletes, at most one a sport.</summary>
public sealed class AthleteModuleSaveData : BaseSaveData
{
    public List<AthleteInfo> athleteData = [];
}
