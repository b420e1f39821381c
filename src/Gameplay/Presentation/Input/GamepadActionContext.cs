namespace Korvane.Core.Inputs;

/// <summary>
/// An action reported under the controller scheme. Its buttons play as keys do, so that the sports and screens that
/// listen for keys hear a controller too.
/// </summary>
public sealed class GamepadActionContext(ActionEvent report) : KeyboardActionContext(report);
