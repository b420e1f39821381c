/*
 * Builds the leaderboards screen and hands its parts to one LeaderboardsView. Build calls
 * Switcher, Board and InfoPanel, which pass the parts that the view needs through out parameters
 * or as their result; it then sets them in a page and attaches the view last, when they all exist.
 * Row makes both the list entries, through a template, and the player's pinned row, so the two
 * share one layout. The height constants appear in the layout and again in the values given to the
 * view, and the two uses have to agree.
 */
using Korvane.Game.Leaderboards;
using Korvane.Tutorial;

namespace Korvane.Content.Views.Leaderboards;

/// <summary>The leaderboards screen: a switcher of boards over a list of rows, with the player's own row below.</summary>
internal static class LeaderboardsTemplate
{
    private const float RowHeight = 100;
    private const float RowSpacing = 14;
    private const float SwitcherHeight = 112;
    private const float DescriptionHeight = 52;
    /// <summary>
    /// Room kept at the bottom for the player's row: 100 of RowHeight and a margin of 24 make 124,
    /// which leaves 8 spare.
    /// </summary>
    private const float PinnedHeight = 132;
    private const float ColumnsHeight = 52;

    /// <summary>The seasonal board first, then the global one, then the sports in the order of the park.</summary>
    private static readonly LeaderboardTab[] TabOrder =
    [
        LeaderboardTab.General,
        LeaderboardTab.TopScore,
        .. Enum.GetValues<SportType>().Where(sport => sport != SportType.None).Select(sport => (LeaderboardTab)sport),
    ];

