/*
 * Plays the entrance of a new athlete as one tween sequence. PlayAthleteInAnimation records the
 * final pose, moves the widgets to their starting state and queues the steps; Finish then hides
 * the temporary widgets, marks the intro as done and reports the end. SetAthleteIntroAlreadyDone
 * sets the same mark without playing anything. With the default durations the sequence lasts 11
 * seconds: 2 each for the slide, the shrinking, the spin, the second slide and the light, and 1
 * for the bands.
 */
namespace Korvane.Game.UI;

/// <summary>Reveals a new athlete: the model slides in huge between black bands, shrinks, spins and is lit from above.</summary>
public sealed class AthleteEntranceAnimation : Component
{
    private static readonly Vector3 Spin = new(0, 540, 0);

    public required Animator textAnimator;
    public required AthleteUIVisualiser athleteUIVisualiser;
    public required SceneObject cinematicBlackBands;
    public required RectTransform topCinematicBlackBand;
    public required RectTransform bottomCinematicBlackBand;

    /// <summary>Clips the lit picture of the athlete; it is opened from the top down.</summary>
    public required RectMask rectMask;

    /// <summary>The dark picture that the lit one is opened over.</summary>
    public required SceneObject silhouette;

    /// <summary>Where the athlete stands.</summary>
    public required RectTransform uiAnchor;
    public required RectTransform halfWayAnimationAnchor;
    public required RectTransform startAnimationAnchor;

    /// <summary>What spins: the model on its stage. This component's own transform is what shrinks.</summary>
    public required Transform model;

    public float firstSlideDuration = 2;
    public float scaleDownDuration = 2;
    public float rotationDuration = 2;
    public float secondSlideDuration = 2;
    public float spotLightRevealDuration = 2;
    public float blackBandsHideDuration = 1;
    /// <summary>
    /// An absolute scale, not a factor: it replaces the transform's own scale at the start.
    /// </summary>
    public float modelInitialScale = 3;

    public Action? OnAnimationComplete;

    /// <summary>
    /// Kept so that OnDestroy can stop it; the steps write to these widgets until the sequence
    /// ends.
    /// </summary>
    private Tween? reveal;

    public bool AnimationPlaying { get; set; }

    /// <summary>What a tutorial hears when a new athlete has been revealed.</summary>
    public const string TUTORIAL_ANIMATION_ID = "ATHLETE_ENTRANCE";

    public void SetAthleteIntroAlreadyDone() => athleteUIVisualiser.SetAthleteIntroDone(true);

    public void PlayAthleteInAnimation()
    {
        AnimationPlaying = true;
        var maskHeight = rectMask.RectTransform.Rect.Height;
        // Padding as high as the mask hides the lit picture entirely. With a height of 400, a
        // padding of 100 shows the top 300, and 0 shows all of it.
        SetMaskBottom(maskHeight);
        cinematicBlackBands.SetActive(true);
        silhouette.SetActive(true);

        // Read before the next lines overwrite the position and the scale; read later, the tweens
        // would end where they start.
        var (defaultScale, end, halfWay) = (Transform.LocalScale, uiAnchor.Position, halfWayAnimationAnchor.Position);
        uiAnchor.Position = startAnimationAnchor.Position;
        Transform.LocalScale = new Vector3(modelInitialScale);

        var (top, bottom) = (topCinematicBlackBand, bottomCinematicBlackBand);
        // The path has three legs: to the halfway point, then to the final height while X stays,
        // then sideways to the end. With halfway at (5, 3) and the end at (2, 1), the athlete
        // passes through (5, 1). Unscaled keeps the sequence running while game time is slowed or
        // stopped.
        reveal = new Sequence()
            .Append(uiAnchor.TweenMove(halfWay, firstSlideDuration))
            .Append(Transform.TweenScale(defaultScale, scaleDownDuration))
            .Join(uiAnchor.TweenMove(end.WithX(halfWay.X), scaleDownDuration))
            .AppendCallback(() => textAnimator.Object.SetActive(true))
            .Append(model.TweenRotate(Spin, rotationDuration))
            .Append(uiAnchor.TweenMove(end, secondSlideDuration))
            .Append(Tween.To(maskHeight, 0, spotLightRevealDuration, SetMaskBottom))
            .Append(
                Tween.To(
                    () => top.AnchorMin,
                    anchor => top.AnchorMin = anchor,
                    top.AnchorMin with
                    {
                        Y = 1,
                    },
                    blackBandsHideDuration
                )
            )
            .Join(
                Tween.To(
                    () => bottom.AnchorMax,
                    anchor => bottom.AnchorMax = anchor,
                    bottom.AnchorMax with
                    {
                        Y = 0,
                    },
                    blackBandsHideDuration
                )
            )
            .Unscaled()
            .OnComplete(Finish);
    }

    protected override void OnDestroy() => reveal?.Kill();

    private void SetMaskBottom(float padding) => rectMask.Padding = rectMask.Padding with { Bottom = padding };

    private void Finish()
    {
        // Handlers of OnAnimationComplete run with the widgets already hidden and AnimationPlaying
        // still true; the tutorial message goes out after it turns false.
        textAnimator.Object.SetActive(false);
        athleteUIVisualiser.SetAthleteIntroDone(true);
        cinematicBlackBands.SetActive(false);
        silhouette.SetActive(false);
        OnAnimationComplete.SafeInvoke();
        AnimationPlaying = false;
        MessageRelay.Dispatch(BaseTutorialStepCompletion.AnimationCompleted, TUTORIAL_ANIMATION_ID);
    }
}
