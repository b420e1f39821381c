namespace Korvane.Engine.Rendering;

/// <summary>A viewpoint and its lens, fixed for one pass over the renderers.</summary>
public readonly struct Viewpoint
{
    private readonly Vector4 left,
        right,
        bottom,
        top,
        near,
        far;

    internal Viewpoint(Vector3 position, Quaternion rotation, in Matrix4x4 projection, Lighting lighting)
    {
        (Position, Rotation, Projection, Lighting) = (position, rotation, projection, lighting);
        Forward = rotation * Vector3.Forward;
        WorldToClip =
            Matrix4x4.CreateTranslation(-position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation))
            * projection;
        var rows = Matrix4x4.Transpose(WorldToClip);
        (left, right) = (rows.W + rows.X, rows.W - rows.X);
        (bottom, top) = (rows.W + rows.Y, rows.W - rows.Y);
        (near, far) = (rows.W + rows.Z, rows.W - rows.Z);
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector3 Forward { get; }
    internal Matrix4x4 Projection { get; }
    internal Matrix4x4 WorldToClip { get; }
    internal Lighting Lighting { get; }

    /// <summary>Whether any of the box may lie inside the frustum.</summary>
    public bool Sees(in Bounds box)
    {
        var centre = new Vector4(box.Center, 1f);
        var extents = new Vector4(box.Size / 2f, 0f);
        return Inside(left) && Inside(right) && Inside(near) && Inside(bottom) && Inside(top) && Inside(far);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0f;
    }

    /// <summary>
    /// Whether every ray of the view meets the hall: it starts inside (the near plane's corners within
    /// <see cref="Enclosure.Inside"/>) and the hall's walls lie nearer than the far plane, so that each ray reaches a wall,
    /// the floor or the roof before it ends.
    /// </summary>
    internal bool IsWithin(in Enclosure hall)
    {
        if (!Matrix4x4.Invert(WorldToClip, out var clipToWorld))
            return false;
        var (min, max) = (hall.Inside.Min, hall.Inside.Max);
        for (var corner = 0; corner < 4; corner++)
        {
            var clip = Vector4.Transform(new Vector4(corner % 2 * 2 - 1, corner / 2 * 2 - 1, -1f, 1f), clipToWorld);
            var point = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
            if (point != Vector3.Clamp(point, min, max))
                return false;
        }
        var walls = hall.Walls;
        return Vector4.Dot(far, new Vector4(walls.Center, 1f))
                - Vector4.Dot(Vector4.Abs(far), new Vector4(walls.Extents, 0f))
            > 0f;
    }

    /// <summary>
    /// The rows of a picture of this size in which the sky may show past the ground: a row's pixels (each pixel whole,
    /// so that samples anywhere within it count) are hidden when the rays through the four corners of the row meet one
    /// ground within its radius, beyond the near plane and nearer than the sky is drawn, and fall through its depth
    /// within its drift. Across such a row the rays meet each of the ground's planes within the four corners' points,
    /// which the round ground holds, at depths between theirs, and their directions lie between the corners', so that
    /// none drifts further. Rows are counted from the picture's bottom, as the device counts them; empty when the ground
    /// hides every row.
    /// </summary>
    internal PixelRect RowsPastGround(IReadOnlyList<GroundCover> grounds, int width, int height)
    {
        if (grounds.Count == 0 || !Matrix4x4.Invert(WorldToClip, out var clipToWorld))
            return new(0, 0, width, height);
        var (first, last) = (height, -1);
        var below = 0ul;
        for (var edge = 0; edge <= height; edge++)
        {
            var y = edge * 2f / height - 1f;
            var hiding = 0ul;
            for (var i = 0; i < grounds.Count && i < 64; i++)
            {
                var ground = grounds[i];
                if (Hides(ground, clipToWorld, -1f, y) && Hides(ground, clipToWorld, 1f, y))
                    hiding |= 1ul << i;
            }
            if (edge > 0 && (hiding & below) == 0)
                (first, last) = (Math.Min(first, edge - 1), edge - 1);
            below = hiding;
        }
        return first > last ? default : new(0, first, width, last - first + 1);
    }

    /// <summary>Whether the ray through a point of the picture meets the ground where it hides the sky.</summary>
    private bool Hides(in GroundCover ground, in Matrix4x4 clipToWorld, float x, float y)
    {
        var (start, end) = (Unproject(clipToWorld, x, y, -1f), Unproject(clipToWorld, x, y, 1f));
        var (top, bottom) = (ground.Centre.Y, ground.Centre.Y - ground.Depth);
        if (start.Y <= top || end.Y >= bottom)
            return false;
        var entry = Crossing(start, end, top);
        var exit = Crossing(start, end, bottom);
        return DepthOf(entry) > -SkyDepth
            && DepthOf(exit) < SkyDepth
            && Vector2.Distance(exit.XZ, entry.XZ) <= ground.Drift * 0.999f
            && Vector2.Distance(entry.XZ, ground.Centre.XZ) < ground.Radius * 0.999f;
    }

    private static Vector3 Crossing(Vector3 start, Vector3 end, float level) =>
        Vector3.Lerp(start, end, (start.Y - level) / (start.Y - end.Y));

    private float DepthOf(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1f), WorldToClip);
        return clip.Z / clip.W;
    }

    /// <summary>Beyond the near plane and nearer than the sky is drawn, with room for rounding.</summary>
    private const float SkyDepth = 0.9999f;

    private static Vector3 Unproject(in Matrix4x4 clipToWorld, float x, float y, float z)
    {
        var point = Vector4.Transform(new Vector4(x, y, z, 1f), clipToWorld);
        return new Vector3(point.X, point.Y, point.Z) / point.W;
    }

    /// <summary>The world point at a depth along the view; x and y run from -1 to 1 across the picture.</summary>
    internal Vector3 PointAt(float x, float y, float depth)
    {
        var spread = Projection.M34 * depth + Projection.M44;
        return Position + Rotation * new Vector3(x * spread / Projection.M11, y * spread / Projection.M22, depth);
    }

    /// <summary>The share of the picture's height that a box roughly fills.</summary>
    internal float Coverage(in Bounds box) =>
        box.Size.Length()
        / 2f
        * Projection.M22
        / MathF.Max(Projection.M34 * Vector3.Distance(box.Center, Position) + Projection.M44, 0.01f);

    internal static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1f / MathF.Tan(fieldOfView * Maths.Deg2Rad / 2f);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
    }

    internal static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        new()
        {
            M11 = 1f / (halfHeight * aspect),
            M22 = 1f / halfHeight,
            M33 = 2f / (far - near),
            M43 = -(far + near) / (far - near),
            M44 = 1f,
        };
}
