using System.Globalization;
using System.Text.Json;

namespace Korvane.Playtest.Tests;

/// <summary>The bench's own measures: the frame split into its parts, and the bare loop that frames are judged by.</summary>
public class BenchTests
{
    [Fact]
    public async Task SplitsAFrameIntoItsPartsAndRunsTheBareLoopAfterIt()
    {
        (int exitCode, string output) = await PlaytestProcess.Capture("bench", "interface", "--passes");
        Assert.True(exitCode == 0, output);
        using var line = JsonDocument.Parse(output.Split('\n').Single(text => text.StartsWith('{')));
        // The bare loop ran after the scene, at its triangle count.
        Assert.True(line.RootElement.GetProperty("floorMs").GetDouble() > 0, output);
        var passes = line.RootElement.GetProperty("passesMs");
        string[] parts =
        [
            "prepare",
            "stages",
            "shadows",
            "world",
            "crowds",
            "sky",
            "effects",
            "finish",
            "interface",
            "wait",
            "present",
        ];
        Assert.Equal(parts, passes.EnumerateObject().Select(part => part.Name));
        var whole = passes.EnumerateObject().Sum(part => part.Value[0].GetDouble());
        Assert.InRange(passes.GetProperty("interface")[0].GetDouble(), 0.001, whole);
        // Each part's commands are within its time, and the parts are within the frame they were measured in.
        Assert.All(
            passes.EnumerateObject(),
            part => Assert.True(part.Value[1].GetDouble() <= part.Value[0].GetDouble() + 0.01)
        );
        Assert.InRange(whole, 0.01, line.RootElement.GetProperty("frameMsP99").GetDouble() * 1.2);
    }

    [Fact]
    public async Task TimesTheBareLoop()
    {
        (int exitCode, string output) = await PlaytestProcess.Capture("floor", "2000", "--frames", "10");
        Assert.True(exitCode == 0, output);
        Assert.InRange(double.Parse(output.Trim().Split('\n')[^1], CultureInfo.InvariantCulture), 0.01, 10_000);
    }
}
