/*
 * Reports how each spawned bubble ended to the callback given to Setup: true for a tap on it,
 * false for a tap outside or for time running out. All three ways meet in OnResult.
 */
namespace Korvane.Game.Minigames;

/// <summary>A bubble to tap before its time runs out; a tap beside it fails too.</summary>
public sealed class BreathBubble : Component
{
    public required Button breathButton;
    public required Button outsideRangeButton;
    public required Slider lifetimeSlider;

    private Action<bool>? resultCallback;

    public bool IsActive { get; private set; }

    public void Setup(Action<bool>? resultCallback) => this.resultCallback = resultCallback;

    public void Spawn(float lifetime, Vector3 pos)
    {
        Object.SetActive(true);
        IsActive = true;
        Transform.Position = pos;
        (lifetimeSlider.MaxValue, lifetimeSlider.Value) = (lifetime, 0);
    }

    public void Hide()
    {
        IsActive = false;
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        breathButton.Clicked += () => OnResult(true);
        outsideRangeButton.Clicked += () => OnResult(false);
    }

    /// <summary>
    /// Keeps a bubble visible if Spawn came before its first frame, and hides it otherwise.
    /// </summary>
    protected override void OnFirstFrame() => Object.SetActive(IsActive);

    protected override void OnUpdate()
    {
        // The slider is the clock: it counts up from 0 in seconds, so a lifetime of 2 fails after
        // 2 seconds.
        if (IsActive && (lifetimeSlider.Value += Frame.DeltaTime) >= lifetimeSlider.MaxValue)
            OnResult(false);
    }

    private void OnResult(bool result)
    {
        // Hidden first, so that a callback may spawn the bubble again without it being hidden
        // afterwards.
        Hide();
        resultCallback.SafeInvoke(result);
    }
}
