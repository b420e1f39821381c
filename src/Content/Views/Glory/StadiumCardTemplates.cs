/*
 * Builds the medals and host-city tabs, each a scrolling grid whose component receives a card
 * factory as its template. Both factories take the same path: create a CardParts, call Build with
 * the body for that kind of card, then read Frame and attach the card's component. Build must come
 * before Frame, because it fills the fields that Frame reads. The grids start without cards; the
 * tab components get the grid's content and the template.
 */
using Korvane.Content.Presentation;
using Korvane.Game.PathToGlory;

namespace Korvane.Content.Views.Glory;

/// <summary>The medals and host-city tabs: two columns of stadium cards, in the order in which the stadiums open.</summary>
internal static class StadiumCardTemplates
{
    /// <summary>
    /// Both grids use this size, and the picture box relies on its height: 70 of header, 172 of
    /// picture and 16 of bottom margin make 258 of the 268, which leaves 10 between header and
    /// picture.
    /// </summary>
    private static readonly Vector2 CardSize = new(880, 268);
    /// <summary>
    /// Card bodies start 14 below this, at 84, and the chips are centred at half of it, 35 down, in
    /// the middle of the header.
    /// </summary>
    private const float HeaderHeight = 70;

    public static SceneObject MedalsTab()
    {
        var grid = Ui.ScrollGrid(out var view, CardSize, 28).Stretch(60, 24, 60, 30);
        return Ui.Node("Medals", grid).With(new MedalsTab { content = view.Content, cardTemplate = new(MedalCard) });
    }

    public static SceneObject HostCityTab()
    {
        var total = Ui.Plate(
                Ui.Icon(Icons.Coin, 52),
                Ui.Text(LocID.PathToGlory__Tab_HostCity_TotalEarnings, TextStyle.Number with { Size = 34 })
                    .OneLine()
                    .FitWidth(),
                Ui.Label(out var amount, TextStyle.Number with { Size = 40, Color = Theme.Gold }).OneLine().FitWidth()
            )
            .Height(72)
            .Anchor(Align.Top, 0, -18);
        // The total above ends at 18 + 72 = 90, so this grid starts at 110 to stay 20 clear of it;
        // the medals grid has nothing above it and starts at 24.
        var grid = Ui.ScrollGrid(out var view, CardSize, 28).Stretch(60, 110, 60, 30);
        return Ui.Node("HostCity", total, grid)
            .With(
                new HostCityTab
                {
                    content = view.Content,
                    cardTemplate = new(BuildingCard),
                    totalCoinPerHourText = amount,
                }
            );
    }

    private static SceneObject MedalCard()
    {
        var card = new CardParts();
        // ToArray matters because the slots are read twice, for the tiles and for the references.
        // A lazy Select would run MedalSlot again on the second pass, and the component would hold
        // icons that are not in the card.
        var slots = Enum.GetValues<SportEventType>().Select(MedalSlot).ToArray();
        // The picture box ends at 14 + 156 = 170 from the left, so the medal row starts at 180.
        // The locked shade and the completed chip both start inactive and go to the component as
        // its two states.
        var body = card.Build(
            156,
            Ui.Row(6, slots.Select(slot => slot.Tile)).Stretch(180, HeaderHeight + 14, 12, 16).Named("Medals"),
            Ui.Shape(Shapes.RoundedBottom(Ui.Radius), Theme.Ink.WithAlpha(0.5f))
                .Stretch(0, HeaderHeight, 0, 0)
                .Inactive()
                .As(out var locked),
            Ui.Chip(LocID.PathToGlory__Tab_Medals_AllMedals, Theme.Gold)
                .CenterOn(Align.TopRight, -110, -HeaderHeight / 2)
                .Inactive()
                .As(out var completed)
        );
        return body.With(
            new SportCardElement
            {
                frame = card.Frame,
                completedState = completed,
                lockedState = locked,
                medalIconReferences = [.. slots.Select(slot => slot.References)],
            }
        );
    }

