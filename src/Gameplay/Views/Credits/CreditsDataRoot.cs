namespace Korvane.Game.Credits;

/// <summary>The credits, in the order in which they scroll by.</summary>
public sealed class CreditsDataRoot : ManagedDataRoot
{
    public List<CreditsData> credits = [];

    public IReadOnlyList<CreditsData> Credits => credits;
}
