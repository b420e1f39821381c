using System.Globalization;

namespace Korvane.Game.UI.Views;

/// <summary>The audio page: master, music and sound-effect volumes, each with a switch and a slider.</summary>
public sealed class AudioSettingsTab : Component
{
    /// <summary>The widgets of one volume.</summary>
    public sealed record SoundSettingEntity(
        Toggle SoundToggle,
        Slider SoundSlider,
        Image SliderImage,
        Image ToggleIcon,
        SceneObject DisableIcon,
        Label VolumeAmountText
    );

    public required SoundSettingEntity masterSound;
    public required SoundSettingEntity musicSound;
    public required SoundSettingEntity sfxSound;
    public Color activeSliderColor = Color.White;
    public Color passiveSliderColor = Color.Gray;
    public Color activeToggleColor = Color.White;
    public Color passiveToggleColor = Color.Gray;

    private static SettingsService Settings => Services.SettingsService;

    protected override void OnCreate()
    {
        masterSound.SoundToggle.ValueChanged += OnMasterToggle;
        masterSound.SoundSlider.ValueChanged += OnMasterSlider;
        musicSound.SoundToggle.ValueChanged += OnMusicToggle;
        musicSound.SoundSlider.ValueChanged += OnMusicSlider;
        sfxSound.SoundToggle.ValueChanged += OnSfxToggle;
        sfxSound.SoundSlider.ValueChanged += OnSfxSlider;

        SetSoundEntityData(masterSound, Settings.MasterVolume, Settings.IsMasterVolumeOn);
        SetSoundEntityData(musicSound, Settings.MusicVolume, Settings.IsMusicOn);
        SetSoundEntityData(sfxSound, Settings.SoundVolume, Settings.IsSoundEffectOn);
        SetSlidersColor(Settings.IsMasterVolumeOn);
    }

    protected override void OnDestroy()
    {
        masterSound.SoundToggle.ValueChanged -= OnMasterToggle;
        masterSound.SoundSlider.ValueChanged -= OnMasterSlider;
        musicSound.SoundToggle.ValueChanged -= OnMusicToggle;
        musicSound.SoundSlider.ValueChanged -= OnMusicSlider;
        sfxSound.SoundToggle.ValueChanged -= OnSfxToggle;
        sfxSound.SoundSlider.ValueChanged -= OnSfxSlider;
    }

    private void SetSoundEntityData(SoundSettingEntity row, float volume, bool isOn)
    {
        row.SoundSlider.Value = isOn ? volume : 0;
        row.SoundToggle.SetWithoutNotify(isOn);
        SetSoundVolumeTextAndIcon(row, volume);
    }

    private void SetSoundVolumeTextAndIcon(SoundSettingEntity row, float volume)
    {
        row.VolumeAmountText.Text = (volume * 100).ToString("F0", CultureInfo.InvariantCulture);
        row.DisableIcon.SetActive(volume == 0);
        row.ToggleIcon.Color = volume > 0 ? activeToggleColor : passiveToggleColor;
    }

    private void SetSlidersColor(bool isActive)
    {
        foreach (var row in new[] { masterSound, musicSound, sfxSound })
            row.SliderImage.Color = isActive ? activeSliderColor : passiveSliderColor;
    }

    private void OnMusicSlider(float value)
    {
        if (value == 0)
            Settings.DisableMusic();
        else
            Settings.EnableMusic();
        musicSound.SoundToggle.SetWithoutNotify(value != 0);
        Settings.ChangeMusicVolume(Settings.MasterVolume * value, value);
        SetSoundVolumeTextAndIcon(musicSound, value);
    }

    private void OnSfxSlider(float value)
    {
        if (value == 0)
            Settings.DisableSFX();
        else
            Settings.EnableSFX();
        sfxSound.SoundToggle.SetWithoutNotify(value != 0);
        Settings.ChangeSFXVolume(Settings.MasterVolume * value, value);
        SetSoundVolumeTextAndIcon(sfxSound, value);
    }

    private void OnMusicToggle(bool isOn)
    {
        if (isOn)
        {
            if (Settings.MusicVolume == 0)
                Settings.ChangeMusicVolume(1, 1);
            musicSound.SoundSlider.SetWithoutNotify(Settings.MusicVolume);
            Settings.EnableMusic();
        }
        else
        {
            Settings.ChangeMusicVolume(0, 0);
            musicSound.SoundSlider.SetWithoutNotify(0);
            Settings.DisableMusic();
        }
        SetSoundVolumeTextAndIcon(musicSound, Settings.MusicVolume);
    }

    private void OnSfxToggle(bool isOn)
    {
        if (isOn)
        {
            if (Settings.SoundVolume == 0)
                Settings.ChangeSFXVolume(1, 1);
            sfxSound.SoundSlider.SetWithoutNotify(Settings.SoundVolume);
            Settings.EnableSFX();
        }
        else
        {
            Settings.ChangeSFXVolume(0, 0);
            sfxSound.SoundSlider.SetWithoutNotify(0);
            Settings.DisableSFX();
        }
        SetSoundVolumeTextAndIcon(sfxSound, Settings.SoundVolume);
    }

    private void OnMasterSlider(float value)
    {
        if (value == 0)
            Settings.DisableMasterSounds();
        else
            Settings.EnableMasterSounds();
        masterSound.SoundToggle.SetWithoutNotify(value != 0);
        Settings.ChangeMasterVolume(value);
        ApplyMaster(value != 0);
        SetSoundVolumeTextAndIcon(masterSound, value);
    }

    private void OnMasterToggle(bool isOn)
    {
        if (isOn)
        {
            if (Settings.MasterVolume == 0)
                Settings.ChangeMasterVolume(1);
            masterSound.SoundSlider.SetWithoutNotify(Settings.MasterVolume);
            Settings.EnableMasterSounds();
        }
        else
        {
            Settings.ChangeMasterVolume(0);
            masterSound.SoundSlider.SetWithoutNotify(0);
            Settings.DisableMasterSounds();
        }
        ApplyMaster(isOn);
        SetSoundVolumeTextAndIcon(masterSound, Settings.MasterVolume);
    }

    // The master volume is only a factor of the other two, whose mixer levels are worked out again.
    private void ApplyMaster(bool isOn)
    {
        OnMusicSlider(Settings.MusicVolume);
        OnSfxSlider(Settings.SoundVolume);
        SetSlidersColor(isOn);
    }
}