    private static SceneObject BuildingCard()
    {
        var card = new CardParts();
        // The picture box is wider here and ends at 14 + 190 = 204, so the column starts at 230.
        // The Spots row is left empty; the component gets its transform together with the template
        // that builds a spot.
        var stats = Ui.Column(
                10,
                Ui.Row(
                        16,
                        Stat(Icons.Coin, out var rate, LocID.PathToGlory__PerHour),
                        Stat(Icons.Colored("bank"), out var capacity, null)
                    )
                    .Aligned(Align.Left)
                    .Height(56),
                Ui.Row(
                        10,
                        Ui.Icon(Icons.Clock, 40),
                        Ui.Text(out var fullIn, TextStyle.Light with { Size = 28 }).OneLine().Aligned(Align.Left).Flex()
                    )
                    .Height(44),
                Ui.Row(10).Named("Spots").Aligned(Align.Left).Height(64).As(out var spots)
            )
            .Stretch(230, HeaderHeight + 14, 20, 14);
        var level = Ui.Box(Theme.Ink.WithAlpha(0.45f), 16)
            .Named("StadiumLevel")
            .Height(48)
            .Row(
                8,
                Ui.Text(LocID.PathToGlory__StadiumLevel, TextStyle.Light with { Size = 26 }).OneLine().FitWidth(),
                Ui.Label(out var levelNumber, TextStyle.Number with { Size = 32 }).OneLine().FitWidth()
            )
            .Padding(16, 0)
            .FitWidth()
            .CenterOn(Align.TopRight, -160, -HeaderHeight / 2);
        // Unlike the completed chip, this overlay is not made inactive here, and neither are the
        // stats and level. They reach the component as two separate lists, so a new part that
        // depends on the lock belongs in one of them.
        var locked = Ui.Node(
                "Locked",
                Ui.Shape(Shapes.RoundedBottom(Ui.Radius), Theme.Ink.WithAlpha(0.5f)),
                Ui.Row(
                        14,
                        Ui.Icon(Icons.Lock, 56).Tinted(Color.White),
                        Ui.Text(LocID.PathToGlory__Locked, TextStyle.Number with { Size = 34 }).OneLine().FitWidth()
                    )
                    .Stretch(230, 0, 20, 0)
            )
            .Stretch(0, HeaderHeight, 0, 0);
        var completed = Ui.Chip(LocID.PathToGlory__Tab_HostCity_Maxed, Theme.Gold)
            .CenterOn(Align.TopRight, -250, -HeaderHeight / 2)
            .Inactive();
        var body = card.Build(190, stats, level, locked, completed);
        return body.With(
            new BuildingCardElement
            {
                frame = card.Frame,
                completedState = completed,
                hourlyRateText = rate,
                maxCoinText = capacity,
                levelText = levelNumber,
                fullInText = fullIn,
                hiddenLockedItem = [locked],
                hiddenUnlockedItem = [stats, level],
                buildingSpot = spots.Transform,
                spotTemplate = new(Spot),
            }
        );
    }

    /// <summary>
    /// A null unit, as for the capacity, still adds a node, but of size zero, so the row has three
    /// children in both cases.
    /// </summary>
    private static SceneObject Stat(Sprite icon, out Label value, string? unit) =>
        Ui.Row(
                8,
                Ui.Icon(icon, 48),
                Ui.Label(out value, TextStyle.Number with { Size = 38 }).OneLine().FitWidth(),
                unit is null ? Ui.Node("NoUnit").Size(0) : Ui.Text(unit, TextStyle.Light).OneLine().FitWidth()
            )
            .FitWidth();

    private static SceneObject Spot() =>
        Ui.Node(
                "Spot",
                Ui.Shape(Shapes.Rounded(16), Color.White).Expose(out Image background),
                Ui.Icon(out var icon, 44).Stretch(8)
            )
            .Size(60)
            .With(
                new BuildingSpotElement
                {
                    iconBg = background,
                    icon = icon,
                    emptyColorBg = Color.White.WithAlpha(0.25f),
                    emptyColor = Theme.Ink.WithAlpha(0.45f),
                }
            );

