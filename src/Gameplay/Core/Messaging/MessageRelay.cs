/*
 * Routes enum messages from Dispatch to the observers registered for that enum's type. Each
 * message joins a queue, and the outermost dispatch drains it through Deliver, so a message sent
 * by a handler waits its turn instead of cutting in. Deliver walks a copy of the observer list,
 * which lets handlers register and unregister freely. The static methods forward to the singleton
 * instance, which owns the registrations, the queue and the debug callbacks.
 */
namespace Korvane.Core.Messaging;

/// <summary>Program-wide publish and subscribe of enum messages: first in, first out, and never nested.</summary>
public sealed class MessageRelay : BaseSingleton<MessageRelay>
{
    private readonly Dictionary<Type, List<IMessageObserver>> registeredObservers = [];
    /// <summary>
    /// One buffer serves all deliveries, refilled for each message. That works only because
    /// deliveries never nest: a nested one would clear the list while the outer loop is still
    /// walking it.
    /// </summary>
    private readonly List<IMessageObserver> activeObservers = [];
    private readonly Queue<MessageData> messages = [];
    /// <summary>
    /// True while the queue is being drained; a dispatch made meanwhile only enqueues.
    /// </summary>
    private bool processingMessages;
    private Action<string>? LogWarning { get; set; }
    private Action<string>? LogError { get; set; }

    public static void Register(IMessageObserver? observer, params Type[] messageTypes) =>
        Instance.RegisterInternal(observer, messageTypes);

    /// <summary>With no types, removes the observer from all of them.</summary>
    public static void Unregister(IMessageObserver? observer, params Type[] messageTypes) =>
        Instance.UnregisterInternal(observer, messageTypes);

    public static void UnregisterFromAll(IMessageObserver? observer) => Instance.UnregisterFromAllInternal(observer);

    public static bool IsRegistered(IMessageObserver observer) =>
        Instance.registeredObservers.Values.Any(observers => observers.Contains(observer));

    /// <summary>Registrations of an observer to a message type, over all types: one that keeps growing is a leak.</summary>
    public static int ObserverCount => Instance.registeredObservers.Values.Sum(observers => observers.Count);

    /// <summary>Delivers at once, unless called from a handler: then after the message being delivered.</summary>
    public static void Dispatch<T>(T message, params object?[] data)
        where T : Enum => Instance.DispatchInternal(message, data!);

    public static void SetDebugFunctions(Action<string>? logWarning, Action<string>? logError)
    {
        Instance.LogWarning = logWarning;
        Instance.LogError = logError;
    }

    private void RegisterInternal(IMessageObserver? observer, Type[]? messageTypes)
    {
        // Checked before the observer, so an empty type list throws even when the observer is
        // null.
        if (messageTypes is null or [])
            throw new NullReferenceException("[MessagingRelay] Registering observer without messageType.");
        if (observer is null)
            return;

        foreach (var type in messageTypes)
        {
            if (!type.IsEnum)
            {
                LogError.SafeInvoke($"Message of type {type.Name} is not an enum. Messags must be enums");
                // Only this type is skipped; the others in the same call are still registered.
                continue;
            }

            if (!registeredObservers.TryGetValue(type, out var observers))
                registeredObservers[type] = observers = [];

            if (observers.Contains(observer))
                LogWarning.SafeInvoke(
                    $"Attempted to register {observer} to Messages of type {type.Name} more than once. Observers can only be registered to a specific type once."
                );
            else
                observers.Add(observer);
        }
    }

    private void UnregisterInternal(IMessageObserver? observer, Type[]? messageTypes)
    {
        // A null observer also takes this branch, and UnregisterFromAllInternal then ignores it.
        if (observer is null || messageTypes is null or [])
        {
            UnregisterFromAllInternal(observer);
            return;
        }

        foreach (var type in messageTypes)
        {
            if (!type.IsEnum)
                LogError.SafeInvoke($"Message of type {type.Name} is not an enum. Messages Types must be enums");
            else if (registeredObservers.TryGetValue(type, out var observers))
                observers.Remove(observer);
        }
    }

    private void UnregisterFromAllInternal(IMessageObserver? observer)
    {
        if (observer is null)
            return;
        // Emptied lists stay in the dictionary, so its entries do not change during this loop.
        foreach (var observers in registeredObservers.Values)
            observers.Remove(observer);
    }

    private void DispatchInternal(Enum message, object[]? data)
    {
        // Enqueued before the flag is checked, so that either the loop below or the one already
        // running finds it.
        messages.Enqueue(new MessageData(message, data ?? []));
        if (!processingMessages)
            DispatchNextMessages();
    }

    private void DispatchNextMessages()
    {
        processingMessages = true;
        try
        {
            // Also picks up what handlers add. If a handler of A dispatches B, the remaining
            // observers of A receive A first, then B goes out before the outermost Dispatch
            // returns.
            while (messages.TryDequeue(out var next))
                Deliver(next);
        }
        finally
        {
            // After a handler has thrown, what is still queued goes out with the next dispatch.
            processingMessages = false;
        }
    }

    private void Deliver(MessageData next)
    {
        // The lookup uses the enum's type, not its value, so observers must pick out the values
        // they want. With no list for that type the message is dropped, not kept for later
        // registrations.
        if (!registeredObservers.TryGetValue(next.Message.GetType(), out var observers))
            return;

        activeObservers.Clear();
        // Without the copy, a handler that registers or unregisters for this type would change the
        // list under the loop and make it throw. An observer added during delivery first hears the
        // next message.
        activeObservers.AddRange(observers);
        foreach (var observer in activeObservers)
        {
            // An earlier handler may have unregistered it.
            if (!observers.Contains(observer))
                continue;
            var timing = LogicTimings.Enabled ? LogicTimings.Enter() : default;
            observer.HandleMessage(next.Message, next.Data);
            if (LogicTimings.Enabled)
                LogicTimings.Leave(timing, observer.GetType(), "message");
        }
    }

    private readonly record struct MessageData(Enum Message, object[] Data);
}
