namespace Korvane.Engine.Rendering;

/// <summary>Emits, moves and draws camera-facing sprites. Play, stop and clear reach the systems below it too.</summary>
public sealed class ParticleSystem : Renderer
{
    private readonly Mesh mesh = new();
    private readonly ParticleEmitter emitter = new();
    private Particle[] particles = [];
    private float owed;
    private bool burstDue;

    public ParticleSystem() => Material = ParticleMaterials.Soft;

    /// <summary>Raised when emission has ended and the last particle has died.</summary>
    public event Action? Finished;

    public bool PlayOnEnable { get; set; } = true;
    public bool Loop { get; set; } = true;

    /// <summary>The length of one cycle of emission, in seconds.</summary>
    public float Duration { get; set; } = 1f;
    public bool UseUnscaledTime { get; set; }

    /// <summary>Particles stay where they were emitted; otherwise they move and scale with the transform.</summary>
    public bool WorldSpace { get; set; }
    public int MaxParticles { get; set; } = 400;

    /// <summary>Particles a second.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int Burst { get; set; }
    public EmitterShape Shape { get; set; }

    /// <summary>The full size of the shape; zero emits from a point.</summary>
    public Vector3 ShapeScale { get; set; }
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>How far particles may stray from their direction, in degrees.</summary>
    public float Spread { get; set; }

    public FloatRange Lifetime { get; set; } = 1f;
    public FloatRange StartSpeed { get; set; } = 1f;
    public FloatRange StartSize { get; set; } = 0.2f;
    public FloatRange StartRotation { get; set; }
    public FloatRange Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] StartColors { get; set; } = [Color.White];

    /// <summary>An acceleration, in the space simulated in.</summary>
    public Vector3 Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Draws each particle as a streak over this many seconds of its travel.</summary>
    public float Stretch { get; set; }

    /// <summary>Flips particles over as they spin, like confetti and leaves.</summary>
    public bool Tumble { get; set; }

    /// <summary>Lays particles flat on the ground, like ripples, instead of facing the camera.</summary>
    public bool Horizontal { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time { get; private set; }
    public int ParticleCount { get; private set; }
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, ParticleCount);

    public override Bounds Bounds
    {
        get
        {
            if (ParticleCount == 0)
                return new Bounds(Transform.Position, Vector3.Zero);
            Vector3 min = particles[0].Position,
                max = min;
            foreach (ref readonly var particle in Particles)
            {
                var reach = new Vector3(SizeOf(particle) + particle.Velocity.Length() * Stretch);
                (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
            }
            return Bounds.FromMinMax(min, max).Transformed(SimulationToWorld);
        }
    }

    public Matrix4x4 SimulationToWorld => WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    protected override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    /// <summary>Starts emitting, unless it already is.</summary>
    public void Play() => ForFamily(Transform, static system => system.StartEmitting());

    /// <summary>Ends emission; particles already emitted live on.</summary>
    public void Stop() => ForFamily(Transform, static system => system.IsEmitting = false);

    public void Clear(bool withChildren = true)
    {
        ParticleCount = 0;
        if (withChildren)
            ForFamily(Transform, static system => system.ParticleCount = 0);
    }

    public void Emit(int count)
    {
        var total = Math.Min(ParticleCount + count, MaxParticles);
        if (particles.Length < total)
            Array.Resize(ref particles, MaxParticles);
        while (ParticleCount < total)
            particles[ParticleCount++] = emitter.Create(this);
    }

    public float SizeOf(in Particle particle) => particle.StartSize * (SizeOverLife?.Evaluate(particle.Progress) ?? 1f);

    /// <summary>The start colour, fading out over the last third of the particle's life.</summary>
    public Color ColorOf(in Particle particle) =>
        particle.StartColor * new Color(1f, 1f, 1f, Maths.Clamp01((1f - particle.Progress) * 3f));

    protected internal override Mesh? MeshFor(in Viewpoint view)
    {
        ParticleMesher.Fill(mesh, this, view);
        return mesh;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Room for the most particles now, so that emitting in play allocates nothing.
        if (particles.Length < MaxParticles)
            Array.Resize(ref particles, MaxParticles);
        mesh.Reserve(MaxParticles * 4, MaxParticles * 6);
        if (PlayOnEnable)
            StartEmitting();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, ParticleCount) = (false, 0);
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying || !Object.InSight)
            return;
        var deltaTime = UseUnscaledTime ? Frame.UnscaledDeltaTime : Frame.DeltaTime;
        Move(deltaTime);
        if (IsEmitting)
            AdvanceEmission(deltaTime);
        if (!IsPlaying)
            Finished?.Invoke();
    }

    private static void ForFamily(Transform root, Action<ParticleSystem> action)
    {
        if (root.Object.Get<ParticleSystem>() is { } system)
            action(system);
        for (var i = 0; i < root.Children.Count; i++)
            ForFamily(root.Children[i], action);
    }

    private void StartEmitting()
    {
        if (!IsEmitting)
            (IsEmitting, burstDue, Time, owed) = (true, true, 0f, 0f);
    }

    private void AdvanceEmission(float deltaTime)
    {
        owed += EmissionRate * deltaTime + (burstDue ? Burst : 0);
        Emit((int)owed);
        owed %= 1f;
        Time += deltaTime;
        burstDue = Time >= Duration;
        if (burstDue)
            (Time, IsEmitting) = (Time - Duration, Loop);
    }

    private void Move(float deltaTime)
    {
        var damping = MathF.Exp(-Drag * deltaTime);
        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, ParticleCount))
        {
            particle.Age += deltaTime;
            particle.Velocity = (particle.Velocity + Gravity * deltaTime) * damping;
            particle.Position += particle.Velocity * deltaTime;
            particle.Rotation += particle.Spin * deltaTime;
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }
        ParticleCount = alive;
    }
}
