/*
 * Runs the journal, support desk and notification center on real files in the temporary folder of
 * the base class. A restart is played by building a second desk or center over the same Context,
 * so nothing held only in the first object's fields can reach the assertions. The desk answers
 * through posted callbacks, which Answer runs before it returns.
 */
using Korvane.Online.Local;
using Korvane.Online.Notifications;
using Korvane.Online.Support;

namespace Korvane.Online.Tests;

public sealed class LocalFilesTests : StandInTest
{
    [Fact]
    public void AJournalStaysWithinItsCapAndKeepsTheLatestLines()
    {
        var path = Path.Combine(Folder, "log.jsonl");
        var journal = new Journal(path, maxBytes: 100);
        for (var i = 0; i < 200; i++)
            journal.Append(new { i });

        // The sum takes in whatever the journal keeps beside log.jsonl; uncapped, the 200 lines
        // would hold 1,690 characters even without line ends.
        Assert.InRange(Directory.GetFiles(Folder).Sum(file => new FileInfo(file).Length), 90, 200);
        Assert.Equal("""{"i":199}""", File.ReadLines(path).Last());
    }

    [Fact]
    public void AReplyIsNewsUntilReadEvenAfterARestart()
    {
        var desk = new LocalSupportDesk(Context);
        var request = Answer<SupportRequest>(done =>
            desk.CreateRequest("Help", "Text", new Dictionary<long, string> { [1001] = "id" }, done)
        )!;
        desk.Reply(request.Id, "Hello");

        desk = new LocalSupportDesk(Context);
        Assert.Equal([new(request.Id, true)], Answer<IReadOnlyList<RequestUpdate>>(desk.GetRequestUpdates));
        Assert.Equal(["Hello"], Assert.Single(Answer<IReadOnlyList<SupportRequest>>(desk.GetRequests)!).Replies);
        // The GetRequests call in between marked the reply read, so these three calls must keep
        // their order.
        Assert.Equal([new(request.Id, false)], Answer<IReadOnlyList<RequestUpdate>>(desk.GetRequestUpdates));
    }

    [Fact]
    public void TheNotificationScheduleAndPermissionOutliveTheProcess()
    {
        var center = new LocalNotificationCenter(Context);
        var notification = new LocalNotification("Title", "Text", Now) { Data = "energy" };
        center.RequestPermission("post", _ => { });
        var id = center.Schedule(notification, "main");

        center = new LocalNotificationCenter(Context);
        Assert.True(center.IsPermissionGranted);
        Assert.Equal([new(id, "main", notification)], center.Scheduled);
        center.CancelAll();
        Assert.Empty(new LocalNotificationCenter(Context).Scheduled);
    }
}
