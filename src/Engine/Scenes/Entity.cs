using System.Diagnostics.CodeAnalysis;

namespace Korvane.Engine;

/// <summary>Something in the world that can be destroyed: a scene object, its transform or a component.</summary>
public abstract class Entity
{
    internal abstract bool IsDestroyed { get; }
}

/// <summary>The one way to tell a destroyed thing from a live one.</summary>
public static class EntityExtensions
{
    extension([NotNullWhen(true)] Entity? entity)
    {
        /// <summary>False for null and for anything destroyed.</summary>
        public bool IsAlive => entity is { IsDestroyed: false };
    }
}
