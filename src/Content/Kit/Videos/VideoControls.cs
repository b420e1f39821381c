/*
 * Builds each control as an outer node with its moving parts inside. The press callback changes
 * only the inner parts, because VideoActor rewrites the outer node's position, scale and rotation
 * whenever it shows a time.
 */
namespace Korvane.Content.Kit.Videos;

/// <summary>How the pointer and key caps look. Each hands out a way to show it pressed, from 0 to 1.</summary>
internal static class VideoControls
{
    private const float KeyTravel = 12;

    private static readonly Sprite Arrow = Sprites.FromSvgBody(
        "Pointer",
        new Vector2(128),
        """<path d="M12 10v92l25-22 17 38 20-9-17-37h34z" fill="#fff" stroke="#1B2447" stroke-width="9" stroke-linejoin="round"/>"""
    );

    /// <summary>Its tip is its position.</summary>
    public static SceneObject Pointer(out Action<float> press)
    {
        var ring = Ui.Shape(Shapes.Ring(0.14f), Theme.Gold).Size(120).Expose(out Image ripple);
        // The pivot matches the drawn tip, at 12 and 10 of 128 from the top left, so the arrow
        // shrinks towards the point it marks.
        var arrow = Ui.Icon(Arrow, 104).Pivot(new Vector2(0.1f, 0.92f));
        press = depth =>
        {
            ripple.Alpha = depth;
            ring.Transform.LocalScale = new Vector3(1.3f - 0.5f * depth);
            arrow.Transform.LocalScale = new Vector3(1 - 0.16f * depth);
        };
        return Ui.Node("Pointer", ring, arrow).Size(0);
    }

    public static SceneObject KeyCap(SceneObject label, float width, out Action<float> press)
    {
        var cap = Ui.Box(Color.White).Size(width, 84).WithChildren(label.Stretch(6)).Expose(out Image face);
        press = depth =>
        {
            // The cap travels from 6 above the node's middle to 6 below it, while the dark base
            // stays still and shows less of its lower edge.
            cap.Rect.AnchoredPosition = new Vector2(0, KeyTravel * (0.5f - depth));
            face.Color = Color.Lerp(Color.White, Theme.Gold, depth);
        };
        return Ui.Node("Key", Ui.Box(Theme.Ink, 24).Size(width + 10, 94).Offset(0, -KeyTravel / 2 - 2), cap)
            .Size(width, 96);
    }
}
