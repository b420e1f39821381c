/*
 * Builds the kit's raised buttons, which differ in shape, size and content but nearly all pass
 * through Chunky. Chunky stacks shadow, lip and face, puts the content on the face and hands the
 * parts to a ChunkyLook. The public methods then set size, name and sound on the object it
 * returns, and give the Button itself back through an out parameter for the caller to wire up.
 */
namespace Korvane.Content.Kit.UI;

public static partial class Ui
{
    /// <summary>
    /// Includes the lip: with a depth of 10, the face of a standard button is 90 high.
    /// </summary>
    public const float ButtonHeight = 100;

    /// <summary>A chunky button, named after its caption.</summary>
    public static SceneObject Button(out Button button, Caption caption, ButtonStyle? style = null) =>
        Button(out button, style ?? ButtonStyle.Go, caption.In(TextStyle.Button)).Named(caption.Name);

    /// <summary>A chunky button around a row of anything.</summary>
    public static SceneObject Button(out Button button, ButtonStyle style, params IEnumerable<SceneObject> content) =>
        Chunky(out button, style, Shapes.Rounded(26), 10, Row(12, content).Padding(20, 4)).Size(320, ButtonHeight);

    /// <summary>A button with a price after its caption.</summary>
    public static SceneObject CostButton(
        out Button button,
        Caption caption,
        Sprite currency,
        out Label cost,
        ButtonStyle? style = null
    ) =>
        Button(
                out button,
                style ?? ButtonStyle.Spend,
                caption.In(TextStyle.Button),
                Row(
                        4,
                        Icon(currency, 48).Named("Currency"),
                        Label(out cost, TextStyle.Button with { Size = 36 }).OneLine()
                    )
                    .FitWidth()
            )
            .Named(caption.Name);

    /// <summary>
    /// Corner, depth and icon scale with the size: at 88 the corner radius is 26, the depth 8.8 and
    /// the icon about 51.
    /// </summary>
    public static SceneObject IconButton(out Button button, Sprite icon, ButtonStyle? style = null, float size = 88) =>
        Chunky(
                out button,
                style ?? ButtonStyle.Other,
                Shapes.Rounded(MathF.Round(size * 0.3f)),
                size * 0.1f,
                Icon(icon, size * 0.58f)
            )
            .Size(size);

    /// <summary>
    /// The extra tenth of height equals the depth, so the face stays square and the pill shape
    /// makes it a circle: at 64 the whole is 70.4 high, less a lip of 6.4.
    /// </summary>
    public static SceneObject RoundButton(out Button button, Sprite icon, ButtonStyle? style = null, float size = 64) =>
        Chunky(out button, style ?? ButtonStyle.Other, Shapes.Pill, size * 0.1f, Icon(icon, size * 0.6f))
            .Size(size, size * 1.1f);

    public static SceneObject CloseButton(out Button button) =>
        RoundButton(out button, Icons.Close, ButtonStyle.Danger).Named("Close");

    /// <summary>
    /// Sound looks up the ClickSound that Chunky adds through Controlled, so it has to come after
    /// Chunky in the chain.
    /// </summary>
    public static SceneObject BackButton(out Button button) =>
        Chunky(out button, ButtonStyle.White, Shapes.Rounded(28), 10, Icon(Icons.Back, 56).Tinted(Theme.Ink))
            .Size(96)
            .Named("Back")
            .Sound(AudioID.SFX_UI_BackButton);

    /// <summary>A white tile with a colour icon and its name across the foot, for the edges of the screen.</summary>
    public static SceneObject MenuButton(out Button button, Sprite icon, Caption caption) =>
        Chunky(
                out button,
                ButtonStyle.White,
                Shapes.Rounded(28),
                10,
                Node(
                    "Content",
                    Icon(icon, 84).Offset(0, 8),
                    // As wide as the tile, so that a long name shrinks to fit it rather than spilling past its sides.
                    caption.In(TextStyle.Tag with { Size = 32 }).OneLine().Size(124, 40).CenterOn(Align.Bottom, 0, -2)
                )
            )
            .Size(124, 132)
            .Named(caption.Name);

    /// <summary>An invisible, silent button over the whole rectangle, for "tap anywhere".</summary>
    public static SceneObject TapArea(out Button button) =>
        Node("TapArea").Blocking().With(new Button { FocusPriority = 2 }, out button);

    /// <summary>
    /// Returns the button without a size of its own, so each caller must set one. The depth is how
    /// far the lip shows below the face.
    /// </summary>
    private static SceneObject Chunky(
        out Button button,
        ButtonStyle style,
        Sprite shape,
        float depth,
        SceneObject content
    )
    {
        // A pill's ends curve in further than rounded corners do, so its gloss needs a wider side
        // inset: 13.44 at a depth of 6.4, against 11 for a rounded shape at a depth of 10.
        var inset = depth * (shape == Shapes.Pill ? 2.1f : 1.1f);
        var gloss = Shape(shape, Color.White.WithAlpha(0.22f)).Stretch(inset, depth * 0.75f, inset, 0);
        // Raising the lower anchor limits the gloss to the top 46 percent of the face.
        gloss.Rect.AnchorMin = new Vector2(0, 0.54f);
        // Child order is drawing order: the shadow lies lowest and reaches below the button, the
        // lip covers it, and the face ends one depth above the bottom so that the lip shows.
        // Within the face, the gloss comes before the content and so stays under icons and words.
        return Node(
                "Button",
                Shape(shape, Theme.Shadow).Stretch(0, depth, 0, -depth * 0.6f),
                Shape(shape, style.Lip).Stretch(0, depth, 0, 0).Expose(out Image lip),
                Shape(shape, style.Face)
                    .Stretch(0, 0, 0, depth)
                    .Expose(out Image face)
                    .WithChildren(gloss, content.With(new CanvasGroup(), out var group))
            )
            // A controller's focus starts on the screen's "go" button, its main way on.
            .Controlled(button = new Button { FocusPriority = style == ButtonStyle.Go ? 1 : 0 })
            .With(
                new ChunkyLook
                {
                    Face = face,
                    Lip = lip,
                    Content = group,
                    Depth = depth,
                    Style = style,
                }
            );
    }
}
