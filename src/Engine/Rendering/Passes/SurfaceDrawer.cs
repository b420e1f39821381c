using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>Draws a queue of meshes, joining neighbouring copies into instanced calls.</summary>
internal sealed class SurfaceDrawer(GraphicsDevice device) : IDisposable
{
    private readonly GL gl = device.Gl;
    private readonly uint instanceBuffer = device.Gl.MakeBuffer();
    private readonly uint uniformBuffer = device.Gl.MakeBuffer();
    private readonly List<Instance> instances = [];
    private readonly AffineRows[] bones = new AffineRows[Skeleton.MaxBones];
    private uint shadedQuery;
    private readonly List<ShadeRun> shadeRuns = [];

    // A mesh is drawn in runs of its patches, by whether a moving caster may shade them, in at most this many calls,
    // and a run spared the moving map's look-up has at least this many triangles or square metres of surface.
    private const int MostShadeCalls = 4;
    private const int LeastSparedTriangles = 64;
    private const float LeastSparedArea = 24f;
    private bool isUpsideDown;
    private SunShadows? shadows;
    private Vector3 toSun;

    /// <summary>Whether the runs drawn tell <see cref="PhaseClock"/> which part of the frame they are.</summary>
    public bool SplitsPhases { get; set; }

    /// <summary>Starts a pass. Textures keep their top row first, so a picture meant for one is drawn upside down.</summary>
    /// <param name="shadows">The maps that shadow this pass, if it is shadowed.</param>
    public void Begin(ViewUniforms uniforms, bool upsideDown = false, SunShadows? shadows = null)
    {
        isUpsideDown = upsideDown;
        this.shadows = shadows;
        toSun = new Vector3(uniforms.ToSunAndWind.X, uniforms.ToSunAndWind.Y, uniforms.ToSunAndWind.Z);
        if (upsideDown)
            uniforms.WorldToClip *= Matrix4x4.CreateScale(1f, -1f, 1f);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<ViewUniforms>(in uniforms),
            BufferUsageARB.StreamDraw
        );
    }

    public void Draw(DrawQueue queue, SurfaceMode mode)
    {
        var items = queue.Sort();
        if (items.IsEmpty)
            return;
        instances.Clear();
        foreach (ref readonly var item in items)
            instances.Add(new Instance(item.Renderer));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(instances),
            BufferUsageARB.StreamDraw
        );

        for (int first = 0, end = 1; first < items.Length; first = end++)
        {
            while (end < items.Length && items[first].CanShareCallWith(items[end]))
                end++;
            var run = items[first..end];
            if (mode == SurfaceMode.ShadedWithShadows && run.Length == 1 && DrawSunSorted(items[first], first))
                continue;
            var movingMayShade = MayShade(run, settled: false);
            if (
                movingMayShade
                && mode == SurfaceMode.ShadedWithShadows
                && items[first].Mesh.Patches is { } patches
                && SplitByShade(items[first], first, patches)
            )
                continue;
            DrawRun(
                items[first],
                first,
                run.Length,
                mode == SurfaceMode.ShadedWithShadows && !movingMayShade && !MayShade(run, settled: true)
                    ? SurfaceMode.Shaded
                    : mode,
                movingMayShade
            );
        }
    }

    /// <summary>
    /// Draws a large mesh that a moving caster's shadow may fall on in runs of its patches, each run with the moving
    /// casters' map looked up or not, as its patches can be shaded by them or not: the same picture for fewer look-ups
    /// where a few dancers or players stand on a wide stage. False, having drawn nothing, where splitting would save
    /// too little for its calls.
    /// </summary>
    private bool SplitByShade(in DrawItem item, int instance, MeshPatch[] patches)
    {
        if (
            shadows is null
            || patches.Length <= 1
            || item.IsBlended
            || item.IsFaded
            || item.Renderer.Material.Swell != 0f
        )
            return false;
        var matrix = item.Renderer.DrawnMatrix;
        shadeRuns.Clear();
        foreach (var patch in patches)
        {
            var shaded = shadows.MovingMayShade(patch.Bounds.Transformed(matrix));
            var size = patch.Bounds.Size;
            var area = size.X * size.Z + size.Y * (size.X + size.Z);
            if (shadeRuns.Count > 0 && shadeRuns[^1].Shaded == shaded)
                shadeRuns[^1] = shadeRuns[^1] with
                {
                    IndexCount = shadeRuns[^1].IndexCount + patch.IndexCount,
                    Area = shadeRuns[^1].Area + area,
                };
            else
                shadeRuns.Add(new ShadeRun(patch.FirstIndex, patch.IndexCount, shaded, area));
        }
        // A run spared the look-up that is small, in triangles and in surface, is not worth a call of its own.
        for (var i = shadeRuns.Count - 1; i >= 0; i--)
        {
            if (shadeRuns[i] is { Shaded: false, IndexCount: < 3 * LeastSparedTriangles, Area: < LeastSparedArea })
                shadeRuns[i] = shadeRuns[i] with { Shaded = true };
        }
        var calls = 0;
        for (var i = 0; i < shadeRuns.Count; i++)
            calls += i == 0 || shadeRuns[i].Shaded != shadeRuns[i - 1].Shaded ? 1 : 0;
        if (calls > MostShadeCalls || (calls == 1 && shadeRuns[0].Shaded))
            return false;
        for (int from = 0, to = 1; from < shadeRuns.Count; from = to++)
        {
            var shaded = shadeRuns[from].Shaded;
            while (to < shadeRuns.Count && shadeRuns[to].Shaded == shaded)
                to++;
            var (firstIndex, last) = (shadeRuns[from].FirstIndex, shadeRuns[to - 1]);
            DrawRun(
                item,
                instance,
                1,
                SurfaceMode.ShadedWithShadows,
                shaded,
                (firstIndex, last.FirstIndex + last.IndexCount - firstIndex)
            );
        }
        return true;
    }

    /// <summary>
    /// Draws a large batch of scenery with the triangles that the sun cannot light (see <see cref="SunSorted"/>) apart,
    /// without shadows, and the rest as any other batch. False, having drawn nothing, where the batch has too few of
    /// them or is drawn in a way that the sort does not follow.
    /// </summary>
    private bool DrawSunSorted(in DrawItem item, int instance)
    {
        var material = item.Renderer.Material;
        if (
            shadows is null
            || item.Mesh.Patches is null
            || item.IsBlended
            || material is not { Shading: Shading.Lit, DoubleSided: false, Swell: 0f }
            || item.Renderer is SkinnedMeshRenderer
            || item.Poses is not null
        )
            return false;
        var sorted = SunSorted.Of(item.Mesh, item.Renderer.DrawnMatrix, toSun);
        if (sorted.Mesh is not { } mesh)
            return false;
        var drawn = item with { Mesh = mesh };
        DrawRun(drawn, instance, 1, SurfaceMode.Shaded, movingMayShade: false, (0, sorted.SunlessIndices));
        var rest = (sorted.SunlessIndices, mesh.Indices.Length - sorted.SunlessIndices);
        if (rest.Item2 == 0)
            return true;
        var run = new ReadOnlySpan<DrawItem>(in item);
        var movingMayShade = MayShade(run, settled: false);
        if (movingMayShade && SplitByShade(drawn, instance, sorted.Patches))
            return true;
        DrawRun(
            drawn,
            instance,
            1,
            movingMayShade || MayShade(run, settled: true) ? SurfaceMode.ShadedWithShadows : SurfaceMode.Shaded,
            movingMayShade,
            rest
        );
        return true;
    }

    public void Dispose()
    {
        if (shadedQuery != 0)
            gl.DeleteQuery(shadedQuery);
        gl.FreeBuffer(instanceBuffer);
        gl.FreeBuffer(uniformBuffer);
    }

    /// <summary>
    /// Whether a moving caster's shadow (or with <paramref name="settled"/>, a settled caster's) can fall on any of a
    /// run. Where no moving caster's can, the run is drawn without looking the moving casters' map up, and where neither
    /// map reaches, as on far hills and sea beyond the shadows' distance, without shadows: either would give no shadow
    /// there, so the picture is the same for less work a pixel.
    /// </summary>
    private bool MayShade(ReadOnlySpan<DrawItem> run, bool settled)
    {
        if (shadows is null)
            return false;
        foreach (ref readonly var item in run)
        {
            var bounds = item.Renderer.DrawnBounds;
            if (
                item.Renderer.Material.Swell != 0f
                || (settled ? shadows.SettledMayShade(bounds) : shadows.MovingMayShade(bounds))
            )
                return true;
        }
        return false;
    }

    /// <summary>Indices of a mesh drawn with or without the moving casters' map.</summary>
    private readonly record struct ShadeRun(int FirstIndex, int IndexCount, bool Shaded, float Area);

    private static ShaderFeatures FeaturesOf(in DrawItem item, SurfaceMode mode, bool movingMayShade)
    {
        var material = item.Renderer.Material;
        var features =
            item.Renderer is SkinnedMeshRenderer ? ShaderFeatures.Skinned
            : item.Poses is null ? ShaderFeatures.None
            : ShaderFeatures.Baked;
        if (material is { Texture: not null, Cutout: true })
            features |= ShaderFeatures.Textured | ShaderFeatures.Cutout;
        if (mode is SurfaceMode.Depth or SurfaceMode.DepthOfBothSides)
            return features | ShaderFeatures.DepthOnly;
        if (material.Texture is not null)
            features |= ShaderFeatures.Textured | (material.PaintedOn ? ShaderFeatures.Painted : ShaderFeatures.None);
        if (material.Shading == Shading.Unlit)
            return features | ShaderFeatures.Unlit;
        if (material.Shading == Shading.Water)
            features |= ShaderFeatures.Water;
        return mode != SurfaceMode.ShadedWithShadows ? features
            : movingMayShade ? features | ShaderFeatures.Shadowed
            : features | ShaderFeatures.Shadowed | ShaderFeatures.SettledShadowsOnly;
    }

    private void DrawRun(
        in DrawItem item,
        int first,
        int count,
        SurfaceMode mode,
        bool movingMayShade,
        (int First, int Count)? indices = null
    )
    {
        var material = item.Renderer.Material;
        if (SplitsPhases)
            device.Clock.Enter(
                item.IsBlended ? RenderPhase.Effects
                : item.Poses is null ? RenderPhase.World
                : RenderPhase.Crowds
            );
        device.Bind(item.Mesh);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Instance.Describe(gl, first);
        if (item.Poses is { } poses)
            device.Poses[poses].Bind(poses);
        if (material.Texture is { } texture)
            device.Bind(texture);

        gl.FrontFace(item.Renderer.IsMirrored == isUpsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        device.Switch(EnableCap.CullFace, !material.DoubleSided && mode != SurfaceMode.DepthOfBothSides);
        device.Switch(EnableCap.DepthTest, !material.AlwaysOnTop);
        device.Switch(EnableCap.Blend, item.IsBlended);
        if (item.IsFaded)
        {
            // Its depth goes first, so that the model fades as a whole instead of showing its insides.
            gl.DepthMask(true);
            gl.ColorMask(false, false, false, false);
            Submit(item, count, SurfaceMode.Depth, movingMayShade, indices);
            gl.ColorMask(true, true, true, true);
        }
        gl.DepthMask(!item.IsBlended);
        // A part drawn after those that lie over it keeps them in front where the two meet at one depth, as it would
        // have been hidden had it been drawn before them.
        var isBeneath = item.Renderer.Beneath > 0 && !item.IsBlended;
        if (isBeneath)
            gl.DepthFunc(DepthFunction.Less);
        Submit(item, count, mode, movingMayShade, indices);
        if (isBeneath)
            gl.DepthFunc(DepthFunction.Lequal);
    }

    private void Submit(
        in DrawItem item,
        int count,
        SurfaceMode mode,
        bool movingMayShade,
        (int First, int Count)? indices
    )
    {
        var (firstIndex, indexCount) = indices ?? (0, item.Mesh.Indices.Length);
        var material = item.Renderer.Material;
        var features = FeaturesOf(item, mode, movingMayShade);
        var program = device.Use("Surface", features);
        var scrolled = material.Scroll * Frame.Time;
        program.Set(
            "uMaterial",
            new Vector4(scrolled.X % 1f, scrolled.Y % 1f, material.DoubleSided ? 1f : 0f, material.Swell)
        );
        program.Set(
            "uOutput",
            new Vector2(material.Blend == BlendMode.Additive ? 0f : 1f, material.AlwaysOnTop ? 0f : 1f)
        );
        if (item.Renderer is SkinnedMeshRenderer { Skeleton: var skeleton })
        {
            for (var bone = 0; bone < skeleton.Bones.Count; bone++)
                bones[bone] = new AffineRows(skeleton.MeshToWorld(bone));
            program.Set("uBones", bones.AsSpan(0, skeleton.Bones.Count));
        }
        if (!SplitsPhases || !device.Clock.IsTiming || (features & ShaderFeatures.DepthOnly) != 0)
        {
            device.DrawTriangles(firstIndex, indexCount, count);
            return;
        }
        // While the parts of a frame are timed, the device counts the pixels that each kind of shading drew.
        if (shadedQuery == 0)
            shadedQuery = gl.GenQuery();
        gl.BeginQuery(QueryTarget.SamplesPassed, shadedQuery);
        device.DrawTriangles(firstIndex, indexCount, count);
        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.GetQueryObject(shadedQuery, QueryObjectParameterName.Result, out ulong pixels);
        RenderTimings.AddShaded(
            (features & ShaderFeatures.Shadowed) == 0 ? ShadowLookUps.None
                : (features & ShaderFeatures.SettledShadowsOnly) != 0 ? ShadowLookUps.Settled
                : ShadowLookUps.Both,
            (long)pixels
        );
    }
}
