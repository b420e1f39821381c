namespace Korvane.Tutorial;

/// <summary>A run of steps. A restart goes back to the first step of the sequence it interrupted.</summary>
public sealed class TutorialSequenceData : ManagedSubData
{
    /// <summary>When it does not hold, the sequence is passed over.</summary>
    [JsonProperty("startSequenceConditionValidator")]
    public TutorialBaseValidator? StartSequenceConditionValidator { get; init; }

    [JsonProperty("tutorialSteps")]
    public TutorialStepData[] TutorialSteps { get; init; } = [];

    public string Id => Name;
}
