using Korvane.Game.UI.Loading;

namespace Korvane.Game.Achievements;

/// <summary>Counts buildings, which can only be done once the park has created them.</summary>
public abstract class BuildingAchievementContextTrigger(
    ContextTriggerData data,
    Action<ContextTriggerData>? onContextTriggered
)
    : CountingAchievementContextTrigger(
        data,
        onContextTriggered,
        BuilderEvent.BuildingPlacementChanged,
        BuilderEvent.BuildingDropped,
        LoadingMessages.BuildingsCreated
    )
{
    public const int UNLOCK_VALUE_INDEX = 1;

    public override int UnlockValue => Data.Values[UNLOCK_VALUE_INDEX];
    protected override bool CountsAtStart => false;
}
