namespace Korvane.Game.Minigames.Skateboard;

/// <summary>
/// How firmly the feet hold to their goals, by position and by turn, from 0 (the clip alone) to 1 (the goal alone).
/// A run's timeline keys these through the animator beside it, so that the feet can leave the board in a trick.
/// </summary>
public sealed class IKWeightController : Component
{
    public float leftFootRotationWeight;
    public float rightFootRotationWeight;
    public float leftFootPositionWeight;
    public float rightFootPositionWeight;

    private Animator? animator;

    public Animator Animator => animator ??= Object.Get<Animator>() ?? Object.Add(new Animator());
    public float LeftFootRotationWeight => leftFootRotationWeight;
    public float RightFootRotationWeight => rightFootRotationWeight;
    public float LeftFootPositionWeight => leftFootPositionWeight;
    public float RightFootPositionWeight => rightFootPositionWeight;

    /// <summary>A clip's channel for each weight, by the name of its field.</summary>
    public static Clip Keys(Clip clip, string weight, params ReadOnlySpan<Key<float>> keys) =>
        weight switch
        {
            nameof(leftFootPositionWeight) => clip.Float<IKWeightController>(
                weight,
                ik => ik.leftFootPositionWeight,
                (ik, value) => ik.leftFootPositionWeight = value,
                keys
            ),
            nameof(rightFootPositionWeight) => clip.Float<IKWeightController>(
                weight,
                ik => ik.rightFootPositionWeight,
                (ik, value) => ik.rightFootPositionWeight = value,
                keys
            ),
            nameof(leftFootRotationWeight) => clip.Float<IKWeightController>(
                weight,
                ik => ik.leftFootRotationWeight,
                (ik, value) => ik.leftFootRotationWeight = value,
                keys
            ),
            nameof(rightFootRotationWeight) => clip.Float<IKWeightController>(
                weight,
                ik => ik.rightFootRotationWeight,
                (ik, value) => ik.rightFootRotationWeight = value,
                keys
            ),
            _ => throw new ArgumentException($"No foot weight '{weight}'.", nameof(weight)),
        };

    public void SetPositionWeights(float leftFoot, float rightFoot) =>
        (leftFootPositionWeight, rightFootPositionWeight) = (leftFoot, rightFoot);

    public void SetRotationWeights(float leftFoot, float rightFoot) =>
        (leftFootRotationWeight, rightFootRotationWeight) = (leftFoot, rightFoot);

    /// <summary>Leaves the feet to the clips.</summary>
    public void ResetWeights()
    {
        SetPositionWeights(0, 0);
        SetRotationWeights(0, 0);
    }

    protected override void OnCreate() => animator = Object.Get<Animator>();
}
