namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// The gauge at the ball while the player pulls: a bar from the ball to a marker under the finger, coloured by the
/// pull's power, thinner the harder the pull and shaking near full power, with a row of arrows behind the ball that
/// light one after another. A pull that fills by being held, with a key or a button, also shows the perfect power
/// window along the bar, so that the player sees where to let go before the fill gets there.
/// </summary>
public sealed class BasketBallSwingGaugeController3D() : SwingGauge3D(shakeForce: 1)
{
    /// <summary>Faces the camera's up direction, its own up away from the camera, so that the back turns in the screen's plane.</summary>
    public required Transform gauge;

    /// <summary>Turns with the pull's direction.</summary>
    public required Transform back;

    /// <summary>Turns interface points into the world, at the ball's depth.</summary>
    public Camera? mainCamera;

    /// <summary>A band along the bar, one unit long on its z and centred on it, that marks the perfect power window.</summary>
    public Transform? perfectWindow;

    /// <summary>The band's width across the bar.</summary>
    public float perfectWindowWidth = 0.07f;

    private float windowReach;

    /// <summary>The perfect power window as the band marks it, in fractions of the longest pull; none while it is hidden.</summary>
    public (float Low, float High)? ShownWindow { get; private set; }

    private bool firstFrame;

    /// <summary>
    /// Shows a pull: <paramref name="value"/> its power from 0 to 1, <paramref name="dragDistance"/> its length,
    /// <paramref name="screenPoint"/> the finger in interface units, and the ball.
    /// </summary>
    public void UpdateGaugeFill(float value, float dragDistance, Vector2 screenPoint, Vector3 ballPosition)
    {
        color = gaugeGradient.Evaluate(value);
        if (mainCamera is null)
            return;
        var depth = Vector3.Dot(ballPosition - mainCamera.Transform.Position, mainCamera.Transform.Forward);
        var finger = mainCamera.ScreenToWorldPoint(new(UISpace.WorldToScreen(new Vector3(screenPoint, 0)), depth));
        dragMarker.Position = finger;
        dragMarkerImg.Color = color;

        if (ShownWindow is { } window && perfectWindow is not null)
            PlaceWindow(window, screenPoint, depth, finger);

        var length = uniteToSprite * (Vector3.Distance(ballPosition, finger) - 0.5f * dragMarker.LocalScale.X);
        StretchBand(value, MathF.Max(length, 0));
        fillGauge.Color = color;

        var point = finger;
        if (Tremble(value, shakeForce) is { } shake)
            point += new Vector3(shake.X, shake.Y, 0);
        if (dragDistance == 0)
            return;
        var up = mainCamera.Transform.Up;
        UpdateGaugeAngle(SignedAngle(point - ballPosition, up, Vector3.UnitY));
    }

    /// <summary>
    /// Marks the pull from <paramref name="low"/> to <paramref name="high"/> (fractions of the longest pull,
    /// <paramref name="maximumPull"/> interface units) along the bar, from the next fill on.
    /// </summary>
    public void ShowWindow(float low, float high, float maximumPull)
    {
        ShownWindow = (Maths.Clamp01(MathF.Min(low, high)), Maths.Clamp01(MathF.Max(low, high)));
        windowReach = maximumPull;
        perfectWindow?.Object.SetActive(true);
    }

    public void HideWindow()
    {
        ShownWindow = null;
        perfectWindow?.Object.SetActive(false);
    }

    /// <summary>
    /// The band where the marker's centre lies for a pull within the window: the longest pull measured in the world at
    /// the ball's depth, as the marker is placed.
    /// </summary>
    private void PlaceWindow((float Low, float High) window, Vector2 screenPoint, float depth, Vector3 finger)
    {
        var across = UISpace.WorldToScreen(new Vector3(screenPoint + new Vector2(windowReach, 0), 0));
        var full = Vector3.Distance(mainCamera!.ScreenToWorldPoint(new(across, depth)), finger) * uniteToSprite;
        perfectWindow!.LocalPosition = new(0, perfectWindow.LocalPosition.Y, -(window.Low + window.High) / 2 * full);
        perfectWindow.LocalScale = new(perfectWindowWidth, 1, MathF.Max((window.High - window.Low) * full, 1e-4f));
    }

    public void UpdateGaugeAngle(float angle)
    {
        if (mainCamera is not null)
            gauge.Rotation = Quaternion.LookRotation(mainCamera.Transform.Up, mainCamera.Transform.Forward);
        back.LocalRotation = Quaternion.Euler(0, 180 - angle, 0);
    }

    protected override void OnCreate() => GaugeArrows.Hide(backArrows);

    protected override void OnEnable()
    {
        GaugeArrows.Hide(backArrows);
        LightArrows();
        firstFrame = true;
    }

    protected override void OnUpdate()
    {
        if (!firstFrame)
            return;
        firstFrame = false;
        LightArrows();
    }

    protected override void OnDisable() => PutOutArrows();

    /// <summary>The angle from <paramref name="from"/> to <paramref name="to"/> about <paramref name="axis"/>, in degrees.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var (a, b) = (from.Length(), to.Length());
        if (a < 1e-6f || b < 1e-6f)
            return 0;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / (a * b), -1, 1)) * Maths.Rad2Deg;
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -angle : angle;
    }
}
