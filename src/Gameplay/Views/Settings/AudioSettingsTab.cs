/*
 * Keeps three volume rows, master, music and effects, in step with the settings service. OnCreate
 * wraps each row in a Channel, so that Slide and Switch can serve all three with the same steps: a
 * slider move goes through Slide, a switch press through Switch. Both pass the change to the
 * settings, turn the channel on or off and redraw the row. After a change to the master,
 * ApplyMaster sends the stored music and effect volumes through Slide again, because their mixer
 * levels are products with the master volume. The channels must be built before a handler can run.
 */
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

    /// <summary>One volume's row and the settings it reads and changes; the change takes the mixer level, then the slider's.</summary>
    private sealed record Channel(
        SoundSettingEntity Row,
        Func<float> Volume,
        Action<float, float> Change,
        Action<bool> Turn
    );

    public required SoundSettingEntity masterSound;
    public required SoundSettingEntity musicSound;
    public required SoundSettingEntity sfxSound;
    public Color activeSliderColor = Color.White;
    public Color passiveSliderColor = Color.Gray;
    public Color activeToggleColor = Color.White;
    public Color passiveToggleColor = Color.Gray;

    /// <summary>
    /// Null until OnCreate assigns them; masterChannel is also the mark by which Slide and Switch
    /// decide whether the other two have to follow.
    /// </summary>
    private Channel masterChannel = null!;
    private Channel musicChannel = null!;
    private Channel sfxChannel = null!;

    private static SettingsService Settings => Services.SettingsService;

    protected override void OnCreate()
    {
        // The master volume is stored alone; the mixer levels it scales are set by ApplyMaster.
        masterChannel = new(
            masterSound,
            () => Settings.MasterVolume,
            (_, slider) => Settings.ChangeMasterVolume(slider),
            on => Turn(on, Settings.EnableMasterSounds, Settings.DisableMasterSounds)
        );
        musicChannel = new(
            musicSound,
            () => Settings.MusicVolume,
            Settings.ChangeMusicVolume,
            on => Turn(on, Settings.EnableMusic, Settings.DisableMusic)
        );
        sfxChannel = new(
            sfxSound,
            () => Settings.SoundVolume,
            Settings.ChangeSFXVolume,
            on => Turn(on, Settings.EnableSFX, Settings.DisableSFX)
        );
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

    private static void Turn(bool on, Action enable, Action disable)
    {
        if (on)
            enable();
        else
            disable();
    }

    private void SetSoundEntityData(SoundSettingEntity row, float volume, bool isOn)
    {
        row.SoundSlider.Value = isOn ? volume : 0;
        row.SoundToggle.SetWithoutNotify(isOn);
        SetSoundVolumeTextAndIcon(row, volume);
    }

    private void SetSoundVolumeTextAndIcon(SoundSettingEntity row, float volume)
    {
        // Rounded to a whole percentage: 0.456 gives "46". The icon below tests for exactly zero,
        // so 0.004 reads "0" without showing it.
        row.VolumeAmountText.Text = (volume * 100).ToString("F0", CultureInfo.InvariantCulture);
        row.DisableIcon.SetActive(volume == 0);
        row.ToggleIcon.Color = volume > 0 ? activeToggleColor : passiveToggleColor;
    }

    private void SetSlidersColor(bool isActive)
    {
        foreach (var row in new[] { masterSound, musicSound, sfxSound })
            row.SliderImage.Color = isActive ? activeSliderColor : passiveSliderColor;
    }

    private void OnMasterSlider(float value) => Slide(masterChannel, value);

    private void OnMusicSlider(float value) => Slide(musicChannel, value);

    private void OnSfxSlider(float value) => Slide(sfxChannel, value);

    private void OnMasterToggle(bool isOn) => Switch(masterChannel, isOn);

    private void OnMusicToggle(bool isOn) => Switch(musicChannel, isOn);

    private void OnSfxToggle(bool isOn) => Switch(sfxChannel, isOn);

    /// <summary>
    /// Zero counts as off here, so the switch follows the slider. The mixer level is the slider's
    /// value times the master volume: with the master at 0.5 and music at 0.8, Change gets 0.4 for
    /// the mixer and 0.8 for the slider. The master's own Change ignores the first number.
    /// </summary>
    private void Slide(Channel channel, float value)
    {
        channel.Turn(value != 0);
        // Set silently, since a notification would run Switch, which writes volumes of its own.
        channel.Row.SoundToggle.SetWithoutNotify(value != 0);
        channel.Change(Settings.MasterVolume * value, value);
        // Comes after Change, because the repeated Slide calls multiply by the master volume. They
        // pass the music and effect channels, so the recursion ends after one level.
        if (channel == masterChannel)
            ApplyMaster(value != 0);
        SetSoundVolumeTextAndIcon(channel.Row, value);
    }

    // A switch turned on brings a silent channel back at full volume, and one turned off silences it.
    private void Switch(Channel channel, bool isOn)
    {
        if (isOn)
        {
            // Turning off writes zero over the old level, so a channel that stood at 0.3 returns
            // at 1. One whose volume is above zero keeps it.
            if (channel.Volume() == 0)
                channel.Change(1, 1);
            channel.Row.SoundSlider.SetWithoutNotify(channel.Volume());
        }
        else
        {
            channel.Change(0, 0);
            channel.Row.SoundSlider.SetWithoutNotify(0);
        }
        channel.Turn(isOn);
        if (channel == masterChannel)
            ApplyMaster(isOn);
        SetSoundVolumeTextAndIcon(channel.Row, channel.Volume());
    }

    // The master volume is only a factor of the other two, whose mixer levels are worked out again.
    private void ApplyMaster(bool isOn)
    {
        // The stored volumes go in unchanged: with the master at 0, music at 0.8 gets a mixer
        // level of 0 but keeps its 0.8 for when the master returns.
        OnMusicSlider(Settings.MusicVolume);
        OnSfxSlider(Settings.SoundVolume);
        SetSlidersColor(isOn);
    }
}
