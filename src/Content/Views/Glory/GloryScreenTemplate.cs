/*
 * Builds the frame of the Path to Glory screen: the header with its back button, title and tab
 * strip, and an empty area below for the tabs' content. Tab makes each entry of the strip and
 * stores the address of its content, which is registered in GloryContent. No tab content is built
 * here; PathToGloryView receives the tabs, the strip, the fader and the holder to work with.
 */
using Korvane.Game.PathToGlory;

namespace Korvane.Content.Views.Glory;

/// <summary>The Path to Glory screen: wallpaper, back button, title, the tabs, and the area that the tabs fill.</summary>
internal static class GloryScreenTemplate
{
    /// <summary>
    /// The header shade and the top margin of the content area both use this, so the two always
    /// meet. The tab strip needs 26 + 96 = 122 of it.
    /// </summary>
    public const float HeaderHeight = 150;

    private static readonly Color Wall = Color.Hex("#3B5BDB");

    public static SceneObject Build()
    {
        // The array order is the order in the strip. The Glory tab is the one that asks for the
        // fader.
        PathToGloryCategoryTab[] tabs =
        [
            Tab(LocID.PathToGlory__Tab_Glory, GloryContent.GloryTab, "star-fill", useFader: true),
            Tab(LocID.PathToGlory__Tab_Medals, GloryContent.MedalsTab, "medal-fill"),
            Tab(LocID.PathToGlory__Tab_HostCity, GloryContent.HostCityTab, "buildings-fill"),
            Tab(LocID.PathToGlory__Tab_Team, GloryContent.TeamTab, "users-three-fill"),
            Tab(LocID.PathToGlory__Tab_MyProfile, GloryContent.ProfileTab, "identification-card-fill"),
        ];
        var strip = Ui.Box(Theme.Glass, 30)
            .Named("Tabs")
            .Row(8, tabs.Select(tab => tab.Object.Flex()))
            .Padding(8)
            .Size(1120, 96)
            .Anchor(Align.TopRight, -40, -26)
            .With(new TabStrip(), out var tabStrip);

        // The fader covers the whole screen as its last child, so it must let touches through, or
        // it would swallow taps meant for the tabs and the back button.
        var fader = new CanvasGroup { BlocksRaycasts = false };
        return Ui.Node(
                "PathToGlory",
                Ui.Wallpaper(Wall),
                Ui.Node("Content").Stretch(0, HeaderHeight, 0, 0).As(out var holder),
                Ui.Shape(null, Theme.Ink.WithAlpha(0.35f)).Named("HeaderShade").DockTop(HeaderHeight),
                Ui.BackButton(out var back).Anchor(Align.TopLeft, 40, -26),
                Ui.Row(
                        16,
                        Ui.Icon(Icons.Colored("sports-medal"), 84),
                        Ui.Text(LocID.PathToGlory__Title, TextStyle.Title with { Size = 60 })
                            .OneLine()
                            .Aligned(Align.Left)
                            .Flex()
                    )
                    .Size(560, 96)
                    .Anchor(Align.TopLeft, 160, -26),
                strip,
                Ui.Shape(null, Theme.Ink).Named("Fader").With(fader)
            )
            // The park's ambience belongs to the park, which this screen covers whole.
            .With(new StopSFXOnEnable(AudioID.AMB_Builder_TarvelleAmbiance))
            .With(
                new PathToGloryView
                {
                    backButton = back,
                    allTabs = [.. tabs],
                    tabStrip = tabStrip,
                    fader = fader,
                    tabHolder = holder.Transform,
                }
            );
    }

    private static PathToGloryCategoryTab Tab(string key, string address, string glyph, bool useFader = false)
    {
        var title = Ui.Text(key, TextStyle.Number with { Size = 32 }).OneLine().Flex();
        // The last part of the address names the node and serves as its tutorial key, so
        // "PathToGlory/Tabs/Glory" gives "TabGlory". Renaming an address changes that key as well.
        // An address without a slash is used whole, because LastIndexOf then gives -1 and the
        // slice starts at 0.
        var name = $"Tab{address[(address.LastIndexOf('/') + 1)..]}";
        // The text node carries both a Label and a LocalizedText, and TabGlyph and the tab each
        // take the one they need. The title starts at size 32 and has 36 as its active size. With
        // returns the node, hence the final Require to get the tab component back.
        return Ui.Node(
                name,
                Ui.Box(Theme.Gold, 24).Expose(out Image plate),
                Ui.Row(8, Ui.Icon(Icons.Glyph(glyph), 36).Tinted(Color.White).Expose(out Image icon), title)
                    .Padding(14, 0)
            )
            .Clickable(out var button)
            .ForTutorial(name)
            .Sound(AudioID.SFX_UI_Tab)
            .With(new TabGlyph { icon = icon, title = title.Require<Label>() })
            .With(
                new PathToGloryCategoryTab
                {
                    tabReference = address,
                    categoryButton = button,
                    categoryBackgroundImage = plate,
                    categoryTitle = title.Require<LocalizedText>(),
                    activeColor = Theme.Gold,
                    activeTextColor = Theme.Ink,
                    inactiveTextColor = Color.White,
                    useFader = useFader,
                    enableTextResizeAnimation = true,
                    activeFontSize = 36,
                }
            )
            .Require<PathToGloryCategoryTab>();
    }
}
