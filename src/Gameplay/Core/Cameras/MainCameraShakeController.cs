/*
 * StartCameraShake switches off the main camera's CameraBrain and runs a delay followed by a
 * position shake. OnShakeEnd switches the brain on again, whether the sequence completes, is
 * killed through KillShakeSequence or the component is destroyed. The sequence and the brain are
 * kept in fields between these calls.
 */
namespace Korvane.Game.Utilities;

/// <summary>Shakes the main camera, keeping the virtual cameras' hands off it meanwhile.</summary>
public sealed class MainCameraShakeController : Component
{
    public float shakeDuration = 1;
    public Vector3 shakeStrength = Vector3.One;
    public int shakeVibrato = 10;
    public float shakeRandomness = 90;
    public bool isShakeFadeOut;
    public bool isShakeSnapping;
    public ShakeMode shakeRandomnessMode;
    public float delayBeforeShake;

    private Tween? shakeSequence;
    private CameraBrain? cameraRigBrain;

    public void StartCameraShake()
    {
        if (Camera.Main is not { } camera)
        {
            this.LogError("Fail to play shake camera animation, Main camera was null");
            return;
        }

        // A restart ends the earlier sequence first, so two shakes do not move the camera at once.
        shakeSequence?.Kill();
        cameraRigBrain = camera.Get<CameraBrain>();
        // Off from before the delay, so the virtual cameras let go for the delay plus the shake: 0
        // + 1 with the default values.
        cameraRigBrain?.Enabled = false;
        shakeSequence = new Sequence()
            .AppendInterval(delayBeforeShake)
            .Append(
                camera.Transform.ShakePosition(
                    shakeDuration,
                    shakeStrength,
                    shakeVibrato,
                    shakeRandomness,
                    isShakeSnapping,
                    isShakeFadeOut,
                    shakeRandomnessMode
                )
            )
            .OnComplete(OnShakeEnd);
    }

    /// <summary>Also hands the camera back, or it would stay frozen where the shake left it.</summary>
    public void KillShakeSequence()
    {
        shakeSequence?.Kill();
        OnShakeEnd();
    }

    protected override void OnDestroy() => KillShakeSequence();

    private void OnShakeEnd()
    {
        // The brain can be null here, as when no shake was started, or already destroyed along
        // with its camera.
        if (cameraRigBrain.IsAlive)
            cameraRigBrain.Enabled = true;
        // Once forgotten, a later kill, such as the one in OnDestroy, leaves the brain untouched.
        cameraRigBrain = null;
    }
}
