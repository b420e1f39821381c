namespace Korvane.Game.Minigames;

/// <summary>
/// The tuning of a sport whose one-against-one matches come in parts, between which the in-play HUD shows the change
/// of points (<see cref="MatchScoreSwap"/>). Times are in seconds.
/// </summary>
public abstract class MatchScoreData : BaseMinigameData
{
    public float scoreChangePreDelay = 1;
    public float scoreChangeHoldDuration = 1;

    /// <summary>The share of the hold after which the new points show.</summary>
    public float scoreChangeTiming = 0.5f;
    public float scoreMoveDuration = 1;
    public float scoreChangePostDelay = 1;
    public float flagFadeOutDuration = 1;

    public ScoreSwapTimings ScoreSwap =>
        new(scoreChangeHoldDuration, scoreChangeTiming, scoreMoveDuration, flagFadeOutDuration);
}
