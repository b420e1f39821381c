namespace Korvane.Game.Ceremony;

/// <summary>The leaderboard score that a podium earned, and the stadium's part in it.</summary>
public sealed class ScoreGainedCeremonyData(
    int scoreToAdd,
    bool skipAnimation,
    SportType sport,
    int stadiumLevel,
    float stadiumMultiplier
) : CeremonyData
{
    public int scoreToAdd = scoreToAdd;
    public bool skipAnimation = skipAnimation;
    public SportType sport = sport;
    public int stadiumLevel = stadiumLevel;
    public float stadiumMultiplier = stadiumMultiplier;

    public ScoreGainedCeremonyData()
        : this(default, default, default, default, default) { }
}
