namespace Korvane.Content.Shopping;

/// <summary>The market stalls that hold the cards of a category.</summary>
internal static class StallTemplates
{
    public const float Width = 1920 * GameShopItemContainer.CONTAINER_WIDTH_RATIO;

    private const float Gap = 20;

    /// <summary>
    /// A bubble in the screen's top right corner stands over the awning's right-hand part, and leaves the first stall's
    /// title whole at any width of the window.
    /// </summary>
    private const float TitleRightInset = 820;
    private const int Stripes = 15;

    public static SceneObject Packs(string title, Color color) =>
        Stall(title, color, Ui.Row(Gap).AsRect(out var cards))
            .With(new GameShopItemContainer { rootRectTransform = cards });

    /// <summary>The gift and the offers of the moment, and nothing in the room that they leave.</summary>
    public static SceneObject Offers(Color color) => Packs(LocID.Shop__Stall_Offers_Text, color);

    public static SceneObject Chain(Color color) =>
        Stall(
                LocID.Shop__Header_EndlessOffer_Title,
                color,
                Ui.Row(Gap).AsRect(out var cards).Expose(out LinearLayout layout)
            )
            .With(new GameShopItemEndlessOfferContainer { rootRectTransform = cards, layoutGroup = layout });

    private static SceneObject Stall(string title, Color color, SceneObject shelf) =>
        Ui.Node(
                "Stall",
                Ui.Box(Theme.Shadow, Ui.PanelRadius).Stretch(12, 40, 12, -14),
                Ui.Box(Theme.Well, Ui.PanelRadius).Stretch(12, 40, 12, 0),
                shelf.Stretch(35, 158, 35, 30),
                Awning(_ => Theme.Shadow.WithAlpha(0.14f)).Offset(0, -9),
                Awning(stripe => stripe % 2 == 0 ? color : Color.White),
                Ui.Shape(Shapes.RoundedTop(Ui.PanelRadius), color.Darker(0.14f))
                    .DockTop(76)
                    .WithChildren(
                        // The words keep to the left of the awning, where the guide does not speak from.
                        Ui.Text(title, TextStyle.Title with { Size = 44 })
                            .OneLine()
                            .Aligned(Align.Left)
                            .Stretch(new Edges(56, 4, TitleRightInset, 4))
                    )
            )
            .Size(Width, 760);

    private static SceneObject Awning(Func<int, Color> color) =>
        Ui.Row(
                0,
                Enumerable.Range(0, Stripes).Select(stripe => Ui.Shape(Shapes.RoundedBottom(48), color(stripe)).Flex())
            )
            .DockTop(100)
            .Offset(0, -36);
}
