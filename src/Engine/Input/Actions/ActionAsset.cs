namespace Korvane.Engine.Input;

/// <summary>A game's actions, and its control schemes, of which it starts in the first.</summary>
public sealed record ActionAsset(IReadOnlyList<InputScheme> Schemes, IReadOnlyList<InputAction> Actions);
