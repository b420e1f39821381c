/*
 * Parses --language on a bare command to which RunOptions has added its options, and checks the
 * parse's errors and the language read back.
 */
using System.CommandLine;

namespace Korvane.Playtest.Tests;

public sealed class RunOptionsTests
{
    [Theory]
    [InlineData("French", "fr")]
    [InlineData("fr", "fr")]
    [InlineData("FRENCH", "fr")]
    [InlineData("english", "en")]
    [InlineData("zh-hans", "zh-Hans")]
    [InlineData("Klingon", null)]
    [InlineData("14", null)]
    [InlineData("Unknown", null)]
    public void ALanguageIsGivenByItsNameOrCodeAndAnUnknownOneIsRefused(string given, string? code)
    {
        var command = new Command("run");
        var options = new RunOptions(command);
        var parsed = command.Parse(["--language", given]);

        // A null code stands for a refusal, which must already show as a parse error; only an
        // accepted language is read.
        Assert.Equal(code == null, parsed.Errors.Count > 0);
        if (code != null)
            Assert.Equal(code, options.Read(parsed).Language);
    }
}
