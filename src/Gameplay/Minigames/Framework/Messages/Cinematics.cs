namespace Korvane.Game.MessageStructs;

/// <summary>Payloads of the cinematic messages.</summary>
public static class Cinematics
{
    /// <summary>A trigger clip started (<c>fadeIn</c>) or ended.</summary>
    public readonly record struct TimelineTrigger(CustomTrackContext context, bool fadeIn);
}
