namespace Korvane.Core.Time;

/// <summary>The current window of an availability rule; it spans all time until updated.</summary>
public class TimeRequirement : BaseTimeRequirement
{
    public override DateTime StartTime { get; set; } = DateTime.MinValue;
    public override DateTime EndTime { get; set; } = DateTime.MaxValue;
    public override TimeRequirementData TimeRequirementData { get; set; } = new();
}
