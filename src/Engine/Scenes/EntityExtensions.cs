using System.Diagnostics.CodeAnalysis;

namespace Korvane.Engine;

/// <summary>The one way to tell a destroyed thing from a live one.</summary>
public static class EntityExtensions
{
    extension([NotNullWhen(true)] Entity? entity)
    {
        /// <summary>False for null and for anything destroyed.</summary>
        public bool IsAlive => entity is { IsDestroyed: false };
    }
}
