namespace Korvane.Tests.Tutorial;

/// <summary>The guide as a newcomer reads it: few clicks only to read on, and bubbles that read in a breath.</summary>
public sealed class GuideLengthTests : GameTest
{
    /// <summary>
    /// Every lesson keeps its bubbles; only those that the player must click past to read on are counted. The gems'
    /// welcome is one of them, clicked anywhere rather than on a button of its own, so that its bubble stays short and
    /// clear of the shop's cards: the player clicks as often as before.
    /// </summary>
    private const int MostClicksToReadOn = 17;

    /// <summary>About two lines of a bubble, what one reads in a breath.</summary>
    private const int LongestBubble = 110;

    public GuideLengthTests() => StartUp();

    private static IEnumerable<TutorialStepData> Steps =>
        ManagedDataHandler
            .DataResources.GetRootData<TutorialRootData>()!
            .Tutorials.Values.SelectMany(tutorial => tutorial.TutorialSequences)
            .SelectMany(sequence => sequence.TutorialSteps);

    [Fact]
    public void The_whole_guide_asks_for_few_clicks_only_to_read_on_and_each_bubble_reads_in_a_breath()
    {
        var readOn = Steps.Where(step => step.ShowTapToContinue).Select(step => step.UniqueID).ToList();
        Assert.True(
            readOn.Count <= MostClicksToReadOn,
            $"{readOn.Count} bubbles to click past: {string.Join(", ", readOn)}"
        );

        var texts = Steps
            .Where(step => step.BubbleLocalizedTextId.Length > 0)
            .Select(step => (step.UniqueID, Text: Localization.GetText(step.BubbleLocalizedTextId)));
        Assert.All(
            texts,
            bubble => Assert.True(bubble.Text.Length <= LongestBubble, $"{bubble.UniqueID}: \"{bubble.Text}\"")
        );
    }
}
