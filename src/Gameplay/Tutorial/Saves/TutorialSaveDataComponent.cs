/*
 * Reads and changes the saved progress of the tutorials for TutorialService. Each change to the
 * save data raises IsDirty, directly or through another method here. The queue is edited in a
 * working copy and reaches the save data only through SaveQueuedTutorials.
 */
namespace Korvane.Tutorial.Data.SaveData;

/// <summary>Keeps the tutorials' progress, and which sports' videos have been watched.</summary>
public sealed class TutorialSaveDataComponent : SaveComponentTemplate<TutorialSaveData>
{
    public override string SaveFileName => "Tutorial.gd";
    public override uint TargetVersion => 2;

    /// <summary>A working copy; <see cref="SaveQueuedTutorials"/> stores it.</summary>
    public List<string> QueuedTutorials => field ??= [.. SaveData.queuedTutorials];

    public bool IsTutorialCompleted(string tutorialId) => SaveData.CompletedTutorials.Contains(tutorialId);

    public string LoadOngoingTutorial() => SaveData.OngoingTutorial;

    public string? GetLastCompletedSequence() => SaveData.LastCompletedSequenceId;

    public bool IsTutorialVideoWatched(SportType sport) => SaveData.watchedTutorialVideo.Contains(sport);

    /// <summary>
    /// Ends the ongoing tutorial whichever id is given, and does not add a repeated id twice.
    /// IsDirty is raised through ClearOngoingTutorial.
    /// </summary>
    public void SaveTutorialCompleted(string tutorialId)
    {
        if (!IsTutorialCompleted(tutorialId))
            SaveData.CompletedTutorials.Add(tutorialId);
        ClearOngoingTutorial();
    }

    /// <summary>Counts every tutorial of the table as completed, and empties the queue.</summary>
    public void SaveAllTutorialsCompleted()
    {
        foreach (var id in ManagedDataHandler.DataResources.GetRootData<TutorialRootData>()!.Tutorials.Keys)
            SaveTutorialCompleted(id);
        ClearOngoingTutorial();
        QueuedTutorials.Clear();
        SaveQueuedTutorials();
    }

    public void SaveTutorialSequenceCompleted(string sequenceId)
    {
        SaveData.LastCompletedSequenceId = sequenceId;
        IsDirty = true;
    }

    public void SaveOngoingTutorial(string tutorialId)
    {
        SaveData.OngoingTutorial = tutorialId;
        IsDirty = true;
    }

    /// <summary>
    /// Writes an empty sequence id rather than null, so TutorialService.FirstSequenceComplete,
    /// which tests for null, answers true from then on.
    /// </summary>
    public void ClearOngoingTutorial()
    {
        SaveOngoingTutorial("");
        SaveTutorialSequenceCompleted("");
    }

    public void SaveQueuedTutorials()
    {
        // Stores a new list, so later edits to the working copy stay out of the save data until
        // the next call.
        SaveData.queuedTutorials = [.. QueuedTutorials];
        IsDirty = true;
    }

    public void SaveTutorialVideoWatched(SportType sport)
    {
        if (!IsTutorialVideoWatched(sport))
            SaveData.watchedTutorialVideo.Add(sport);
        IsDirty = true;
    }

    /// <summary>Whoever played under the first version knows the game already.</summary>
    protected override void Upgrade(uint savedVersion, uint currentVersion)
    {
        // A save at version 1 upgraded to 2 goes on; one already at 2 returns, and so does any
        // upgrade whose current version is not 2.
        if (savedVersion >= 2 || currentVersion != 2)
            return;
        // Drops old ids that the table may no longer hold, before its present keys are added.
        SaveData.CompletedTutorials.Clear();
        SaveAllTutorialsCompleted();
    }
}
