using System.Diagnostics;
using System.Globalization;

namespace Korvane.Playtest;

/// <summary>
/// A bare loop outside the game, given as a command: run after a scene at the scene's triangle count, so that the
/// scene's frame can be read against the least that drawing as many triangles costs on this machine.
/// </summary>
internal static class Yardstick
{
    /// <summary>
    /// Runs the command through the shell with the triangle count after it, and reads the last line of its output as
    /// its median frame in ms; null, with the reason on the error stream, where it failed or printed no figure.
    /// </summary>
    public static double? MeasureMs(string command, int triangles)
    {
        ProcessStartInfo start = new("/bin/sh", ["-c", $"{command} {triangles.ToString(CultureInfo.InvariantCulture)}"])
        {
            RedirectStandardOutput = true,
        };
        // Off the game's thread: the game's context runs awaited continuations on its main loop, which this call holds.
        var (exitCode, output) = Task.Run(async () =>
            {
                using Process process = Process.Start(start)!;
                string printed = await process.StandardOutput.ReadToEndAsync();
                await process.WaitForExitAsync();
                return (process.ExitCode, printed);
            })
            .GetAwaiter()
            .GetResult();
        string last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            is [.., var line]
            ? line
            : "";
        if (exitCode == 0 && double.TryParse(last, CultureInfo.InvariantCulture, out var ms))
            return Math.Round(ms, 2);
        Console.Error.WriteLine($"The yardstick gave no figure (exit code {exitCode}): {last}");
        return null;
    }
}
