namespace Korvane.Engine.Rendering;

/// <summary>Draws one figure of a crowd playing baked clips. All figures with one mesh cost one draw call.</summary>
public sealed class VertexAnimationPlayer : MeshRenderer
{
    /// <summary>How far limbs may reach outside the mesh as modelled, as a share of its height.</summary>
    private const float Reach = 0.4f;

    private readonly Queue<VertexAnimation> queue = new();
    private float clock;

    public VertexAnimationPlayer(Mesh? mesh = null, Material? material = null)
        : base(mesh, material) => CastShadows = false;

    public VertexAnimation? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    /// <summary>Multiplies the clip's shared speed for this figure.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>
    /// When cleared, the figure moves only by <see cref="AdvanceTo"/>, and has no update of its own to be called: a
    /// crowd's figures are many, and their manager moves them.
    /// </summary>
    public bool AutoAdvance
    {
        get;
        set
        {
            field = value;
            Skip(FrameHooks.Update, !value);
        }
    } = true;

    /// <summary>A third and coarsest figure, drawn beyond <see cref="FarthestDistance"/>.</summary>
    public Mesh? FarthestMesh { get; set; }
    public float FarthestDistance { get; set; } = float.PositiveInfinity;

    public override Bounds Bounds
    {
        get
        {
            var rest = base.Bounds;
            return new Bounds(rest.Center, rest.Size + new Vector3(rest.Size.Y * Reach * 2f));
        }
    }

    internal override bool IsSettled => false;

    /// <summary>Starts a clip at once and drops the queue.</summary>
    public void Play(VertexAnimation clip, float startTime = 0f)
    {
        queue.Clear();
        (Current, Time, clock) = (clip, startTime, Frame.Time);
    }

    /// <summary>Plays a clip when those before it have ended; a looping one ends its current cycle.</summary>
    public void Queue(VertexAnimation clip)
    {
        if (Current is null)
            Play(clip);
        else
            queue.Enqueue(clip);
    }

    public void ClearQueue() => queue.Clear();

    /// <summary>Catches up with a moment on the clock of <see cref="Frame.Time"/>.</summary>
    public void AdvanceTo(float time)
    {
        var elapsed = MathF.Max(0f, time - clock);
        clock = time;
        if (Current is not { } clip)
            return;
        Time += elapsed * clip.Speed * Speed;
        while (Time >= clip.Duration && queue.TryDequeue(out var next))
        {
            Time -= clip.Duration;
            Current = clip = next;
        }
        // The remainder of a time within the clip is that time, so only a time past its end is divided.
        Time = clip.Loop
            ? MathF.Abs(Time) < clip.Duration
                ? Time
                : Time % clip.Duration
            : MathF.Min(Time, clip.Duration);
    }

    protected internal override Mesh? MeshFor(in Viewpoint view) =>
        Vector3.DistanceSquared(view.Position, DrawnBounds.Center) > FarthestDistance * FarthestDistance
            ? FarthestMesh
            : base.MeshFor(view);

    protected override void OnUpdate()
    {
        // Out of sight the clip holds, and its clock moves on without it.
        if (Object.InSight)
            AdvanceTo(Frame.Time);
        else
            clock = Frame.Time;
    }
}
