using System.CommandLine;
using System.Globalization;
using Korvane.Desktop;
using Silk.NET.OpenGL;

namespace Korvane.Playtest;

/// <summary>The verb that times the bare floor loop, which <c>bench</c> runs after each scene.</summary>
internal static class FloorCommand
{
    public static Command Create()
    {
        var triangles = new Argument<int>("TRIANGLES") { Description = "How many lit triangles to draw." };
        var frames = new Option<int>("--frames")
        {
            Description = "How many frames to time.",
            DefaultValueFactory = _ => 200,
        };
        var size = CommandLine.SizeOption();
        Command command = new("floor", "Prints the median frame of the bare loop, in ms.") { triangles, frames, size };
        command.SetAction(given =>
        {
            Console.WriteLine(
                Measure(given.GetValue(triangles), given.GetValue(frames), given.GetValue(size))
                    .ToString(CultureInfo.InvariantCulture)
            );
            return 0;
        });
        return command;
    }

    /// <summary>Runs the loop in a process of its own, as a scene's bench does, and gives its median; null if it failed.</summary>
    public static double? MeasureApart(int triangles, WindowSize size)
    {
        // Off the game's thread: the game's context runs awaited continuations on its main loop, which this call holds.
        var (exitCode, output) = Task.Run(() =>
                PlaytestProcess.Capture(
                    "floor",
                    triangles.ToString(CultureInfo.InvariantCulture),
                    "--size",
                    $"{size.Width}x{size.Height}"
                )
            )
            .GetAwaiter()
            .GetResult();
        return exitCode == 0 && double.TryParse(output.Trim().Split('\n')[^1], CultureInfo.InvariantCulture, out var ms)
            ? ms
            : null;
    }

    public static double Measure(int triangles, int frames, WindowSize size)
    {
        using var window = new GameWindow(size, visible: false);
        using var gl = GL.GetApi(window.ProcAddress);
        using var loop = new FloorLoop(gl, triangles, size.Width, size.Height);
        return loop.MedianMs(frames);
    }
}
