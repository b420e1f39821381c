/*
 * Builds the graphics page as one scrolling list and hands its controls to a GraphicsSettingsTab.
 * Settings with several choices get a dropdown, and those that are on or off get a switch. Each
 * control is caught in a local while its line is built, then assigned to the field of the tab that
 * handles it.
 */
using Korvane.Game.UI.Views;

namespace Korvane.Content.Views.Settings;

/// <summary>The graphics page. The dialog keeps it out of its tabs, since the device segment decides the graphics.</summary>
internal static class GraphicsPage
{
    public static SceneObject Build()
    {
        // Ten lines of 96 with nine gaps of 14 come to 1086, which is why the page scrolls.
        var page = SettingRows.Scrolling(
            "Graphics",
            SettingRows.Line("monitor-fill", LocID.Setting__Graphics_DisplayMode_Title, Ui.Dropdown(out var mode)),
            SettingRows.Line("frame-corners-fill", LocID.Setting__Graphics_Resolution_Title, Ui.Dropdown(out var size)),
            SettingRows.Line("image-fill", LocID.Setting__Graphics_ImagineQuality_Title, Ui.Dropdown(out var quality)),
            SettingRows.Line("sun-fill", LocID.Setting__Graphics_Bloom_Title, Ui.Switch(out var bloom)),
            SettingRows.Line("aperture-fill", LocID.Setting__Graphics_Vignette_Title, Ui.Switch(out var vignette)),
            SettingRows.Line("selection-fill", LocID.Setting__Graphics_Antialiasing_Title, Ui.Switch(out var smooth)),
            SettingRows.Line("drop-fill", LocID.Setting__Graphics_Tonemapping_Title, Ui.Switch(out var tones)),
            SettingRows.Line("palette-fill", LocID.Setting__Graphics_ColorAdjustment_Title, Ui.Switch(out var colors)),
            SettingRows.Line("arrows-clockwise-fill", LocID.Setting__Graphics_Vsync_Title, Ui.Switch(out var sync)),
            SettingRows.Line("timer-fill", LocID.Setting__Graphics_FPSLimit_Title, Ui.Dropdown(out var fps))
        );
        // The option lists hold localisation keys, and an entry is known only by its position: Low
        // is 0 and High is 2, Off is 0 and On is 1. Reordering a list changes what an index means.
        // The resolution and frame limit dropdowns get no list here.
        return page.With(
            new GraphicsSettingsTab
            {
                displayMode = mode,
                resolution = size,
                imageQuality = quality,
                fpsLimit = fps,
                bloom = bloom,
                vignette = vignette,
                antialiasing = smooth,
                tonemapping = tones,
                colorAdjustment = colors,
                vSync = sync,
                DISPLAY_MODE_OPTIONS =
                [
                    LocID.Setting__Graphics_DisplayMode_ExclusiveFullscreen,
                    LocID.Setting__Graphics_DisplayMode_FullscreenWindow,
                    LocID.Setting__Graphics_DisplayMode_MaximizedWindow,
                    LocID.Setting__Graphics_DisplayMode_Windowed,
                ],
                QUALITY_OPTIONS = [LocID.Setting__Quality_Low, LocID.Setting__Quality_Med, LocID.Setting__Quality_High],
                ON_OFF_OPTIONS = [LocID.Setting__Option_Off, LocID.Setting__Option_On],
            }
        );
    }
}
