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
        // The game's thread draws within each frame's time, so its median is within the frames' median.
        var frame = line.RootElement.GetProperty("frameMsP50").GetDouble();
        Assert.InRange(line.RootElement.GetProperty("drawCpuMsP50").GetDouble(), 0.001, frame);
        Assert.True(line.RootElement.GetProperty("frameCpuMsP50").GetDouble() > 0, output);
        // A software rasteriser's threads are counted, and their work is part of the process's.
        if (line.RootElement.GetProperty("rasteriserThreads").ValueKind == JsonValueKind.Number)
            Assert.InRange(line.RootElement.GetProperty("rasteriserCpuMs").GetDouble(), 0, 1e4);
    }

    [Fact]
    public async Task RunsTheYardstickAtTheScenesTrianglesOnEachThreadCountAndTablesTheLines()
    {
        // A yardstick that prints the count it is given: its figure is then the scene's triangles.
        (int exitCode, string output) = await PlaytestProcess.Capture(
            "bench",
            "interface",
            "--no-floor",
            "--threads",
            "2",
            "--table",
            "--rounds",
            "3",
            "--yardstick",
            "printf 'warming up\\n%s\\n'"
        );
        Assert.True(exitCode == 0, output);
        using var line = JsonDocument.Parse(output.Split('\n').Single(text => text.StartsWith('{')));
        var bench = line.RootElement;
        int triangles = bench.GetProperty("triangles").GetInt32();
        Assert.Equal(triangles, bench.GetProperty("yardstickMs").GetDouble());
        // Three rounds of the scene, the yardstick run after each.
        Assert.Equal(
            Enumerable.Repeat((double)triangles, 3),
            bench.GetProperty("roundsYardstickMs").EnumerateArray().Select(ms => ms.GetDouble())
        );
        Assert.Equal(3, bench.GetProperty("roundsFrameMs").GetArrayLength());
        Assert.All(bench.GetProperty("roundsFrameMs").EnumerateArray(), ms => Assert.True(ms.GetDouble() > 0, output));
        Assert.Equal(
            Math.Round(bench.GetProperty("frameMsP50").GetDouble() / triangles, 2),
            bench.GetProperty("overYardstick").GetDouble()
        );
        Assert.True(bench.GetProperty("loadCpuMs").GetDouble() > 0, output);
        if (bench.GetProperty("rasteriserThreads").ValueKind == JsonValueKind.Number)
            Assert.Equal(2, bench.GetProperty("rasteriserThreads").GetInt32());
        string[] table = [.. output.Split('\n').Where(text => text.StartsWith('|'))];
        Assert.Equal(3, table.Length);
        Assert.Contains("| yardstick (2) |", table[0]);
        Assert.StartsWith(
            $"| `interface` | {bench.GetProperty("frameMsP50").GetDouble().ToString(CultureInfo.InvariantCulture)} / ",
            table[2]
        );
        Assert.Contains($"| {triangles.ToString("#,0", CultureInfo.InvariantCulture)} / ", table[2]);
    }

    [Fact]
    public void TheGameIsFifteenScenesThatTheBenchKnows()
    {
        HashSet<string> known = [.. Catalog.All<Benchmark>().Select(benchmark => benchmark.Scene)];
        Assert.Equal(15, Benchmark.Game.Distinct().Count());
        Assert.All(Benchmark.Game, scene => Assert.Contains(scene, known));
        Assert.All(
            Catalog.All<SportBenchmark>().Select(benchmark => benchmark.Scene),
            sport => Assert.Contains(sport, Benchmark.Game)
        );
    }

    [Fact]
    public async Task TimesTheBareLoop()
    {
        (int exitCode, string output) = await PlaytestProcess.Capture("floor", "2000", "--frames", "10");
        Assert.True(exitCode == 0, output);
        Assert.InRange(double.Parse(output.Trim().Split('\n')[^1], CultureInfo.InvariantCulture), 0.01, 10_000);
    }
}
