namespace Korvane.Game.UI.Loading;

/// <summary>Which parts of the busy overlay are seen.</summary>
public sealed record SpinningViewData(bool ShowSpinner, bool ShowBackground);
