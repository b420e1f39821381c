namespace Korvane.Game.Ceremony;

/// <summary>The medal step, or the cheat, that earned experience.</summary>
public sealed class ExperienceGainedData(
    SportType sport,
    SportEventType sportEvent,
    Medals oldMedal,
    Medals newMedal,
    bool skipAnimation
) : CeremonyData
{
    public SportType sport = sport;
    public SportEventType sportEvent = sportEvent;
    public Medals oldMedal = oldMedal;
    public Medals newMedal = newMedal;
    public bool skipAnimation = skipAnimation;

    /// <summary>Experience given directly; 0 when it comes from the medals.</summary>
    public int cheatExp;

    public ExperienceGainedData(int cheatExp, bool skipAnimation)
        : this(default, default, default, default, skipAnimation) => this.cheatExp = cheatExp;

    public ExperienceGainedData()
        : this(default, default, default, default, default) { }
}
