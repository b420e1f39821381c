using Korvane.Core.KillSwitch;
using Korvane.Game.KillSwitch;

namespace Korvane.Tests.AppServices;

public sealed class ServiceHubTests : ServicesTest
{
    [Fact]
    public void GivesTheServiceOfTheCurrentPassOnly()
    {
        var first = StartInHub<KillSwitchService>(new KillSwitchHandler());
        Assert.Same(first, ServiceHub.GetService<KillSwitchService>());

        // What a type's slot kept from the pass before is never given after the services are gone.
        ServiceHub.Dispose();
        Assert.Throws<InvalidOperationException>(() => ServiceHub.GetService<KillSwitchService>());
        var second = StartInHub<KillSwitchService>(new KillSwitchHandler());

        Assert.NotSame(first, second);
        Assert.Same(second, ServiceHub.GetService<KillSwitchService>());
    }
}
