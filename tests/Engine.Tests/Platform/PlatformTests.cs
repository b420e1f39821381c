/*
 * Checks how preferences survive failed writes, damage and refused reads, how damaged files and
 * folders are set aside, and which addresses are opened. The tests steer the file system, the
 * clock and the shell themselves. RestartEngine makes the preferences be read from the files
 * again, and TakeErrors hands over the logged errors so that a test can account for them.
 */
namespace Korvane.Engine.Tests;

public class PlatformTests : EngineTest
{
    private const string PreferenceFile = "data/preferences.json";

    [Fact]
    public void AFailedWriteKeepsTheOldPreferencesAndIsTriedAgain()
    {
        Preferences.SetFloat("volume", 0.25f);
        Preferences.Save();
        Preferences.SetFloat("volume", 0.5f);
        // From here the file holds 0.25 and memory holds 0.5, so the two values tell which one is
        // read back.
        Files.ShouldFail = _ => true;
        Preferences.Save();
        Assert.Single(TakeErrors());
        Assert.Contains("0.25", Files.ReadAllText(PreferenceFile));

        Files.ShouldFail = null;
        // Save is not called again, so 0.5 can only reach the file if the restart retries the
        // failed write.
        RestartEngine();
        Assert.Equal(0.5f, Preferences.GetFloat("volume"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"volume\": ")]
    [InlineData("[1, 2]")]
    public void DamagedPreferencesAreSetAsideWithTheirDateAndOnlyTheLastFewKept(string text)
    {
        // Five damaged starts, a minute apart, make five copies, of which three may remain. None
        // of the texts is a complete JSON object, so each start falls back to the default of 7.
        for (var start = 0; start < 5; start++)
        {
            Files.ReplaceText(PreferenceFile, text);
            Clock.Advance(TimeSpan.FromMinutes(1));
            RestartEngine();
            Assert.Equal(7, Preferences.GetInt("volume", 7));
            Assert.Contains("cannot be used", Assert.Single(TakeErrors()));
        }

        var aside = Files.ListFiles("data").Where(file => file.Contains("preferences.json.damaged-")).ToList();
        Assert.Equal(3, aside.Count);
        // The copies must hold the damaged text unchanged, so that it can still be looked into.
        Assert.All(aside, file => Assert.Equal(text, Files.ReadAllText(file)));
        Assert.False(Files.FileExists(PreferenceFile));
    }

    [Fact]
    public void AFolderIsSetAsideByTheSameRuleAsAFileAndOnlyTheNewestKept()
    {
        for (var damage = 1; damage <= 5; damage++)
        {
            // The file is named after its round, so the names found at the end tell which folders
            // were kept.
            Files.WriteAllBytes($"data/store/inside/{damage}", [(byte)damage]);
            Files.SetAside("data/store");
            Clock.Advance(TimeSpan.FromMinutes(1));
        }

        var aside = Files.ListDirectories("data").Where(each => each.Contains("store.damaged-")).ToList();
        Assert.Equal(3, aside.Count);
        Assert.Equal(
            ["3", "4", "5"],
            aside.SelectMany(each => Files.ListFiles(each + "/inside")).Select(Path.GetFileName)
        );
        Assert.False(Files.DirectoryExists("data/store"));
    }

    [Fact]
    public void AFolderInThePlaceOfThePreferencesIsSetAsideAndTheNextWriteTakesItsPlace()
    {
        // Writing a file beneath the preferences' path turns that path into a folder.
        Files.WriteAllBytes($"{PreferenceFile}/inside", [1]);
        RestartEngine();
        Assert.Contains("set aside as", Assert.Single(TakeErrors()));
        Assert.Single(Files.ListDirectories("data"), each => each.Contains("preferences.json.damaged-"));

        Preferences.SetInt("volume", 3);
        Preferences.Save();
        RestartEngine();
        Assert.Equal(3, Preferences.GetInt("volume"));
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void PreferencesDamagedAgainWithinOneSecondKeepTheNewestCopies()
    {
        // The clock is not advanced between rounds, so time alone cannot tell the copies apart.
        // Twelve rounds go past nine, where plain text order would put 10 before 9.
        for (var start = 1; start <= 12; start++)
        {
            Files.ReplaceText(PreferenceFile, $"{{\"damage\": {start}");
            RestartEngine();
            TakeErrors();
        }

        // Sorted by content, so the order in which the files are listed does not matter.
        Assert.Equal(
            ["{\"damage\": 10", "{\"damage\": 11", "{\"damage\": 12"],
            Files
                .ListFiles("data")
                .Where(file => file.Contains("preferences.json.damaged-"))
                .Select(file => Files.ReadAllText(file))
                .Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void PreferencesThatCannotBeReadLeaveTheDefaultsAndOneLineInTheLog()
    {
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        // Reading is refused only during the restart, which is when the preferences are loaded.
        Files.ShouldRefuseRead = path => path.EndsWith("preferences.json", StringComparison.Ordinal);
        RestartEngine();
        Files.ShouldRefuseRead = null;

        Assert.Equal(7, Preferences.GetInt("volume", 7));
        var error = Assert.Single(TakeErrors());
        Assert.Contains("is denied", error);
        // A stack trace in the message would bring line breaks with it.
        Assert.DoesNotContain("\n", error);
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        string[] texts =
        [
            "file:///etc/passwd",
            "/bin/sh",
            "vanticpark.example",
            "",
            "https://vanticpark.example/terms",
        ];
        // Select is lazy, so the addresses are opened while this assertion goes through them; the
        // check of what the shell opened has to follow it.
        Assert.Equal([false, false, false, false, true], texts.Select(App.OpenWebAddress));
        Assert.Equal([new Uri("https://vanticpark.example/terms")], Shell.Opened);

        // What the game cannot open is worth a warning, never an error.
        Shell.HasBrowser = false;
        // The same address was opened a moment ago, so only the missing browser can make this
        // fail.
        Assert.False(App.OpenWebAddress(texts[^1]));
        Assert.Empty(TakeErrors());
    }
}
