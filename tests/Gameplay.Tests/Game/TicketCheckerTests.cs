using Korvane.Game.Badges;
using Korvane.Game.Support;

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
        Check();
        Assert.Equal(1, Badges);

        // Read, but still there: the badge stays until the player opens the desk.
        desk.GetRequests(_ => { });
        Check();
        Assert.Equal(1, Badges);

        desk.Close(1);
        Check();
        Assert.Equal(1, Badges);
        desk.Close(2);
        Check();
        Assert.Equal(0, Badges);
    }

    /// <summary>Lets the checker's cache ask the desk again.</summary>
    private static void Check()
    {
        SupportDeskUpdates.Forget();
        Step(3);
    }
}
