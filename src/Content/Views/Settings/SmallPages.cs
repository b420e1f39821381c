/*
 * Builds three of the settings dialog's pages as scene objects: a grid for languages, a scrolling
 * list of notification switches and a grid of four site buttons. Each page method makes its
 * controls first, collects the live parts through out parameters, then attaches a tab component
 * that is handed those parts, so layout is settled here and behaviour lies with the components.
 * The shared state is the language cell size and the flag table, both set once, and no page has to
 * be built before another.
 */
using Korvane.Game.Notification;
using Korvane.Game.UI.Views;

namespace Korvane.Content.Views.Settings;

/// <summary>The language, notifications and follow-us pages.</summary>
internal static class SmallPages
{
    // As large as the follow-us page's tiles, so that two languages do not sit in a corner of an empty page.
    private static readonly Vector2 LanguageCell = new(540, 220);

    // The flag that stands for each language that the game has texts in.
    private static readonly Dictionary<DeviceLanguage, Sprite> LanguageFlags = new()
    {
        [DeviceLanguage.English] = Icons.Flag("gb"),
        [DeviceLanguage.French] = Icons.Flag("fr"),
    };

    /// <summary>
    /// No button is added here: the tab component gets the grid's rect, its layout and
    /// LanguageButton as the way to make one. Two columns fit because 2 x 540 + 30 is 1110, within
    /// SettingsTemplate.PageWidth of 1150; a third would need 1680.
    /// </summary>
    public static SceneObject Language()
    {
        var grid = Ui.Grid(LanguageCell, 30)
            .Named("Languages")
            .DockTop(0, new Edges(0, 90, 0, 0))
            .Padding(new Edges(0, 12, 0, 0));
        var layout = grid.Require<GridLayout>();
        return Ui.Node("Language", Heading(LocID.Setting__Language_Choose), grid.As(out var content))
            .With(
                new LanguageSettingsTab
                {
                    content = content.Rect,
                    gridLayout = layout,
                    buttonTemplate = new(LanguageButton),
                    columnCount = 2,
                }
            );
    }

    public static SceneObject Notifications()
    {
        (NotificationType Type, string Glyph, string Title)[] kinds =
        [
            (NotificationType.CurrencyReserve, "coins-fill", LocID.Setting__Notifications_CurrencyFilled),
            (NotificationType.EnergyRefilled, "lightning-fill", LocID.Setting__Notifications_EnergyRefilled),
            (NotificationType.CloseCall, "medal-fill", LocID.Setting__Notifications_AlmostMedal),
            (NotificationType.NewSport, "flag-fill", LocID.Setting__Notifications_NewSport),
            (NotificationType.StadiumUpgrade, "buildings-fill", LocID.Setting__Notifications_FacilityUpgrade),
            (NotificationType.Daily, "calendar-check-fill", LocID.Setting__Notifications_Daily),
            (NotificationType.PlayersReturn, "hand-waving-fill", LocID.Setting__Notifications_PlayerReturn),
        ];
        // The tab component finds each switch here by its type. A new row in kinds gets both its
        // line and its entry, but a type listed twice would keep only the later switch.
        var toggles = new Dictionary<NotificationType, Toggle>();
        var all = SettingRows.Line("bell-fill", LocID.Setting__Notifications_All, Ui.Switch(out var master));
        toggles[NotificationType.All] = master;
        // Select is lazy: until the spread below walks it, no line exists and toggles holds the
        // master switch alone. That one walk ends before NotificationsTab is made. Walking it
        // again would build new switches and replace the entries of those on the page.
        var lines = kinds.Select(kind =>
        {
            var line = SettingRows.Line(kind.Glyph, kind.Title, Ui.Switch(out var toggle));
            toggles[kind.Type] = toggle;
            return line;
        });
        return SettingRows
            .Scrolling("Notifications", [all, Ui.Divider(), .. lines])
            .With(new NotificationsTab { notificationToggles = toggles });
    }

