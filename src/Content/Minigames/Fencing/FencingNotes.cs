/*
 * Builds the UI objects that a fencing lane shows for its notes, and a marker for tuning. Tap and
 * Hold both start from Gem, which hands back the Toggleable that lights it, and they pass that on
 * to their visual as stateToggle. Hold adds a trail and wraps both in an outer node, whose
 * CanvasGroup covers the gem and the trail together, while the trail also keeps a group of its
 * own.
 */
using Korvane.Game.Minigames.Fencing;

namespace Korvane.Content.Minigames.Fencing;

/// <summary>The notes of a fencing lane: a gem for a tap, a gem with a trail for a hold, both lit while they can be hit.</summary>
internal static class FencingNotes
{
    private const float Size = 96;
    private const float TrailHeight = 40;

    public static SceneObject Tap(Color color) =>
        Gem(color, out var look, out var group)
            .With(
                new FencingNodeVisual
                {
                    canvasGroup = group,
                    stateToggle = look,
                    startsOn = true,
                }
            );

    /// <summary>The trail runs from the gem back up the lane, against the way in which the notes travel.</summary>
    public static SceneObject Hold(Color color, HighwayDirection direction)
    {
        var back = -RhythmHighway.GetDirection(direction);
        var across = direction is HighwayDirection.Left or HighwayDirection.Right;
        // Pins the trail's near edge to the gem so that it can only lengthen backwards. For notes
        // travelling (-1, 0), back is (1, 0) and the pivot (0, 0.5), the trail's left edge.
        var pivot = new Vector2(0.5f - back.X / 2, 0.5f - back.Y / 2);
        // The trail is built with no length along the lane, only its thickness of 40 across it.
        // Its rect goes to the held visual as trailTransform.
        var trail = Ui.Node(
                "Trail",
                Ui.Shape(Shapes.Pill, color.WithAlpha(0.75f)),
                Ui.Shape(Shapes.Pill, Color.White.WithAlpha(0.35f)).Stretch(new Edges(across ? 0 : 10, across ? 10 : 0))
            )
            .Size(across ? 0 : TrailHeight, across ? TrailHeight : 0)
            .Pivot(pivot)
            .With(new CanvasGroup(), out var trailGroup)
            .AsRect(out var trailRect);
        // One minus the pivot is the opposite edge, (1, 0.5) in the example above, so the cap
        // stays on the far end whatever the trail's length.
        var end = Ui.Shape(Shapes.Circle, Color.White)
            .Size(TrailHeight + 12)
            .CenterOn(new Vector2(1 - pivot.X, 1 - pivot.Y));
        trail.WithChildren(end);
        var gem = Gem(color, out var look, out var group);
        return Ui.Node("Hold", trail.CenterOn(Align.Center).Pivot(pivot), gem)
            .Size(0)
            .With(new CanvasGroup(), out var holdGroup)
            .With(
                new FencingNodeHeldVisual
                {
                    canvasGroup = holdGroup,
                    stateToggle = look,
                    startsOn = true,
                    trailTransform = trailRect,
                    trailCanvasGroup = trailGroup,
                    trailEnd = end.Transform,
                }
            );
    }

    /// <summary>For tuning the windows by eye: a line and a letter at one edge of a window.</summary>
    public static SceneObject PrecisionMarker() =>
        Ui.Node(
                "Marker",
                Ui.Shape(null, Color.White).Size(4, 110).Expose(out Image line),
                Ui.Label(out var letter, TextStyle.Tag).OneLine().Size(40).CenterOn(Align.Top, 0, 20)
            )
            .Size(0)
            .With(new HighwayPrecisionIndicator { tapResultText = letter, lineImage = line })
            .Inactive();

    /// <summary>
    /// The node has no size of its own, so the gem's layers centre on the note's position. They are
    /// listed from back to front: the shell of 96 shows as a rim of 9.6 around the core of 76.8.
    /// </summary>
    private static SceneObject Gem(Color color, out Toggleable look, out CanvasGroup group)
    {
        var lit = Ui.Shape(Shapes.Glow, color).Size(Size * 1.9f).Named("Glow");
        var core = Ui.Shape(Shapes.Circle, color).Size(Size * 0.8f).Named("Core").Expose(out Image coreImage);
        var shell = Ui.Shape(Shapes.Circle, Theme.Ink).Size(Size).Expose(out Image shellImage);
        var shine = Ui.Shape(Shapes.Circle, Color.White.WithAlpha(0.55f)).Size(Size * 0.3f).Offset(-12, 14);
        var gem = Ui.Node("Gem", lit, shell, core, shine).Size(0).With(new CanvasGroup(), out group);
        // Each tint lists the image, its colour when on and its colour when off. The glow shows
        // only when on.
        look = gem.Add(
            new Toggleable
            {
                ShownWhenOn = [lit],
                Tints = [(coreImage, color.Lighter(0.25f), color.Darker(0.2f)), (shellImage, Color.White, Theme.Ink)],
            }
        );
        return gem;
    }
}
