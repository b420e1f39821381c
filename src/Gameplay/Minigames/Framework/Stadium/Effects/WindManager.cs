/*
 * Copies its slider values to the pivot and the particle systems in each update, so a caller only
 * sets the properties and needs no further call.
 */
namespace Korvane.VFX.ArcheryArrowWind;

/// <summary>Shows the wind's heading and strength with streaks and leaves.</summary>
public sealed class WindManager : Component
{
    public required Transform windPivotRotation;
    public required ParticleSystem windEffect;
    public required ParticleSystem leafsEffect;
    public float leafsAmountSlider;

    /// <summary>The heading that the wind blows along, in degrees.</summary>
    public float DirectionSlider { get; set; }
    public float SpeedSlider { get; set; }
    public float WindAmountSlider { get; set; }

    protected override void OnUpdate()
    {
        WindPivotRotationUpdate();
        WindSpeedUpdate();
        WindEmissionRateUpdate();
        LeafsEmissionRateUpdate();
    }

    private void WindPivotRotationUpdate()
    {
        // Only the turn about the vertical axis is replaced; the pivot keeps its other two angles.
        var angles = windPivotRotation.Rotation.EulerAngles;
        windPivotRotation.Rotation = Quaternion.Euler(angles.X, DirectionSlider, angles.Z);
    }

    /// <summary>
    /// Streaks and leaves share one speed, while their amounts are set apart.
    /// </summary>
    private void WindSpeedUpdate() => windEffect.StartSpeed = leafsEffect.StartSpeed = SpeedSlider;

    private void WindEmissionRateUpdate() => windEffect.EmissionRate = WindAmountSlider;

    private void LeafsEmissionRateUpdate() => leafsEffect.EmissionRate = leafsAmountSlider;
}
