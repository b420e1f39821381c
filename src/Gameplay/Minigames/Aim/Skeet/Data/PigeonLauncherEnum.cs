namespace Korvane.Game.Minigames.Skeet;

/// <summary>The house that throws a clay. Sent as a message too: true when a clay is thrown from that side, false once it is in view.</summary>
public enum PigeonLauncherEnum
{
    Left,
    Right,

    /// <summary>A launch that counts but throws nothing.</summary>
    None,
}
