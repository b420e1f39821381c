/*
 * Checks how PlayFabRequestDispatcher packs user-data updates into requests of at most ten keys
 * and spaces out their sending. Update queues keys and returns the ids of requests that took them;
 * its endpoint only notes time and data in `sent`. Packing happens on queueing and sending happens
 * in later frames, so tests compare ids before they step and `sent` afterwards.
 */
using Korvane.Core.Dispatcher;
using Korvane.Online.Backend;

namespace Korvane.Tests.Data;

public sealed class RequestQueueTests : OnlineTest
{
    private readonly PlayFabRequestDispatcher queue;
    private readonly List<(TimeSpan Time, Dictionary<string, string> Data)> sent = [];

    /// <summary>
    /// Created here because field initializers run before the base constructor, which sets up the
    /// engine.
    /// </summary>
    public RequestQueueTests() => queue = new PlayFabRequestDispatcher();

    [Fact]
    public void UpdatesArePackedTenKeysAtATimeAndSpacedOutAfterAFirstThatGoesAtOnce()
    {
        var start = Clock.Monotonic;
        var ids = Update(Enumerable.Range(0, 25), "old");
        Assert.Equal(3, ids.Distinct().Count());
        // Only the last request has room: it takes a key that it holds and a new one.
        Assert.Equal([ids[2]], Update([24, 25], "new"));
        // A full request is passed over even though it holds the key, whose newer value then travels after it.
        Assert.Equal([ids[2]], Update([0], "new"));
        StepSeconds(5);

        // The last request began with 5 keys, 20 to 24; key 25 and the second key 0 bring it to 7.
        Assert.Equal([10, 10, 7], sent.Select(request => request.Data.Count));
        Assert.InRange((sent[0].Time - start).TotalSeconds, 0, 0.1);
        Assert.Equal(
            ("old", "new", "new", "new"),
            (sent[0].Data["0"], sent[2].Data["0"], sent[2].Data["24"], sent[2].Data["25"])
        );
        // Pairs each request with the next one to check the gap between them.
        Assert.All(
            sent.Zip(sent.Skip(1)),
            pair => Assert.InRange((pair.Second.Time - pair.First.Time).TotalSeconds, 0.8, 1.05)
        );
    }

    [Fact]
    public void WhatARequestWithRoomCannotTakeTravelsInTheNewOneWithinTheLimit()
    {
        var first = Update(Enumerable.Range(0, 8), "old");
        Assert.Equal(first, Update([0], "new"));
        // Key 0 was only replaced, so the first request still holds 8 and takes 100 and 101. The
        // other 13 keys split into 10 and 3, and the returned ids name just these two new
        // requests.
        var rest = Update(Enumerable.Range(100, 15), "more");
        Assert.Equal(2, rest.Count);
        Assert.DoesNotContain(first[0], rest);
        StepSeconds(5);

        Assert.Equal([10, 10, 3], sent.Select(request => request.Data.Count));
        Assert.Equal(("new", "more"), (sent[0].Data["0"], sent[0].Data["101"]));
    }

    [Fact]
    public void WhilePausedOnlyForcedRequestsAreTaken()
    {
        MessageRelay.Dispatch(SaveEvent.Pause);
        // Refused outright and not held back, so it must not appear after the resume either.
        Assert.Empty(Update([1], "dropped"));
        Update([2], "forced", force: true);
        MessageRelay.Dispatch(SaveEvent.Resume);
        Update([3], "resumed");
        StepSeconds(3);

        Assert.Equal(["forced", "resumed"], sent.SelectMany(request => request.Data.Values));
    }

    private List<uint> Update(IEnumerable<int> keys, string value, bool force = false) =>
        queue.Enqueue(
            new PlayFabRequestContainer<UpdateUserDataRequest, BackendResult>(
                new(keys.ToDictionary(key => $"{key}", _ => value)),
                isUpdateable: true
            )
            {
                // Reports no result to the queue, so later requests must go out without waiting
                // for an answer.
                Endpoint = (request, _, _, _, _) => sent.Add((Clock.Monotonic, ((UpdateUserDataRequest)request).Data)),
            },
            force
        );
}
