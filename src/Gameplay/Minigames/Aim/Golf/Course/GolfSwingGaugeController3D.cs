namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// The gauge that lies on the green at the ball while the player pulls back: a band that stretches back to a marker
/// under the pull, coloured by its strength, a row of back arrows that light one by one, and the front arrow that
/// points where the ball will go. Near full strength it trembles.
/// </summary>
public sealed class GolfSwingGaugeController3D() : SwingGauge3D(shakeForce: 0.0025f)
{
    public required Transform pointOfOrigin;
    public Gradient closeGaugeGradient = new(Color.White, Color.White);
    public float shakeForceClose = 0.005f;

    /// <summary>Kept with the gauge; its band's scale limits come from the pull.</summary>
    public float minGaugeStreatch;

    /// <summary>Kept with the gauge.</summary>
    public float maxGaugeStreatch;
    public GolfSwingAimArrow? frontArrow;

    private Transform? holeTransform;

    public void SetFrontArrow(GolfSwingAimArrow arrow) => frontArrow = arrow;

    public void PointTowards(Transform hole)
    {
        holeTransform = hole;
        PointTowards();
    }

    /// <summary>Turns the gauge and its front arrow to the hole kept last.</summary>
    public void PointTowards()
    {
        if (holeTransform is null)
            return;
        TurnTowards(Transform, holeTransform.Position);
        if (frontArrow is not null)
            frontArrow.PointTowards(holeTransform);
    }

    /// <summary>
    /// Shows a pull: <paramref name="value"/> its strength from 0 to 1, <paramref name="dragDist"/> its length, and
    /// <paramref name="endPoint"/> where it has been pulled to, on the green.
    /// </summary>
    public void UpdateGaugeFill(float value, float dragDist, Vector3 endPoint, bool isClose)
    {
        if (frontArrow is not null)
        {
            frontArrow.Transform.Position = Transform.Position;
            frontArrow.UpdateGaugeFill(value, dragDist, endPoint, false);
        }
        color = (isClose ? closeGaugeGradient : gaugeGradient).Evaluate(value);
        var marker = dragMarker.LocalPosition;
        dragMarker.LocalPosition = new(marker.X, marker.Y, -dragDist);
        dragMarkerImg.Color = color;
        StretchBand(value, uniteToSprite * dragDist - 0.5f * uniteToSprite * dragMarker.LocalScale.X);
        fillGauge.Color = color;
        if (Tremble(value, isClose ? shakeForceClose : shakeForce) is { } shake)
            endPoint += new Vector3(shake.X, 0, shake.Y);
        if (dragDist != 0)
            TurnAway(Transform, endPoint);
    }

    /// <summary>Looks at a point at its own height: a turn about the vertical axis only.</summary>
    internal static void TurnTowards(Transform transform, Vector3 point)
    {
        var ahead = new Vector3(point.X, transform.Position.Y, point.Z) - transform.Position;
        if (ahead.LengthSquared() > 1e-10f)
            transform.Rotation = Quaternion.LookRotation(ahead);
    }

    /// <summary>Points from the pull's end through the ball: the yaw of looking at it, turned half round.</summary>
    internal static void TurnAway(Transform transform, Vector3 endPoint)
    {
        var ahead = endPoint - transform.Position;
        if (ahead.XZ.LengthSquared() < 1e-10f)
            return;
        var yaw = Quaternion.LookRotation(ahead).EulerAngles.Y;
        transform.Rotation = Quaternion.Euler(0, yaw + 180, 0);
    }

    protected override void OnEnable()
    {
        frontArrow?.Object.SetActive(true);
        GaugeArrows.Hide(backArrows);
        arrowColor = arrowColor.WithAlpha(1);
        LightArrows();
    }

    protected override void OnDisable()
    {
        frontArrow?.Object.SetActive(false);
        PutOutArrows();
    }
}

/// <summary>
/// The aim arrow in front of the ball: a trail of arrows towards where the putt goes, which reaches further the
/// harder the pull, opaque near the ball and fading out towards its end.
/// </summary>
public sealed class GolfSwingAimArrow : Component
{
    public required Transform pointOfOrigin;

    /// <summary>Its local x marks where the trail fades out.</summary>
    public required Transform fadeDist;

    /// <summary>The width of the fade along x.</summary>
    public float fadeSpeed = 0.5f;

    /// <summary>The fade point's local x at a full pull.</summary>
    public float fadeMaxPos = 7.5f;

    /// <summary>Kept with the arrow; the gauge's colours are the band's.</summary>
    public Gradient gaugeGradient = new(Color.White, Color.White);

    /// <summary>Kept with the arrow.</summary>
    public Gradient closeGaugeGradient = new(Color.White, Color.White);
    public IReadOnlyList<Renderer> frontArrows = [];
    public IReadOnlyList<Animator> frontArrowsAnimator = [];
    public float timeBetweenArrow = 0.5f;
    public Color color = Color.White;

    private readonly Dictionary<Renderer, bool> animStarted = [];
    private Transform? holeTransform;
    private Vector3 fadeStartPos;
    private Routine? sequence;

    public void PointTowards(Transform hole)
    {
        holeTransform = hole;
        PointTowards();
    }

    public void PointTowards()
    {
        if (holeTransform is not null)
            GolfSwingGaugeController3D.TurnTowards(Transform, holeTransform.Position);
    }

    /// <summary>The trail reaches with the pull's strength; <paramref name="isClose"/> changes nothing here.</summary>
    public void UpdateGaugeFill(float value, float dragDist, Vector3 endPoint, bool isClose)
    {
        if (dragDist == 0)
            return;
        GolfSwingGaugeController3D.TurnAway(Transform, endPoint);
        var local = fadeDist.LocalPosition;
        fadeDist.LocalPosition = new(Maths.Clamp01(value) * fadeMaxPos, local.Y, local.Z);
        fadeStartPos = fadeDist.LocalPosition with { X = fadeDist.LocalPosition.X - fadeSpeed };
        foreach (var arrow in frontArrows)
        {
            if (animStarted.GetValueOrDefault(arrow))
                arrow.Opacity =
                    1 - Maths.InverseLerp(fadeStartPos.X, fadeDist.LocalPosition.X, arrow.Transform.LocalPosition.X);
        }
    }

    protected override void OnCreate() => HideArrows(resetStarts: true);

    protected override void OnEnable()
    {
        HideArrows(resetStarts: false);
        StopRoutine(sequence);
        sequence = StartRoutine(ArrowSequence());
    }

    protected override void OnDisable()
    {
        HideArrows(resetStarts: true);
        StopRoutine(sequence);
    }

    private void HideArrows(bool resetStarts)
    {
        foreach (var arrow in frontArrows)
        {
            arrow.Opacity = 0;
            if (resetStarts)
                animStarted[arrow] = false;
        }
    }

    private IEnumerator ArrowSequence()
    {
        color = color.WithAlpha(1);
        return GaugeArrows.LightInTurn(
            frontArrows,
            frontArrowsAnimator,
            color,
            timeBetweenArrow,
            arrow => animStarted[arrow] = true
        );
    }
}
