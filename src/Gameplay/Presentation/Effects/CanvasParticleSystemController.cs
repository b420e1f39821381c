namespace Korvane.Game.UI;

/// <summary>Plays and stops the interface emitter beside it together with those below it.</summary>
public sealed class CanvasParticleSystemController : Component
{
    /// <summary>Whether stopping also removes the particles that are in flight.</summary>
    public bool instantStop;

    private ParticleSystem Emitter => field ??= Require<ParticleSystem>();
    private List<CanvasParticleSystemController> ChildControllers => field ??= [.. NearestBelow(Transform)];

    // The engine's emitters pass these calls down by themselves; only the choice of clearing is each controller's own.
    public void Play() => Emitter.Play();

    public void Stop()
    {
        Emitter.Stop();
        if (instantStop)
            Emitter.Clear(withChildren: false);
        foreach (var child in ChildControllers)
            child.Stop();
    }

    public void Kill()
    {
        Emitter.Stop();
        Emitter.Clear();
    }

    private static IEnumerable<CanvasParticleSystemController> NearestBelow(Transform parent) =>
        parent.Children.SelectMany(child =>
            child.Object.Get<CanvasParticleSystemController>() is { } found ? [found] : NearestBelow(child)
        );
}
