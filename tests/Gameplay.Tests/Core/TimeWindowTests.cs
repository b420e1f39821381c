/*
 * Checks how an offer limited in time decides whether it is open and when its timer should next
 * ring. `Offer` carries one fixed requirement whose type is varied, and passes updates to the
 * shared default implementation. The current time is an argument, so a test picks the moment
 * freely, and steps the engine only where the timer has to run out.
 */
namespace Korvane.Tests.Core;

public sealed class TimeWindowTests : EngineTest
{
    private static readonly DateTime Midnight = new(2030, 6, 3, 0, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(TimeRequirementType.RecurringInterval, 1.5, true, 0.5)]
    [InlineData(TimeRequirementType.RecurringInterval, 3, false, 21.0)]
    [InlineData(TimeRequirementType.UnlockedTime, 0.25, true, 0.75)]
    [InlineData(TimeRequirementType.UnlockedTime, 1, false, null)]
    [InlineData(TimeRequirementType.TimeRange, 4, false, null)]
    [InlineData(TimeRequirementType.TimeRange, 5, true, 2.0)]
    public void TheTimerIsArmedForTheWindowsNextEdge(
        TimeRequirementType type,
        double hour,
        bool open,
        double? hoursToWait
    )
    {
        var offer = new Offer(type);
        var now = Midnight.AddHours(hour);

        var armed = offer.UpdateTimeConstraint(Midnight.AddHours(-1), now, null, null);

        Assert.Equal(
            (hoursToWait is not null, open, hoursToWait),
            (armed, offer.TimeRequirement!.IsValid(now), offer.Timer?.TimeRemaining / 3600)
        );
    }

    [Fact]
    public void ANewOccurrenceIsAnnouncedAndReusesTheTimer()
    {
        var offer = new Offer(TimeRequirementType.RecurringInterval);
        var announced = 0;
        offer.UpdateTimeConstraint(Midnight, Midnight.AddHours(1.5), () => announced++, null);
        var timer = offer.Timer;
        Assert.Equal(0, announced);

        // The next midnight begins a new occurrence, which is announced once. The same timer
        // object is set to the full two hours, 7200 s.
        offer.UpdateTimeConstraint(Midnight, Midnight.AddHours(24), () => announced++, null);

        Assert.Equal((1, timer, 7200), (announced, offer.Timer, timer!.TimeRemaining));
    }

    [Fact]
    public void AWindowWhoseTimerWasClearedGetsATimerThatRingsAgain()
    {
        var offer = new Offer(TimeRequirementType.RecurringInterval);
        // One second before the window closes, so that 1.5 s of engine time is enough to ring.
        var now = Midnight.AddHours(2).AddSeconds(-1);
        var rang = 0;
        offer.UpdateTimeConstraint(Midnight, now, null, _ => rang++);
        offer.Timer.SafeClear();

        // The offer still holds the cleared timer, so the update has to leave it with one that
        // runs again.
        offer.UpdateTimeConstraint(Midnight, now, null, _ => rang++);
        StepSeconds(1.5f);

        Assert.Equal(1, rang);
    }

    [Fact]
    public void StoredDatesAreSixLowerCaseIntegers()
    {
        const string json = """{"year":1,"month":2,"day":3,"hour":4,"minute":5,"second":6}""";
        var stored = FileUtils.LoadFromJSON<SerializedDateTime>(json)!;

        // Days, hours, minutes and seconds make up the span; the year and month are left out.
        Assert.Equal(new TimeSpan(3, 4, 5, 6), stored.ToTimeSpan());
        // In the year asked for, even where that day has already gone by.
        Assert.Equal(new DateTime(2030, 2, 3, 4, 5, 6, DateTimeKind.Utc), stored.ToDateTime(new DateTime(2030, 6, 3)));
        Assert.Equal(json, Newtonsoft.Json.JsonConvert.SerializeObject(stored));
    }

    private sealed class Offer(TimeRequirementType type) : ITimeConstrained
    {
        public string InstanceId => "offer";
        public Timer? Timer { get; set; }
        /// <summary>
        /// Holds settings for all three types at once; the type decides which of them matter.
        /// </summary>
        public TimeRequirement? TimeRequirement { get; set; } =
            new()
            {
                TimeRequirementData = new()
                {
                    TimeRequirementType = type,
                    StartTime = new(2030, 6, 3, 5),
                    Duration = new(hour: 2),
                    Interval = new(day: 1),
                },
            };

        public bool UpdateTimeConstraint(
            DateTime startTime,
            DateTime serverTime,
            Action? reset,
            Timer.TimerLoopCallback? onEdge,
            params object[] args
        ) => this.DefaultUpdateTimeConstraint(startTime, serverTime, reset, onEdge, args);
    }
}
