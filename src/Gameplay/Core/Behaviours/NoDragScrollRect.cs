/*
 * UpdatePosition either jumps to a horizontal position or stores it as a target, which OnUpdate
 * approaches at the set speed and then clears. The pointer overrides decide which of the player's
 * gestures reach the base view.
 */
namespace Korvane.Game.Utilities;

/// <summary>A scroll view that code slides sideways, and that the player can move only when allowed.</summary>
public sealed class NoDragScrollRect : ScrollView
{
    public bool enableDrag;

    /// <summary>
    /// Starts at 0, so a slide makes no progress until SetSpeed is called.
    /// </summary>
    private float speed;
    private float? targetPosition;

    /// <summary>In normalised positions a second.</summary>
    public void SetSpeed(float speed) => this.speed = speed;

    public void UpdatePosition(float position, bool instant)
    {
        // A jump also drops any pending target, or OnUpdate would pull the view away again.
        targetPosition = instant ? null : position;
        if (instant)
            HorizontalPosition = position;
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (enableDrag)
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (enableDrag)
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        // Tests IsDragging, not enableDrag, so a drag under way when dragging is switched off
        // still gets its end.
        if (IsDragging)
            base.OnEndDrag(pointer);
    }

    public override void OnScroll(PointerEvent pointer)
    {
        if (enableDrag)
            base.OnScroll(pointer);
    }

    protected override void OnUpdate()
    {
        if (targetPosition is not { } target)
            return;

        // At speed 0.5, a frame of 0.1 seconds moves the view by at most 0.05.
        var next = Maths.MoveTowards(HorizontalPosition, target, speed * Frame.DeltaTime);
        HorizontalPosition = next;
        if (next == target)
            targetPosition = null;
    }
}
