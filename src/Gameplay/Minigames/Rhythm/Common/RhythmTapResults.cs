namespace Korvane.Game.Minigames;

/// <summary>How well an input met a note. A note that nothing met is <see cref="Fail"/>; an input that met nothing is out of range.</summary>
public enum RhythmTapResults
{
    OutOfRange = -1,
    Good = 0,
    Perfect = 1,
    Fail = 2,
}
