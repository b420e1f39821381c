/*
 * Puts the cheat page together as a tree of scene objects: a scrolling column of tabs beside a
 * panel with a heading and a scrolling list of rows. Build collects the parts that have to change
 * later through out variables, then gives them to a CheatsView on the page. Both lists start
 * empty, and the view gets templates that wrap Tab and CheatRows.Row to fill them with.
 */
using Korvane.Core.CheatsManager.CheatView;

namespace Korvane.Content.Cheats;

/// <summary>A page with the categories down its left side and the chosen one's cheats, a row each, on the right.</summary>
internal static class CheatMenuTemplate
{
    /// <summary>
    /// Tab takes 20 less than this, so a 380 wide list holds 360 wide tabs.
    /// </summary>
    private const float TabsWidth = 380;

    public static SceneObject Build()
    {
        // The nested calls fill close, tabs, title and rows as they run, so the tree has to be
        // built before the view that refers to them.
        var page = Ui.Page(
            LocID.Cheats__Title,
            out var close,
            Theme.Ink,
            Ui.Row(
                32,
                Ui.ScrollList(out var tabs, Axis.Vertical, 8).Width(TabsWidth),
                Ui.Node(
                        "Cheats",
                        Ui.Box(Theme.Shadow, 36).Offset(0, -10),
                        Ui.Box(Theme.Paper, 36),
                        Ui.Label(out var title, TextStyle.Heading with { Size = 48 })
                            .Aligned(Align.Left)
                            .Size(900, 72)
                            .Anchor(Align.TopLeft, 36, -18),
                        Ui.ScrollList(out var rows, Axis.Vertical, 12).Stretch(24, 100, 24, 24)
                    )
                    .Flex()
            )
        );
        // The two row templates differ only in the flag given to CheatRows.Row, which decides both
        // the number of slots and the component on the row.
        return page.With(
            new CheatsView
            {
                tabsParent = tabs.Content,
                rowsParent = rows.Content,
                titleText = title,
                closeButton = close,
                tabTemplate = new(Tab),
                rowTemplate = new(() => CheatRows.Row(complex: false)),
                complexRowTemplate = new(() => CheatRows.Row(complex: true)),
            }
        );
    }

    /// <summary>
    /// The button is discarded and its label starts empty, so the text has to be set on each tab
    /// after it is made.
    /// </summary>
    private static SceneObject Tab() =>
        Ui.Button(out _, Ui.Label("", TextStyle.Button with { Size = 34 }).OneLine(), ButtonStyle.Other)
            .Size(TabsWidth - 20, 68);
}
