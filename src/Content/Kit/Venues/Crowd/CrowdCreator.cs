using Korvane.Game.CrowdSystem;
using Korvane.VFX.CameraFlashes;

namespace Korvane.Content.Kit.Venues;

/// <summary>Lays a crowd out on seats, with its camera flashes and its manager.</summary>
public sealed class CrowdCreator
{
    private const float FlashSpacing = 24;

    /// <summary>Drawn over a crowd force in the scene as it is laid out; hidden in play.</summary>
    private static readonly Color GizmoColor = new(1, 0, 0, 0.7f);

    private readonly List<(CrowdCreationHelper Placement, Seat[] Seats, bool OnFoot)> stands = [];
    private readonly List<SceneObject> flashes = [];
    private readonly Random random = new(1);

    /// <summary>The percentage of seats left empty.</summary>
    public int CharacterRemovalChance { get; set; } = 10;
    public List<CrowdForce> Forces { get; } = [];

    /// <summary>Until the first reaction, spectators loop the clips that this one ends on.</summary>
    public CrowdActionData Mood { get; set; } = CrowdReactions.Opening;

    /// <summary>The light on the stands; darker in a spotlit hall.</summary>
    public Color Light { get; set; } = Color.White;

    /// <summary>Faces are drawn this far from the camera. Shorten it where a view takes in too many triangles.</summary>
    public float DetailDistance { get; set; } = 26;

    /// <summary>Seats a stand, whose <paramref name="placement"/> goes with its spectators into the scene.</summary>
    public void Add(IEnumerable<Seat> places, CrowdCreationHelper placement) =>
        stands.Add((placement, [.. places], false));

    /// <summary>
    /// Spectators who stand where they are put, each looking along its place's facing, with none left out: they answer
    /// the crowd's reactions on their feet.
    /// </summary>
    public void AddStanding(IEnumerable<Seat> places) =>
        stands.Add((new CrowdCreationHelper { IsCurve = true }, [.. places], true));

    /// <summary>Lets cameras flash along a line just above the heads of a tier.</summary>
    public void AddFlashes(Vector3[] line, float height)
    {
        var stops = line.Every(FlashSpacing).Select(stop => stop.Position).ToArray();
        foreach (var (from, to) in stops.Zip(stops[1..]))
        {
            var sparks = new ParticleSystem
            {
                Material = ParticleMaterials.Sparkle,
                PlayOnEnable = false,
                MaxParticles = 8,
                Lifetime = 0.16f,
                StartSpeed = 0,
                StartSize = (0.7f, 1.2f),
                StartRotation = (0, 90),
            };
            var emitter = new FlashlightsManager
            {
                lightY = height,
                lightZ = Vector3.Distance(from, to),
                flashlightParticleSystem = sparks,
            };
            flashes.Add(new SceneObject("Flashes").At((from + to) / 2).Facing(to).With(sparks).With(emitter));
        }
    }

    internal SceneObject Build(float flashesPerSecond)
    {
        var group = new FlashGroupManager
        {
            flashesAmount = flashesPerSecond,
            flashlightsManagers = [.. flashes.Select(flash => flash.Require<FlashlightsManager>())],
        };
        var manager = new CrowdManager
        {
            flashManager = [group],
            sharedVertexAnimations = [.. SpectatorClips.All.Values],
        };
        var seated = stands.ConvertAll(stand => Seat(stand.Placement, stand.Seats, stand.OnFoot));
        manager.SetCrowdControllers(
            seated
                .SelectMany(stand => stand.Children)
                .Select(spectator => spectator.Object.Require<CrowdManController>())
        );
        return new SceneObject("Crowd")
            .With(manager)
            .With(group)
            .WithChildren([.. seated.Select(stand => stand.Object), .. Forces.Select(Guide), .. flashes]);
    }

    private Transform Seat(CrowdCreationHelper placement, Seat[] places, bool onFoot)
    {
        // A straight stand looks one way; on a curve each spectator looks square to their own row.
        var front = places.Aggregate(Vector3.Zero, (sum, seat) => sum + seat.Facing).Normalized;
        var turn =
            Quaternion.Euler(placement.Rotation) * (placement.InverseLookDirection ? HalfTurn : Quaternion.Identity);
        List<SceneObject> spectators =
        [
            .. places
                .Where(seat => onFoot || IsTaken(seat))
                .Select(seat =>
                    Spectator(seat, Vector3.Transform(placement.IsCurve ? seat.Facing : front, turn), onFoot)
                ),
        ];
        return new SceneObject("Stand").With(placement).WithChildren(spectators).Transform;
    }

    private static readonly Quaternion HalfTurn = Quaternion.Euler(0, 180, 0);

    private static SceneObject Guide(CrowdForce force)
    {
        var pen = new MeshBuilder();
        var (centre, size) = (force.Volume.Center, force.Volume.Size);
        pen.At(centre.X, centre.Y - size.Y / 2, centre.Z).Paint(GizmoColor).Box(size.X, size.Y, size.Z);
        return pen.ToObject("Crowd force", castShadows: false).With(new HideOnPlay());
    }

    private CrowdForce? ForceAt(Seat seat) => Forces.Find(force => force.Volume.Contains(seat.Position));

    private bool IsTaken(Seat seat) =>
        random.Next(100) >= CharacterRemovalChance && ForceAt(seat) is not { RemoveCrowdCharacters: true };

    private SceneObject Spectator(Seat seat, Vector3 look, bool onFoot)
    {
        var clips = onFoot ? SpectatorClips.OnFoot : SpectatorClips.All;
        var figure = random.Next(2) == 0 ? SpectatorFigure.Man : SpectatorFigure.Woman;
        var player = new VertexAnimationPlayer(figure.Near)
        {
            FarMesh = figure.Far,
            FarDistance = DetailDistance,
            FarthestMesh = figure.Farthest,
            FarthestDistance = DetailDistance * 1.8f,
            AutoAdvance = false,
            Speed = 0.85f + 0.3f * random.NextSingle(),
            Color = Light,
        };
        var clip = clips[
            ForceAt(seat) is { RunAnim: not CrowdAnimations.None and var forced }
                ? forced
                : Mood.CrowdSequences[random.Next(Mood.CrowdSequences.Count)].GetCrowdAnimations()[^1]
        ];
        player.Play(clip, clip.Duration * random.NextSingle());

        var controller = new CrowdManController
        {
            crowdAnimations = clips,
            animationPlayer = player,
            materials = CrowdLooks.All,
            characterPositionRange = 0.1f,
            characterSizeRange = 0.1f,
        };
        var spectator = new SceneObject("Spectator")
            .At(seat.Position)
            .Facing(seat.Position + look)
            .With(player)
            .With(controller);
        controller.RandomizeCharacter(random);
        return spectator;
    }
}
