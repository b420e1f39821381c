/*
 * Finds and calls the enabled components of an object that implement a given handler type. Down,
 * Up and Click go through Send, which stays on the one target. FindHandler is what climbs the
 * parents, so a caller that wants an ancestor to receive an event looks it up first and passes the
 * result as the target.
 */
namespace Korvane.Engine.UI;

/// <summary>Delivers pointer events to components; it also serves to send made-up ones.</summary>
public static class PointerDispatch
{
    public static void Down(SceneObject? target, PointerEvent pointer) =>
        Send<IPressHandler>(target, pointer, static (h, p) => h.OnPointerDown(p));

    public static void Up(SceneObject? target, PointerEvent pointer) =>
        Send<IPressHandler>(target, pointer, static (h, p) => h.OnPointerUp(p));

    public static void Click(SceneObject? target, PointerEvent pointer) =>
        Send<IClickHandler>(target, pointer, static (h, p) => h.OnPointerClick(p));

    /// <summary>Calls every enabled handler on <paramref name="target"/> itself.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // Both conditions are read again on each pass, because a handler may destroy the target or
        // change its component list.
        for (var i = 0; target.IsAlive && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsActiveAndEnabled: true } and T handler))
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                // An exception ends only that handler's call; the loop goes on to the remaining
                // components.
                EngineLog.Exception(exception);
            }
        }
    }

    /// <summary>The nearest object at or above <paramref name="start"/> that handles the event.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start)
        where T : class
    {
        // An object whose handlers are all disabled counts as having none, so the search moves on
        // to its parent. It gives null once it has passed the root.
        while (start is not null && HandlerOn<T>(start) is null)
            start = start.Transform.Parent?.Object;
        return start;
    }

    internal static T? HandlerOn<T>(SceneObject target)
        where T : class
    {
        // Component order decides which handler is returned when several match.
        for (var i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is { IsActiveAndEnabled: true } and T handler)
                return handler;
        return null;
    }
}
