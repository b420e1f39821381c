/*
 * Builds the shop's main screen, the popup of a single offer and the button that leads to an
 * offer. Screen and OfferPopup create a mostly empty shell and give their view a function, Tab or
 * CardTemplates.Offer, from which it makes the contents. OfferButton is complete in itself and
 * connects its own click. The ShopContent class registers all three.
 */
using Korvane.Tutorial;

namespace Korvane.Content.Shopping;

/// <summary>The shop's screen, the popup of an offer and its button on the park's HUD.</summary>
public static class ShopTemplates
{
    private const float TabsHeight = 100;
    /// <summary>
    /// Width of the left field of glints and also the offset at which the right one begins, so the
    /// two join without a gap or an overlap.
    /// </summary>
    private const float ScrollWidth = 8800;

    public static SceneObject Screen()
    {
        // Empty at this point: the pill is handed to the view as the root for categories, together
        // with the Tab template. It is as wide as a stall, so the two line up.
        var tabs = Ui.Shape(Shapes.Pill, Theme.Glass)
            .Named("Tabs")
            .Size(StallTemplates.Width, TabsHeight)
            .Anchor(Align.Top)
            .Row(8)
            .Padding(10)
            .ForTutorial("SHOP_TABS")
            .With(new TabStrip(), out var strip)
            // Where the stalls cannot leave the guide room, as on a wide screen, the tabs narrow beside his bubble.
            .With(
                new GuideRoom
                {
                    smallestScale = 0.8f,
                    reflows = true,
                    sideways = true,
                }
            );
        // The top inset is the height of the tabs plus a gap of 16, so the stalls begin below the
        // strip and follow if its height changes.
        var stalls = Ui.ScrollList(out var scroll, Axis.Horizontal, 64).Stretch(0, TabsHeight + 16, 0, 0);
        var page = Ui.Page(LocID.Shop__Title, out var back, Theme.Blue);
        back.Object.ForTutorial("SHOP_CLOSE");
        // Goes under the first child of the page, so the glints depend on the order in which
        // Ui.Page adds its children. 8800 units give 51 glints, one every 170. Their heights step
        // by 0.618 of the range and wrap around, and their sizes cycle between 36 and 85, which
        // looks scattered but is the same on every run.
        Sparkles(ScrollWidth).AsRect(out var left).Transform.SetParent(page.Transform.Children[0], false);
        // Continues the field to the right with 15 more glints, counted again from index 0.
        Sparkles(2600)
            .AsRect(out var right)
            .Offset(ScrollWidth, 0)
            .Transform.SetParent(page.Transform.Children[0], false);

        // Stalls come before tabs in the market, so the tabs lie on top where they meet. The
        // BuffTarget node has no picture; it gives the view a position near the top left corner.
        return page.WithChildren(
                Ui.Node("Market", stalls, tabs)
                    .Height(910)
                    .Offset(0, -60)
                    // Where the screen leaves room, the stalls move aside while the guide speaks over them.
                    .With(new GuideRoom()),
                Ui.Node("BuffTarget").Size(64).Anchor(Align.TopLeft, 56, -42).AsRect(out var buffTarget)
            )
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_PopupOpen))
            .With(
                new GameShopView
                {
                    gameShopCategoryTabTemplate = new(Tab),
                    closeButton = back,
                    shopItemsScrollRect = scroll,
                    shopCategoriesRoot = tabs.Transform,
                    tabStrip = strip,
                    backgroundLeft = left,
                    backgroundRight = right,
                    BuffTarget = buffTarget,
                }
            );
    }

    /// <summary>
    /// Content is empty until the view builds an offer from the template. It follows the tap area,
    /// so the offer lies above it and taps beside the offer reach the background button. The
    /// CanvasGroup is on Content, so a fade leaves the backdrop alone.
    /// </summary>
    public static SceneObject OfferPopup() =>
        Ui.Node(
                "Offer",
                Ui.Backdrop(),
                Ui.TapArea(out var background),
                Ui.Node("Content").With(new CanvasGroup(), out var content)
            )
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_PopupOpen))
            .With(
                new ShopOfferView
                {
                    gameShopItemOfferUITemplate = new(CardTemplates.Offer),
                    contentCanvasGroup = content,
                    backgroundButton = background,
                    fadeInDuration = 0.2f,
                }
            );

    public static SceneObject OfferButton()
    {
        // The burst is the first child and so spins behind the icon. Both are shifted up by about
        // the same amount to share a centre.
        var root = Ui.Node(
                "OfferButton",
                // The picture stands clear of a name that takes two lines.
                Ui.Icon(out var burst, 140).Offset(0, 28).Spinning(-12),
                Ui.Icon(out var icon, 116).Offset(0, 32).Pulsing(0.04f),
                Ui.Text(out var name, TextStyle.Tag with { Size = 26 })
                    .Size(170, 58)
                    .Aligned(Align.Bottom)
                    .Anchor(Align.Bottom)
            )
            .Size(150, 184)
            .Clickable(out var button)
            .With(
                new GameShopOfferButton
                {
                    offerIcon = icon,
                    offerBackgroundIcon = burst,
                    offerNameLocalizedText = name,
                },
                out var offer
            );
        // Has to follow the chain above, which creates both the button and the component. Each
        // call of this method joins its own pair, so a click reaches the offer shown on that
        // button.
        button.Clicked += offer.OnOfferClicked;
        return root;
    }

    /// <summary>
    /// The shape starts with the default colour and is exposed as the tab's background image, so
    /// the view can colour it later. Flex lets the tabs share the strip's width, however many there
    /// are. The title is built at size 36 and the active size is 44, so a long title needs room to
    /// grow. The tutorial clicker and the tab hold the same button, so both act on one click
    /// target.
    /// </summary>
    private static SceneObject Tab() =>
        Ui.Shape(Shapes.Pill, default)
            .Expose(out Image background)
            .Flex()
            .Row(12, Ui.Icon(out var icon, 58), Ui.Text(out var title, TextStyle.Number with { Size = 36 }).OneLine())
            .Padding(16, 0)
            .Clickable(out var button)
            .Sound(AudioID.SFX_UI_Tab)
            .With(new TutorialButtonClicker { button = button }, out var clicker)
            .With(
                new GameShopCategoryTab
                {
                    categoryImage = icon,
                    categoryTitle = title,
                    categoryButton = button,
                    tutorialButtonClicker = clicker,
                    categoryBackgroundImage = background,
                    activeColor = Color.White,
                    activeTextColor = Theme.Ink,
                    inactiveTextColor = Theme.Mist,
                    enableTextResizeAnimation = true,
                    activeFontSize = 44,
                    scaleUpDuration = 0.2f,
                }
            );

    /// <summary>Faint glints that drift behind the stalls as they scroll.</summary>
    private static SceneObject Sparkles(float width) =>
        Ui.Node(
                "Sparkles",
                Enumerable
                    .Range(0, (int)(width / 170))
                    .Select(index =>
                        Ui.Icon(Shapes.Sparkle, 36 + index * 29 % 50)
                            .Tinted(Color.White.WithAlpha(0.3f))
                            .CenterOn(new Vector2(0, (0.06f + index * 0.618f) % 1), 60 + index * 170)
                    )
            )
            .DockLeft(width);
}
