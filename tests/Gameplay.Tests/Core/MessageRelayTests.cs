/*
 * Checks the order and reach of messages sent through the static MessageRelay. Listen registers an
 * observer for both enums, and its handler first notes name and message in the shared list, then
 * runs the test's reaction. The list therefore shows the order of delivery, including what happens
 * when a reaction dispatches, registers, unregisters or throws.
 */
namespace Korvane.Tests.Core;

public sealed class MessageRelayTests : EngineTest
{
    private readonly List<string> heard = [];

    private enum Door
    {
        Opened,
        Closed,
    }

    private enum Bell
    {
        Rang,
    }

    [Fact]
    public void AMessageSentByAHandlerWaitsUntilAllHaveHeardTheFirst()
    {
        Listen(
            "a",
            message =>
            {
                if (message is Door.Opened)
                    MessageRelay.Dispatch(Bell.Rang);
            }
        );
        Listen("b");

        MessageRelay.Dispatch(Door.Opened);

        // The nested message is queued: b hears Opened before anyone hears Rang.
        Assert.Equal(["a Opened", "b Opened", "a Rang", "b Rang"], heard);
    }

    [Fact]
    public void ChangesDuringDeliveryDropLeaversAtOnceAndAdmitNewcomersNextTime()
    {
        // The handler reads this variable when a message arrives, by which time it has been
        // assigned below.
        Observer? leaver = null;
        Listen(
            "a",
            message =>
            {
                if (message is not Door.Opened)
                    return;
                MessageRelay.Unregister(leaver);
                Listen("late");
                MessageRelay.Dispatch(Door.Closed);
            }
        );
        leaver = Listen("leaver");

        MessageRelay.Dispatch(Door.Opened);

        // The leaver misses even the message being delivered, while the newcomer first hears the
        // one queued after it joined.
        Assert.Equal(["a Opened", "a Closed", "late Closed"], heard);
    }

    [Fact]
    public void RegistrationsArePerTypeAndCountOnce()
    {
        var observer = Listen("a");
        // The string type is ignored because it is no enum, and the repeated Door adds no second
        // delivery.
        MessageRelay.Register(observer, typeof(string), typeof(Door));
        MessageRelay.Unregister(observer, typeof(Bell));

        MessageRelay.Dispatch(Bell.Rang);
        MessageRelay.Dispatch(Door.Opened);

        Assert.Equal(["a Opened"], heard);
        // At least one type must be given.
        Assert.Throws<NullReferenceException>(() => MessageRelay.Register(observer));
    }

    [Fact]
    public void InstalledHooksHearOfMistakenRegistrations()
    {
        List<string> warnings = [],
            errors = [];
        MessageRelay.SetDebugFunctions(warnings.Add, errors.Add);

        var observer = Listen("a");
        MessageRelay.Register(observer, typeof(Door), typeof(string));
        MessageRelay.SetDebugFunctions(null, null);
        // With the hooks removed, the same mistakes pass silently, so each list still holds one
        // entry.
        MessageRelay.Register(observer, typeof(Door), typeof(string));

        Assert.Contains("more than once", Assert.Single(warnings));
        Assert.Contains("String is not an enum", Assert.Single(errors));
    }

    [Fact]
    public void AfterAHandlerThrowsTheQueueGoesOutWithTheNextDispatch()
    {
        Listen(
            "a",
            message =>
            {
                if (message is not Door.Opened)
                    return;
                MessageRelay.Dispatch(Bell.Rang);
                // The exception reaches whoever called Dispatch and leaves Rang waiting in the
                // queue.
                throw new InvalidOperationException();
            }
        );

        Assert.Throws<InvalidOperationException>(() => MessageRelay.Dispatch(Door.Opened));
        MessageRelay.Dispatch(Door.Closed);

        // Rang was queued earlier, so it goes out before Closed, and the relay still works after
        // the failure.
        Assert.Equal(["a Opened", "a Rang", "a Closed"], heard);
    }

    private Observer Listen(string name, Action<Enum>? then = null)
    {
        var observer = new Observer(message =>
        {
            // Noting comes before reacting, so a reaction that throws still leaves its message in
            // the list.
            heard.Add($"{name} {message}");
            then?.Invoke(message);
        });
        MessageRelay.Register(observer, typeof(Door), typeof(Bell));
        return observer;
    }

    private sealed class Observer(Action<Enum> handle) : IMessageObserver
    {
        public void HandleMessage(Enum message, object[] data) => handle(message);
    }
}
