/*
 * Checks how audio and graphics settings pass between the save file, the preferences and the
 * mixers. The audio tests load the mixers first, because the resulting decibels are read from
 * them.
 */
using Korvane.Content.Sounds;

namespace Korvane.Tests.AppServices;

public sealed class SettingsTests : ServicesTest
{
    [Fact]
    public void ASwitchedOffChannelStaysSilentAndKeepsItsSlider()
    {
        Run(AudioManager.Instance.LoadMixers());
        var settings = Start<SettingsService>();
        settings.ChangeMusicVolume(0.5f, 0.5f);
        settings.DisableMusic();

        settings.InitializeAudioMixers();

        // The switch silences the mixer while the stored volume stays at 0.5, ready for switching
        // on again.
        Assert.Equal(AudioManager.MIN_VOLUME_DB, GameMixer.Music.Decibels, 0.01f);
        Assert.Equal(0, GameMixer.Sfx.Decibels, 0.01f);
        Assert.Equal(0.5f, settings.MusicVolume);
    }

    [Theory]
    [InlineData(1, true, 1f)]
    [InlineData(3, false, 0.2f)]
    public void OldFilesMoveTheirAudioSettingsToThePreferences(int version, bool masterOn, float masterVolume)
    {
        var save = new SettingsSaveComponent();
        save.LoadFromJSON(
            $$"""{ "Version": {{version}}, "MusicVolume": 0.4, "MasterVolume": 0.2 }""",
            forceAccept: true
        );

        Assert.Equal(
            (false, 0.4f, masterOn, masterVolume),
            (save.IsMusicOn, save.MusicVolume, save.IsMasterVolumeOn, save.MasterVolume)
        );
    }

    [Theory]
    [InlineData("-500", 0f)]
    [InlineData("NaN", 1f)]
    [InlineData("1000000", 1f)]
    [InlineData("Infinity", 1f)]
    [InlineData("-Infinity", 0f)]
    [InlineData("0.3", 0.3f)]
    public void AVolumeFromTheFileIsKeptBetweenSilenceAndFull(string written, float played)
    {
        Run(AudioManager.Instance.LoadMixers());
        var settings = Start<SettingsService>();
        Preferences.SetString(SettingsSaveComponent.SOUND_VOLUME, written);
        // Master is held at full so that only the sound volume decides the mixer's level.
        Preferences.SetString(SettingsSaveComponent.MASTER_VOLUME, "1");

        settings.InitializeAudioMixers();

        Assert.Equal(played, settings.SoundVolume);
        Assert.InRange(GameMixer.Sfx.Decibels, AudioManager.MIN_VOLUME_DB, 0);
    }

    [Fact]
    public void FreshGraphicsSettingsHoldTheirDefaultsAndTheSettersLeaveThemAlone()
    {
        var settings = Start<SettingsService>();
        settings.SetQuality(2);
        settings.SetFpsLimit(30);

        // The values 2 and 30 set above must not show up here.
        Assert.Equal((5, -1, 1), (settings.QualityLevelIndex, settings.FpsLimit, settings.FullScreenMode));
    }
}
