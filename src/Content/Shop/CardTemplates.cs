/*
 * Builds the cards and the popup through which an item is bought. Pack, Link and Offer follow one
 * pattern: they create the widgets, catch references to them in out variables, and pass those to a
 * view component that is attached last. Pack and Link share the frame made by Card, while Offer
 * has a wider panel of its own. All three take their price button from Buy and give the view a
 * function that makes Content rows, so no row exists until the view asks for one.
 */
namespace Korvane.Content.Shopping;

/// <summary>The cards that sell an item: a pack, a link of the endless chain, and an offer's popup.</summary>
internal static class CardTemplates
{
    public const float Radius = 26;

    private static readonly TextStyle Amount = TextStyle.Heading with { Size = 50 };
    private static readonly TextStyle Name = TextStyle.Heading with { Size = 34 };

    /// <summary>
    /// The ShopContent class registers this for the offers, the gift and the packs, which differ in
    /// colours, button style and picture size.
    /// </summary>
    public static SceneObject Pack(Color color, ButtonStyle buyStyle, float pictureSize)
    {
        // Both countdowns dock at the same place on the stage and would print over each other if
        // they showed together. One is a plain label and the other a localized text, and the view
        // has a separate field for each.
        var stage = Ui.Stage(color, 420, Ui.Icon(out var picture, pictureSize))
            .WithChildren(Countdown(Ui.Label(out var timer)), Countdown(Ui.Text(out var offerTimer)));
        // The view receives the chip as well as the text inside it, so it can hide the whole
        // banner and not just empty its words. The note below works the same way.
        var banner = Ui.Chip(Ui.Label(out var extra), Theme.Green).Anchor(Align.TopRight, -8, -8);
        var note = Ui.Chip(Ui.Text(out var description), Theme.Ink).Anchor(Align.Bottom, 0, 8);
        // The contents column is 112 high with no gap, which fits two Content rows of 56 at this
        // text size.
        return Card(
                out var name,
                stage.WithChildren(banner, note),
                Ui.Column(0).Height(112).AsRect(out var contents),
                Buy(buyStyle, out var buy, out var currency, out var cost)
            )
            .With(
                new GameShopItemView
                {
                    gameShopItemContentUI = new(() => Content(Amount)),
                    contentsRoot = contents,
                    itemImage = picture,
                    nameTextUI = name,
                    timerTextUI = timer,
                    timerTextUIOffer = offerTimer,
                    costImageUI = currency,
                    costTextUI = cost,
                    buyButton = buy,
                    offerDescriptionWrapper = note,
                    offerDescriptionTextUI = description,
                    extraValueBannerObject = banner,
                    extraValueBannerText = extra,
                }
            );
    }

    /// <summary>
    /// The contents and the value text share one space 56 high, which is the height of a single
    /// Content row. The wrapper given to the view is the description text itself, not the node
    /// around it, so hiding it keeps the 96 units reserved and the card's layout still.
    /// </summary>
    public static SceneObject Link(Color color) =>
        Card(
                out var name,
                Ui.Stage(
                    color,
                    380,
                    Ui.Icon(out var picture, 200),
                    Ui.Icon(out var padlock, 64, Icons.Colored("locked")).Anchor(Align.TopRight, -6, -10)
                ),
                Ui.Node("Value", Ui.Column(0).AsRect(out var contents), Ui.Text(out var value, Amount).OneLine())
                    .Height(56),
                Ui.Node(
                        "Description",
                        Ui.Text(out var description, TextStyle.Caption with { Size = 25 }).As(out var wrapper)
                    )
                    .Height(96),
                Buy(ButtonStyle.Spend, out var buy, out var currency, out var cost)
            )
            .With(
                new GameShopItemEndlessOfferUI
                {
                    gameShopItemContentUI = new(() => Content(Amount)),
                    contentsRoot = contents,
                    itemImage = picture,
                    nameTextUI = name,
                    costImageUI = currency,
                    costTextUI = cost,
                    buyButton = buy,
                    offerDescriptionWrapper = wrapper,
                    offerDescriptionTextUI = description,
                    lockImage = padlock,
                    buffValueText = value,
                }
            );

