namespace Korvane.Content.Kit.Venues;

/// <summary>A volume whose seats stay empty, or whose spectators start with a clip of their own.</summary>
public sealed record CrowdForce(
    Bounds Volume,
    bool RemoveCrowdCharacters = true,
    CrowdAnimations RunAnim = CrowdAnimations.None
);
