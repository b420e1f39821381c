namespace Korvane.Game.Minigames;

/// <summary>Animations that one spectator plays one after another.</summary>
public sealed class CrowdSequence(params CrowdAnimations[] animations)
{
    public IReadOnlyList<CrowdAnimations> GetCrowdAnimations() => animations;
}
