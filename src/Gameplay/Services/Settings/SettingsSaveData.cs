namespace Korvane.Core.Services;

/// <summary>The settings that follow the player from device to device.</summary>
public sealed class SettingsSaveData : BaseSaveData
{
    public bool IsNotificationOn;
    public bool IsNotificationPermissionSet;

    // Up to version 3 the audio settings were kept here. Only the upgrade reads them.
    public bool IsMasterVolumeOn;
    public bool IsMusicOn;
    public bool IsSoundEffectOn;
    public float SoundVolume = 1;
    public float MusicVolume = 1;
    public float MasterVolume = 1;
}
