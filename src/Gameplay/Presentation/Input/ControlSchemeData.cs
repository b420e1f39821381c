namespace Korvane.Core.Inputs;

/// <summary>Which control scheme a scheme of the action asset stands for.</summary>
public readonly record struct ControlSchemeData(string NameFromActionAsset, ControlScheme ControlScheme);
