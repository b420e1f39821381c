namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// One scripted free throw: the play before it, both teams' running totals as it is set up (the player's made throws
/// come on top), and the windows of a perfect pull.
/// </summary>
public sealed class BasketballShotData : JsonDataClass
{
    /// <summary>Seconds of pulling allowed, before the athlete's extra time.</summary>
    public float timer;

    /// <summary>Points for the player's team if the throw goes in.</summary>
    public int shotValue;

    /// <summary>The address of the play that leads to the throw.</summary>
    public string scenarioPath = "";
    public int defaultPlayerScore;
    public int aiScore;

    /// <summary>The perfect power window's full width, in percent; the key is spelt so in the tables.</summary>
    public float pullLenghtPercentagePerfectShot = 20;

    /// <summary>The perfect power window's centre, in percent.</summary>
    public float pullPositionPerfectShot = 50;
    public float underShotMaxMultiplier = 1;
    public float aboveShotMaxMultiplier = 1;

    /// <summary>The perfect angle window's full width, in degrees.</summary>
    public float perfectShotSlingshotAngle = 30;
    public float sideShotMaxMultiplier = 1;

    /// <summary>How far either side of the play's aiming angle a pull is taken, in degrees.</summary>
    public float maxSlingshotAngle = 30;
}
