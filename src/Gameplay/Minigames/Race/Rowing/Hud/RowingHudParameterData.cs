namespace Korvane.Game.Minigames.Rowing;

/// <summary>What the four stroke states share with the HUD.</summary>
public sealed class RowingHudParameterData : StateParameterData
{
    /// <summary>A left or right stroke: the way, as (-1, 0) or (1, 0).</summary>
    public event Action<Vector2>? OnRhythmTap;

    /// <summary>A boost is over, with its fill.</summary>
    public event Action<float>? OnBoostCompleted;

    /// <summary>The boost gauge shows full.</summary>
    public event Action? OnMaxBoostReached;

    /// <summary>A tap: a stroke in either zone, or a boost tap.</summary>
    public event Action? OnTap;

    public CanvasGroup SpeedoMeterCanvasGroup { get; set; } = null!;
    public RowingHud Hud { get; set; } = null!;
    public RowingInputSlider InputSlider { get; set; } = null!;

    /// <summary>The boost's fill, from 0 to 1.</summary>
    public float CurrentBoostPercentage { get; set; }
    public PowerGauge BoostGauge { get; set; } = null!;
    public TapPrompt TapPrompt { get; set; } = null!;

    /// <summary>The speed that the player's rower is driven towards, in world units a second.</summary>
    public float TargetSpeed { get; set; }

    public RowingMinigameHandler Handler => Hud.Handler!;
    public float TransitionTime => Handler.MinigameData.TransitionTime;
    public float BoostGaugeAnimationSmoothing => Handler.MinigameData.BoostGaugeAnimationSmoothing;

    public void RaiseRhythmTap(Vector2 direction) => OnRhythmTap.SafeInvoke(direction);

    public void RaiseBoostCompleted(float fill) => OnBoostCompleted.SafeInvoke(fill);

    public void RaiseMaxBoostReached() => OnMaxBoostReached.SafeInvoke();

    public void RaiseTap() => OnTap.SafeInvoke();
}
