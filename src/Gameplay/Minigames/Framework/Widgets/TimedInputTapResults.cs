namespace Korvane.Game.Minigames;

/// <summary>Where a timed tap landed.</summary>
public enum TimedInputTapResults
{
    RedZone,
    YellowZone,
    GreenZone,
}
