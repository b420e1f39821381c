/*
 * Steps a started game in which a ticket checker turns news from the support desk into a badge,
 * and puts a desk that throws behind the same update cache. The first test changes the local desk
 * and counts badges after each change; the second asks the cache directly, with no checker. Both
 * share the static SupportDeskUpdates, so Forget has to come before a look that must reach the
 * desk.
 */
using Korvane.Game.Badges;
using Korvane.Game.Support;
using Korvane.Online.Support;

namespace Korvane.Tests.GameServices;

public sealed class TicketCheckerTests : GameTest
{
    private const string Badge = nameof(UINotificationType.TicketResolved);

    private static int Badges => Services.UINotificationService.GetNotificationAmountForType(Badge);

    [Fact]
    public void TheBadgeFollowsNewsOnTheRequestsAndGoesWithTheLastOne()
    {
        StartUp();
        var desk = Local.SupportDesk;
        desk.CreateRequest("Flags", "My flags are gone.", new Dictionary<long, string>(), _ => { });
        desk.CreateRequest("Coins", "Where are my coins?", new Dictionary<long, string>(), _ => { });
        Step(2);
        Spawn(new TicketChecker());
        Check();
        Assert.Equal(0, Badges);

        desk.Reply(1, "They are back.");
        Check();
        // A second look at the same reply must not add a second badge.
        Check();
        Assert.Equal(1, Badges);

        // Read, but still there: the badge stays until the player opens the desk.
        desk.GetRequests(_ => { });
        Check();
        Assert.Equal(1, Badges);

        // Closing one of the two requests leaves the badge at 1, as the other is still there;
        // closing that one too takes it to 0.
        desk.Close(1);
        Check();
        Assert.Equal(1, Badges);
        desk.Close(2);
        Check();
        Assert.Equal(0, Badges);
    }

    [Fact]
    public void ADeskThatFailsToAnswerIsAskedAgainNextFrame()
    {
        StartUp();
        SupportDeskUpdates.Forget();
        var desk = new FlakyDesk();
        IReadOnlyList<RequestUpdate>? seen = null;
        Assert.Throws<InvalidOperationException>(() => SupportDeskUpdates.GetRequestUpdates(desk, r => seen = r));

        // No Forget comes before this ask: the one that threw must not be kept as an answer, so
        // the desk counts two asks.
        desk.Fails = false;
        SupportDeskUpdates.GetRequestUpdates(desk, r => seen = r);
        Assert.Equal(2, desk.Asks);
        Assert.NotNull(seen);
    }

    /// <summary>A desk that throws while it is asked, until told otherwise.</summary>
    private sealed class FlakyDesk : ISupportDesk
    {
        public bool Fails = true;
        public int Asks;

        public void CreateRequest(
            string subject,
            string description,
            IReadOnlyDictionary<long, string> customFields,
            Action<SupportRequest?> onDone
        ) => onDone(null);

        public void GetRequests(Action<IReadOnlyList<SupportRequest>?> onDone) => onDone(null);

        public void GetRequestUpdates(Action<IReadOnlyList<RequestUpdate>?> onDone)
        {
            Asks++;
            if (Fails)
                throw new InvalidOperationException("The desk is not reachable.");
            onDone([]);
        }
    }

    /// <summary>Lets the checker's cache ask the desk again.</summary>
    private static void Check()
    {
        SupportDeskUpdates.Forget();
        Step(3);
    }
}
