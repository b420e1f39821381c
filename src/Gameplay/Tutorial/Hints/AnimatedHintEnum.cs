namespace Korvane.Tutorial;

/// <summary>The kinds of animated hand, and the frame that can stand in for one.</summary>
public enum AnimatedHintEnum
{
    DragGesture,
    HoldGesture,
    Pointer,
    Highlight_1,
    Pointer_Small,
    Pointer_Reversed,
    Pointer_Small_Reversed,
    Pointer_Tilted,
}
