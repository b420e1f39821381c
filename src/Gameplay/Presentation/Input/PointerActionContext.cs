namespace Korvane.Core.Inputs;

/// <summary>One press of a finger or the mouse, in screen pixels. The same object is updated until the release.</summary>
public sealed class PointerActionContext(ActionEvent press) : ActionContext(press)
{
    public Vector2 StartPosition { get; } = press.Pointer.Position;
    public Vector2 Position { get; set; } = press.Pointer.Position;
    public int InputID { get; } = press.Pointer.InputId;

    /// <summary>Whether the press began over the interface.</summary>
    public bool IsOverUI { get; init; }

    /// <summary>Whether the press is counted but kept from the game.</summary>
    public bool ShouldIgnoreCallback { get; init; }
}
