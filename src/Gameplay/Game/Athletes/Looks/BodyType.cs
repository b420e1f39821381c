namespace Korvane.Game.AthleteModule;

/// <summary>The two bodies that an athlete can have.</summary>
public enum BodyType
{
    Male,
    Female,
}
