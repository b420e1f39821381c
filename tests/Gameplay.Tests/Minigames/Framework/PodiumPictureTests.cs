using Korvane.Content.Kit.Venues;

namespace Korvane.Tests.Minigames;

/// <summary>The victory ceremony as its camera frames it once the camera has come to rest.</summary>
public sealed class PodiumPictureTests : GameTest
{
    // How tall a medallist stands on a step, and how wide, generously: heads, hair and raised arms.
    private const float AthleteHeight = 2.0f;
    private const float AthleteHalfWidth = 0.35f;

    /// <summary>
    /// The flags of all three medallists fly on either side, whole in the picture and in plain sight, for one athlete a
    /// step and for a team, at 16:9 and on a narrower window, where the picture keeps its width: no part of a cloth
    /// lies under the ceremony's header, behind a beacon's flame, behind a medallist or behind any of the set.
    /// </summary>
    [Theory]
    [InlineData(nameof(SceneEnum.PodiumGreen), 1, 1280, 720)]
    [InlineData(nameof(SceneEnum.PodiumGreen), 1, 1024, 768)]
    [InlineData(nameof(SceneEnum.PodiumPurpleBasket), 4, 1280, 720)]
    [InlineData(nameof(SceneEnum.PodiumPurpleBasket), 4, 1024, 768)]
    public void Every_medallists_flag_flies_whole_and_in_plain_sight(string scene, int teamSize, int width, int height)
    {
        StartUp();
        // The sounds that come with every sport, the ceremony's among them.
        Run(AudioManager.Instance.LoadContext(AudioContextID.Minigame));
        StepUntil(() => AudioManager.Instance.IsContextLoaded(AudioContextID.Minigame));
        Display.Resize(width, height);
        Scenes.LoadAsync(scene);
        StepUntil(() => Scenes.Find<Podium>() is not null, 30);
        StepUntil(() => Scenes.Find<PodiumHud>() is { IsActiveAndEnabled: true }, 10);
        // The beacons burn as they do once the event has opened.
        var flames = Scenes
            .FindAll<ParticleSystem>()
            .Where(system => system.Object.Name is "Beacon" or "Heart")
            .ToList();
        Assert.NotEmpty(flames);
        flames.ForEach(flame => flame.Play());
        StepSeconds(6);

        var cloths = Scenes
            .FindAll<MeshRenderer>()
            .Where(renderer => PodiumFlags.Cloths.Contains(renderer.Material))
            .ToList();
        Assert.Equal(PodiumFlags.Cloths.Count, cloths.Select(cloth => cloth.Material).Distinct().Count());
        var camera = Camera.Main!;
        Assert.All(
            cloths.SelectMany(cloth => cloth.WorldVertices()).Select(camera.WorldToViewportPoint),
            corner => Assert.True(corner is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }, $"{corner} in the picture")
        );

        // Every tongue of flame over two seconds of burning, as large as it is drawn.
        var fire = new List<(Vector3 At, float Radius)>();
        for (var frame = 0; frame < 2 * Frame.Rate; frame++)
        {
            Step();
            foreach (var flame in flames)
            foreach (ref readonly var particle in flame.Particles)
                fire.Add(
                    (
                        Vector3.Transform(particle.Position, flame.SimulationToWorld),
                        flame.SizeOf(particle) * flame.Transform.WorldScale.X / 2
                    )
                );
        }
        Assert.True(fire.Count > flames.Count * Frame.Rate, "the beacons burn");
        var medallists = Enumerable
            .Range(1, 3)
            .SelectMany(place => PodiumSet.Spots(place, teamSize))
            .Select(spot =>
                Bounds.FromMinMax(
                    spot - new Vector3(AthleteHalfWidth, 0, AthleteHalfWidth),
                    spot + new Vector3(AthleteHalfWidth, AthleteHeight, AthleteHalfWidth)
                )
            )
            .ToList();
        var header = (Scenes.Find<PodiumHud>()!.infoPanel.Transform as RectTransform)!.ScreenRect;
        var set = Scenes
            .FindAll<MeshRenderer>()
            .Where(renderer => renderer.IsActiveAndEnabled && !cloths.Contains(renderer))
            .ToList();

