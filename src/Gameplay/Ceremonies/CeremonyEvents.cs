namespace Korvane.Game.Ceremony;

/// <summary>Signals that a ceremony's animation or popup has ended. None carries a payload.</summary>
public enum CeremonyEvents
{
    ExperienceGainedAnimationCompleted,
    SoftCurrencyGainedAnimationCompleted,
    StadiumLevelUpCompleted,
    MedalGainedAnimationCompleted,
    ScoreGainedAnimationCompleted,
    RateThisAppPopupClosed,
}
