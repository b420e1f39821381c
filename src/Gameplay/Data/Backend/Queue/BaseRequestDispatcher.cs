namespace Korvane.Core.Dispatcher;

/// <summary>A first-in first-out queue that sends backend requests one at a time, spaced out.</summary>
public abstract class BaseRequestDispatcher : IMessageObserver, IDisposable
{
    private readonly Queue<BaseRequestContainer> requestQueue = new();

    /// <summary>None until the first send, which need not wait for an earlier one.</summary>
    private TimeSpan? lastRequestTime;
    private Routine? sendRoutine;

    static BaseRequestDispatcher() => GameLoop.Resetting += AllowNewRequests;

    protected BaseRequestDispatcher() => MessageRelay.Register(this, typeof(DispatcherEvents), typeof(SaveEvent));

    /// <summary>Raised with a container's id once it has been sent.</summary>
    public static event Action<uint>? RequestSent;

    /// <summary>While set, every dispatcher drops the requests that are not forced.</summary>
    public static bool IsPaused { get; set; }

    public int RequestQueueCount => requestQueue.Count;

    /// <summary>Asks the routine itself, because a soft reload ends it from outside.</summary>
    public bool IsRunning => sendRoutine is { IsDone: false };

    protected abstract float MinSecondsBetweenRequests { get; }
    protected abstract float MinSecondsBetweenUpdates { get; }

    public static void BlockNewRequests() => IsPaused = true;

    public static void AllowNewRequests() => IsPaused = false;

    /// <summary>Returns the ids of the containers in which the request's data will travel; none if it was dropped.</summary>
    public List<uint> Enqueue(BaseRequestContainer newRequest, bool force = false)
    {
        if (IsPaused && !force)
        {
            this.LogWarning(
                $"Trying to queue request `{newRequest.GetType().Name}` while the dispatch is paused.  Ignoring this request."
            );
            return [];
        }

        List<BaseRequestContainer> carriers = [newRequest];
        if (newRequest.IsUpdateable && CheckIfRequestWithSpaceExistsInQueue(newRequest, out var existing))
        {
            // Whatever the queued request cannot take travels in this one, cut down to the limit like any other.
            if (!UpdateRequest(existing, newRequest))
                carriers = [existing];
            else
                Append(carriers);
        }
        else
            Append(carriers);

        if (!IsRunning)
            sendRoutine = CoroutineRunner.RunCoroutine(SendQueued());
        return carriers.ConvertAll(carrier => carrier.Id);
    }

    public void ClearRequests()
    {
        requestQueue.Clear();
        lastRequestTime = App.Clock.Monotonic;
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is DispatcherEvents.ClearQueue)
            ClearRequests();
        else if (message is SaveEvent.Pause)
            BlockNewRequests();
        else if (message is SaveEvent.Resume)
            AllowNewRequests();
    }

    /// <summary>Stops listening to messages; what is queued is still sent.</summary>
    public void Dispose() => MessageRelay.UnregisterFromAll(this);

    /// <summary>Moves what it can of the new request into the old one. Returns whether anything is left over.</summary>
    protected abstract bool UpdateRequest(BaseRequestContainer oldRequest, BaseRequestContainer newRequest);

    /// <summary>Cuts an oversized request down, and returns the containers that hold the rest.</summary>
    protected abstract List<BaseRequestContainer> SplitRequest(BaseRequestContainer container);

    /// <summary>Whether the request's container could take more of it.</summary>
    protected abstract bool RequestHasSpace(BaseRequestContainer container);

    /// <summary>
    /// Finds the first queued request of the same kind that has room. A full one is passed over even when it holds the
    /// same keys: the newer values then travel later, after the older ones.
    /// </summary>
    protected virtual bool CheckIfRequestWithSpaceExistsInQueue(
        BaseRequestContainer newRequest,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out BaseRequestContainer? existingRequest
    )
    {
        existingRequest = requestQueue.FirstOrDefault(queued =>
            queued.IsUpdateable && queued.GetType() == newRequest.GetType() && RequestHasSpace(queued)
        );
        return existingRequest is not null;
    }

    /// <summary>Queues the request, and the parts that it is split into when it holds too much.</summary>
    private void Append(List<BaseRequestContainer> carriers)
    {
        if (carriers[0].IsUpdateable)
            carriers.AddRange(SplitRequest(carriers[0]));
        carriers.ForEach(requestQueue.Enqueue);
    }

    private IEnumerator SendQueued()
    {
        yield return null;
        while (requestQueue.Count > 0)
        {
            if (
                lastRequestTime is not { } last
                || (App.Clock.Monotonic - last).TotalSeconds > MinSecondsBetweenRequests
            )
            {
                lastRequestTime = App.Clock.Monotonic;
                var request = requestQueue.Dequeue();
                request.Dispatch();
                RequestSent.SafeInvoke(request.Id);
            }
            yield return Wait.UnscaledSeconds(MinSecondsBetweenUpdates);
        }
    }
}
