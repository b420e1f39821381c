namespace Korvane.Engine.Input;

/// <summary>One report of an action.</summary>
public readonly record struct ActionEvent(InputAction Action, ActionPhase Phase, InputControl Control)
{
    /// <summary>For a direction action, the way that the reporting key points, also as it is released.</summary>
    public Vector2 KeyDirection { get; init; }

    /// <summary>For a direction action, the direction asked for; zero on a release.</summary>
    public Vector2 Value => Phase == ActionPhase.Canceled ? Vector2.Zero : KeyDirection;

    /// <summary>For a pointer action, the pointer's state.</summary>
    public PointerInput Pointer { get; init; }
}
