namespace Korvane.Core.Inputs;

/// <summary>Where the reports of one action go.</summary>
public readonly record struct InputActionCallback(InputAction Action, Action<ActionContext> Callback);
