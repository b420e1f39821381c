/*
 * Pulses a canvas group's alpha as a hint. Enabling restarts the pulse at full alpha; disabling
 * starts a countdown during which the pulse carries on. OnUpdate advances both and sets the alpha,
 * 0 once neither holds.
 */
namespace Korvane.Game.Minigames;

/// <summary>A hint that pulses while it is enabled, and for a little while after.</summary>
public sealed class TapPrompt : Component
{
    public required CanvasGroup tapPromptCanvasGroup;
    public float postTapDisplayTime;

    /// <summary>The change of alpha a second.</summary>
    public float fadePulseModifier = 1;
    public bool useScaledDeltaTime = true;

    private bool promptEnabled;
    private float tapPromptTimer;
    private float phase;

    public bool IsShowing => promptEnabled || tapPromptTimer > 0;

    /// <summary>
    /// At a time scale of 0 even an unscaled prompt takes the scaled delta, so a pause freezes it.
    /// </summary>
    private float DeltaTime => useScaledDeltaTime || Frame.TimeScale == 0 ? Frame.DeltaTime : Frame.UnscaledDeltaTime;

    public void EnableTapPrompt() => (promptEnabled, phase, tapPromptCanvasGroup.Alpha) = (true, 0, 1);

    public void DisableTapPrompt()
    {
        // Only the first disable starts the countdown; a repeated call can't extend it.
        if (promptEnabled)
            tapPromptTimer = postTapDisplayTime;
        promptEnabled = false;
    }

    protected override void OnCreate() => tapPromptCanvasGroup.Alpha = 0;

    protected override void OnUpdate()
    {
        phase += DeltaTime * fadePulseModifier;
        tapPromptTimer -= DeltaTime;
        tapPromptCanvasGroup.Alpha = IsShowing ? 1 - Maths.PingPong(phase, 1) : 0;
    }
}
