namespace Korvane.Tutorial;

/// <summary>One lesson: its sequences, in the order they play.</summary>
public sealed class TutorialData : ManagedSubData
{
    /// <summary>Whether it waits its turn, or is dropped, when triggered during another.</summary>
    [JsonProperty("isQueueable")]
    public bool IsQueueable { get; init; } = true;

    [JsonProperty("isCameraEnabledAfterCompletion")]
    public bool IsCameraEnabledAfterCompletion { get; init; } = true;

    [JsonProperty("tutorialSequences")]
    public TutorialSequenceData[] TutorialSequences { get; init; } = [];

    public string TutorialId => Name;
}
