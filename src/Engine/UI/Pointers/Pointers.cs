/*
 * Takes raw input events in Receive and passes presses, moves, releases and scrolls to the
 * PointerTracker with the pointer's id, while keys and text go to the selected input field.
 * Trackers call back into TopHit to learn what lies under a position, and set Selected on a press.
 * The mouse keeps its tracker until Reset, but a finger has one only from an accepted press to its
 * release.
 */
using Korvane.Engine.Input;

namespace Korvane.Engine.UI;

/// <summary>Routes the mouse and fingers to the interface, and to whatever the other raycasters find behind it.</summary>
public static class Pointers
{
    private const int MouseId = 0;

    private static readonly List<PointerTracker> Trackers = [];
    private static readonly List<PointerHit> Scratch = [];
    private static Control? selected;

    public static List<IPointerRaycaster> Raycasters { get; } = [];

    /// <summary>While false, nothing new is pressed, clicked, scrolled or hovered.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Ignores further fingers while one pointer is down.</summary>
    public static bool SinglePointer { get; set; }

    /// <summary>The control pressed last; an input field takes the keyboard while it is selected.</summary>
    public static Control? Selected
    {
        get => selected;
        set
        {
            if (selected == value)
                return;
            var previous = selected;
            // Changed before either control is told, so both read the new selection in
            // OnSelectionChanged.
            selected = value;
            previous?.OnSelectionChanged();
            value?.OnSelectionChanged();
        }
    }

    /// <summary>Whether the raw event being reported is a key that an input field took, and so no command.</summary>
    public static bool WasTyped { get; private set; }

    public static PointerHit? TopHit(Vector2 screen)
    {
        // A miss leaves Scratch empty for the world's raycasters; otherwise it already holds the
        // interface hits, topmost first, and the world is not asked.
        if (!IsOverInterface(screen))
            RaycastWorld(screen, Scratch);
        return Scratch.Count > 0 ? Scratch[0] : null;
    }

    public static bool IsOverInterface(Vector2 screen)
    {
        Scratch.Clear();
        RaycastInterface(screen, Scratch);
        return Scratch.Count > 0;
    }

    /// <summary>Things move under a resting mouse too.</summary>
    internal static void RefreshHover()
    {
        // Uses the mouse's last known position and sends no move events. While pointers are
        // disabled, the null hit makes the hovered objects get their exit.
        if (Find(MouseId) is { } mouse)
            mouse.Hover(Enabled ? TopHit(mouse.Position) : null);
    }

    internal static void Receive(InputEvent input)
    {
        WasTyped = false;
        var isLeft = input.Button == MouseButton.Left;
        switch (input.Kind)
        {
            case InputEventKind.MouseDown when isLeft:
                Press(MouseId, input.Position);
                break;
            case InputEventKind.TouchDown:
                Press(input.TouchId, input.Position);
                break;
            case InputEventKind.MouseMove when Enabled:
                Track(MouseId).Move(input.Position);
                break;
            case InputEventKind.TouchMove when Enabled:
                // A finger whose press was refused has no tracker, so its moves and its release do
                // nothing.
                Find(input.TouchId)?.Move(input.Position);
                break;
            case InputEventKind.MouseUp when isLeft:
                // Goes through even while disabled, so that a press already begun gets its
                // release, but without a click.
                Find(MouseId)?.Release(input.Position, Enabled);
                break;
            case InputEventKind.TouchUp when Find(input.TouchId) is { } finger:
                finger.Release(input.Position, Enabled);
                // Comes after Release, whose Move hovers again; without it the objects under the
                // lifted finger would get no exit.
                finger.Hover(null);
                Trackers.Remove(finger);
                break;
            case InputEventKind.Wheel when Enabled:
                Track(MouseId).Scroll(input.Position, input.Value);
                break;
            case InputEventKind.Text or InputEventKind.KeyDown or InputEventKind.KeyRepeat:
                // Read before the field receives the input, so a key that ends the selection still
                // counts as typed.
                WasTyped = selected is InputField;
                (selected as InputField)?.Receive(input);
                break;
        }
    }

    internal static void Reset()
    {
        RaycastTargets.Reset();
        Trackers.Clear();
        Raycasters.Clear();
        // Sets the field and not the property, so the control that loses the selection is not
        // told.
        selected = null;
        Enabled = true;
        SinglePointer = false;
    }

    private static void Press(int id, Vector2 position)
    {
        // With SinglePointer, a held mouse button blocks fingers too, and a held finger blocks the
        // mouse.
        if (Enabled && !(SinglePointer && Trackers.Exists(static tracker => tracker.IsDown)))
            Track(id).Press(position);
    }

    private static PointerTracker? Find(int id)
    {
        foreach (var tracker in Trackers)
            if (tracker.Id == id)
                return tracker;
        return null;
    }

    private static PointerTracker Track(int id)
    {
        if (Find(id) is { } tracker)
            return tracker;
        Trackers.Add(new PointerTracker(id));
        return Trackers[^1];
    }

    private static void RaycastInterface(Vector2 screen, List<PointerHit> hits) => RaycastTargets.Raycast(screen, hits);

    private static void RaycastWorld(Vector2 screen, List<PointerHit> hits)
    {
        foreach (var raycaster in Raycasters)
            raycaster.Raycast(screen, hits);
    }
}
