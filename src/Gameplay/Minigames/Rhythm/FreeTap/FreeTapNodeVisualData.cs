namespace Korvane.Game.Minigames.FreeTap;

/// <summary>How the free-tap notes come into view, close in, and go once judged.</summary>
public sealed class FreeTapNodeVisualData : ManagedDataRoot
{
    /// <summary>How much the approach ring's scale grows for each second before the note's time.</summary>
    public float markerSpeed;

    /// <summary>The ring's line width at scale 1, in interface units.</summary>
    public float markerWidth;

    /// <summary>The ring's colour over the lead-in: 0 as the note comes into view, 1 at its time.</summary>
    public Gradient lifetimeColor = new(Color.White, Color.White);

    public float visualFadeOutTime;
    public float textFadeOutTime;

    /// <summary>Seconds over which a failed held note fades.</summary>
    public float failFadeOutTime;
    public float failShakeDuration;

    /// <summary>The shake's strength on x and y, in interface units.</summary>
    public Vector2 failShakeAmplitude;
    public int failShakeSpeed;

    /// <summary>Seconds after the start of a hold over which its ring grows and fades in.</summary>
    public float holdRingAppearTime;
    public float holdRingInitialScale;

    /// <summary>Pulses a second.</summary>
    public float holdRingPulseSpeed;

    /// <summary>The pulse's share of the ring's size.</summary>
    public float holdRingPulseAmplitude;

    public float MarkerSpeed => markerSpeed;
    public float MarkerWidth => markerWidth;
    public Gradient LifetimeColor => lifetimeColor;
    public float VisualFadeOutTime => visualFadeOutTime;
    public float TextFadeOutTime => textFadeOutTime;
    public float FailFadeOutTime => failFadeOutTime;
    public float FailShakeDuration => failShakeDuration;
    public Vector2 FailShakeAmplitude => failShakeAmplitude;
    public int FailShakeSpeed => failShakeSpeed;
    public float HoldRingAppearTime => holdRingAppearTime;
    public float HoldRingInitialScale => holdRingInitialScale;
    public float HoldRingPulseSpeed => holdRingPulseSpeed;
    public float HoldRingPulseAmplitude => holdRingPulseAmplitude;
}
