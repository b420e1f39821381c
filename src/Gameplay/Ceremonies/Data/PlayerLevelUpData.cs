namespace Korvane.Game.Ceremony;

/// <summary>The level that the player has reached.</summary>
public sealed class PlayerLevelUpData(int newLevel) : CeremonyData
{
    public int newLevel = newLevel;

    public PlayerLevelUpData()
        : this(default) { }
}
