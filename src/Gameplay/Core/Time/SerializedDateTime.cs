using Newtonsoft.Json;

namespace Korvane.Core.Time;

/// <summary>A UTC date or a duration, as data tables write it: six named integers.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SerializedDateTime(
    int year = 0,
    int month = 0,
    int day = 0,
    int hour = 0,
    int minute = 0,
    int second = 0
)
{
    [JsonProperty("year")]
    public int Year { get; private set; } = year;

    [JsonProperty("month")]
    public int Month { get; private set; } = month;

    [JsonProperty("day")]
    public int Day { get; private set; } = day;

    [JsonProperty("hour")]
    public int Hour { get; private set; } = hour;

    [JsonProperty("minute")]
    public int Minute { get; private set; } = minute;

    [JsonProperty("second")]
    public int Second { get; private set; } = second;

    public DateTime ToDateTime() => InYear(Year);

    /// <summary>The same day and time in the year of <paramref name="now"/>, even if that is already past.</summary>
    public DateTime ToDateTime(DateTime now) => InYear(now.Year);

    public TimeSpan ToTimeSpan() => new(Day, Hour, Minute, Second);

    private DateTime InYear(int year) => new(year, Month, Day, Hour, Minute, Second, DateTimeKind.Utc);
}
