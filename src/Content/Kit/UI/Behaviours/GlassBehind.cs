namespace Korvane.Content.Kit.UI;

/// <summary>
/// On a line of text that lies over the world: keeps a box of glass, its sibling placed just before it, behind its
/// words and as wide as they are, and shows the box only while the text shows. Whatever turns the text on or off, or
/// changes it, the box follows.
/// </summary>
public sealed class GlassBehind(RectTransform glass, float padding) : Component
{
    private Label Text => field ??= Object.Require<Label>();

    protected override void OnEnable() => Fit();

    protected override void OnUpdate() => Fit();

    protected override void OnDisable()
    {
        if (glass.Object.IsAlive)
            glass.Object.SetActive(false);
    }

    private void Fit()
    {
        var characters = Text.Characters;
        var (from, to) = (float.MaxValue, float.MinValue);
        foreach (ref readonly var character in characters)
            (from, to) = (MathF.Min(from, character.Bounds.X), MathF.Max(to, character.Bounds.XMax));
        glass.Object.SetActive(characters.Length > 0);
        if (characters.Length == 0)
            return;

        var text = (RectTransform)Transform;
        glass.AnchorMin = text.AnchorMin;
        glass.AnchorMax = text.AnchorMax;
        glass.Pivot = text.Pivot;
        glass.OffsetMin = text.OffsetMin + new Vector2(from - padding - text.Rect.X, 0);
        glass.OffsetMax = text.OffsetMax - new Vector2(text.Rect.XMax - to - padding, 0);
    }
}
