using Xunit.Sdk;
using Xunit.v3;

[assembly: Parallelization(Mode = ParallelMode.All)]

namespace Korvane.Playtest.Tests;

/// <summary>Plays every scenario, each in processes of its own, side by side.</summary>
public class PlaytestTests
{
    private static readonly SemaphoreSlim cores = new(Environment.ProcessorCount);

    public static TheoryData<string> Runs =>
        [
            .. from scenario in Catalog.All<Scenario>()
            from variant in scenario.Variants
            select string.Join(' ', [scenario.Name, .. variant.ToArguments()]),
        ];

    [Theory]
    [MemberData(nameof(Runs))]
    public Task ScenarioPasses(string run) => Succeeds(["run", .. run.Split(' ')]);

    [Fact]
    public Task ContentIsSound() => Succeeds("check-content");

    private static async Task Succeeds(params string[] arguments)
    {
        await cores.WaitAsync(TestContext.Current.CancellationToken);
        try
        {
            (int exitCode, string output) = await PlaytestProcess.Capture(arguments);
            Assert.True(exitCode == 0, output);
        }
        finally
        {
            cores.Release();
        }
    }
}
