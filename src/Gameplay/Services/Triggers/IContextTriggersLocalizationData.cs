namespace Korvane.Core.ContextTriggers;

/// <summary>Puts conditions into words.</summary>
public interface IContextTriggersLocalizationData
{
    List<string> SeparatorsPermutative { get; }
    List<string> SeparatorsAggregative { get; }
    List<ContextTriggerText> ContextTriggerText { get; }

    string GetString(
        IReadOnlyList<ContextTriggerData> unlockConditions,
        MultiConditionsOption multiConditionsOption,
        int targetId
    );

    /// <summary>The text of the condition at index <paramref name="conditionId"/>.</summary>
    string GetStringOnSpecificCondition(
        IReadOnlyList<ContextTriggerData> unlockConditions,
        int conditionId,
        int targetId
    );
}