        var eye = camera.Transform.Position;
        var hidden = new List<(int Place, float Side, string What, Vector3 Point)>();
        foreach (var cloth in cloths)
        {
            var place = PodiumFlags.Cloths.ToList().IndexOf(cloth.Material) + 1;
            foreach (var point in Samples(cloth))
            {
                var seen = camera.WorldToViewportPoint(point);
                var screen = new Vector2(seen.X * Display.Width, seen.Y * Display.Height);
                var what =
                    header.Contains(screen) ? "the header"
                    : fire.Any(tongue => Crosses(eye, point, tongue.At, tongue.Radius)) ? "a beacon's flame"
                    : medallists.Any(box => Crosses(eye, point, box)) ? "a medallist"
                    : set.FirstOrDefault(renderer => Covers(renderer, eye, point)) is { } covering
                        ? covering.Object.Name
                    : null;
                if (what is not null)
                    hidden.Add((place, MathF.Sign(point.X), what, point));
            }
        }
        Assert.True(
            hidden.Count == 0,
            string.Join(
                "\n",
                hidden
                    .GroupBy(each => (each.Place, each.Side, each.What))
                    .Select(group =>
                        $"place {group.Key.Place}'s flag on the {(group.Key.Side < 0 ? "-x" : "+x")} side behind {group.Key.What}: {group.Count()} of its points, as at {group.First().Point:F2}"
                    )
            )
        );
    }

    /// <summary>The middle of each of the cloth's triangles, in the world: its face, clear of its edge and the pole.</summary>
    private static IEnumerable<Vector3> Samples(MeshRenderer cloth)
    {
        var mesh = cloth.Mesh!;
        var world = cloth.Transform.LocalToWorld;
        var vertices = mesh.Vertices.ToArray();
        var indices = mesh.Indices.ToArray();
        for (var i = 0; i + 2 < indices.Length; i += 3)
            yield return Vector3.Transform(
                (vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position)
                    / 3,
                world
            );
    }

    /// <summary>Whether the sight line from the eye meets the box before it comes within half a metre of the point.</summary>
    private static bool Crosses(Vector3 eye, Vector3 point, Bounds box)
    {
        var direction = point - eye;
        var reach = direction.Length() - 0.5f;
        direction = Vector3.Normalize(direction);
        var (near, far) = (0f, reach);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, step, min, max) = (eye[axis], direction[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (origin < min || origin > max)
                    return false;
                continue;
            }
            var (t0, t1) = ((min - origin) / step, (max - origin) / step);
            if (t0 > t1)
                (t0, t1) = (t1, t0);
            (near, far) = (MathF.Max(near, t0), MathF.Min(far, t1));
            if (near > far)
                return false;
        }
        return true;
    }

    /// <summary>Whether the sight line from the eye passes through the ball before it comes within half a metre of the point.</summary>
    private static bool Crosses(Vector3 eye, Vector3 point, Vector3 centre, float radius)
    {
        var direction = Vector3.Normalize(point - eye);
        var along = Math.Clamp(Vector3.Dot(centre - eye, direction), 0, Vector3.Distance(eye, point) - 0.5f);
        return Vector3.DistanceSquared(eye + direction * along, centre) < radius * radius;
    }

    /// <summary>Whether a triangle of the renderer's mesh stands on the sight line, half a metre or more before the point.</summary>
    private static bool Covers(MeshRenderer renderer, Vector3 eye, Vector3 point)
    {
        if (renderer.Mesh is not { } mesh || !Crosses(eye, point, renderer.Bounds))
            return false;
        var world = renderer.Transform.LocalToWorld;
        var direction = point - eye;
        var reach = direction.Length() - 0.5f;
        direction = Vector3.Normalize(direction);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[indices[i]].Position, world);
            var b = Vector3.Transform(vertices[indices[i + 1]].Position, world);
            var c = Vector3.Transform(vertices[indices[i + 2]].Position, world);
            if (Hit(eye, direction, a, b, c) is > 0 and var t && t < reach)
                return true;
        }
        return false;
    }

    /// <summary>How far along the ray it meets the triangle, or -1 where it misses.</summary>
    private static float Hit(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return -1;
        var s = origin - a;
        var u = Vector3.Dot(s, p) / determinant;
        if (u is < 0 or > 1)
            return -1;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        if (v < 0 || u + v > 1)
            return -1;
        return Vector3.Dot(ac, q) / determinant;
    }
}
