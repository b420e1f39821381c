using Korvane.Engine.Tweening;

namespace Korvane.Engine.Animation;

/// <summary>
/// A value at a time, written <c>(time, value)</c> or <c>(time, value, ease)</c>. The ease shapes the approach to this
/// key; without one the motion flows smoothly through the keys and never overshoots them.
/// </summary>
public readonly record struct Key<T>(float Time, T Value, Ease? Ease = null)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
