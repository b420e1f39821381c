using System.Diagnostics;

namespace Korvane.Playtest;

/// <summary>Runs this tool again. The game keeps process-wide state, so each start of it needs a process.</summary>
public static class PlaytestProcess
{
    public static ProcessStartInfo Describe(params IEnumerable<string> arguments) =>
        new("dotnet", [typeof(PlaytestProcess).Assembly.Location, .. arguments]);

    /// <summary>Waits for it, with its output going to ours.</summary>
    public static int Run(params IEnumerable<string> arguments)
    {
        using Process process = Process.Start(Describe(arguments))!;
        process.WaitForExit();
        return process.ExitCode;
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
