namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// Lays out the scenery round the course when its scene starts: a short list of large pieces on a ring round the
/// origin, each turned away from the course's centre, clear of each other, of the areas kept free and of the view
/// from the centre to the pieces placed before it; then small pieces over the terrain's vertices, more often the
/// farther they lie from the centre.
/// </summary>
public sealed class GolfExteriorGenerator : Component
{
    /// <summary>A large piece that finds no place in this many draws is left out.</summary>
    public const int MaxAttempts = 200;

    public required MeshRenderer terrainMeshFilter;
    public required Transform terrainMeshTransform;
    public required Transform terrainCenter;
    public int pourcentageGeneration = 1;

    /// <summary>Must not be 0.</summary>
    public int generationDistIncrease = 1;
    public IReadOnlyList<LargePiece> largePieceData = [];
    public SmallPiece smallPieceData = new();
    public IReadOnlyList<RestrictedGenerationArea> zoneArea = [];

    /// <summary>The draws of one layout; a fixed seed gives the same scenery every time.</summary>
    public Random random = new();

    private readonly List<SceneObject> smallInstance = [];
    private readonly List<Bounds> largeBounds = [];
    private readonly List<PieceFrustrum> largeFrustrum = [];
    private readonly List<KeyValuePair<SceneObject, LargePiece>> largeInstance = [];

    public IEnumerable<SceneObject> LargeInstances => largeInstance.Select(pair => pair.Key);

    public void GenerateLargePieces()
    {
        foreach (var record in largePieceData)
        {
            if (record.skipInstance)
                continue;
            var piece = record.template.Instantiate(
                new Vector3(0, record.heightOffSet, 0),
                Quaternion.Identity,
                Transform
            );
            if (ReplaceInstance(piece, record))
                largeInstance.Add(new(piece, record));
            else
            {
                this.LogWarning("No room for {0} after {1} draws; it is left out", piece.Name, MaxAttempts);
                piece.Destroy();
            }
        }
    }

    public void GenerateSmallPieces()
    {
        if (terrainMeshFilter.Mesh is not { } mesh || smallPieceData.smallPieceData.Count == 0)
            return;
        var toWorld = terrainMeshTransform.LocalToWorld;
        var centre = terrainCenter.Position;
        foreach (var vertex in mesh.Vertices)
        {
            var world = Vector3.Transform(vertex.Position, toWorld);
            var distance = (int)MathF.Round(Vector3.Distance(centre, world), MidpointRounding.ToEven);
            if (distance < smallPieceData.minDist || IsInFrustrum(world) || largeBounds.Any(box => box.Contains(world)))
                continue;
            var chance = distance * pourcentageGeneration / generationDistIncrease;
            if (random.Next(0, 101) > chance)
                continue;
            var template = smallPieceData.smallPieceData[random.Next(smallPieceData.smallPieceData.Count)];
            var angle = random.Next(0, 360);
            smallInstance.Add(template.Instantiate(world, Quaternion.Euler(0, angle, 0), Transform));
        }
    }

    /// <summary>The same large pieces in new places, and the small ones scattered anew.</summary>
    public void RegenerateWorld()
    {
        foreach (var piece in smallInstance)
            piece.Destroy();
        smallInstance.Clear();
        largeBounds.Clear();
        largeFrustrum.Clear();
        foreach (var (piece, record) in largeInstance)
            ReplaceInstance(piece, record);
        GenerateSmallPieces();
    }

    /// <summary>Everything made again from the records.</summary>
    public void TestGeneration()
    {
        foreach (var piece in smallInstance.Concat(LargeInstances))
            piece.Destroy();
        smallInstance.Clear();
        largeBounds.Clear();
        largeFrustrum.Clear();
        largeInstance.Clear();
        GenerateLargePieces();
        GenerateSmallPieces();
    }

