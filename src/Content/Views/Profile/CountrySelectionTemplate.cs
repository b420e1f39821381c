/*
 * Builds the country page around one CountrySelectionView, which gets the buttons, the search
 * field and the parent for the flags. No flag is made here: the view receives Flag as a template,
 * along with the grid's content object to put the copies in. Every copy carries its own
 * CountrySelectionElement with references to its own parts.
 */
using Korvane.Game.UI.Views.HUD.NameCountrySelectionView;

namespace Korvane.Content.Views.Profile;

/// <summary>The wall of flags, with a search field over it and a confirm button below.</summary>
internal static class CountrySelectionTemplate
{
    /// <summary>
    /// Shared by the grid and by Flag, so that a flag's box fills its grid cell exactly; change the
    /// size only here.
    /// </summary>
    private static readonly Vector2 Cell = new(196, 170);

    public static SceneObject Build()
    {
        var search = Ui.Row(
                16,
                Ui.Icon(Icons.Glyph("magnifying-glass-bold"), 56).Tinted(Color.White),
                Ui.InputField(out var field, LocID.Profile__Country_Search).Named("CountrySearch").Size(620, 88)
            )
            .Named("Search")
            .FitWidth()
            .Height(88)
            .Anchor(Align.Top, 0, 0);
        // The insets keep the scrolling flags clear of what is anchored above and below: 112 at
        // the top leaves 24 under the search row, which is 88 high.
        var grid = Ui.ScrollGrid(out var flags, Cell, 18).Named("Flags").Stretch(0, 112, 0, 140);
        var confirm = Ui.Button(out var confirmButton, LocID.Shared__All_Button_Confirm)
            .Size(420, Ui.ButtonHeight)
            .Anchor(Align.Bottom, 0, 12);

        return Ui.Page(
                LocID.Profile__Country_Title,
                out var cancel,
                Theme.Blue,
                Ui.Node("Countries", search, grid, confirm).Width(1700)
            )
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_Whoosh))
            .With(
                new CountrySelectionView
                {
                    confirmCountryButton = confirmButton,
                    cancelButton = cancel,
                    flagTemplate = new Template<CountrySelectionElement>(Flag),
                    flagParent = flags.Content,
                    searchField = field,
                    searchFieldObject = search,
                }
            );
    }

    /// <summary>
    /// Runs once for each copy the template makes, so the locals captured by the out arguments
    /// belong to that copy alone. The flag image starts with null because the country is not known
    /// yet, and the spinner and the selection mark are handed over as whole objects that can be
    /// switched on and off.
    /// </summary>
    private static SceneObject Flag() =>
        Ui.Box(Color.White)
            .Named("Country")
            .Size(Cell.X, Cell.Y)
            .WithChildren(
                Ui.Flag(null, 120).Expose(out Image flag).Anchor(Align.Top, 0, -16),
                Ui.Spinner(56).Anchor(Align.Top, 0, -24).As(out var loading),
                Ui.Label(out var code, TextStyle.Heading with { Size = 36 })
                    .OneLine()
                    .DockBottom(44, new Edges(8, 0, 8, 12)),
                Ui.Node(
                        "Selected",
                        Ui.Selection(Theme.Green),
                        Ui.Shape(Shapes.Circle, Theme.Green)
                            .Size(48)
                            .Anchor(Align.TopRight, -8, -8)
                            .WithChildren(Ui.Icon(Icons.Check, 36))
                    )
                    .As(out var selected)
            )
            .Clickable(out var button)
            .With(
                new CountrySelectionElement
                {
                    flag = flag,
                    loadingRotation = loading,
                    countryCodeText = code,
                    selectedGo = selected,
                    button = button,
                }
            );
}