    /// <summary>
    /// Called through the template that ShopTemplates.OfferPopup gives to its view. The red seal
    /// doubles as the description's wrapper, so the offer's description appears on the seal and
    /// vanishes with it.
    /// </summary>
    public static SceneObject Offer()
    {
        // The text is inset by 34 on each side, which leaves 142 of the seal's 210 units for the
        // words, clear of the scalloped edge.
        var tag = Ui.Icon(ShopArt.Seal(Theme.Red), 210)
            .Anchor(Align.TopRight, -30, -24)
            .WithChildren(Ui.Text(out var value, TextStyle.Button).Stretch(34))
            .Pulsing();
        return Ui.Panel(
                Ui.Header(Ui.Text(out var name), out var close, Theme.Red, Icons.Gift),
                Ui.Stage(Theme.Purple, 1100, Ui.Icon(out var picture, 400), tag).Height(400),
                Ui.Row(72).Height(84).AsRect(out var contents),
                Ui.Text(out var timer, TextStyle.Body with { Color = Theme.Muted }).Height(40),
                Buy(ButtonStyle.Spend, out var buy, out var currency, out var cost).Size(420, 110)
            )
            .Width(960)
            .PopIn()
            .With(
                new GameShopItemOfferUI
                {
                    gameShopItemContentUI = new(() => Content(Amount with { Size = 72 })),
                    contentsRoot = contents,
                    itemImage = picture,
                    nameTextUI = name,
                    timerTextUIOffer = timer,
                    costImageUI = currency,
                    costTextUI = cost,
                    buyButton = buy,
                    offerDescriptionWrapper = tag,
                    offerDescriptionTextUI = value,
                    CloseButton = close,
                }
            );
    }

    /// <summary>
    /// The name is fixed at 48 high and the rest bring their own heights, so the stage flexes into
    /// whatever remains. A taller row in the rest therefore shrinks the picture's stage, not the
    /// card.
    /// </summary>
    private static SceneObject Card(out LocalizedText name, SceneObject stage, params IEnumerable<SceneObject> rest) =>
        Frame([Ui.Text(out name, Name).OneLine().Height(48), stage.Flex(), .. rest]).Width(300);

    /// <summary>
    /// The grey box is as large as the white one and lies behind it, shifted by 8, so just a strip
    /// shows along one edge. The side padding leaves 276 of a card's 300 units, enough for the 268
    /// of the Buy button.
    /// </summary>
    private static SceneObject Frame(params IEnumerable<SceneObject> children) =>
        Ui.Node(
                "Card",
                Ui.Box(Theme.Grey.WithAlpha(0.6f), Radius).Offset(0, -8).Floating(),
                Ui.Box(Color.White, Radius).Floating()
            )
            .Column(6, children)
            .Padding(new Edges(12, 8, 12, 20))
            .PopIn();

    /// <summary>
    /// Accepts a Caption, so the plain label and the localized text can share one style and
    /// position.
    /// </summary>
    private static SceneObject Countdown(Caption time) =>
        time.In(TextStyle.Tag with { Size = 28 }).OneLine().DockTop(40, 8);

    /// <summary>
    /// Currency icon and price start without content and are filled through the out references. The
    /// size suits a card; Offer sets a larger one on the result.
    /// </summary>
    private static SceneObject Buy(ButtonStyle style, out Button button, out Image currency, out LocalizedText cost) =>
        Ui.Button(out button, style, Ui.Icon(out currency, 52), Ui.Text(out cost, TextStyle.Button).OneLine())
            .Named("Buy")
            .Size(268, 90);

    /// <summary>
    /// Icon and row grow with the text: size 50 gives an icon of 54 in a row of 56, size 72 gives
    /// 76 in 78. Containers with a fixed height, such as the 84 in Offer, must keep up with a
    /// larger style.
    /// </summary>
    private static SceneObject Content(TextStyle style) =>
        Ui.Row(
                10,
                Ui.Icon(out var icon, style.Size + 4),
                Ui.Text(out var amount, style, LocID.Shop__Popup_QuantityOffer_Text).OneLine()
            )
            .Height(style.Size + 6)
            .With(new GameShopItemContentUI { shopItemContentImage = icon, shopItemContentQuantityText = amount });
}
