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
        Files.ShouldFail = _ => true;
        Preferences.Save();
        Assert.Single(TakeErrors());
        Assert.Contains("0.25", Files.ReadAllText(PreferenceFile));

        Files.ShouldFail = null;
        RestartEngine();
        Assert.Equal(0.5f, Preferences.GetFloat("volume"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"volume\": ")]
    [InlineData("[1, 2]")]
    public void DamagedPreferencesAreSetAside(string text)
    {
        Files.ReplaceText(PreferenceFile, text);
        RestartEngine();
        Assert.Equal(7, Preferences.GetInt("volume", 7));
        Assert.Equal(text, Files.ReadAllText(PreferenceFile + ".damaged"));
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
        Assert.Equal([false, false, false, false, true], texts.Select(App.OpenWebAddress));
        Assert.Equal([new Uri("https://vanticpark.example/terms")], Shell.Opened);

        // What the game cannot open is worth a warning, never an error.
        Shell.HasBrowser = false;
        Assert.False(App.OpenWebAddress(texts[^1]));
        Assert.Empty(TakeErrors());
    }
}
