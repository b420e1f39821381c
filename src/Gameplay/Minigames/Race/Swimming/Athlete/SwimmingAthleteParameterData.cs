namespace Korvane.Game.Minigames;

/// <summary>What a swimmer's states share.</summary>
public sealed class SwimmingAthleteParameterData : StateParameterData
{
    public SwimmingAthleteController Athlete { get; set; } = null!;

    /// <summary>An opponent's swim; none for the player.</summary>
    public SwimmingAiData? AiData { get; set; }

    /// <summary>Set by the turn while it waits for the push-off.</summary>
    public Action? TurnAroundOverCallback { get; set; }

    /// <summary>Between the ready command and this swimmer's ready pose, drawn anew each heat.</summary>
    public float ReadyWaitTime { get; set; }
}
