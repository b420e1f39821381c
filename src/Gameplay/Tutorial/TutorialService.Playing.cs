using Korvane.Core.InputBlocking;

namespace Korvane.Tutorial;

public sealed partial class TutorialService
{
    private static string ongoingTutorial = "";

    /// <summary>The ongoing tutorial, even while tutorials are skipped.</summary>
    public Tutorial? Tutorial => GetTutorialById(ongoingTutorial);
    public List<string> QueuedTutorials => SaveComponent.QueuedTutorials;

    public static bool HasOngoingTutorial() => ongoingTutorial != "" && !SkipTutorials;

    public Tutorial? GetOngoingTutorial() => HasOngoingTutorial() ? Tutorial : null;

    /// <summary>Whether a step is playing or about to. Views refuse the back key meanwhile.</summary>
    public bool IsTutorialRunning() =>
        !skipTutorials
        && Tutorial?.CurrentSequence?.CurrentStep is not null
        && SaveComponent?.LoadOngoingTutorial() is { Length: > 0 };

    /// <summary>
    /// Whether a step holds the screen: it has begun, and its bubble, hand or constraints are up. A step that waits for a
    /// view to close, or for a moment to begin, leaves the player free meanwhile.
    /// </summary>
    public bool IsStepUnderWay() =>
        IsTutorialRunning()
        && Tutorial?.CurrentSequence?.CurrentStep is TutorialStep { IsRunning: true, WaitsAside: false };

    /// <summary>
    /// Whether the tutorial under way only waits, out of sight, for something that happens elsewhere (the coin lesson for
    /// the next podium). Until it speaks again the game behaves as it does once the lessons are over.
    /// </summary>
    public bool IsWaitingAside() =>
        HasOngoingTutorial() && Tutorial?.CurrentSequence?.CurrentStep is TutorialStep { WaitsAside: true };

    /// <summary>Whether a tutorial holds the player, as they see it: one is running, and not only waiting aside.</summary>
    public bool HoldsThePlayer() => IsTutorialRunning() && !IsWaitingAside();

    public bool IsTutorialCompleted(string id) => SaveComponent.IsTutorialCompleted(id);

    /// <summary>How many tutorials have still to end, the one under way among them.</summary>
    public int TutorialsLeft => tutorials.Keys.Count(id => !IsTutorialCompleted(id));

    /// <summary>Whether what a tutorial introduces is available: it has begun or ended, or tutorials are off.</summary>
    public bool HasReached(string id) => SkipTutorials || ongoingTutorial == id || IsTutorialCompleted(id);

    public bool FirstSequenceComplete() => SaveComponent.GetLastCompletedSequence() is not null;

    /// <summary>Goes on with the tutorial that the last run left unfinished.</summary>
    public void TryResume()
    {
        if (!SaveSystem.LoadComplete)
        {
            this.LogError("Cannot resume tutorial, tutorial save data not loaded");
            return;
        }

        var id = SaveComponent.LoadOngoingTutorial();
        if (skipTutorials || id == "")
            ResetUI();
        else if (tutorials.ContainsKey(id) && !IsTutorialCompleted(id))
            TriggerTutorial(id);
        else
        {
            // The table has changed since the save.
            SaveComponent.ClearOngoingTutorial();
            if (!SkipTutorials)
                StartNextInQueue();
        }
    }

    public void TriggerTutorial(string id)
    {
        if (SkipTutorials || IsTutorialCompleted(id) || id == ongoingTutorial)
            return;

        // A saved tutorial keeps its place until it is resumed, or its progress would be taken for the newcomer's.
        var saved = SaveComponent.LoadOngoingTutorial();
        if (GetTutorialById(id) is not { } tutorial)
            this.LogWarning($"There is no tutorial named {id}");
        else if (ongoingTutorial == "" && (saved == "" || saved == id))
        {
            SetOngoing(id);
            MessageRelay.Dispatch(TutorialEvent.TutorialStarted);
            WindowedInputBlocker.Show();
            tutorial.StartTutorialOnSavedSequence();
        }
        else if (tutorial.IsQueueable && !QueuedTutorials.Contains(id))
        {
            QueuedTutorials.Add(id);
            SaveComponent.SaveQueuedTutorials();
        }
    }

    public void CompleteTutorial(string id)
    {
        MessageRelay.Dispatch(
            Tutorial is { IsCameraEnabledAfterCompletion: false }
                ? TutorialRequest.DisableCameraMovement
                : TutorialRequest.EnableCameraMovement
        );
        SaveComponent.SaveTutorialCompleted(id);
        StartNextInQueue();
        MessageRelay.Dispatch(TutorialEvent.TutorialCompleted, id);
        MessageRelay.Dispatch(TutorialRequest.EnableCameraMovement);
        MessageRelay.Dispatch(TutorialRequest.EnableWorldInputs);
        MessageRelay.Dispatch(TutorialRequest.EnableInputs);
    }

    /// <summary>Interrupts the ongoing tutorial, which stays the ongoing one.</summary>
    public void Stop()
    {
        if (Tutorial is { LoadTutorialCompleted: false } tutorial)
            tutorial.Interrupt();
        ResetUI();
        MessageRelay.Dispatch(TutorialRequest.EnableInputs);
        MessageRelay.Dispatch(TutorialRequest.EnableWorldInputs);
        MessageRelay.Dispatch(TutorialRequest.EnableCameraMovement);
    }

    /// <summary>Stops, and plays no tutorial for the rest of the run.</summary>
    public void ForceExit()
    {
        skipTutorials = true;
        Stop();
    }

    public void Skip() => GetOngoingTutorial()?.SkipSequence();

    public void AutoCompleteAllTutorials()
    {
        Stop();
        SaveComponent.SaveAllTutorialsCompleted();
        ongoingTutorial = "";
        SaveSystem.RequestImmediateSave();
    }

    private void SetOngoing(string id)
    {
        ongoingTutorial = id;
        SaveComponent.SaveOngoingTutorial(id);
    }

    private void StartNextInQueue()
    {
        QueuedTutorials.RemoveAll(id => !tutorials.ContainsKey(id) || IsTutorialCompleted(id));
        SetOngoing(QueuedTutorials.FirstOrDefault(""));
        QueuedTutorials.Remove(ongoingTutorial);
        SaveComponent.SaveQueuedTutorials();
        Tutorial?.StartTutorialOnSavedSequence();
    }
}
