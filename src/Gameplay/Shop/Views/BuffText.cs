namespace Korvane.Game.Shop;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>Writes a buff's figures for the shop.</summary>
internal static class BuffText
{
    /// <summary>"+50" for a factor of 1.5 shown as a percentage.</summary>
    public static string Value(BuffDataInfo stat)
    {
        var value = stat.ShowAsPercentage ? (stat.Value - 1) * 100 : stat.Value;
        return (value > 0 && stat.ShowAdditionPrefix ? "+" : "") + value.ToString("0.##", Localization.NumberFormat);
    }

    public static string ValueWithUnit(BuffDataInfo stat) =>
        stat.ShowAsPercentage
        && Services.BuffService.StatData.GetBuffStatInfo(stat.StatType)?.OperationType
            == BuffStatOperationType.Multiplicative
            ? Value(stat) + "%"
            : Value(stat);

    public static string Hours(BuffData buff) => Utils.FormatNumber((int)buff.Duration.ToTimeSpan().TotalHours);

    /// <summary>Hours, minutes and seconds; the hours go past 23.</summary>
    public static string Duration(BuffData buff)
    {
        var time = buff.Duration.ToTimeSpan();
        return FormattableString.Invariant($"{(int)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}");
    }
}
