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

    /// <summary>A row past the table's end once ended in an index's exception in the row's own process.</summary>
    [Theory]
    [InlineData("0 10", true)]
    [InlineData("11", false)]
    [InlineData("-1", false)]
    public void Balance_takes_only_the_rows_the_table_has(string rows, bool taken)
    {
        var parsed = BalanceCommand.Create().Parse(["archery", "--rows", .. rows.Split(' ')]);

        Assert.Equal(taken, parsed.Errors.Count == 0);
    }
}
