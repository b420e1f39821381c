namespace Korvane.Core.Ceremony;

/// <summary>Queues ceremonies by priority and plays them one at a time when asked to.</summary>
public sealed class CeremonyService : IService
{
    private readonly List<IComparable> waitingTriggers = [];
    private CeremonySaveComponent saveComponent = null!;
    private bool previousActivationActive;
    private (BaseCeremony? Ceremony, Routine? Routine) playing;

    /// <summary>True while anything is queued, whether or not playing has started.</summary>
    public bool IsCeremonyRunning => saveComponent.Ceremonies.Count > 0;
    public ICeremonyFactory? CeremonyFactory => saveComponent.CeremonyFactory;
    public CeremonyPriorityData? CeremonyPriorityData { get; private set; }

    public IEnumerator Initialize(object[] dependencies)
    {
        saveComponent = SaveSystem.GetComponent<CeremonySaveComponent>();
        saveComponent.Service = this;
        foreach (var factory in dependencies.OfType<ICeremonyFactory>())
            saveComponent.CeremonyFactory = factory;
        CeremonyPriorityData = ManagedDataHandler.DataResources?.GetRootData<CeremonyPriorityData>();
        yield break;
    }

    public void Dispose() { }

    /// <summary>Queues a ceremony; <see cref="ActivateCeremonies"/> plays it.</summary>
    public void TriggerCeremony(IComparable id, ICeremonyData? ceremonyData, bool waitOneFrame = false) =>
        CoroutineRunner.RunCoroutine(Trigger(id, ceremonyData, waitOneFrame));

    /// <summary>Plays the queue to its end, with whatever joins it meanwhile.</summary>
    public void ActivateCeremonies()
    {
        if (!previousActivationActive && IsCeremonyRunning)
            CoroutineRunner.RunCoroutine(PlayAll());
    }

    public void RemoveCeremony(BaseCeremony? ceremony) => saveComponent.RemoveCeremony(ceremony);

    public BaseCeremony? FindCeremony(IComparable id, ICeremonyData? ceremonyData = null) =>
        saveComponent.FindCeremony(id, ceremonyData);

    /// <summary>Whether a ceremony with this id is in the queue or about to enter it.</summary>
    public bool IsTriggered(IComparable id) => waitingTriggers.Contains(id) || FindCeremony(id) is not null;

    /// <summary>Whether this ceremony is playing now: false once it ends, and once its play is stopped.</summary>
    public bool IsPlaying(BaseCeremony ceremony) =>
        playing.Ceremony == ceremony && playing.Routine is not { IsDone: true };

    private IEnumerator Trigger(IComparable id, ICeremonyData? ceremonyData, bool waitOneFrame)
    {
        // One that a playing ceremony causes joins that run, even when the run ends while this one waits to enter.
        var joinsRun = previousActivationActive;
        if (waitOneFrame)
        {
            // An upload now would carry the cause of the ceremony without the ceremony.
            saveComponent.DoPreventUploads(true);
            waitingTriggers.Add(id);
            yield return null;
            yield return null;
            waitingTriggers.Remove(id);
        }

        saveComponent.DoPreventUploads(false);
        this.Log($"Created ceremony : {id}");
        saveComponent.AddCeremony(CeremonyFactory!.CreateCeremony(id, ceremonyData));
        if (joinsRun)
            ActivateCeremonies();
    }

    private IEnumerator PlayAll()
    {
        previousActivationActive = true;
        while (IsCeremonyRunning)
        {
            // A group plays to its end, even when a heavier one arrives meanwhile, unless its next cannot begin yet.
            if (saveComponent.Ceremonies.FirstOrDefault(each => each[0].IsReady) is not { } group)
            {
                yield return null;
                continue;
            }
            while (group is [var ceremony, ..] && ceremony.IsReady)
            {
                MessageRelay.Dispatch(CeremonyEvents.CeremonyStarted, ceremony.CeremonyId);
                this.Log($"Play ceremony : {ceremony.CeremonyId}");
                // Set before the first step runs, since that step may already lock the park for the ceremony.
                playing = (ceremony, null);
                playing.Routine = CoroutineRunner.RunCoroutine(ceremony.HandleCeremony());
                yield return playing.Routine;
                playing = default;
                this.Log($"Completed ceremony : {ceremony.CeremonyId}");
                MessageRelay.Dispatch(CeremonyEvents.CeremonyCompleted, ceremony.CeremonyId);

                // One that did not remove itself plays again, but must not freeze the frame.
                if (group.Contains(ceremony))
                    yield return null;
            }
        }

        // Cleared first, so that an observer of the message can start another run.
        previousActivationActive = false;
        MessageRelay.Dispatch(CeremonyEvents.AllCeremoniesActivated);
    }
}
