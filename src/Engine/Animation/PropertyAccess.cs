namespace Korvane.Engine.Animation;

/// <summary>A property of one object: the value it has where no clip keys it, and how to set it.</summary>
internal sealed record PropertyAccess(Func<Vector4> Unkeyed, Action<Vector4> Write);
