/*
 * Stores settings in two places: the notification flags in SaveData, marked for writing through
 * IsDirty, and the rest through Preferences under the keys below. Switches go through GetBool and
 * SetBool as 0 or 1, and SetBool also flushes, while the number setters do not. Volumes pass
 * through AsVolume in both directions. CreateNewSaveObject and Upgrade both call ResetGraphics
 * after setting their numbers, and its final switch write flushes them.
 */
namespace Korvane.Core.Services;

/// <summary>Keeps the notification switches in the save file, and audio and graphics in the device's preferences.</summary>
public sealed class SettingsSaveComponent : SaveComponentTemplate<SettingsSaveData>
{
    /// <summary>
    /// Stored values are found by these strings alone; changing one makes existing installs fall
    /// back to the default.
    /// </summary>
    public const string IS_MASTER_VOLUME_ON = "Settings_IsMasterVolumeOn";
    public const string IS_MUSIC_ON = "Settings_IsMusicOn";
    public const string IS_SOUND_EFFECT_ON = "Settings_IsSoundEffectOn";
    public const string MASTER_VOLUME = "Settings_MasterVolume";
    public const string MUSIC_VOLUME = "Settings_MusicVolume";
    public const string SOUND_VOLUME = "Settings_SoundVolume";
    public const string FULL_SCREEN_MODE = "Settings_FullScreenMode";
    public const string RESOLUTION_WIDTH = "Settings_ResolutionWidth";
    public const string RESOLUTION_HEIGHT = "Settings_ResolutionHeight";
    public const string QUALITY_LEVEL_INDEX = "Settings_QualityLevelIndex";
    public const string IS_BLOOM_ON = "Settings_IsBloomOn";
    public const string IS_VIGNETTE_ON = "Settings_IsVignetteOn";
    public const string IS_ANTIALIASING_ON = "Settings_IsAntialiasingOn";
    public const string IS_TONEMAPPING_ON = "Settings_IsTonemappingOn";
    public const string IS_COLOR_ADJUSTMENT_ON = "Settings_IsColorAdjustmentOn";
    public const string IS_VSYNC_ON = "Settings_IsVSyncOn";
    public const string FPS_LIMIT = "Settings_FpsLimit";

    public override string SaveFileName => "Settings.gd";
    /// <summary>
    /// Upgrade copies the audio fields of SaveData over the preferences for whatever savedVersion
    /// it is given. Before this number is raised, that copy needs limiting to versions below 4, or
    /// old file values would replace the player's current ones.
    /// </summary>
    public override uint TargetVersion => 4;

    public bool IsMasterVolumeOn
    {
        get => GetBool(IS_MASTER_VOLUME_ON, true);
        set => SetBool(IS_MASTER_VOLUME_ON, value);
    }
    public bool IsMusicOn
    {
        get => GetBool(IS_MUSIC_ON, true);
        set => SetBool(IS_MUSIC_ON, value);
    }
    public bool IsSoundEffectOn
    {
        get => GetBool(IS_SOUND_EFFECT_ON, true);
        set => SetBool(IS_SOUND_EFFECT_ON, value);
    }
    public float MasterVolume
    {
        // Bounded on reading too, since the stored number can be changed outside this class: 1.7
        // reads as 1, -0.2 as 0 and NaN as 1.
        get => AsVolume(Preferences.GetFloat(MASTER_VOLUME, 1));
        set => Preferences.SetFloat(MASTER_VOLUME, AsVolume(value));
    }
    public float MusicVolume
    {
        get => AsVolume(Preferences.GetFloat(MUSIC_VOLUME, 1));
        set => Preferences.SetFloat(MUSIC_VOLUME, AsVolume(value));
    }
    public float SoundVolume
    {
        get => AsVolume(Preferences.GetFloat(SOUND_VOLUME, 1));
        set => Preferences.SetFloat(SOUND_VOLUME, AsVolume(value));
    }
    public int FullScreenMode
    {
        get => Preferences.GetInt(FULL_SCREEN_MODE);
        set => Preferences.SetInt(FULL_SCREEN_MODE, value);
    }
    public int ResolutionWidth
    {
        get => Preferences.GetInt(RESOLUTION_WIDTH);
        set => Preferences.SetInt(RESOLUTION_WIDTH, value);
    }
    public int ResolutionHeight
    {
        get => Preferences.GetInt(RESOLUTION_HEIGHT);
        set => Preferences.SetInt(RESOLUTION_HEIGHT, value);
    }
    public int QualityLevelIndex
    {
        get => Preferences.GetInt(QUALITY_LEVEL_INDEX);
        set => Preferences.SetInt(QUALITY_LEVEL_INDEX, value);
    }
    public bool IsBloomOn
    {
        get => GetBool(IS_BLOOM_ON, true);
        set => SetBool(IS_BLOOM_ON, value);
    }
    public bool IsVignetteOn
    {
        get => GetBool(IS_VIGNETTE_ON, true);
        set => SetBool(IS_VIGNETTE_ON, value);
    }
    public bool IsAntialiasingOn
    {
        get => GetBool(IS_ANTIALIASING_ON, true);
        set => SetBool(IS_ANTIALIASING_ON, value);
    }
    public bool IsTonemappingOn
    {
        get => GetBool(IS_TONEMAPPING_ON, true);
        set => SetBool(IS_TONEMAPPING_ON, value);
    }
    public bool IsColorAdjustmentOn
    {
        get => GetBool(IS_COLOR_ADJUSTMENT_ON, true);
        set => SetBool(IS_COLOR_ADJUSTMENT_ON, value);
    }
    public bool IsVSyncOn
    {
        get => GetBool(IS_VSYNC_ON, true);
        set => SetBool(IS_VSYNC_ON, value);
    }
    public int FpsLimit
    {
        get => Preferences.GetInt(FPS_LIMIT);
        set => Preferences.SetInt(FPS_LIMIT, value);
    }

