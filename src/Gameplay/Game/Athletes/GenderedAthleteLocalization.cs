namespace Korvane.Game.AthleteModule;

/// <summary>The texts that present a sport's athlete; their lines are separated by "&lt;br&gt;".</summary>
public struct GenderedAthleteLocalization
{
    public string femaleLocId;
    public string maleLocId;
}
