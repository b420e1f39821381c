namespace Korvane.Game.AthleteModule;

/// <summary>
/// Keeps the arrow keys' steps up and down the athlete screen in the order its cards are shown, one row at a time:
/// the outfits, training, the events, then Compete. Train and Compete lie on the right while the open events lie on
/// the left, so the nearest control straight up or down is often a row further on; a step that passes over a row
/// stops in it instead, on its selected toggle or else on the control nearest across.
/// </summary>
public sealed class RowFocus : Component
{
    /// <summary>The rows from the top down.</summary>
    public required SceneObject[] rows;

    private Control? last;

    protected override void OnEnable() => last = null;

    protected override void OnUpdate()
    {
        var current = UIFocus.IsShown ? UIFocus.Current : null;
        if (last is { } from && current is { } to && from != to)
        {
            var (was, now) = (RowOf(from), RowOf(to));
            if (
                was >= 0
                && now >= 0
                && Math.Abs(now - was) > 1
                && StopIn(rows[was + Math.Sign(now - was)], from) is { } stop
            )
            {
                UIFocus.Focus(stop);
                current = UIFocus.Current;
            }
        }
        last = current;
    }

    private int RowOf(Control control)
    {
        for (var i = 0; i < rows.Length; i++)
        for (Transform? transform = control.Transform; transform is not null; transform = transform.Parent)
            if (transform.Object == rows[i])
                return i;
        return -1;
    }

    private static Control? StopIn(SceneObject row, Control from)
    {
        var x = from.RectTransform.WorldRect.Center.X;
        Control? best = null;
        foreach (var control in row.GetAllInChildren<Control>())
        {
            if (!UIFocus.CanTake(control))
                continue;
            if (control is Toggle { IsOn: true })
                return control;
            if (best is null || Distance(control) < Distance(best))
                best = control;
        }
        return best;

        float Distance(Control control) => Math.Abs(control.RectTransform.WorldRect.Center.X - x);
    }
}
