/*
 * Runs the telemetry controller and its web devices against a real TCP listener on the loopback
 * address, so the tests judge the HTTP requests themselves. A test first queues events on its own
 * thread, then calls Serve, which steps frames while a worker task accepts one connection for each
 * scripted status. AnswerOne stores the head and body of each request in `received`, and the tests
 * read that queue after Serve has returned. The listener's address has to be in the settings
 * before a device sends, so PointAtServer comes first in StartController and in the handler test.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Korvane.Content.Data;
using Korvane.Core.ApplicationState;
using Newtonsoft.Json.Linq;
using Thread = System.Threading.Thread;

namespace Korvane.Tests.Data;

public sealed class AnalyticsWebDeviceTests : OnlineTest
{
    /// <summary>
    /// Not an HTTP status: it makes AnswerOne close the connection without writing a reply, which
    /// the client sees as an unanswered request.
    /// </summary>
    private const int HangUp = 0;

    /// <summary>
    /// Port 0 lets the system pick a free port, so the real address is known only from
    /// LocalEndpoint after Start.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<(string Head, string Body)> received = new();

    public AnalyticsWebDeviceTests() => server.Start();

    public override void Dispose()
    {
        server.Dispose();
        // A test may stop while sending is paused. The controller is out of reach here, so a new
        // device does the resuming, which relies on the pause being shared between devices.
        new AmplitudeTelemetryDevice().ResumeSending();
        base.Dispose();
    }

    [Fact]
    public void BatchesArriveInOrderAndOnlyAnUnansweredOneIsResent()
    {
        var controller = StartController();
        for (var i = 0; i < 25; i++)
            controller.AddEvent($"event{i}", new() { ["index"] = i });
        // The answers fall on events 1-10 (200), 11-20 (no reply), 11-20 again (400) and 21-25
        // (200). A refused batch is therefore given up, while an unanswered one is repeated before
        // anything newer.
        Serve(200, HangUp, 400, 200);

        var requests = received.ToArray();
        Assert.StartsWith("POST /2/httpapi ", requests[0].Head);
        Assert.Contains("Content-Type: application/json", requests[0].Head);
        Assert.Equal(requests[1].Body, requests[2].Body);
        // Each pair is the first event id of a request and its number of events.
        Assert.Equal(
            [(1, 10), (11, 10), (11, 10), (21, 5)],
            requests
                .Select(request => Events(request.Body))
                .Select(events => ((int)events[0]["event_id"]!, events.Count))
        );
        Assert.Equal("key", JObject.Parse(requests[0].Body)["api_key"]);
        Assert.Equal("not_logged", Events(requests[0].Body)[0]["user_id"]);
        Assert.Equal(3, TakeErrors().Length);
    }

    [Fact]
    public void WhatWasUnsentInTheBackgroundIsSentAtTheNextStart()
    {
        StartController().StartSession();
        MessageRelay.Dispatch(ApplicationStateEvent.ApplicationPaused);
        MessageRelay.Dispatch(ApplicationStateEvent.ApplicationFocusLost);
        // Nothing has been served yet, so the events can reach the next controller only through
        // storage. The two messages above must together yield a single app_enter_background.
        RestartEngine();

        StartController();
        Serve(200);
        Assert.Equal(
            ["session_start", "app_enter_background"],
            Events(Assert.Single(received).Body).Select(each => (string?)each["event_type"])
        );
        Assert.False(Files.FileExists("data/telemetry.json"));
    }

    [Fact]
    public void TheWebHandlerPostsEachEventUnderItsNameWithItsParameters()
    {
        PointAtServer();
        using var handler = new AmplitudeApiTelemetryHandler();
        handler.SendEvent(
            GameTelemetryEvent.ratingPopup,
            new Dictionary<TelemetryParameter, string> { [GameTelemetryParameter.cost] = "5" }
        );
        Serve(200);

        var sent = Assert.Single(Events(Assert.Single(received).Body));
        Assert.Equal("ratingPopup", sent["event_type"]);
        Assert.Equal("""{"cost":"5"}""", sent["event_properties"]!.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Fact]
    public void WhilePausedNothingIsPostedByAnyDevice()
    {
        var controller = StartController();
        controller.PauseSending();
        controller.AddEvent("held", null);
        StepSeconds(3);
        // Stepping moves only the game's clock; the real pause gives a wrongly sent request time
        // to reach the listener before Pending is read.
        Thread.Sleep(100);
        Assert.False(server.Pending());

        controller.ResumeSending();
        Serve(200);
        Assert.Equal("held", Events(Assert.Single(received).Body)[0]["event_type"]);
    }

    [Fact]
    public void ANewLoginEndsTheSessionAndStartsAnotherWithIdsFromOne()
    {
        var controller = StartController();
        controller.StartSession();
        // A session's id is the time of its session_start, so without this step both sessions
        // would share an id and the last assert would fail.
        Clock.Advance(TimeSpan.FromSeconds(5));
        controller.LoginChanged();
        controller.AddEvent("after", null);
        Serve(200);

        var events = Events(Assert.Single(received).Body);
        Assert.Equal(
            [("session_start", 1), ("session_end", 2), ("session_start", 1), ("after", 2)],
            events.Select(each => ((string)each["event_type"]!, (int)each["event_id"]!))
        );
        Assert.Equal((long)events[2]["time"]!, (long)events[3]["session_id"]!);
        Assert.NotEqual((long)events[0]["session_id"]!, (long)events[3]["session_id"]!);
    }

    [Fact]
    public void AReplacedDeviceStillSendsWhatItHeldAndTheNullDeviceSendsNothing()
    {
        var controller = StartController();
        controller.AddEvent("kept", null);
        // Returns true for a change and false when the type is already in use. The change also
        // closes the session, which is why session_end follows "kept" in the old device's last
        // request.
        Assert.True(controller.ChangeTelemetryDevice(TelemetryDeviceType.NULL_DEVICE));
        Assert.False(controller.ChangeTelemetryDevice(TelemetryDeviceType.NULL_DEVICE));
        controller.AddEvent("dropped", null);
        Serve(200);
        StepSeconds(3);
        Thread.Sleep(100);

        Assert.Equal(
            ["kept", "session_end"],
            Events(Assert.Single(received).Body).Select(each => (string?)each["event_type"])
        );
        Assert.False(server.Pending());
    }

    [Fact]
    public void AControllerLetGoOfNoLongerFollowsTheGameToTheBackground()
    {
        var controller = StartController();
        controller.StartSession();
        controller.FocusPause(true);
        controller.DeInitialize();
        // Once DeInitialize has run, this message must add no event, so the request holds just the
        // two recorded before it.
        MessageRelay.Dispatch(ApplicationStateEvent.ApplicationFocusGained);
        Step();
        Serve(200);

        Assert.Equal(
            ["session_start", "app_enter_background"],
            Events(Assert.Single(received).Body).Select(each => (string?)each["event_type"])
        );
    }

    private void PointAtServer()
    {
        DataContent.Register();
        // Changes the loaded settings object in place, which relies on later loads returning the
        // same instance.
        AnalyticsSettings.Load().apiHost = $"http://{server.LocalEndpoint}";
    }

    private TelemetryController StartController()
    {
        PointAtServer();
        var controller = new TelemetryController();
        controller.Initialize("key");
        return controller;
    }

    /// <summary>Runs frames until a request has been answered with each status.</summary>
    private void Serve(params int[] statuses)
    {
        // AcceptTcpClient blocks, so answering runs on a worker while this thread keeps stepping
        // the frames that make the devices send.
        var serving = Task.Run(() => Array.ForEach(statuses, AnswerOne));
        StepUntil(
            () =>
            {
                // Gives the sockets a little real time per frame; game time runs far ahead of it,
                // hence the generous maxSeconds.
                Thread.Sleep(1);
                return serving.IsCompleted;
            },
            maxSeconds: 600
        );
    }

    private void AnswerOne(int status)
    {
        using var connection = server.AcceptTcpClient();
        var stream = connection.GetStream();
        // Latin1 maps each byte to one character, so the Content-Length in bytes is also the
        // number of characters to read, even for a UTF-8 body.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var head = new List<string>();
        // The empty line that ends the headers stops the loop, as does the end of the stream.
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        var body = new char[int.Parse(head.Single(line => line.StartsWith("Content-Length")).Split(' ')[1])];
        reader.ReadBlock(body);
        // Recorded before the reply is written, so a request is in the queue by the time its
        // sender learns the outcome.
        received.Enqueue((string.Join('\n', head), new string(body)));
        // "Connection: close" makes the client open a new connection for its next request, which
        // is needed because each call reads just one request.
        if (status != HangUp)
            stream.Write(
                Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: 0\r\nConnection: close\r\n\r\n")
            );
    }

    private static JArray Events(string body) => (JArray)JObject.Parse(body)["events"]!;
}
