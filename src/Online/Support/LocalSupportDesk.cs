/*
 * Keeps the support requests in one JsonStore list and serves the player's side of the desk from
 * it through LocalContext.Answer, with null as the failure answer. Reply and Close play the
 * staff's side on the same list, at once and without a callback. A request is an immutable record,
 * so a change puts a new record in its place in the list.
 */
using Korvane.Online.Local;

namespace Korvane.Online.Support;

/// <summary>Keeps the player's latest support requests in a file on their machine.</summary>
public sealed class LocalSupportDesk(LocalContext context) : ISupportDesk
{
    private const int Capacity = 50;
    private const int MaxTextLength = 4000;

    private readonly JsonStore<List<SupportRequest>> store = new(context.PathOf("support.json"));

    public IReadOnlyList<SupportRequest> Requests => store.Value;

    public void CreateRequest(
        string subject,
        string description,
        IReadOnlyDictionary<long, string> customFields,
        Action<SupportRequest?> onDone
    ) => context.Answer(nameof(CreateRequest), onDone, () => Add(subject, description, customFields), null);

    public void GetRequests(Action<IReadOnlyList<SupportRequest>?> onDone) =>
        context.Answer(nameof(GetRequests), onDone, ReadAll, null);

    public void GetRequestUpdates(Action<IReadOnlyList<RequestUpdate>?> onDone) =>
        context.Answer(
            nameof(GetRequestUpdates),
            onDone,
            () => store.Value.ConvertAll(request => new RequestUpdate(request.Id, request.HasUpdates)),
            null
        );

    /// <summary>Answers a request, as the desk's staff would.</summary>
    public void Reply(int requestId, string text)
    {
        // The id must be that of a kept request: for another, FindIndex gives -1 and the next line
        // throws.
        var index = store.Value.FindIndex(request => request.Id == requestId);
        store.Value[index] = Requests[index] with { Replies = [.. Requests[index].Replies, text], HasUpdates = true };
        store.Save();
    }

    /// <summary>Closes a request, as the desk's staff would; it is then no longer among the player's.</summary>
    public void Close(int requestId)
    {
        store.Value.RemoveAll(request => request.Id == requestId);
        store.Save();
    }

    private SupportRequest? Add(string subject, string description, IReadOnlyDictionary<long, string> customFields)
    {
        // Counts on from the last element, so new requests must be added at the end: after 1, 2, 3
        // comes 4. An empty list starts at 1.
        var id = Requests is [.., var last] ? last.Id + 1 : 1;
        var request = new SupportRequest(
            id,
            context.UtcNow(),
            Clip(subject),
            Clip(description),
            customFields.ToDictionary()
        );
        // With 50 requests kept, the oldest, at index 0, makes room for the new one.
        if (Requests.Count >= Capacity)
            store.Value.RemoveAt(0);
        store.Value.Add(request);
        if (store.Save())
            return request;
        // The save failed and the caller is told so with null, so the list must not go on showing
        // the request.
        store.Value.Remove(request);
        return null;
    }

    private List<SupportRequest> ReadAll()
    {
        // A copy that keeps the old records. The loop clears the flags in the store only, so the
        // caller still sees which requests had unread replies.
        var requests = Requests.ToList();
        for (var i = 0; i < requests.Count; i++)
            store.Value[i] = requests[i] with { HasUpdates = false };
        // Asks the copy, because the flags in the store are cleared by now; without an unread
        // reply nothing changed and no write is needed.
        if (requests.Exists(request => request.HasUpdates))
            store.Save();
        return requests;
    }

    private static string Clip(string text) => text.Length > MaxTextLength ? text[..MaxTextLength] : text;
}
