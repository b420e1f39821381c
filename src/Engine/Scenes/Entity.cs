namespace Korvane.Engine;

/// <summary>Something in the world that can be destroyed: a scene object, its transform or a component.</summary>
public abstract class Entity
{
    internal abstract bool IsDestroyed { get; }
}
