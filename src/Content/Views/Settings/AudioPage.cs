/*
 * Builds three volume rows of the same make and gives their handles to one AudioSettingsTab.
 * Volume returns the row's object for the column and, through its out parameter, the
 * SoundSettingEntity for the tab, so what is shown and what is controlled come from the same call.
 * The page does not scroll: three rows of 140 with two gaps of 20 take up 460.
 */
using Korvane.Game.UI.Views;

namespace Korvane.Content.Views.Settings;

/// <summary>The audio page: a switch, a slider and a figure for each of the three volumes.</summary>
internal static class AudioPage
{
    public static SceneObject Build() =>
        Ui.Node(
                "Audio",
                Ui.Column(
                        20,
                        Volume("speaker-simple-high-fill", LocID.Setting__Audio_MasterVolume, out var master),
                        Volume("music-notes-fill", LocID.Setting__Audio_MusicVolume, out var music),
                        Volume("waveform-fill", LocID.Setting__Audio_SoundEffects, out var effects)
                    )
                    .Aligned(Align.Top)
            )
            .With(
                new AudioSettingsTab
                {
                    masterSound = master,
                    musicSound = music,
                    sfxSound = effects,
                    activeSliderColor = Theme.Blue,
                    passiveSliderColor = Theme.Grey,
                    activeToggleColor = Theme.Blue,
                    passiveToggleColor = Theme.Grey,
                }
            );

    private static SceneObject Volume(string glyph, string title, out AudioSettingsTab.SoundSettingEntity row)
    {
        var slider = Ui.Slider(out var bar).Width(440);
        // Only the title flexes. The icon, slider and figure have fixed widths, so the controls
        // line up from row to row however long the translated titles are.
        var line = Ui.ListRow(
                Color.White,
                Ui.Node(
                        "Icon",
                        Ui.Icon(out var icon, 52, Icons.Glyph(glyph)),
                        Ui.Icon(Icons.Glyph("x-bold"), 34)
                            .Tinted(Theme.Red)
                            .CenterOn(Align.BottomRight, -4, 4)
                            .As(out var muted)
                    )
                    .Size(60),
                Ui.Text(title, TextStyle.Body with { Size = 32 }).OneLine().Aligned(Align.Left).Flex(),
                Ui.Switch(out var toggle),
                slider,
                Ui.Label(out var amount, TextStyle.Heading with { Size = 40 }).OneLine().Size(90, 60)
            )
            .Named(title)
            .Height(140);
        // The slider must come with a fill, which the entity takes as its own argument next to the
        // bar. The red cross is passed apart from the icon that it overlaps.
        row = new AudioSettingsTab.SoundSettingEntity(toggle, bar, bar.Fill!, icon, muted, amount);
        return line;
    }
}
