namespace Korvane.Game.Minigames.Gestures;

/// <summary>
/// Pull back and let go, as with a sling: the launch points from where the aim has been pulled to back to where the
/// press began, as strong as the pull is long (<see cref="Pull"/>, on the screen); the keys and the controller pull
/// with the arrows or the sticks, as in <see cref="AimGesture"/>.
/// </summary>
public sealed class PullBackGesture : AimGesture
{
    /// <summary>The longest pull, in screen heights; a longer one counts as this.</summary>
    public float MaxPull { get; set; } = 0.3f;

    /// <summary>A release with less strength than this launches nothing.</summary>
    public float MinStrength { get; set; } = 0.05f;

    /// <summary>Let go with enough pull: the launch on the screen (pixels) and its strength, from 0 to 1.</summary>
    public event Action<Vector2, float>? Launched;

    /// <summary>The launch on the screen, in pixels: from the aim back to the press.</summary>
    public Vector2 Pull => -Travel;

    /// <summary>From 0 to 1 of <see cref="MaxPull"/>.</summary>
    public float Strength => Math.Clamp(Travel.Length() / MaxPullPixels, 0, 1);

    private float MaxPullPixels => MathF.Max(MaxPull * Display.Height, 1);

    public PullBackGesture() => Ended += OnEnded;

    protected override Vector2 Limit(Vector2 travel) => travel.ClampLength(MaxPullPixels);

    private void OnEnded(GesturePress press, bool interrupted)
    {
        if (!interrupted && Strength >= MinStrength)
            Launched.SafeInvoke(Pull, Strength);
    }
}
