/*
 * Feeds one pointer's positions and button changes to the handlers under it, through a single
 * reused PointerEvent. Press, Release and Scroll go through Move first, so the hit and the hovered
 * objects are current before their own events are sent. Press records the objects that Release
 * later reports to and then forgets.
 */
namespace Korvane.Engine.UI;

/// <summary>Turns the movements and presses of one pointer into hovers, clicks and drags.</summary>
internal sealed class PointerTracker(int id)
{
    /// <summary>
    /// Screen pixels at a UISpace.Scale of 1; at a scale of 2 the pointer must travel more than 28.
    /// </summary>
    private const float DragThreshold = 14;

    private readonly PointerEvent pointer = new() { Id = id };
    private List<SceneObject> hovered = [];
    private List<SceneObject> wasHovered = [];
    private SceneObject? origin;
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? dragged;

    public int Id => id;
    public bool IsDown => pointer.IsDown;
    public Vector2 Position => pointer.Position;

    private SceneObject? Target => pointer.Hit?.Object;

    public void Move(Vector2 position)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        Hover(Pointers.TopHit(position));
        if (pointer.Delta == Vector2.Zero)
            return;
        PointerDispatch.Send<IPointerMoveHandler>(
            PointerDispatch.FindHandler<IPointerMoveHandler>(Target),
            pointer,
            static (h, p) => h.OnPointerMove(p)
        );
        // Measured from the press and not from the last event, so slow movement adds up. When no
        // object accepts the drag, dragged stays null and the next movement asks again.
        if (
            IsDown
            && dragged is null
            && Vector2.Distance(position, pointer.PressPosition) > DragThreshold * UISpace.Scale
        )
            BeginDrag();
        PointerDispatch.Send<IDragHandler>(dragged, pointer, static (h, p) => h.OnDrag(p));
    }

    public void Press(Vector2 position)
    {
        // Must come before IsDown is set, or the jump to where a finger lands could count as a
        // drag.
        Move(position);
        pointer.IsDown = true;
        pointer.PressPosition = position;
        origin = Target;
        clickable = PointerDispatch.FindHandler<IClickHandler>(origin);
        pressed = PointerDispatch.FindHandler<IPressHandler>(origin);
        Pointers.Selected = pressed is null ? null : PointerDispatch.HandlerOn<Control>(pressed);
        PointerDispatch.Down(pressed, pointer);
    }

    public void Release(Vector2 position, bool mayClick)
    {
        Move(position);
        pointer.IsDown = false;
        // Settled before OnPointerUp runs, so changes that its handler makes to the hierarchy
        // can't alter the answer.
        var isOverClickable = PointerDispatch.FindHandler<IClickHandler>(Target) == clickable;
        PointerDispatch.Up(pressed, pointer);
        if (mayClick && isOverClickable)
            PointerDispatch.Click(clickable, pointer);
        PointerDispatch.Send<IDragHandler>(dragged, pointer, static (h, p) => h.OnEndDrag(p));
        pointer.IsDragging = false;
        origin = pressed = clickable = dragged = null;
    }

    public void Scroll(Vector2 position, Vector2 notches)
    {
        Move(position);
        pointer.Scroll = notches;
        PointerDispatch.Send<IScrollHandler>(
            PointerDispatch.FindHandler<IScrollHandler>(Target),
            pointer,
            static (h, p) => h.OnScroll(p)
        );
        pointer.Scroll = Vector2.Zero;
    }

    public void Hover(PointerHit? hit)
    {
        pointer.Hit = hit;
        (hovered, wasHovered) = (wasHovered, hovered);
        hovered.Clear();
        // Lists the hit object and its ancestors, so moving between two children of a panel sends
        // the panel neither exit nor enter.
        for (var transform = Target?.Transform; transform is not null; transform = transform.Parent)
            hovered.Add(transform.Object);
        foreach (var left in wasHovered)
            if (!hovered.Contains(left))
                PointerDispatch.Send<IHoverHandler>(left, pointer, static (h, p) => h.OnPointerExit(p));
        foreach (var entered in hovered)
            if (!wasHovered.Contains(entered))
                PointerDispatch.Send<IHoverHandler>(entered, pointer, static (h, p) => h.OnPointerEnter(p));
    }

    private void BeginDrag()
    {
        dragged = origin.IsAlive ? origin : null;
        // An object without a drag handler gives null, which differs from true as a refusal does,
        // so the walk goes on to its parent.
        while (dragged is not null && PointerDispatch.HandlerOn<IDragHandler>(dragged)?.AcceptsDrag(pointer) != true)
            dragged = dragged.Transform.Parent?.Object;
        if (dragged is null)
            return;
        pointer.IsDragging = true;
        clickable = null;
        if (pressed != dragged)
        {
            // The pressed object gets its release now, as a button does when the list around it
            // starts to scroll; clearing pressed keeps Release from sending a second one.
            PointerDispatch.Up(pressed, pointer);
            pressed = null;
        }
        PointerDispatch.Send<IDragHandler>(dragged, pointer, static (h, p) => h.OnBeginDrag(p));
    }
}
