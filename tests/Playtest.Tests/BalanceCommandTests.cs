namespace Korvane.Playtest.Tests;

public sealed class BalanceCommandTests
{
    /// <summary>
    /// Skeet's aim by the arrows or the stick is still held when a competition ends; a row lets go of it before the
    /// next, whose hand would not know of it, and checks that nothing is held as that one begins.
    /// </summary>
    [Theory]
    [InlineData("keys")]
    [InlineData("pad")]
    public async Task A_row_lets_go_of_all_held_between_its_competitions(string device)
    {
        var (exitCode, output) = await PlaytestProcess.Capture([
            "balance",
            "skeet",
            "--runs",
            "2",
            "--rows",
            "1",
            "--seed",
            "61",
            "--device",
            device,
        ]);

        Assert.True(exitCode == 0, output);
        Assert.StartsWith("Amateur", output.Split('\n').Last(line => line.Length > 0));
    }
}