    public static SceneObject FollowUs(PageReader pageReader)
    {
        // The four tiles fall two across, as three would need 1680 of the page's 1150. Two rows of
        // 220 with a gap of 30 make the docked height of 470, so a fifth tile needs a greater
        // height.
        var grid = Ui.Grid(
                new Vector2(540, 220),
                30,
                Site(out var page, "users-three-fill", LocID.Setting__Community_Facebook, Theme.Blue),
                Site(out var photos, "camera-fill", LocID.Setting__Community_Instagram, Theme.Purple),
                Site(out var news, "megaphone-fill", LocID.Setting__Community_X, Theme.Orange),
                Site(out var letter, "envelope-simple-fill", LocID.Setting__Community_Newsletter, Theme.Green)
            )
            .Named("Sites")
            .DockTop(470, new Edges(0, 90, 0, 0));
        return Ui.Node("FollowUs", Heading(LocID.Setting__Community_FindUsOn), grid)
            .With(
                new FollowUsSettingsTab
                {
                    facebookButton = page,
                    instagramButton = photos,
                    twitterButton = news,
                    newsLetterButton = letter,
                    facebookLinkLocId = LocID.Setting__Community_Link_Facebook,
                    instagramLinkLocId = LocID.Setting__Community_Link_Instagram,
                    twitterLinkLocId = LocID.Setting__Community_Link_X,
                    newsLetterLinkLocId = LocID.Setting__Community_Link_Newsletter,
                    pageReader = pageReader,
                }
            );
    }

    /// <summary>
    /// Ends 70 down the page (10 of margin and 60 of height), 20 above the grids that start at 90;
    /// a taller heading means moving both grids.
    /// </summary>
    private static SceneObject Heading(string text) =>
        Ui.Text(text, TextStyle.Heading).OneLine().DockTop(60, new Edges(0, 10, 0, 0));

    /// <summary>
    /// The size set at the end repeats the cell size of the grid in FollowUs, so the two change
    /// together.
    /// </summary>
    private static SceneObject Site(out Button button, string glyph, string title, Color color) =>
        Ui.Button(
                out button,
                new ButtonStyle(color, color.Darker(0.25f)),
                Ui.Column(
                    8,
                    Ui.Icon(Icons.Glyph(glyph), 84).Tinted(Color.White),
                    Ui.Row(
                            10,
                            Ui.Text(title, TextStyle.Button with { Size = 40 }).OneLine().FitWidth(),
                            Ui.Icon(Icons.Glyph("info-bold"), 34).Tinted(Color.White)
                        )
                        .Height(56)
                )
            )
            .Named(title)
            .Size(540, 220);

    /// <summary>
    /// The template for one language, left inactive and without a flag or text; its component holds
    /// the label, the flag image and the flag table with which to fill them.
    /// </summary>
    private static SceneObject LanguageButton()
    {
        // Frame and tick start inactive and go together into ShownWhenOn, so a new button looks
        // unselected and one state governs both marks.
        var frame = Ui.Selection(Theme.Green).Inactive();
        var tick = Ui.Shape(Shapes.Circle, Theme.Green)
            .Size(64)
            .CenterOn(Align.TopRight, -50, -50)
            .WithChildren(Ui.Icon(Icons.Check, 46))
            .Inactive();
        return Ui.Shape(Shapes.Rounded(Ui.Radius), Color.White)
            .Named("Language")
            .Expose(out Image image)
            .WithChildren(
                Ui.Flag(null, 150).CenterOn(Align.Center, 0, 28).Expose(out Image flag),
                Ui.Text(out var text, TextStyle.Heading with { Size = 40 })
                    .OneLine()
                    .DockBottom(56, new Edges(24, 0, 24, 18)),
                frame,
                tick
            )
            .Clickable(out var button)
            .With(new Toggleable { ShownWhenOn = [frame, tick] }, out var state)
            .With(
                new LanguageSettingsButton
                {
                    button = button,
                    languageText = text,
                    state = state,
                    image = image,
                    highlightSprite = Shapes.Rounded(Ui.Radius + 8),
                    flag = flag,
                    flags = LanguageFlags,
                }
            )
            .Inactive();
    }
}
