using System.Globalization;

namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// The flag in the cup. It turns with the hole's wind, fades out as the rolling ball nears the hole so that it never
/// hides it, and carries the distance from the ball to the hole, shown before each putt and faded out at the strike.
/// </summary>
public sealed class GolfFlag : Component
{
    /// <summary>At this distance of the ball or closer the flag is clear.</summary>
    public float minDist = 0.6f;

    /// <summary>At this distance or farther it is solid.</summary>
    public float maxDist = 3;

    /// <summary>The text's growth per metre, so that it reads from afar.</summary>
    public float textScaleDist = 0.1f;
    public required Renderer modelRenderer;
    public required Transform holePosition;

    /// <summary>With the distance in metres as its "0".</summary>
    public required LocalizedText distanceText;

    /// <summary>Fades the distance text; the text's own colour stays white.</summary>
    public required CanvasGroup distanceGroup;
    public float fadeSpeed = 0.3f;
    public required Transform farAnchor;
    public required Transform closeAnchor;

    /// <summary>The top of the pole above the cup, in metres: the aiming camera keeps it in the picture.</summary>
    public float height = 2.25f;

    /// <summary>How far the text's edge keeps beside the pole, in metres.</summary>
    public float poleClearance = 0.12f;

    /// <summary>How far below the frame's top edge the text's top keeps, as a share of the frame's height.</summary>
    public float frameMargin = 0.06f;

    private GolfBallController? ball;
    private Vector3 defaultScale = Vector3.One;
    private Routine? fade;
    private Transform? anchor;

    /// <summary>
    /// The distance shown, in whole metres: one world unit is a metre, as the preview of a putt counts it too. A ball
    /// that lies out of the cup is never "0 m" from it: a tap-in short of a metre reads "1 m", as a caddie calls it.
    /// </summary>
    public static string DistanceText(float metres) =>
        MathF.Max(1, MathF.Round(metres, MidpointRounding.AwayFromZero)).ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>The flag's opacity for a ball at this distance; null where it keeps the last one.</summary>
    public static float? OpacityAt(float distance, float min, float max) =>
        distance > max ? null
        : max == min ? 0
        : Maths.InverseLerp(min, max, distance);

    public void SetBall(GolfBallController value) => ball = value;

    public void SetWindDirection(float angle) => Transform.LocalRotation = Quaternion.Euler(0, angle, 0);

    /// <summary>Shows how far the ball lies from the hole, beside the flag or, for a close ball, lower down.</summary>
    public void SetDistanceText(bool isBallClose)
    {
        if (ball is null)
            return;
        var text = distanceText.Transform;
        distanceText.Object.SetActive(true);
        // The ball lies still for the next putt: the flag that faded for its roll stands whole again to aim at, rather
        // than a bare pole.
        modelRenderer.Opacity = 1;
        modelRenderer.Enabled = true;
        anchor = isBallClose ? closeAnchor : farAnchor;
        text.Position = anchor.Position;
        FaceCamera(text);
        var distance = Vector3.Distance(holePosition.Position, ball.Transform.Position);
        var scale = defaultScale * (distance * textScaleDist);
        text.LocalScale = scale.Z < 1 ? defaultScale : scale;
        KeepInFrame();
        distanceText.SetParameter("0", DistanceText(distance));
        Fade(0, 1);
    }

    /// <summary>The putt is struck: the distance fades away.</summary>
    public void TriggerShoot() => Fade(1, 0);

    protected override void OnCreate()
    {
        defaultScale = distanceText.Transform.LocalScale;
        distanceGroup.Alpha = 0;
        distanceText.Transform.Position = farAnchor.Position;
    }

    protected override void OnUpdate()
    {
        if (ball is null)
            return;
        FaceCamera(distanceText.Transform);
        KeepInFrame();
        var distance = Vector3.Distance(ball.Transform.Position, holePosition.Position);
        if (ball.IsFrozen || OpacityAt(distance, minDist, maxDist) is not { } opacity)
            return;
        modelRenderer.Opacity = opacity;
        modelRenderer.Enabled = opacity > 0;
    }

    /// <summary>
    /// The text stands at its anchor above the flag, lowered where the view would cut its top off, so that the
    /// distance always reads whole, however the camera frames the pin.
    /// </summary>
    private void KeepInFrame()
    {
        if (anchor is null || Camera.Main is not { } camera || distanceText.Transform is not RectTransform text)
            return;
        // The text stands at its anchor's height beside the pole, on the side away from the cloth as the camera sees
        // it, so that it never covers the flag, even where the frame's top brings it down to the cloth.
        var pole = holePosition.Position;
        var away = Vector3.Dot(Transform.Right, camera.Transform.Right) > 0 ? -1 : 1;
        text.Position =
            new Vector3(pole.X, anchor.Position.Y, pole.Z)
            + camera.Transform.Right * (away * (text.Size.X / 2 * text.WorldScale.X + poleClearance));
        var halfHeight = text.Size.Y / 2 * text.WorldScale.Y;
        var top = camera.WorldToViewportPoint(text.Position + camera.Transform.Up * halfHeight);
        var limit = 1 - frameMargin;
        if (top.Z <= 0 || top.Y <= limit)
            return;
        var frameHeight = 2 * top.Z * MathF.Tan(camera.FieldOfView * Maths.Deg2Rad / 2);
        text.Position -= camera.Transform.Up * ((top.Y - limit) * frameHeight);
    }

    private static void FaceCamera(Transform text)
    {
        if (Camera.Main is { } camera)
            text.Rotation = camera.Transform.Rotation;
    }

    private void Fade(float from, float to)
    {
        StopRoutine(fade);
        fade = StartRoutine(FadeText(from, to));
    }

    private IEnumerator FadeText(float from, float to)
    {
        for (var elapsed = 0f; elapsed < fadeSpeed; elapsed += Frame.DeltaTime)
        {
            distanceGroup.Alpha = from + Maths.Clamp01(elapsed / fadeSpeed) * (to - from);
            yield return null;
        }
        distanceGroup.Alpha = to;
    }
}
