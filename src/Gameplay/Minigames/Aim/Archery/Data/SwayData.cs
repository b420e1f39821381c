namespace Korvane.Game.Minigames.Archery;

/// <summary>How the crosshair wanders around where it is held. The keys start with a capital.</summary>
public sealed class SwayData : JsonDataClass
{
    /// <summary>One sway movement takes 1 / Speed seconds.</summary>
    public float Speed;

    /// <summary>In interface units: the farthest that one sway goes.</summary>
    public float Magnitude;
    public Curve SlowInAndOut = Curve.Linear((0, 1), (1, 1));
}
