namespace Korvane.Game.Minigames.Skeet;

/// <summary>One clay in flight along its path. Its hit box is its rendered size, projected onto the viewport.</summary>
public sealed class PigeonController : Component
{
    public required Renderer clayRenderer;

    /// <summary>Taken off the rendered size, per axis, to make the hit box.</summary>
    public Vector3 offsetSize;

    /// <summary>Degrees a second about the clay's axis, for the eye only.</summary>
    public float spinSpeed = 900;

    public PigeonLauncherEnum launchDirection;

    private Vector3 size;
    private Spline? splineContainer;
    private float moveSpeed;
    private float initialSpeed;
    private float bulletTimeSpeed;
    private float currentDistance;
    private AudioEventBase? flyingAudio;
    private Timer? durationTimer;

    public bool IsMissed { get; private set; }
    public bool IsDestroyed { get; private set; }
    public bool HasBeenHit { get; private set; }

    /// <summary>False once the clay has left the camera's view.</summary>
    public bool IsVisible { get; private set; } = true;

    /// <summary>Not yet at the end of its path, and not broken.</summary>
    public bool IsFlying => Object.ActiveSelf;

    public void SetSpline(Spline spline, float speed)
    {
        splineContainer = spline;
        moveSpeed = initialSpeed = speed;
        currentDistance = 0;
        Transform.Position = spline.PositionAt(0);
    }

    public void SetBulletTime(float bulletTimeSpeedModifier) =>
        bulletTimeSpeed = Math.Clamp(bulletTimeSpeedModifier, 0.05f, 1) * initialSpeed;

    public void ToggleBulletTime(bool active) => moveSpeed = active ? bulletTimeSpeed : initialSpeed;

    /// <summary>The hit box on the viewport, from 0 to 1 across the screen.</summary>
    public Rect CalculatePigeonPosition()
    {
        var camera = Camera.Main!;
        var p = Transform.Position;
        var min = camera.WorldToViewportPoint(new(p.X - size.X / 2, p.Y - size.Y / 2, p.Z));
        var max = camera.WorldToViewportPoint(new(p.X + size.X / 2, p.Y + size.Y / 2, p.Z));
        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public bool Overlaps(Rect crosshair) => crosshair.Overlaps(CalculatePigeonPosition());

    /// <summary>Whether the clay's centre lies in the ellipse that fits the bullet-time area.</summary>
    public bool IsInside(Rect area)
    {
        var c = area.Center;
        var (rx, ry) = (area.Width / 2, area.Height / 2);
        var q = CalculatePigeonPosition().Center;
        var t = ry == 0 ? 0 : Maths.Clamp01(MathF.Abs(q.Y - c.Y) / ry);
        var r = rx + (ry - rx) * t;
        return Vector2.DistanceSquared(q, c) <= r * r;
    }

    /// <summary>Readies a clay that was put away for another throw, as if it were new.</summary>
    public void Reuse(Vector3 position, Quaternion rotation)
    {
        durationTimer?.Clear();
        durationTimer = null;
        (IsMissed, IsDestroyed, HasBeenHit, IsVisible) = (false, false, false, true);
        Transform.SetPositionAndRotation(position, rotation);
        Object.SetActive(true);
    }

    /// <summary>Out of the field and silent until its next throw.</summary>
    public void PutAway()
    {
        durationTimer?.Clear();
        durationTimer = null;
        AudioManager.Instance.Stop(flyingAudio);
        Object.SetActive(false);
    }

    public void OnHit(ParticleSystem activeDestroyVFX)
    {
        AudioManager.Instance.Stop(AudioID.SFX_Shooting_SkeetFlying);
        (IsMissed, HasBeenHit) = (false, true);
        activeDestroyVFX.Transform.Position = Transform.Position;
        activeDestroyVFX.Play();
        AudioManager.Instance.Play(AudioID.SFX_Shooting_SkeetHit);
        var seconds = activeDestroyVFX.Duration;
        SkeetMessages.WaitVFXToCompleteStation.Send(seconds);
        Object.SetActive(false);
        durationTimer = Timer.Start(seconds, _ => IsDestroyed = true);
    }

    protected override void OnCreate()
    {
        clayRenderer.BecameVisible += CameIntoView;
        clayRenderer.BecameInvisible += LeftView;
    }

    protected override void OnFirstFrame()
    {
        var extents = clayRenderer.Bounds.Extents;
        size = extents * 2 - offsetSize;
    }

    protected override void OnUpdate() => MoveAlongSpline();

    protected override void OnDestroy()
    {
        durationTimer?.Clear();
        clayRenderer.BecameVisible -= CameIntoView;
        clayRenderer.BecameInvisible -= LeftView;
        AudioManager.Instance.Stop(flyingAudio);
    }

    /// <summary>Closes on the point of the path that it has reached, and ends its flight at the path's end.</summary>
    private void MoveAlongSpline()
    {
        if (splineContainer is null)
            return;

        var step = moveSpeed * Frame.DeltaTime;
        Transform.Position = Vector3.MoveTowards(Transform.Position, splineContainer.PositionAt(currentDistance), step);
        clayRenderer.Transform.LocalRotation *= Quaternion.Euler(0, spinSpeed * Frame.DeltaTime, 0);
        if (currentDistance >= 1)
        {
            IsMissed = true;
            Object.SetActive(false);
            return;
        }
        currentDistance += step / splineContainer.Length;
    }

    private void CameIntoView()
    {
        AudioManager.Instance.Play(AudioID.SFX_Shooting_SkeetLauncherB);
        flyingAudio = AudioManager.Instance.Play(AudioID.SFX_Shooting_SkeetFlying, Transform);
        SkeetMessages.Launched(launchDirection).Send(false);
    }

    private void LeftView()
    {
        IsVisible = false;
        if (HasBeenHit)
            return;

        AudioManager.Instance.Stop(flyingAudio);
        IsMissed = true;
    }
}