    /// <summary>Draws places for a large piece until one is clear; false if none is within the cap.</summary>
    public bool ReplaceInstance(SceneObject instance, LargePiece record)
    {
        var renderer = instance.GetInChildren<MeshRenderer>();
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var inside = InsideUnitCircle(random);
            var direction = inside.Length() > 0.00001f ? Vector2.Normalize(inside) : Vector2.Zero;
            var distance = record.minDist + (float)random.NextDouble() * (record.maxDist - record.minDist);
            var ground = new Vector3(direction.X * distance, 0, direction.Y * distance);
            instance.Transform.Position = ground with { Y = instance.Transform.Position.Y };
            var away = ground - terrainCenter.Position;
            instance.Transform.Rotation =
                (away.LengthSquared() > 1e-10f ? Quaternion.LookRotation(away) : Quaternion.Identity)
                * Quaternion.Euler(record.rotationAddition);
            var box = renderer?.Bounds ?? new Bounds(instance.Transform.Position, Vector3.Zero);
            if (
                IsInRestrictedArea(box)
                || IsInFrustrum(instance.Transform.Position)
                || largeBounds.Any(other => box.Touches(other))
            )
                continue;
            largeBounds.Add(new Bounds(box.Center, box.Size + record.boundsAddition));
            largeFrustrum.Add(
                new PieceFrustrum(terrainCenter.Position, instance.Transform, record.length, record.useForward)
            );
            return true;
        }
        return false;
    }

    public bool IsInRestrictedArea(Bounds bounds) => zoneArea.Any(area => area.IsInside(bounds.Center, bounds.Extents));

    public bool IsInRestrictedArea(Vector3 point) => zoneArea.Any(area => area.IsInside(point));

    public bool IsInFrustrum(Vector3 point) => largeFrustrum.Any(box => box.InsideBox(point));

    protected override void OnFirstFrame()
    {
        GenerateLargePieces();
        GenerateSmallPieces();
    }

    private static Vector2 InsideUnitCircle(Random random)
    {
        var angle = random.NextDouble() * Math.Tau;
        var radius = Math.Sqrt(random.NextDouble());
        return new((float)(Math.Cos(angle) * radius), (float)(Math.Sin(angle) * radius));
    }
}

/// <summary>A large piece of scenery and the ring it is placed on.</summary>
public record struct LargePiece
{
    public LargePiece() { }

    public required Template template;
    public float minDist;
    public float maxDist;
    public float heightOffSet;

    /// <summary>Added to the size of the piece's box as it is kept.</summary>
    public Vector3 boundsAddition;

    /// <summary>Degrees, after the piece is turned away from the centre.</summary>
    public Vector3 rotationAddition;

    /// <summary>Swaps the two horizontal half-sizes of the piece's sight box.</summary>
    public bool useForward;

    /// <summary>The sight box's half-width.</summary>
    public float length;
    public bool skipInstance;
}

/// <summary>The small pieces scattered over the terrain.</summary>
public sealed class SmallPiece
{
    public IReadOnlyList<Template> smallPieceData = [];

    /// <summary>Nothing small is placed nearer the centre than this.</summary>
    public float minDist;
}

/// <summary>The box between the course's centre and a large piece, kept free so that the piece is seen.</summary>
public sealed class PieceFrustrum
{
    private readonly Vector3 center;
    private readonly Vector3 extends;
    private readonly Quaternion rotation;

    public PieceFrustrum(Vector3 courseCenter, Transform piece, float length, bool useForward)
    {
        center = courseCenter + (piece.Position - courseCenter) * 0.5f;
        var distance = Vector3.Distance(courseCenter, piece.Position);
        extends = useForward ? new Vector3(distance, 10, length) : new Vector3(length, 10, distance);
        rotation = piece.Rotation;
    }

    public Vector3 Center => center;
    public Vector3 Extends => extends;
    public Quaternion Rotation => rotation;

    /// <summary>Lower faces out, upper faces in.</summary>
    public bool InsideBox(Vector3 point)
    {
        var local = Vector3.Transform(point - center, Quaternion.Conjugate(rotation));
        return Within(local.X, extends.X) && Within(local.Y, extends.Y) && Within(local.Z, extends.Z);

        static bool Within(float value, float extent) => -extent < value && value <= extent;
    }
}

/// <summary>A box of the scene that large pieces of scenery keep out of.</summary>
public sealed class RestrictedGenerationArea : Component
{
    public static readonly Color GIZMO_COLOR = new(1, 0, 0, 0.7f);

    public Bounds bounds;

    /// <summary>The box contains the point, faces included.</summary>
    public bool IsInside(Vector3 point) => bounds.Contains(point);

    /// <summary>The boxes overlap or touch.</summary>
    public bool IsInside(Vector3 center, Vector3 extents) => bounds.Touches(new Bounds(center, extents * 2));

    protected override void OnCreate() => bounds = new Bounds(Transform.Position, Transform.WorldScale);
}

public static class BoundsTouching
{
    /// <summary>On every axis each box's minimum is at most the other's maximum: overlapping or touching.</summary>
    public static bool Touches(this Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X
        && a.Max.X >= b.Min.X
        && a.Min.Y <= b.Max.Y
        && a.Max.Y >= b.Min.Y
        && a.Min.Z <= b.Max.Z
        && a.Max.Z >= b.Min.Z;
}
