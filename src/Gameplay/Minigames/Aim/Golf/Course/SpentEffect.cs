namespace Korvane.Game.Minigames.Golf;

/// <summary>An effect made for one moment, such as a putt's strike: it goes once its particles have all died.</summary>
public sealed class SpentEffect : Component
{
    private ParticleSystem? system;

    protected override void OnCreate() => system = Object.Get<ParticleSystem>();

    protected override void OnUpdate()
    {
        if (system is not { IsPlaying: true })
            Object.Destroy();
    }
}
