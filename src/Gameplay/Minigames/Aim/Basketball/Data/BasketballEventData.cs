namespace Korvane.Game.Minigames.Basketball;

/// <summary>One difficulty of basketball. Its last two rounds are the bronze final and the gold final.</summary>
public sealed class BasketballEventData : ManagedSubData
{
    public List<BasketballRoundData> roundsData = [];

    /// <summary>
    /// Seconds that a key or a button held from the start takes to fill the whole pull, at athlete level 1; each level
    /// has its own factor of it.
    /// </summary>
    public float heldFillSeconds = 1.2f;

    /// <summary>
    /// The share of each throw's perfect power window that a held pull keeps: a fill that runs by itself only asks
    /// for the moment to let go, where a hand must also find the length and the line.
    /// </summary>
    public float heldWindowShare = 1;

    /// <summary>
    /// How far a held pull sways aside at most, as a share of the widest angle off straight at which the arc still ends
    /// in the rim: the line that a hand finds with a pointer, a held key or stick must keep.
    /// </summary>
    public float heldSwayShare;

    public IReadOnlyList<BasketballRoundData> RoundsData => roundsData;
}
