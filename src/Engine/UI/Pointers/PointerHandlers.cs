namespace Korvane.Engine.UI;

// An event goes to the nearest object, from the one hit up through its parents, with an enabled handler for it.

/// <summary>Is told of a press, and of its release wherever that happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Is told of a press that was released over the same object.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Is told when a pointer comes onto its object or any child, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Is told when a pointer moves over its object.</summary>
public interface IPointerMoveHandler
{
    void OnPointerMove(PointerEvent pointer);
}

/// <summary>Follows a pressed pointer once it has moved a little, which cancels a click on another object.</summary>
public interface IDragHandler
{
    /// <summary>Refusing passes the drag to a parent, as a list that scrolls the other way does.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;
    void OnBeginDrag(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Is told when the wheel turns over its object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
