namespace Korvane.Engine.UI;

/// <summary>
/// A row, left to right, or a column, top to bottom. A child keeps the size it was given. One without a size takes
/// its content's along the line (less if room runs out), or a share of the rest if it flexes, and fills the line across.
/// </summary>
public class LinearLayout(Axis direction) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    private float Gaps => Spacing * Math.Max(0, Items.Count - 1);

    public override float ContentSize(Axis axis)
    {
        var total = axis == direction ? Gaps : 0;
        for (var i = 0; i < Items.Count; i++)
        {
            var size = UILayout.FixedSize(Items[i], axis);
            if (size <= 0)
                size = UILayout.ContentSize(Items[i], axis);
            total = axis == direction ? total + size : MathF.Max(total, size);
        }
        return total + Padding.Total[(int)axis];
    }

    protected override void Arrange(Axis axis)
    {
        var start = Inner.Min[(int)axis];
        var room = Inner.Size[(int)axis];
        if (axis == direction)
        {
            ArrangeAlong(start, room);
            return;
        }
        for (var i = 0; i < Items.Count; i++)
        {
            var size = UILayout.FixedSize(Items[i], axis);
            if (size <= 0)
                size = room;
            Place(Items[i], axis, start + (room - size) * Alignment[(int)axis], size);
        }
    }

    private static float FlexOf(RectTransform item) => item.Element?.Flex ?? 0;

    private void ArrangeAlong(float start, float room)
    {
        float rigid = Gaps,
            yielding = 0,
            flex = 0;
        for (var i = 0; i < Items.Count; i++)
        {
            if (FlexOf(Items[i]) > 0)
                flex += FlexOf(Items[i]);
            else if (UILayout.FixedSize(Items[i], direction) is > 0 and var size)
                rigid += size;
            else
                yielding += UILayout.ContentSize(Items[i], direction);
        }

        // A group that has no size of its own is only a point to align its children on, and squeezes nothing.
        var squeeze = yielding > 0 && room > 0 ? Maths.Clamp01((room - rigid) / yielding) : 1;
        var spare = room - rigid - yielding * squeeze;
        var share = flex > 0 ? MathF.Max(0, spare) / flex : 0;
        var position = start + (spare - share * flex) * Alignment[(int)direction];
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[direction == Axis.Horizontal ? i : Items.Count - 1 - i];
            var size =
                FlexOf(item) > 0 ? FlexOf(item) * share
                : UILayout.FixedSize(item, direction) is > 0 and var given ? given
                : UILayout.ContentSize(item, direction) * squeeze;
            Place(item, direction, position, size);
            position += size + Spacing;
        }
    }
}