    /// <summary>
    /// Sets both numbers without a flush; in Upgrade, the ResetGraphics call that follows takes
    /// care of it.
    /// </summary>
    public void SetResolution(int width, int height)
    {
        ResolutionWidth = width;
        ResolutionHeight = height;
    }

    public bool GetBool(string id, bool defaultValue)
    {
        var value = Preferences.GetInt(id, defaultValue ? 1 : 0);
        // Logged but not rejected: another nonzero number, such as 2, still reads as true.
        if (value is not (0 or 1))
            this.LogError("invalid INT value");
        return value != 0;
    }

    public void SetBool(string id, bool value)
    {
        Preferences.SetInt(id, value ? 1 : 0);
        // Flushes every pending preference, not just this one, so a volume set earlier is written
        // along with it.
        Preferences.Save();
    }

    public void EnableNotifications()
    {
        SaveData.IsNotificationOn = true;
        // Turning the switch on also counts as having answered the permission question. With both
        // flags set, NotificationService.Initialize requests authorization by itself at the next
        // start.
        SaveData.IsNotificationPermissionSet = true;
        IsDirty = true;
    }

    public void DisableNotifications()
    {
        // The permission flag stays as it was, so a question once answered still counts as
        // answered.
        SaveData.IsNotificationOn = false;
        IsDirty = true;
    }

    /// <summary>Reaches the file with the switch, which callers change at the same time.</summary>
    public void SetNotificationPermissionDone() => SaveData.IsNotificationPermissionSet = true;

    public override void CreateNewSaveObject()
    {
        base.CreateNewSaveObject();
        // The audio switches are not reset here: a missing key reads as true, and an existing one
        // keeps its value. Of the graphics switches, only antialiasing is written, by
        // ResetGraphics.
        MasterVolume = MusicVolume = SoundVolume = 1;
        ResetGraphics();
    }

    protected override void Upgrade(uint savedVersion, uint currentVersion)
    {
        // Version 1 had no master channel.
        IsMasterVolumeOn = savedVersion == 1 || SaveData.IsMasterVolumeOn;
        // A version 1 file gets 1, a version 2 file holding 0.4 keeps 0.4, and one holding 1.7
        // ends at 1 because the setter bounds it.
        MasterVolume = savedVersion == 1 ? 1 : SaveData.MasterVolume;
        IsMusicOn = SaveData.IsMusicOn;
        IsSoundEffectOn = SaveData.IsSoundEffectOn;
        MusicVolume = SaveData.MusicVolume;
        SoundVolume = SaveData.SoundVolume;
        SetResolution(0, 0);
        ResetGraphics();
        IsDirty = true;
    }

    private void ResetGraphics()
    {
        FullScreenMode = 1;
        QualityLevelIndex = 5;
        FpsLimit = -1;

        // Last, because writing a switch flushes the numbers too.
        IsAntialiasingOn = false;
    }

    /// <summary>A volume from 0 to 1; whatever a hand-edited or damaged file holds beyond that is brought within it.</summary>
    public static float AsVolume(float value) => float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 1);
}
