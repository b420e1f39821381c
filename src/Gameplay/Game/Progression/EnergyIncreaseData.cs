namespace Korvane.Game.Progression;

/// <summary>How much a level adds to the energy tank, and how far reaching it fills the tank.</summary>
public struct EnergyIncreaseData
{
    public int MaxEnergy;
    public int CurrentEnergyTarget;
}
