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
        foreach (
            string text in (string[])["file:///etc/passwd", "/bin/sh", "example.com", "", "https://example.com/terms"]
        )
            App.OpenWebAddress(text);

        Assert.Equal([new Uri("https://example.com/terms")], Shell.Opened);
        Assert.Equal(4, TakeErrors().Length);
    }
}
