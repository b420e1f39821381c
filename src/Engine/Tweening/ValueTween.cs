namespace Korvane.Engine.Tweening;

/// <summary>Takes one value from where it is to an end, on which it lands exactly.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> lerp)
    : Tween(seconds, Ease.OutQuad)
    where T : struct
{
    private T start;

    private protected override void Begin() => start = get();

    private protected override void Apply(float progress) => set(progress == 1 ? end : lerp(start, end, progress));
}
