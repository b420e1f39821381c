/*
 * Chains sequences through the save instead of a counter of its own. StartSequence runs one, its
 * completion calls OnSequenceCompleted, and that saves the id and starts whichever id follows it.
 * When none follows, the tutorial is marked complete and the interface is reset.
 */
namespace Korvane.Tutorial;

/// <summary>Plays a tutorial's sequences in order, from the one after the last that the save records.</summary>
public sealed class Tutorial(TutorialData tutorialData, TutorialService service) : IDisposable
{
    private readonly List<TutorialSequence> tutorialSequences =
    [
        .. tutorialData.TutorialSequences.Select(data => new TutorialSequence(data, service)),
    ];

    public string TutorialID => tutorialData.TutorialId;
    public bool IsQueueable => tutorialData.IsQueueable;
    public bool IsCameraEnabledAfterCompletion => tutorialData.IsCameraEnabledAfterCompletion;
    public TutorialSequence? CurrentSequence { get; private set; }
    public bool LoadTutorialCompleted => service.IsTutorialCompleted(TutorialID);
    /// <summary>
    /// Also true while tutorials are skipped. StartSequence checks LoadTutorialCompleted instead,
    /// so the completion is still recorded then.
    /// </summary>
    public bool IsTutorialCompleted => LoadTutorialCompleted || TutorialService.SkipTutorials;

    /// <summary>
    /// Worked out from the save at each read. With sequences A, B and C, no saved id gives A, a
    /// saved A gives B, and a saved C or an unknown id gives null, which ends the tutorial.
    /// </summary>
    private string? NextSequenceId =>
        tutorialSequences.Select(sequence => sequence.Id).IdAfter(service.SaveComponent.GetLastCompletedSequence());

    public void StartTutorialOnSavedSequence()
    {
        CurrentSequence = null;
        StartSequence(NextSequenceId);
    }

    /// <summary>Without an id, the tutorial is finished.</summary>
    public void StartSequence(string? sequenceId)
    {
        if (string.IsNullOrEmpty(sequenceId))
        {
            // A tutorial that is already recorded is not completed twice, but the interface is
            // reset either way.
            if (!LoadTutorialCompleted)
                service.CompleteTutorial(TutorialID);
            service.ResetUI();
            return;
        }

        CurrentSequence = tutorialSequences.Find(sequence => sequence.Id == sequenceId);
        // A sequence whose start condition fails is saved as completed and passed over. Without a
        // validator the comparison is false and the sequence starts; an unknown id starts nothing.
        if (CurrentSequence?.StartSequenceConditionValidator?.IsValid() == false)
            OnSequenceCompleted(sequenceId);
        else if (CurrentSequence is not null)
        {
            CurrentSequence.StartSequence(OnSequenceCompleted);
            Telemetry.SendEvent(
                GameTelemetryEvent.tutorialSequenceStarted,
                new()
                {
                    [GameTelemetryParameter.tutorialId] = TutorialID,
                    [GameTelemetryParameter.tutorialSequenceId] = sequenceId,
                }
            );
        }
    }

    public void OnSequenceCompleted(string sequenceId)
    {
        // Must come before NextSequenceId is read, or the same sequence would be chosen again.
        service.SaveComponent.SaveTutorialSequenceCompleted(sequenceId);
        StartSequence(NextSequenceId);
    }

    public void Interrupt() => CurrentSequence?.Interrupt();

    public void SkipSequence() => CurrentSequence?.Skip();

    /// <summary>For debugging: makes the next start begin at this sequence.</summary>
    public void ForceStartSequence(string? sequenceId)
    {
        if (string.IsNullOrEmpty(sequenceId))
            return;
        var index = tutorialSequences.FindIndex(sequence => sequence.Id == sequenceId);
        // Records the one before it as the last completed: for B in A, B, C that is A. The first
        // sequence and an unknown id have none before them, so the next start begins at A.
        service.SaveComponent.SaveTutorialSequenceCompleted(index > 0 ? tutorialSequences[index - 1].Id : "");
    }

    public void Dispose() => tutorialSequences.ForEach(sequence => sequence.Dispose());
}
