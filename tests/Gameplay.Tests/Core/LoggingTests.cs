/*
 * Checks what the two ways of logging, the extension methods on an object and StaticLogger, write
 * and what the mask they share lets through. Error lines are collected with TakeErrors and cut at
 * the coloured class tag, so most tests check tag and message together.
 */
namespace Korvane.Tests.Core;

/// <summary>Logging by class, level and mask.</summary>
public sealed class LoggingTests : EngineTest
{
    /// <summary>
    /// The colours are fixed values, so they must come from a hash that is stable between runs;
    /// string.GetHashCode is seeded anew in each .NET process.
    /// </summary>
    [Theory]
    [InlineData("SaveSystem", "6A03AF")]
    [InlineData("ViewManager", "16F7B4")]
    public void AClassNameAlwaysHasTheSameColour(string name, string colour) =>
        Assert.Equal(colour, StaticLogger.ToColorString(name));

    [Fact]
    public void EveryErrorIsWrittenEvenWhereTheMaskLeavesErrorsOut()
    {
        StaticLogger.LogError("from static code");
        this.LogException<ArgumentException>("Could not handle {0}", 7);
        // Without arguments the text must not go through string.Format, which would throw on these
        // braces.
        this.LogError("{braces} are safe");
        // The mask now leaves errors out, yet the two errors below are still written.
        StaticLogger.LogLevel = LogLevel.Normal | LogLevel.Warning;
        this.LogError("masked");
        StaticLogger.LogException<IOException>("no room");
        StaticLogger.LogWarning("a warning is not");

        Assert.Equal(
            [
                "from static code",
                "ArgumentException : Could not handle 7",
                "{braces} are safe",
                "masked",
                "IOException : no room",
            ],
            TakeErrors().Select(line => line.Split("[LoggingTests]</color> - ")[1])
        );
    }

    [Fact]
    public void TheMaskIsOneAndKeptAndALineNamesItsClassAndTime()
    {
        LoggingExtensions.LogLevel = LogLevel.Error;
        this.LogLowPriority("quiet");
        StaticLogger.LogLowPriority("quiet");

        // The mask is set through one class, read through the other and found in the preferences.
        Assert.Equal((LogLevel.Error, (int)LogLevel.Error), (StaticLogger.LogLevel, Preferences.GetInt("LogLevel", 0)));
        Assert.False(StaticLogger.IsLogLevelActive(LogLevel.Warning));
        Assert.Empty(TakeErrors());
        Assert.Equal(
            $"T {Clock.LocalNow} : <color=#{StaticLogger.ToColorString("LoggingTests")}>[LoggingTests]</color> - hello",
            this.FormatMessage("hello")
        );
    }

    [Fact]
    public void AVerboseStaticLineIsTaggedWithTheClassThatWroteItEvenFromALambdaOrARoutine()
    {
        GameLoop.Stop();
        GameLoop.Start(Platform with { Verbose = true });
        Action lambda = static () => StaticLogger.LogError("lambda");

        lambda();
        // An iterator's body runs only while it is enumerated, hence ToList.
        _ = Routine().ToList();

        Assert.Equal(
            ["[LoggingTests]", "[LoggingTests]"],
            TakeErrors().Select(line => line.Split("</color>")[0][^14..])
        );

        static IEnumerable<int> Routine()
        {
            StaticLogger.LogError("routine");
            yield break;
        }
    }
}
