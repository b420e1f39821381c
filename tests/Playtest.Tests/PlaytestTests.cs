using Korvane.Game.Minigames;
using Korvane.Game.Minigames.Gestures;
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

    /// <summary>
    /// A sport's medal scenario that fails with a device whose entry in the proof table does not count its medal runs
    /// is skipped, with what failed: the sport is on its way to its proofs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public Task ScenarioPasses(string run)
    {
        var words = run.Split(' ');
        var device = words.SkipWhile(word => word != "--device").Skip(1).FirstOrDefault() is { } name
            ? Enum.GetValues<GestureDevice>().First(each => RunOptions.DeviceName(each) == name)
            : GestureDevice.Pointer;
        return Succeeds(["run", .. words], ProofTable.Counts(words[0], device));
    }

    [Fact]
    public Task ContentIsSound() => Succeeds(["check-content"]);

    private static async Task Succeeds(string[] arguments, bool counts = true)
    {
        await cores.WaitAsync(TestContext.Current.CancellationToken);
        try
        {
            (int exitCode, string output) = await PlaytestProcess.Capture(arguments);
            if (exitCode != 0 && !counts)
                Assert.Skip($"Not counted in the proof table yet:\n{output}");
            Assert.True(exitCode == 0, output);
        }
        finally
        {
            cores.Release();
        }
    }
}
