using Korvane.Testing;

namespace Korvane.Tests.Tutorials;

/// <summary>The real game with tutorials switched on, and a table of the test's own.</summary>
public abstract class TutorialTest : GameTest, IMessageObserver
{
    protected const string Confirmed = "stepIsCompleteValidator: 'BubbleConfirmed'";

    protected static TutorialService Tutorials => Services.TutorialService;
    protected static string? CurrentStep => Tutorials.Tutorial?.CurrentSequence?.CurrentStep?.Id;

    protected List<(Enum Message, object? Subject)> Heard { get; } = [];

    public void HandleMessage(Enum message, object[] data) => Heard.Add((message, data.FirstOrDefault()));

    /// <summary>Each argument is a sequence's steps. Sequences are named A1, A2... after their tutorial.</summary>
    protected static string Lesson(string id, params string[] sequences) =>
        $"{{ uniqueID: '{id}', tutorialSequences: [{string.Join(",", sequences.Select((steps, i) => $"{{ uniqueID: '{id}{i + 1}', tutorialSteps: [{steps}] }}"))}] }}";

    protected static string StepOf(string id, string members = Confirmed) => $"{{ uniqueID: '{id}', {members} }}";

    protected static void Confirm()
    {
        Tutorials.BubbleManager.senderButton.SendEvent();
        Step(4);
    }

    protected static void Trigger(params string[] ids)
    {
        Array.ForEach(ids, Tutorials.TriggerTutorial);
        Step(4);
    }

    protected void StartWith(params string[] tutorials)
    {
        var read = StaticData.ReadText;
        StaticData.ReadText = path =>
            path.EndsWith("/Tutorials.json", StringComparison.Ordinal)
                ? $"{{ tutorials: [{string.Join(",", tutorials)}] }}"
                : read(path).Replace("\"Tutorial\": true", "\"Tutorial\": false", StringComparison.Ordinal);
        StartUp();
        MessageRelay.Register(this, typeof(TutorialEvent), typeof(TutorialRequest));
    }
}
