namespace Korvane.Game.AthleteModule;

/// <summary>Skin phototypes from lightest to darkest; there is no zero.</summary>
public enum Phototype
{
    Phototype_1 = 1,
    Phototype_2,
    Phototype_3,
    Phototype_4,
    Phototype_5,
    Phototype_6,
}
