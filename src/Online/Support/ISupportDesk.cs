namespace Korvane.Online.Support;

/// <summary>The help desk, to which the player sends requests. Each callback receives null on failure.</summary>
public interface ISupportDesk
{
    /// <param name="customFields">Facts for the desk that the player does not see, by field id.</param>
    void CreateRequest(
        string subject,
        string description,
        IReadOnlyDictionary<long, string> customFields,
        Action<SupportRequest?> onDone
    );

    /// <summary>Answers the player's requests, oldest first; their replies then count as read.</summary>
    void GetRequests(Action<IReadOnlyList<SupportRequest>?> onDone);

    /// <summary>Answers, for each of the player's requests, whether it has an unread reply.</summary>
    void GetRequestUpdates(Action<IReadOnlyList<RequestUpdate>?> onDone);
}