    /// <summary>
    /// MedalCard calls this for each value of SportEventType, so each needs an entry in
    /// SportEventTextDict. The tile comes back with its references because the caller puts the one
    /// in the row and the other in the component.
    /// </summary>
    private static (SceneObject Tile, MedalIconReferences References) MedalSlot(SportEventType sportEvent)
    {
        var tile = Ui.Box(Color.White.WithAlpha(0.92f), 18)
            .Named($"{sportEvent}")
            .Flex()
            .WithChildren(
                Ui.Text(SportEventStrings.SportEventTextDict[sportEvent], TextStyle.Body with { Size = 24 })
                    .DockTop(70, new Edges(2, 4)),
                Ui.Icon(out var medal, 72, Icons.NoMedal)
                    .Offset(0, -36)
                    .WithChildren(
                        Ui.Icon(out var padlock, 52, Icons.Lock).Tinted(Theme.Grey),
                        Ui.Text(out var position, TextStyle.Heading with { Size = 44, Color = Theme.Muted }).OneLine()
                    )
            );
        return (tile, new MedalIconReferences(medal, padlock, position));
    }

    /// <summary>The pictures of every stadium at each of its levels, rendered from its models.</summary>
    private static UIStadiumThumbnail Thumbnails =>
        new()
        {
            managed = false,
            sportDataDictionary = MainDatabase.Instance.BuilderDatabase.SportStadiums.ToDictionary(
                each => each.Key,
                each => new UIStadiumThumbnailData([
                    .. each.Value.UpgradeLevels.Select(level => Assets.Load<Sprite>(level.renderPath)),
                ])
            ),
        };

    /// <summary>The parts that both kinds of card have: a coloured header, the stadium's picture and its sport.</summary>
    private sealed class CardParts
    {
        /// <summary>
        /// The null! only quiets the nullable check: these fields really are null until Build
        /// passes them as out arguments. A second Build would point them at the new card's parts,
        /// which is why each card has its own CardParts.
        /// </summary>
        public LocalizedText Name = null!;
        public Label UnlockLevel = null!;
        public Image SportIcon = null!;
        public Image Thumbnail = null!;
        public Image Top = null!;
        public Image Bottom = null!;
        public Image Border = null!;
        public Image Corner = null!;

        /// <summary>
        /// Meaningful only after Build. Each read makes a new frame and a new Thumbnails, which
        /// calls Assets.Load for each upgrade level of every stadium, so read it once for a card.
        /// </summary>
        public StadiumCardFrame Frame =>
            new(Name, UnlockLevel, SportIcon, Thumbnail, Top, Bottom, Border, Corner, SportAesthetics.Data, Thumbnails);

        /// <summary>
        /// Bottom is the shape of the whole card, while Top covers only the header. The sport icon
        /// is centred at 45 because the circle and the border start at 16 and are 58 wide: 16 + 29
        /// = 45. The name gets 880 - 92 - 340 = 448, and the 340 on its right is left for the chips
        /// and the unlock star.
        /// </summary>
        public SceneObject Build(float pictureWidth, params IEnumerable<SceneObject> body) =>
            Ui.Node(
                "StadiumCard",
                [
                    Ui.Box(Theme.Shadow, Ui.Radius + 4).Offset(0, -10),
                    Ui.Shape(Shapes.Rounded(Ui.Radius + 4), Color.White).Expose(out Bottom),
                    Ui.Shape(Shapes.RoundedTop(Ui.Radius + 4), Color.White)
                        .DockTop(HeaderHeight)
                        .Expose(out Top)
                        .WithChildren(
                            Ui.Shape(Shapes.Circle, Color.White).Size(58).Anchor(Align.Left, 16).Expose(out Corner),
                            Ui.Icon(out SportIcon, 40).CenterOn(Align.Left, 45),
                            Ui.Picture().Size(58).Anchor(Align.Left, 16).Expose(out Border),
                            Ui.Text(out Name, TextStyle.Title with { Size = 38 })
                                .OneLine()
                                .Aligned(Align.Left)
                                .Stretch(92, 6, 340, 6),
                            Ui.Node("Unlock", Ui.LevelStar(out UnlockLevel, 64)).Size(64).Anchor(Align.Right, -18)
                        ),
                    Ui.Box(Color.White.WithAlpha(0.9f), 18)
                        .Size(pictureWidth, 172)
                        .Anchor(Align.BottomLeft, 14, 16)
                        .WithChildren(Ui.Picture().Stretch(6).Expose(out Thumbnail)),
                    .. body,
                ]
            );
    }
}
