using System.Diagnostics;

namespace Korvane.Playtest;

/// <summary>Runs this tool again. The game keeps process-wide state, so each start of it needs a process.</summary>
public static class PlaytestProcess
{
    /// <summary>
    /// The copy of this tool that a new process runs: this one, unless a caller names another of the same build, as
    /// the tests name the copy compiled ahead of time.
    /// </summary>
    public static string Program { get; set; } = typeof(PlaytestProcess).Assembly.Location;

    public static ProcessStartInfo Describe(params IEnumerable<string> arguments) =>
        new("dotnet", [Program, .. arguments]);

    /// <summary>Waits for it, with its output going to ours.</summary>
    /// <param name="killAfter">When it is still running then, it is killed outright, and the exit code is null.</param>
    public static int? Run(IEnumerable<string> arguments, TimeSpan? killAfter = null)
    {
        using Process process = Process.Start(Describe(arguments))!;
        if (process.WaitForExit(killAfter ?? System.Threading.Timeout.InfiniteTimeSpan))
            return process.ExitCode;
        process.Kill();
        process.WaitForExit();
        return null;
    }

    public static async Task<(int ExitCode, string Output)> Capture(params IEnumerable<string> arguments)
    {
        ProcessStartInfo start = Describe(arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using Process process = Process.Start(start)!;
        string[] output = await Task.WhenAll(
            process.StandardOutput.ReadToEndAsync(),
            process.StandardError.ReadToEndAsync()
        );
        await process.WaitForExitAsync();
        return (process.ExitCode, string.Concat(output));
    }
}
