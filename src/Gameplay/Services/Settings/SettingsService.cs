/*
 * Fronts SettingsSaveComponent for the rest of the game and passes audio changes on to the mixer.
 * Initialize only fetches the component, which the getters and setters need, so it has to run
 * first; InitializeAudioMixers is a separate call that applies the stored volumes. A channel's
 * mixer volume is its own volume times the master, or 0 when its switch is off. Notification
 * changes go both to NotificationService, which acts on them, and to the save component, which
 * remembers them.
 */
namespace Korvane.Core.Services;

/// <summary>The player's settings; applies the audio ones to the mixer.</summary>
public sealed class SettingsService : IService
{
    public const string MUSIC_VOLUME_PARAMETER = "_musicVolume";
    public const string SFX_VOLUME_PARAMETER = "_sfxVolume";

    private SettingsSaveComponent saveComponent = null!;

    public bool IsMusicOn => saveComponent.IsMusicOn;
    public bool IsSoundEffectOn => saveComponent.IsSoundEffectOn;
    public bool IsMasterVolumeOn => saveComponent.IsMasterVolumeOn;
    public float SoundVolume => saveComponent.SoundVolume;
    public float MusicVolume => saveComponent.MusicVolume;
    public float MasterVolume => saveComponent.MasterVolume;
    public int FullScreenMode => saveComponent.FullScreenMode;
    public int ResolutionHeight => saveComponent.ResolutionHeight;
    public int ResolutionWidth => saveComponent.ResolutionWidth;
    public int QualityLevelIndex => saveComponent.QualityLevelIndex;
    public bool IsBloomOn => saveComponent.IsBloomOn;
    public bool IsVignetteOn => saveComponent.IsVignetteOn;
    public bool IsAntialiasingOn => saveComponent.IsAntialiasingOn;
    public bool IsTonemappingOn => saveComponent.IsTonemappingOn;
    public bool IsColorAdjustmentOn => saveComponent.IsColorAdjustmentOn;
    public bool IsVSyncOn => saveComponent.IsVSyncOn;
    public int FpsLimit => saveComponent.FpsLimit;
    public bool IsNotificationOn => saveComponent.SaveData.IsNotificationOn;
    public bool IsNotificationPermissionSet => saveComponent.SaveData.IsNotificationPermissionSet;

    public IEnumerator Initialize(object[] dependencies)
    {
        saveComponent = SaveSystem.GetComponent<SettingsSaveComponent>();
        yield break;
    }

    public void Dispose() { }

    public void InitializeAudioMixers()
    {
        // With music at 0.5 and the master at 0.8 the mixer gets 0.4. Switched off it gets 0,
        // while the stored 0.5 stays.
        SetMixerVolume(MUSIC_VOLUME_PARAMETER, IsMusicOn ? MusicVolume * MasterVolume : 0);
        SetMixerVolume(SFX_VOLUME_PARAMETER, IsSoundEffectOn ? SoundVolume * MasterVolume : 0);
    }

    public void EnableMusic()
    {
        SetMixerVolume(MUSIC_VOLUME_PARAMETER, MusicVolume * MasterVolume);
        saveComponent.IsMusicOn = true;
    }

    public void DisableMusic()
    {
        // MusicVolume is left alone, so that EnableMusic can bring back the same loudness.
        SetMixerVolume(MUSIC_VOLUME_PARAMETER, 0);
        saveComponent.IsMusicOn = false;
    }

    public void EnableSFX()
    {
        SetMixerVolume(SFX_VOLUME_PARAMETER, SoundVolume * MasterVolume);
        saveComponent.IsSoundEffectOn = true;
    }

    public void DisableSFX()
    {
        SetMixerVolume(SFX_VOLUME_PARAMETER, 0);
        saveComponent.IsSoundEffectOn = false;
    }

    public void ChangeMusicVolume(float volume, float sliderValue)
    {
        // The mixer takes volume unchanged, so the caller has to multiply the master in. Only
        // sliderValue is stored: if the product were stored, InitializeAudioMixers would apply the
        // master twice, and 0.5 with a master of 0.5 would come out as 0.125 instead of 0.25.
        SetMixerVolume(MUSIC_VOLUME_PARAMETER, volume);
        saveComponent.MusicVolume = sliderValue;
    }

    public void ChangeSFXVolume(float volume, float sliderValue)
    {
        // Split as for music: the finished product goes to the mixer, the bare slider position to
        // the preferences.
        SetMixerVolume(SFX_VOLUME_PARAMETER, volume);
        saveComponent.SoundVolume = sliderValue;
    }

    /// <summary>Only stores the value: the caller applies the music and effect volumes again.</summary>
    public void ChangeMasterVolume(float sliderValue) => saveComponent.MasterVolume = sliderValue;

    /// <summary>
    /// Stores the switch alone; no mixer volume changes here.
    /// </summary>
    public void EnableMasterSounds() => saveComponent.IsMasterVolumeOn = true;

    public void DisableMasterSounds() => saveComponent.IsMasterVolumeOn = false;

    public void EnableNotifications()
    {
        // The request may run on over later frames, and its answer reaches NotificationService
        // alone. The saved switch goes on without waiting for it, even if the device then refuses;
        // the next start makes the request again.
        CoroutineRunner.RunCoroutine(ServiceHub.GetService<NotificationService>().EnableNotifications());
        saveComponent.EnableNotifications();
    }

    public void DisableNotifications()
    {
        // Stops scheduling for this session; the saved switch below keeps the next start from
        // requesting authorization.
        ServiceHub.GetService<NotificationService>().DisableNotifications();
        saveComponent.DisableNotifications();
    }

    // The device segment decides the graphics, so the player's choices below have no effect.
    public void SetDisplayMode(int fullScreenMode) { }

    public void SetResolution(int width, int height) { }

    public void SetQuality(int qualityLevel) { }

    public void EnableBloom(bool isEnable) { }

    public void EnableVignette(bool isEnable) { }

    public void EnableAntialiasing(bool isEnable) { }

    public void EnableTonemapping(bool isEnable) { }

    public void EnableColorAdjustment(bool isEnable) { }

    public void EnableVSync(bool isEnable) { }

    public void SetFpsLimit(int fpsAmount) { }

    private static void SetMixerVolume(string parameter, float volume) =>
        AudioManager.Instance.SetVolume(volume, parameter, 0);
}
