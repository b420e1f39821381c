namespace Korvane.Content.Kit.UI;

/// <summary>
/// The pieces that screens are declared from. A piece without a size of its own fills its parent, and only controls,
/// panels and backdrops stop pointers.
/// </summary>
public static partial class Ui
{
    public const float Radius = 20;

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new RectTransform()).OnLayer(SceneLayer.UI).Stretch().WithChildren(children);

    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Node("Row").Row(spacing, children);

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Node("Column").Column(spacing, children);

    public static SceneObject Grid(Vector2 cell, float spacing, params IEnumerable<SceneObject> children) =>
        Node("Grid").Grid(cell, spacing, children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static SceneObject Spacer() => Node("Spacer").Flex();

    /// <summary>A sprite stretched over the rectangle; null gives plain colour.</summary>
    public static SceneObject Shape(Sprite? sprite, Color color) =>
        Node("Shape")
            .With(
                new Image
                {
                    Sprite = sprite,
                    Color = color,
                    RaycastTarget = false,
                }
            );

    public static SceneObject Box(Color color, float radius = Radius) =>
        Shape(radius > 0 ? Shapes.Rounded(radius) : null, color).Named("Box");

    /// <summary>A sprite in its own proportions, fitted into the rectangle; nothing shows until it has one.</summary>
    public static SceneObject Picture(Sprite? sprite = null) =>
        Node("Picture")
            .With(
                new Image
                {
                    Sprite = sprite,
                    PreserveAspect = true,
                    HideWhenEmpty = true,
                    RaycastTarget = false,
                }
            );

    public static SceneObject Icon(Sprite? sprite, float size = 64) => Picture(sprite).Named("Icon").Size(size);

    public static SceneObject Icon(out Image image, float size = 64, Sprite? sprite = null) =>
        Icon(sprite, size).Expose(out image);

    public static SceneObject Flag(Sprite? flag, float width = 64) =>
        Picture(flag).Named("Flag").Size(width, width * 0.75f);

    public static SceneObject Roundel(SportType sport, float size = 132) => Icon(SportLook.Of(sport).Roundel, size);

    public static SceneObject Divider() => Shape(Shapes.Pill, Theme.Track).Height(4);

    /// <summary>A label that shows a text key in the player's language.</summary>
    public static SceneObject Text(string key, TextStyle? style = null) =>
        Label("", style).Named(key).With(new LocalizedText(key));

    /// <summary>A localised label that the game's code drives; without a key it is empty until it is given one.</summary>
    public static SceneObject Text(out LocalizedText text, TextStyle? style = null, string? key = null)
    {
        var label = Text(key ?? LocID.NONE, style).Expose(out text);
        if (key is null)
            text.SetEmpty(true);
        return label.Named(key ?? "Text");
    }

    /// <summary>A label for what needs no translation: numbers, times and names.</summary>
    public static SceneObject Label(string text, TextStyle? style = null)
    {
        var label = new Label { Text = text };
        (style ?? TextStyle.Body).ApplyTo(label);
        return Node("Label").With(label);
    }

    public static SceneObject Label(out Label label, TextStyle? style = null, string text = "") =>
        Label(text, style).Expose(out label);

    /// <summary>A canvas in the 3D scene that faces the camera; a design unit on it is <paramref name="metresPerUnit"/>.</summary>
    public static SceneObject Billboard(float metresPerUnit, params IEnumerable<SceneObject> children) =>
        Node("Billboard", children)
            .Size(0)
            .Scaled(metresPerUnit)
            .With(new Canvas { InWorld = true })
            .With(new Billboard());
}
