namespace Korvane.Content.Kit.Models;

/// <summary>
/// A pen that adds shapes to a model. Moving or painting it gives a new pen on the same model and leaves this one as
/// it was; a shape returns the pen that drew it. Metres and degrees; models stand on y = 0 and face +z.
/// </summary>
public sealed record MeshBuilder
{
    private readonly OrderedDictionary<Material, Mesh> meshes = [];

    /// <summary>From the pen's space to the model's.</summary>
    public Matrix4x4 Matrix { get; private init; } = Matrix4x4.Identity;

    internal Brush Brush { get; private init; } = new();

    /// <summary>The model's meshes, one for each material, shared by every pen on it.</summary>
    internal IEnumerable<Mesh> Meshes => meshes.Values;

    /// <summary>The model's meshes with the material that each is drawn with.</summary>
    internal IEnumerable<KeyValuePair<Material, Mesh>> MeshesByMaterial => meshes;

    internal Mesh Target =>
        meshes.TryGetValue(Brush.Material, out var mesh) ? mesh : meshes[Brush.Material] = new Mesh();

    /// <summary>A new model, as a function draws it.</summary>
    public static MeshBuilder Drawn(Action<MeshBuilder> draw)
    {
        var model = new MeshBuilder();
        draw(model);
        return model;
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Up(float height) => At(0f, height, 0f);

    public MeshBuilder Turn(float x = 0f, float y = 0f, float z = 0f) => Turn(Quaternion.Euler(x, y, z));

    public MeshBuilder Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns +z towards a point of the pen's space.</summary>
    public MeshBuilder Facing(Vector3 point) => Turn(Quaternion.LookRotation(point));

    /// <summary>Stands flat shapes up like a page facing +z: their z becomes up, and their height comes forward.</summary>
    public MeshBuilder Upright() => Turn(-90f, 180f);

    public MeshBuilder Scale(float scale) => Scale(scale, scale, scale);

    public MeshBuilder Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Transformed(Matrix4x4 local) => this with { Matrix = local * Matrix };

    public MeshBuilder Paint(Color color) => Painted(_ => color);

    /// <summary>Shades each shape from its lowest point to its highest.</summary>
    public MeshBuilder Paint(Color bottom, Color top) => Painted(spot => Color.Lerp(bottom, top, spot.Height));

    /// <summary>Colours each vertex by its place in the model.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> color) => Painted(spot => color(spot.Position));

    /// <summary>Leaves the colour to each copy's <see cref="Renderer.Tint"/>, darkened by a shade below 1.</summary>
    public MeshBuilder Paint(TintSlot slot, float shade = 1f) => Paint(new Color(shade, shade, shade)).Tinted(slot);

    /// <summary>Takes the colours in turn around a round shape, or across a floor.</summary>
    public MeshBuilder Stripes(params Color[] colors) => Painted(spot => colors[spot.Column % colors.Length]);

    /// <summary>Takes the colours in turn up a lathe, along a sweep, or down a floor.</summary>
    public MeshBuilder Bands(params Color[] colors) => Painted(spot => colors[spot.Row % colors.Length]);

    /// <summary>Multiplies the present paint by a tint; the next paint ends it.</summary>
    public MeshBuilder Tinted(TintSlot slot) => With(Brush with { Tint = slot });

    /// <summary>Darkens the sides of shapes where they come near the level that the pen is at now.</summary>
    public MeshBuilder Grounded(float height = 0.8f, float darkness = 0.2f) =>
        With(Brush with { Ground = (Matrix.Translation.Y, height, darkness) });

    /// <summary>Shows every facet.</summary>
    public MeshBuilder Flat() => Smooth(1f);

    /// <summary>Rounds the shading over edges that bend by less than an angle.</summary>
    public MeshBuilder Smooth(float degrees = 180f) => With(Brush with { Crease = degrees });

    /// <summary>Gives shapes a back, at twice the triangles: for cloth and leaves.</summary>
    public MeshBuilder TwoSided() => With(Brush with { TwoSided = true });

    public MeshBuilder Glow(float amount = 1f) => With(Brush with { Glow = amount });

    public MeshBuilder Gloss(float amount = 1f) => With(Brush with { Gloss = amount });

    /// <summary>Lets the wind move vertices, from 0 at the pen to an amount at a distance: 0.25 for trees, 1 for cloth.</summary>
    public MeshBuilder Sway(float amount, float distance) => Sway(point => amount * point.Length() / distance);

    /// <summary>Sets each vertex's sway from its place in the pen's present space.</summary>
    public MeshBuilder Sway(Func<Vector3, float> amount) => With(Brush with { Sway = InPenSpace(amount) });

    public MeshBuilder Bone(int bone) => Bones(_ => (bone, bone, 0f));

    /// <summary>Hands vertices over from one bone to another between two points of the pen's space.</summary>
    public MeshBuilder Bones(int first, int second, Vector3 from, Vector3 to) =>
        Bones(point =>
            (
                first,
                second,
                Maths.SmoothStep(0f, 1f, Vector3.Dot(point - from, to - from) / (to - from).LengthSquared())
            )
        );

    /// <summary>Sets each vertex's two bones, and the share of the second, from its place in the pen's present space.</summary>
    public MeshBuilder Bones(Func<Vector3, (int First, int Second, float Share)> weights) =>
        With(Brush with { Skin = InPenSpace(weights) });

    /// <summary>Sets each vertex's texture coordinates from its place in the pen's present space.</summary>
    public MeshBuilder Mapped(Func<Vector3, Vector2> uv) => Mapped((point, _) => uv(point));

    /// <summary>Also tells the centre of the vertex's face, by which the two sides of a seam can be told apart.</summary>
    public MeshBuilder Mapped(Func<Vector3, Vector3, Vector2> uv)
    {
        var local = InPenSpace(point => point);
        return With(Brush with { Uv = spot => uv(local(spot.Position), local(spot.FaceCentre)) });
    }

    /// <summary>Each material becomes a mesh of its own; see <see cref="ToObject"/>.</summary>
    public MeshBuilder Using(Material material) => With(Brush with { Material = material });

    /// <summary>The model's mesh, when it has a single material.</summary>
    public Mesh ToMesh() =>
        meshes.Count <= 1
            ? meshes.Values.FirstOrDefault() ?? new Mesh()
            : throw new InvalidOperationException("A model of several materials needs ToObject.");

    /// <summary>A new object that shows the model: its first material itself, the others in children. Copies share meshes.</summary>
    public SceneObject ToObject(string name = "Model", bool castShadows = true)
    {
        var root = new SceneObject(name);
        foreach (var (material, mesh) in meshes)
        {
            var renderer = new MeshRenderer(mesh, material) { CastShadows = castShadows };
            if (root.Components.Count == 0)
                root.Add(renderer);
            else
                root.WithChildren(new SceneObject(name).With(renderer));
        }
        return root;
    }

    private MeshBuilder With(Brush brush) => this with { Brush = brush };

    private MeshBuilder Painted(Func<Spot, Color> color) => With(Brush with { Color = color, Tint = TintSlot.None });

    private Func<Vector3, T> InPenSpace<T>(Func<Vector3, T> field)
    {
        Matrix4x4.Invert(Matrix, out var toPen);
        return point => field(Vector3.Transform(point, toPen));
    }
}
