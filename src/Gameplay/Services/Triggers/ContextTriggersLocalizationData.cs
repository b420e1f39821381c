/*
 * Builds display text for conditions from text entries matched on both the condition's kind and
 * the place of display. GetString words a whole list and joins the parts, while
 * GetStringOnSpecificCondition words a single position; both fill the placeholders through Format.
 * A condition without a matching entry contributes no text.
 */
using System.Text;

namespace Korvane.Game.ContextTriggers;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>The wording of unlock conditions, by kind and by place in the interface.</summary>
public class ContextTriggersLocalizationData : ManagedDataRoot, IContextTriggersLocalizationData
{
    [JsonProperty("separatorsPermutative")]
    public List<string> SeparatorsPermutative { get; init; } = [];

    [JsonProperty("separatorsAggregative")]
    public List<string> SeparatorsAggregative { get; init; } = [];

    [JsonProperty("contextTriggerText")]
    public List<ContextTriggerText> ContextTriggerText { get; init; } = [];

    public string GetString(
        IReadOnlyList<ContextTriggerData> unlockConditions,
        MultiConditionsOption multiConditionsOption,
        int targetId
    )
    {
        var separators =
            multiConditionsOption == MultiConditionsOption.Permutative ? SeparatorsPermutative : SeparatorsAggregative;
        var result = new StringBuilder();
        foreach (var (index, condition) in unlockConditions.Index())
        {
            // The last matching entry wins when several share a kind and a target.
            if (ContextTriggerText.FindLast(Describes(condition, targetId)) is not { } entry)
                continue;
            // Only the first separator of the chosen list is used, so that list must have an entry
            // once a later condition is worded.
            if (index > 0)
                result.Append(Localization.GetText(separators[0]));
            result.Append(Format(entry, condition.Values));
        }
        return result.ToString();
    }

    /// <summary>
    /// Here conditionId is a position in the list, not a kind. A position out of range, or a
    /// condition without wording, gives an empty string.
    /// </summary>
    public string GetStringOnSpecificCondition(
        IReadOnlyList<ContextTriggerData> unlockConditions,
        int conditionId,
        int targetId
    ) =>
        unlockConditions.ElementAtOrDefault(conditionId) is { } condition
        && ContextTriggerText.Find(Describes(condition, targetId)) is { } entry
            ? Format(entry, condition.Values)
            : "";

    private static Predicate<ContextTriggerText> Describes(ContextTriggerData condition, int targetId) =>
        entry => entry.TriggerId == condition.ContextTriggerId && entry.TargetId == targetId;

    /// <summary>The last value is the threshold, shown as a number; the others each pick a name.</summary>
    private static string Format(ContextTriggerText entry, List<int> values)
    {
        var text = Localization.GetText(entry.LocId);
        foreach (var (index, value) in values.Index())
        {
            // With values [2, 10], {0} becomes the text of SubAssociations[2] and {1} the
            // formatted 10. With the single value [5], {0} is already the threshold. A value
            // outside SubAssociations leaves its placeholder in the text.
            if (index == values.Count - 1)
                text = text.Replace($"{{{index}}}", Utils.FormatNumber(value));
            else if (entry.SubAssociations.ElementAtOrDefault(value) is { } nameId)
                text = text.Replace($"{{{index}}}", Localization.GetText(nameId));
        }
        return text;
    }
}
