/*
 * Compares an athlete's level with the threshold in the condition's values. Initialize reads the
 * current level from the athlete service, and later messages carry the new one; assigning
 * CurrentValue is what reports a fulfilled condition.
 */
using Korvane.Game.AthleteModule;

namespace Korvane.Game.ContentUnlocks.UnlockConditions;

/// <summary>Follows the level of one sport's athlete.</summary>
public sealed class AthleteLevelReached(ContextTriggerData data, Action<ContextTriggerData>? onContextTriggered)
    : BaseContextTrigger(data, onContextTriggered)
{
    public const int SPORT_ID_INDEX = 0;
    public const int LEVEL_REQUIRED_INDEX = 1;

    /// <summary>
    /// Both values must be present when the trigger is constructed: this initialiser reads the
    /// first, and the base constructor reads the second through UnlockValue.
    /// </summary>
    private readonly SportType sportType = (SportType)data.Values[SPORT_ID_INDEX];

    public override int UnlockValue => Data.Values[LEVEL_REQUIRED_INDEX];

    public override void Initialize()
    {
        MessageRelay.Register(this, typeof(AthleteModuleMessages));
        CurrentValue = Services.AthleteModuleService.GetAthlete(sportType).Level;
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is not AthleteModuleMessages)
            throw new ArgumentException($"Unhandled message type : {message.GetType().Name}");

        // Levels of other sports' athletes must not overwrite this measurement.
        if (data is [AthleteInfo athlete, ..] && athlete.Sport == sportType)
            CurrentValue = athlete.Level;
    }
}
