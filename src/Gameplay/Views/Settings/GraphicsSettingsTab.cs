/*
 * Fills the graphics page each time it is enabled and passes the player's choices to the settings
 * service. OnEnable gives every control its current value and only then attaches the change
 * handler, so filling the page reports no change; OnDisable detaches the handlers again. The
 * resolution, quality and frame-rate dropdowns report an index, which their handlers turn into a
 * size, a level or a rate. resolutionOptions holds the sizes behind those indices and is rebuilt
 * on each enabling.
 */
namespace Korvane.Game.UI.Views;

/// <summary>
/// The graphics page: display mode, resolution, quality, effects and a frame-rate limit. The device segment decides the
/// graphics, so the settings service takes these choices and does nothing with them; the page is kept out of the tabs.
/// </summary>
public sealed class GraphicsSettingsTab : Component
{
    /// <summary>
    /// The quality level of the first dropdown entry: entry 1 stands for level 4, and a current
    /// level below 3 is shown as entry 0.
    /// </summary>
    public const int PC_SETTINGS_OFFSET = 3;

    public static readonly string[] FPS_OPTIONS = ["30", "60", "75"];
    /// <summary>
    /// Indexed by the dropdown, whose entry 0 is "Off" and gives -1. A new limit needs matching
    /// places in FPS_OPTIONS, here and in FpsIndex; FPS_OPTIONS is one shorter because OnEnable
    /// puts "Off" in front of it.
    /// </summary>
    public static readonly int[] FPS_SETTINGS = [-1, 30, 60, 75];

    public required Dropdown displayMode;
    public required Dropdown resolution;
    public required Dropdown imageQuality;
    public required Dropdown fpsLimit;
    public required Toggle bloom;
    public required Toggle vignette;
    public required Toggle antialiasing;
    public required Toggle tonemapping;
    public required Toggle colorAdjustment;
    public required Toggle vSync;
    public string[] DISPLAY_MODE_OPTIONS = [];
    public string[] QUALITY_OPTIONS = [];
    public string[] ON_OFF_OPTIONS = [];

    private readonly Dictionary<int, (int Width, int Height)> resolutionOptions = [];
    private IReadOnlyList<(int Width, int Height)> availableResolutions = [];

    private static SettingsService Settings => Services.SettingsService;

    /// <summary>The screen's sizes without repeats in a row: the same size at another refresh rate is one choice.</summary>
    public static List<(int Width, int Height)> DistinctResolutions(IEnumerable<(int Width, int Height)> resolutions)
    {
        var kept = new List<(int Width, int Height)>();
        foreach (var each in resolutions)
        {
            // Compares only with the last kept size, so a size that returns after another is kept
            // again: A, A, B, A gives A, B, A. An empty list has no last entry and takes the first
            // size.
            if (kept is not [.., var last] || last != each)
                kept.Add(each);
        }
        return kept;
    }

    /// <summary>The entry of the frame-rate dropdown for a target rate; anything but the three limits is "Off".</summary>
    public static int FpsIndex(int frameRate) =>
        frameRate switch
        {
            30 => 1,
            60 => 2,
            75 => 3,
            _ => 0,
        };

    protected override void OnEnable()
    {
        SetOptions(displayMode, DISPLAY_MODE_OPTIONS.Select(Localization.GetText), Settings.FullScreenMode);
        // OnDisable can detach this only while Settings returns the same service object, since a
        // delegate is matched by its method and its target.
        displayMode.ValueChanged += Settings.SetDisplayMode;

        availableResolutions = App.Shell.Resolutions;
        resolutionOptions.Clear();
        var kept = DistinctResolutions(availableResolutions);
        foreach (var (index, size) in kept.Index())
            resolutionOptions[index] = size;
        // IndexOf gives -1 when the saved size is not among the screen's; the first entry is then
        // shown, with no change sent.
        var saved = kept.IndexOf((Settings.ResolutionWidth, Settings.ResolutionHeight));
        SetOptions(resolution, kept.Select(size => $"{size.Width} x {size.Height}"), Math.Max(saved, 0));
        resolution.ValueChanged += OnResolutionChanged;

        SetOptions(
            imageQuality,
            QUALITY_OPTIONS.Select(Localization.GetText),
            Math.Max(GraphicsQuality.Level - PC_SETTINGS_OFFSET, 0)
        );
        imageQuality.ValueChanged += OnQualityChanged;

        Bind(bloom, Settings.IsBloomOn, Settings.EnableBloom);
        Bind(vignette, Settings.IsVignetteOn, Settings.EnableVignette);
        Bind(antialiasing, Settings.IsAntialiasingOn, Settings.EnableAntialiasing);
        Bind(tonemapping, Settings.IsTonemappingOn, Settings.EnableTonemapping);
        Bind(colorAdjustment, Settings.IsColorAdjustmentOn, Settings.EnableColorAdjustment);
        Bind(vSync, Settings.IsVSyncOn, Settings.EnableVSync);

        SetOptions(fpsLimit, [Localization.GetText(LocID.Setting__Option_Off), .. FPS_OPTIONS], FpsIndex(Frame.Rate));
        fpsLimit.ValueChanged += OnFpsLimitChanged;
    }

    protected override void OnDisable()
    {
        displayMode.ValueChanged -= Settings.SetDisplayMode;
        resolution.ValueChanged -= OnResolutionChanged;
        imageQuality.ValueChanged -= OnQualityChanged;
        fpsLimit.ValueChanged -= OnFpsLimitChanged;
        bloom.ValueChanged -= Settings.EnableBloom;
        vignette.ValueChanged -= Settings.EnableVignette;
        antialiasing.ValueChanged -= Settings.EnableAntialiasing;
        tonemapping.ValueChanged -= Settings.EnableTonemapping;
        colorAdjustment.ValueChanged -= Settings.EnableColorAdjustment;
        vSync.ValueChanged -= Settings.EnableVSync;
    }

    private static void SetOptions(Dropdown dropdown, IEnumerable<string> options, int value)
    {
        dropdown.SetOptions(options);
        // The inner Max keeps the upper bound at 0 for an empty list, where Math.Clamp would throw
        // on a bound of -1. With two options a value of 5 becomes 1.
        dropdown.SetWithoutNotify(Math.Clamp(value, 0, Math.Max(dropdown.Options.Count - 1, 0)));
    }

    private static void Bind(Toggle toggle, bool value, Action<bool> onChange)
    {
        toggle.IsOn = value;
        toggle.ValueChanged += onChange;
    }

    private void OnResolutionChanged(int index)
    {
        var (width, height) = resolutionOptions.GetValueOrDefault(index);
        Settings.SetResolution(width, height);
    }

    private static void OnQualityChanged(int index) => Settings.SetQuality(index + PC_SETTINGS_OFFSET);

    private void OnFpsLimitChanged(int index)
    {
        // Entries 0 to 3 have a rate; another index is logged and leaves the limit as it was.
        if (index >= 0 && index < FPS_SETTINGS.Length)
            Settings.SetFpsLimit(FPS_SETTINGS[index]);
        else
            this.LogError("Unsupported FPSLimit index: " + index);
    }
}
