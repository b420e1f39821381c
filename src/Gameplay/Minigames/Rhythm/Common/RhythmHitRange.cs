namespace Korvane.Game.Minigames.Common.Rhythm;

/// <summary>One timing window: an input at most <see cref="range"/> seconds from its note gets <see cref="resultId"/>.</summary>
public sealed class RhythmHitRange(int resultId, float range)
{
    /// <summary>A <see cref="RhythmTapResults"/> value.</summary>
    public int resultId = resultId;

    /// <summary>Half the window's width, in song seconds.</summary>
    public float range = range;
}