    public static SceneObject Build()
    {
        var switcher = Switcher(
            out var previous,
            out var next,
            out var info,
            out var title,
            out var icon,
            out var plate
        );
        // Runs from 120 to 172. With a description the box starts at 112 + 52 + 24 = 188, and
        // without one at 112 + 16 = 128, so the gap above it is 16 either way. The clock hangs 40
        // outside the countdown's left edge, within the row spacing of 64, which leaves 24 between
        // it and the text.
        var description = Ui.Row(
                64,
                Ui.Text(out var descriptionText, TextStyle.Light with { Size = 28 })
                    .OneLine()
                    .Aligned(Align.Left)
                    .Flex(),
                Ui.Label(out var countdown, TextStyle.Number with { Size = 34 })
                    .OneLine()
                    .Named("Countdown")
                    .Width(100)
                    .WithChildren(Ui.Icon(Icons.Clock, 40).Anchor(Align.Left, -40))
            )
            .DockTop(DescriptionHeight, new Edges(24, SwitcherHeight + 8, 24, 0));

        var box = Board(
            out var rows,
            out var list,
            out var window,
            out var mask,
            out var spinner,
            out var locked,
            out var pinnedParent,
            out var pinned
        );
        var infoPanel = InfoPanel(out var infoClose);

        // The view gets its own copy of TabOrder, so changing that collection leaves the static
        // array as it is. ToDictionary throws on a repeated key, so no sport may share its number
        // with General or TopScore. The bottom margins given for the list are 132 + 20 = 152 with
        // the pinned row and 24 without it.
        return Ui.Page(
                LocID.Leaderboard_Title,
                out var back,
                Theme.Blue,
                Ui.Node("Boards", switcher, description, box.Object, infoPanel.Object)
                    .Width(1360)
                    // The rows move aside, and narrow, while the guide speaks over them.
                    .With(new GuideRoom { smallestScale = 0.93f, reflows = true })
            )
            .WithChildren(
                Ui.IconButton(out var settings, Icons.Settings, size: 84)
                    .Named("SettingsButton")
                    .Anchor(Align.TopRight, -40, -36)
            )
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_Leaderboards_Appears))
            .With(new PlaySFXOnDisable(AudioID.SFX_UI_Leaderboards_Disappears))
            .With(
                new LeaderboardsView
                {
                    backButton = back,
                    settingsButton = settings,
                    infoButton = info,
                    infoCloseButton = infoClose,
                    nextTabButton = next,
                    previousTabButton = previous,
                    content = rows,
                    scrollbar = list,
                    scrollMask = mask,
                    leaderboardBox = box,
                    loadingSpinner = spinner,
                    lockedSportText = locked,
                    refreshTimer = countdown,
                    tabTitle = title,
                    tabDescription = descriptionText,
                    tabIcon = icon,
                    tabPlate = plate,
                    leaderboardsInfoPanel = infoPanel,
                    entryTemplate = new Template<LeaderboardEntryVisual>(() => Row(highlighted: false)),
                    playerLeaderboardEntryVisual = pinned,
                    playerLeaderboardEntryParent = pinnedParent,
                    tabOrder = [.. TabOrder],
                    tabLooks = TabOrder.ToDictionary(tab => tab, Look),
                    listWindow = window,
                    listBottomWithPinnedRow = PinnedHeight + 20,
                    listBottomWithoutPinnedRow = 24,
                    boxHeightNoText = SwitcherHeight + 16,
                    boxHeightWithText = SwitcherHeight + DescriptionHeight + 24,
                }
            );
    }

    /// <summary>
    /// A sport's tab is its SportType cast to LeaderboardTab, and the last arm casts it back.
    /// General and TopScore are matched first, so they never reach that cast.
    /// </summary>
    private static (Sprite, Color) Look(LeaderboardTab tab) =>
        tab switch
        {
            LeaderboardTab.General => (Icons.Colored("glowing-star"), Theme.Purple),
            LeaderboardTab.TopScore => (Icons.Trophy, Theme.Orange),
            _ => (SportLook.Of((SportType)tab).Icon, SportLook.Of((SportType)tab).Color),
        };

    /// <summary>
    /// The previous and next buttons go to TabStrip here and, through the out parameters, to the
    /// view as well. The icon ends at 22 + 84 = 106, so the title starts at 124; the same space on
    /// the right keeps its area centred on the plate.
    /// </summary>
    private static SceneObject Switcher(
        out Button previous,
        out Button next,
        out Button info,
        out LocalizedText title,
        out Image icon,
        out Image plate
    ) =>
        Ui.Row(
                20,
                Ui.RoundButton(out previous, Icons.Back, size: 96).Named("PreviousBoard").Sound(AudioID.SFX_UI_Tab),
                Ui.Box(Theme.Ink, 30)
                    .Named("BoardTitle")
                    .Expose(out plate)
                    .WithChildren(
                        Ui.Shape(Shapes.Outline(30, 5), Color.White.WithAlpha(0.55f)),
                        Ui.Icon(out icon, 84).Anchor(Align.Left, 22),
                        Ui.Text(out title, TextStyle.Title with { Size = 58 }).OneLine().Stretch(124, 6, 124, 6)
                    )
                    .Flex(),
                Ui.RoundButton(out next, Icons.Next, size: 96)
                    .Named("NextBoard")
                    .Sound(AudioID.SFX_UI_Tab)
                    .ForTutorial("NextBoard"),
                Ui.RoundButton(out info, Icons.Info, ButtonStyle.Spend, size: 96)
                    .Named("PointsInfo")
                    .ForTutorial("PointsInfo")
            )
            .With(new TabStrip { previous = previous, next = next })
            .DockTop(SwitcherHeight);

    /// <summary>
    /// What is set here is the starting layout, without a description and with room for the pinned
    /// row. The view receives the returned rect and the window, along with the measures for the
    /// other states.
    /// </summary>
    private static RectTransform Board(
        out Transform rows,
        out ScrollView list,
        out RectTransform window,
        out SceneObject mask,
        out SceneObject spinner,
        out LocalizedText locked,
        out SceneObject pinnedParent,
        out LeaderboardEntryVisual pinned
    )
    {
        // The widths 96, 200 and 260 repeat those of the cells in Row, and the side margins of 24
        // and 48 repeat those of the list, so that the titles stand over their columns. Change
        // them together.
        var columns = Ui.Row(
                24,
                Ui.Text(LocID.Leaderboard_Column_Title_Rank, TextStyle.Caption).OneLine().Width(96),
                Ui.Text(LocID.Leaderboard_Column_Title_Team, TextStyle.Caption)
                    .OneLine()
                    .Aligned(Align.Left)
                    .Width(200),
                Ui.Text(LocID.Leaderboard_Column_Title_Name, TextStyle.Caption).OneLine().Aligned(Align.Left).Flex(),
                Ui.Text(LocID.Leaderboard_Column_Title_Score, TextStyle.Caption)
                    .OneLine()
                    .Aligned(Align.Right)
                    .Width(260)
            )
            .Padding(26, 0)
            .DockTop(ColumnsHeight, new Edges(24, 14, 48, 0));
        // The top, at 52 + 18 = 70, clears the titles, which end at 14 + 52 = 66. The bottom
        // margin has to equal listBottomWithPinnedRow.
        var scroller = Ui.ScrollList(out list, Axis.Vertical, RowSpacing)
            .Stretch(24, ColumnsHeight + 18, 48, PinnedHeight + 20)
            .AsRect(out window);
        rows = list.Content;
        // Covers 146 to 152 above the board's bottom, so its upper edge meets the lower edge of
        // the list while the pinned row has its room.
        mask = Ui.Box(Theme.Shadow, 0).Named("ScrollMask").DockBottom(6, new Edges(24, 0, 24, PinnedHeight + 14));
        pinned = Row(highlighted: true).Require<LeaderboardEntryVisual>();
        // Spans 24 to 124 above the bottom and uses the list's side margins, so the cells line up
        // with those of the entries. The view gets this parent separately from the visual inside
        // it.
        pinnedParent = Ui.Node("PlayerRow", pinned.Object).DockBottom(RowHeight, new Edges(24, 0, 48, 24));
        var lockedText = Ui.Column(
                16,
                Ui.Icon(Icons.Lock, 120).Tinted(Theme.Grey),
                Ui.Text(out locked, TextStyle.Heading, LocID.Leaderboard_Locked_Sport).Size(900, 120)
            )
            .Named("Locked")
            .Size(900, 260);
        // The spinner starts active and the locked notice inactive, so a newly built board shows
        // as waiting.
        return Ui.Node(
                "Board",
                Ui.Box(Theme.Shadow, Ui.PanelRadius).Offset(0, -14),
                Ui.Box(Theme.Paper, Ui.PanelRadius),
                columns,
                scroller,
                mask,
                pinnedParent,
                // While the server keeps it waiting, the board says so and that nothing is lost.
                Ui.Column(
                        28,
                        Ui.Spinner(),
                        Ui.Text(LocID.Leaderboard_Waiting, TextStyle.Body with { Color = Theme.Muted }).Size(900, 110)
                    )
                    .Named("Spinner")
                    .Size(900, 260)
                    .As(out spinner),
                lockedText.Inactive()
            )
            .Stretch(0, SwitcherHeight + 16, 0, 10)
            .Blocking()
            .Rect;
    }

    /// <summary>
    /// The flag changes only the row's colour and its name; the Highlight box is built either way
    /// and goes to the visual, as does the badge. The podium colours are listed from first place to
    /// third.
    /// </summary>
    private static SceneObject Row(bool highlighted) =>
        Ui.ListRow(
                highlighted ? Theme.Gold : Color.White,
                Ui.Box(Theme.Gold).Named("Highlight").Expose(out Image highlight).Stretch().Floating(),
                Ui.Node(
                        "Rank",
                        Ui.Shape(Shapes.Circle, Theme.Gold).Size(76).Expose(out Image badge),
                        Ui.Label(out var rank, TextStyle.Heading with { Size = 44 }).OneLine()
                    )
                    .Width(96),
                Ui.Row(
                        14,
                        Ui.Flag(null, 84).Expose(out Image flag),
                        Ui.Label(out var country, TextStyle.Body with { Size = 30, Color = Theme.Muted }).OneLine()
                    )
                    .Width(200)
                    .Aligned(Align.Left),
                Ui.Label(out var name, TextStyle.Body with { Size = 36 })
                    .OneLine()
                    .PlainText()
                    .Aligned(Align.Left)
                    .Flex(),
                Ui.Label(out var score, TextStyle.Heading with { Size = 44 }).OneLine().Aligned(Align.Right).Width(260)
            )
            .Height(RowHeight)
            .Named(highlighted ? "PlayerEntry" : "Entry")
            .With(
                new LeaderboardEntryVisual
                {
                    rankText = rank,
                    countryCode = country,
                    nameText = name,
                    scoreText = score,
                    flagImage = flag,
                    highlight = highlight,
                    rankBadge = badge,
                    podiumColors = [Theme.Gold, Theme.Silver, Theme.Bronze],
                }
            );

    private static LeaderboardsInfoPanel InfoPanel(out Button close)
    {
        // The header and the cells both follow this array, which keeps the columns in step. A
        // further SportEventType gets no column until it is added here.
        var events = (SportEventType[])
            [SportEventType.Amateur, SportEventType.Expert, SportEventType.Pro, SportEventType.Champion];
        var medals = (Medals[])[Medals.Gold, Medals.Silver, Medals.Bronze];
        // Starts with an empty inner dictionary for each medal. The lines below fill it to 3 x 4 =
        // 12 labels, found by medal and then by event.
        var table = medals.ToDictionary(medal => medal, _ => new Dictionary<SportEventType, Label>());
        var header = Ui.Row(
                12,
                [
                    Ui.Node("Corner").Width(120),
                    .. events.Select(each =>
                        Ui.Text(SportEventStrings.SportEventTextDict[each], TextStyle.Heading with { Size = 36 })
                            .OneLine()
                            .Flex()
                    ),
                ]
            )
            .Height(70);
        // Select is lazy, so this lambda runs only when the panel's body spreads lines. That
        // should happen once: a second pass would build new cells and replace the labels in the
        // table with theirs.
        var lines = medals.Select(medal =>
        {
            // The icon is 120 wide, like the empty Corner in the header, so the event columns
            // start at the same place in both.
            var cells = new List<SceneObject> { Ui.Icon(MedalIcon(medal), 96).Width(120) };
            foreach (var each in events)
            {
                cells.Add(
                    Ui.Box(Color.White)
                        .WithChildren(
                            Ui.Label(out var value, TextStyle.Heading with { Size = 44 })
                                .OneLine()
                                .Stretch(12, 4, 12, 4)
                        )
                        .Flex()
                );
                table[medal][each] = value;
            }
            return Ui.Row(12, cells).Height(104);
        });
        // The arguments of Panel are evaluated before With is called, so spreading lines has
        // filled the table by the time the component receives it. The panel hangs 112 + 16 = 128
        // below the top, level with the board when there is no description.
        Ui.Panel(
                Ui.Header(LocID.Leaderboard_InfoPopup_Title, out close, Theme.Orange, Icons.Trophy),
                [Ui.Text(LocID.Leaderboard_Stadium_Info, TextStyle.Body).Height(90), header, .. lines]
            )
            .Width(1360)
            .Anchor(Align.Top, 0, -(SwitcherHeight + 16))
            .PopIn()
            .Inactive()
            .With(new LeaderboardsInfoPanel { valueTexts = table }, out var panel)
            .Named("PointsPanel");
        return panel;
    }

    /// <summary>
    /// Bronze is the default arm, so a value other than gold or silver gets its icon; InfoPanel
    /// passes only the three medals.
    /// </summary>
    private static Sprite MedalIcon(Medals medal) =>
        medal switch
        {
            Medals.Gold => Icons.GoldMedal,
            Medals.Silver => Icons.SilverMedal,
            _ => Icons.BronzeMedal,
        };
}
