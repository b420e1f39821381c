namespace Korvane.Engine.Tweening;

// Tweens of any value. The start is read when the tween begins, after its delay or its turn in a sequence.
public abstract partial class Tween
{
    public static Tween To(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(get, set, end, seconds, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(get, set, end, seconds, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(get, set, end, seconds, Color.Lerp);

    /// <summary>Calls <paramref name="action"/> after a delay.</summary>
    public static Tween After(float seconds, Action action) =>
        new Sequence().AppendInterval(seconds).OnComplete(action);
}
