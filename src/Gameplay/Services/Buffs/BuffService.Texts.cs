/*
 * Writes stat modifiers, remaining times, titles and descriptions of buffs into localized texts.
 * Each path finds the buff or stat, sets the text's ID and then fills in its parameters. The
 * duration overload for a stat picks one active buff and hands its id to the overload for a single
 * buff. An unknown buff id leaves the text as it was.
 */
using System.Globalization;

namespace Korvane.Core.Buffs;

// Writes buffs into the texts of the interface.
public sealed partial class BuffService
{
    public void SetStatModifierValue(
        LocalizedText localizedText,
        BuffStatType statType,
        string? owner,
        IReadOnlyDictionary<string, object>? conditionParameters,
        bool showMultiplicativeAsPercentage,
        bool showPositiveWithAdditionSign
    )
    {
        var modifier = GetStatModifierValue(statType, owner, conditionParameters, showMultiplicativeAsPercentage);
        localizedText.SetID(GetRules(statType).RawValueLocText);
        // With the sign asked for, 5 reads +5, while zero stays bare.
        localizedText.SetParameter("0", FormatModifier(modifier, showPositiveWithAdditionSign));
    }

    public void SetBuffDurationText(LocalizedText localizedText, string buffId, DurationFormatType format)
    {
        if (GetBuffDataFromId(buffId) is null)
            return;

        var left = GetDurationLeftAsStruct(buffId, null);
        localizedText.SetID(
            format == DurationFormatType.AddZeroToSecondsOnly
                ? genericData.LocIdMinutesDuration
                : genericData.LocIdFullDuration
        );
        // For 1 h 5 m 7 s, AddZeroToEverything gives 01, 05, 07 and AddZeroToMinutesAndBelow 1,
        // 05, 07. AddZeroToSecondsOnly gives 1, 5, 07, and DoNothing 1, 5, 7.
        SetPart("h", left.Hours, format is DurationFormatType.AddZeroToEverything);
        SetPart(
            "m",
            left.Minutes,
            format is DurationFormatType.AddZeroToEverything or DurationFormatType.AddZeroToMinutesAndBelow
        );
        SetPart("s", left.Seconds, format is not DurationFormatType.DoNothing);

        // A negative part is written as 0.
        void SetPart(string key, int value, bool padded) =>
            localizedText.SetParameter(
                key,
                Math.Max(value, 0).ToString(padded ? "00" : "0", CultureInfo.InvariantCulture)
            );
    }

    public void SetBuffDurationText(
        LocalizedText localizedText,
        BuffStatType statType,
        DurationFormatType format,
        DurationDisplayPriority priority
    )
    {
        // The choice goes by the DurationInSeconds of the buff's data, but the text then shows
        // that buff's time left. With no active buff, MinBy and MaxBy give null.
        var candidates = GetAllActiveBuffDataRelatedToStatType(statType);
        var shown =
            priority == DurationDisplayPriority.PreferLowest
                ? candidates.MinBy(data => data.DurationInSeconds)
                : candidates.MaxBy(data => data.DurationInSeconds);
        if (shown is null)
            this.LogError($"Trying to set duration text for stat {statType} but there are no associated buffs alive!");
        else
            SetBuffDurationText(localizedText, shown.UniqueID, format);
    }

    public void SetBuffTitleText(LocalizedText localizedText, string buffId)
    {
        if (GetBuffDataFromId(buffId) is { } data)
            localizedText.SetID(data.Title);
    }

    public void SetBuffDescriptionText(LocalizedText localizedText, string buffId)
    {
        if (GetBuffDataFromId(buffId) is not { } data)
            return;

        localizedText.SetID(data.Description);
        // Parameters are named by position: the first stat buff fills "0", the second "1".
        localizedText.SetParameters(
            data.StatBuffs.Index().ToDictionary(pair => $"{pair.Index}", pair => Describe(pair.Item))
        );
    }

    private string Describe(BuffDataInfo modifier)
    {
        // A stat without info counts as not multiplicative, so its value is shown raw.
        var isPercentage =
            modifier.ShowAsPercentage
            && StatData.GetBuffStatInfo(modifier.StatType)?.OperationType == BuffStatOperationType.Multiplicative;
        // The percentage is the distance from 1, so 0.8 and 1.2 both give 20; the direction is
        // lost here and must come from the text.
        return FormatModifier(
            isPercentage ? MathF.Abs(1 - modifier.Value) * 100 : modifier.Value,
            modifier.ShowAdditionPrefix
        );
    }

    // Rounded, or a factor of 0.8 would read 19.999998.
    private static string FormatModifier(float value, bool signed) =>
        value.ToString(signed ? "+0.##;-0.##;0" : "0.##;-0.##;0", Localization.NumberFormat);
}
