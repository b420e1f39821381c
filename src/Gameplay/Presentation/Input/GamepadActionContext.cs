namespace Korvane.Core.Inputs;

/// <summary>An action reported under the controller scheme.</summary>
public sealed class GamepadActionContext(ActionEvent report) : ActionContext(report);
