/*
 * Takes the level from the progression service at Initialize, then from the payload of each
 * LevelChanged message. The base class compares it with the only value this kind reads.
 */
namespace Korvane.Game.ContentUnlocks.UnlockConditions;

/// <summary>Follows the player's level.</summary>
public sealed class FameReachedContextTrigger(ContextTriggerData data, Action<ContextTriggerData>? onContextTriggered)
    : BaseContextTrigger(data, onContextTriggered)
{
    public const int FAME_LEVEL_REQUIRED_INDEX = 0;
    private const int NEW_LEVEL_INDEX = 0;

    public override int UnlockValue => Data.Values[FAME_LEVEL_REQUIRED_INDEX];

    public override void Initialize()
    {
        MessageRelay.Register(this, typeof(ProgressionMessage));
        CurrentValue = Services.ProgressionService.CurrentLevel;
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        // Other progression messages are ignored. The payload's first element must be a boxed int,
        // or the cast throws.
        if (message is ProgressionMessage.LevelChanged)
            CurrentValue = (int)data[NEW_LEVEL_INDEX];
    }
}
