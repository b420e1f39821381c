/*
 * Checks that the default tracking permission counts as settled from construction, while its
 * request coroutine is still unfinished when started and done after one step.
 */
using Korvane.Core.Consent;

namespace Korvane.Tests.AppServices;

public sealed class ConsentTests : EngineTest
{
    [Fact]
    public void WhereNothingAsksForTrackingThePermissionIsSettledAtOnceAndTheRequestEndsNextFrame()
    {
        var permission = new DefaultTrackingPermission();
        Assert.True(permission.PermissionsSet);

        var request = CoroutineRunner.RunCoroutine(permission.RequestPermissions());
        Assert.False(request.IsDone);
        Step();
        Assert.True(request.IsDone);
    }
}
