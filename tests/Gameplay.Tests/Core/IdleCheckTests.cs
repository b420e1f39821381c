/*
 * Checks when IdleCheck reports idleness and the return from it, by stepping time between activity
 * messages.
 */
namespace Korvane.Tests.Core;

public sealed class IdleCheckTests : EngineTest
{
    [Fact]
    public void APlayerTurnsIdleOnlyAfterTheTimeoutWithoutAReportAndIsBackAtTheNext()
    {
        var check = Spawn(new IdleCheck { Timeout = 5 });
        List<bool> changes = [];
        check.OnIdleChange = changes.Add;

        for (var i = 0; i < 4; i++)
        {
            StepSeconds(3);
            MessageRelay.Dispatch(ActivityCheckEvents.ReportAction);
        }
        // The reports above span 12 s with gaps of 3 s. Now 4.9 s stays under the timeout and 5.1
        // s exceeds it.
        StepSeconds(4.9f);
        Assert.Empty(changes);
        StepSeconds(0.2f);
        MessageRelay.Dispatch(ActivityCheckEvents.ReportAction);
        Step();

        Assert.Equal([true, false], changes);
        Assert.False(check.IsIdle);
    }
}
