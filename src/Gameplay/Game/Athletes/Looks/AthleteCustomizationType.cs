namespace Korvane.Game.AthleteModule;

/// <summary>The kinds of choice that make up an athlete's looks.</summary>
public enum AthleteCustomizationType
{
    SkinColor,
    BodyType,
    Hairdo,
    HairColor,
    Outfit,
    Face,
}
