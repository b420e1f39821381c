namespace Korvane.Content.Kit.UI;

/// <summary>Chained calls that place and arrange interface objects. Offsets are in design units, with y up.</summary>
public static class Placement
{
    extension(SceneObject target)
    {
        public RectTransform Rect => (RectTransform)target.Transform;

        /// <summary>Hands out the rectangle in the middle of a declaration.</summary>
        public SceneObject AsRect(out RectTransform rect) => (rect = target.Rect).Object;

        /// <summary>Pins a point of the object, one of <see cref="Align"/>, to the same point of its parent.</summary>
        public SceneObject Anchor(Vector2 point, float x = 0, float y = 0)
        {
            target.Rect.AnchorMin = target.Rect.AnchorMax = target.Rect.Pivot = point;
            target.Rect.AnchoredPosition = new Vector2(x, y);
            return target;
        }

        /// <summary>Centres the object on a point of its parent.</summary>
        public SceneObject CenterOn(Vector2 point, float x = 0, float y = 0) =>
            target.Anchor(point, x, y).Pivot(Align.Center);

        public SceneObject Pivot(Vector2 point)
        {
            target.Rect.Pivot = point;
            return target;
        }

        public SceneObject Offset(float x, float y)
        {
            target.Rect.AnchoredPosition += new Vector2(x, y);
            return target;
        }

        public SceneObject Size(float side) => target.Size(side, side);

        public SceneObject Size(float width, float height) => target.Width(width).Height(height);

        public SceneObject Width(float width) => Fix(target, 0, width);

        public SceneObject Height(float height) => Fix(target, 1, height);

        /// <summary>Covers the parent, less an inset.</summary>
        public SceneObject Stretch(Edges inset = default)
        {
            if (target.Get<ContentFitter>() is { } fitter)
                fitter.FitWidth = fitter.FitHeight = false;
            target.Rect.Stretch(inset);
            return target;
        }

        public SceneObject Stretch(float left, float top, float right, float bottom) =>
            target.Stretch(new Edges(left, top, right, bottom));

        public SceneObject DockTop(float height, Edges margin = default) =>
            Dock(target, Align.Top, margin).Height(height).Offset(0, -margin.Top);

        public SceneObject DockBottom(float height, Edges margin = default) =>
            Dock(target, Align.Bottom, margin).Height(height).Offset(0, margin.Bottom);

        public SceneObject DockLeft(float width, Edges margin = default) =>
            Dock(target, Align.Left, margin).Width(width).Offset(margin.Left, 0);

        public SceneObject DockRight(float width, Edges margin = default) =>
            Dock(target, Align.Right, margin).Width(width).Offset(-margin.Right, 0);

        /// <summary>Lays the children out from left to right.</summary>
        public SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
            target.With(new LinearLayout(Axis.Horizontal) { Spacing = spacing }).WithChildren(children);

        /// <summary>Lays the children out from top to bottom.</summary>
        public SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
            target.With(new LinearLayout(Axis.Vertical) { Spacing = spacing }).WithChildren(children);

        public SceneObject Grid(Vector2 cell, float spacing, params IEnumerable<SceneObject> children) =>
            target
                .With(
                    new GridLayout
                    {
                        CellSize = cell,
                        Spacing = new Vector2(spacing),
                        Alignment = Align.Top,
                    }
                )
                .WithChildren(children);

        /// <summary>Keeps the children of a row, column or grid away from its edges.</summary>
        public SceneObject Padding(Edges padding)
        {
            target.Require<LayoutGroup>().Padding = padding;
            return target;
        }

        public SceneObject Padding(float horizontal, float vertical) => target.Padding(new Edges(horizontal, vertical));

        /// <summary>Aligns a label's text, or the children of a row, column or grid.</summary>
        public SceneObject Aligned(Vector2 point)
        {
            target.Get<Label>()?.Alignment = point;
            target.Get<LayoutGroup>()?.Alignment = point;
            return target;
        }

        /// <summary>Takes a share of the room left in the row or column.</summary>
        public SceneObject Flex(float weight = 1)
        {
            Ensure<LayoutElement>(target).Flex = weight;
            return target;
        }

        /// <summary>Stays where it is anchored although its parent is a row, column or grid.</summary>
        public SceneObject Floating()
        {
            Ensure<LayoutElement>(target).IgnoreLayout = true;
            return target;
        }

        /// <summary>Makes a label, row or column as wide as its content.</summary>
        public SceneObject FitWidth()
        {
            Ensure<ContentFitter>(target.Width(0)).FitWidth = true;
            return target;
        }

        public SceneObject FitHeight()
        {
            Ensure<ContentFitter>(target.Height(0)).FitHeight = true;
            return target;
        }

        /// <summary>As tall as its content but no taller than <paramref name="max"/>, where a row or column squeezes its children.</summary>
        public SceneObject FitHeight(float max)
        {
            if (target.Get<ContentFitter>() is { } fitter and not ClampedSizeFitter)
                throw new InvalidOperationException($"{target.Name} fits without limits already: set the limit first.");
            var clamped = Ensure<ClampedSizeFitter>(target.Height(0));
            clamped.FitHeight = true;
            clamped.sizeMax = clamped.sizeMax with { Y = max };
            return target;
        }
    }

    private static T Ensure<T>(SceneObject target)
        where T : Component, new() => target.Get<T>() ?? target.Add(new T());

    private static SceneObject Dock(SceneObject target, Vector2 side, Edges margin) =>
        target.Pivot(side).Stretch(margin);

    // A fixed size ends fitting and stretching along that axis: the anchors close up on the pivot.
    private static SceneObject Fix(SceneObject target, int axis, float size)
    {
        var rect = target.Rect;
        if (target.Get<ContentFitter>() is { } fitter)
            (fitter.FitWidth, fitter.FitHeight) = (fitter.FitWidth && axis != 0, fitter.FitHeight && axis != 1);
        if (rect.AnchorMin[axis] != rect.AnchorMax[axis])
        {
            rect.AnchorMin = rect.AnchorMin.WithElement(axis, rect.Pivot[axis]);
            rect.AnchorMax = rect.AnchorMax.WithElement(axis, rect.Pivot[axis]);
            rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, 0);
        }
        rect.SetSizeAlong((Axis)axis, size);
        return target;
    }
}
