namespace Korvane.Tutorial;

/// <summary>The table of every tutorial.</summary>
public sealed class TutorialRootData : ManagedDataRoot
{
    public TutorialData[] tutorials = [];

    private readonly OrderedDictionary<string, TutorialData> tutorialsByTutorialIds = [];

    /// <summary>The elements that every tutorial disables or hides.</summary>
    [JsonProperty("tutorialElements")]
    public TutorialElements TutorialElements { get; init; } = new();

    public IReadOnlyDictionary<string, TutorialData> Tutorials
    {
        get
        {
            if (tutorialsByTutorialIds.Count == 0)
                Array.ForEach(tutorials, tutorial => tutorialsByTutorialIds.Add(tutorial.TutorialId, tutorial));
            return tutorialsByTutorialIds;
        }
    }

    // A payload may be about to replace the list.
    public override void Init() => tutorialsByTutorialIds.Clear();
}
