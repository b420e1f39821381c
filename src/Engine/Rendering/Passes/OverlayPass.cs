using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>Draws a 2D draw list into the window.</summary>
internal sealed class OverlayPass(GraphicsDevice device, OverlayDrawList list) : IDisposable
{
    private readonly GL gl = device.Gl;
    private readonly GpuGeometry geometry = new(device.Gl);
    private readonly GpuGeometry layerGeometry = new(device.Gl);
    private readonly GpuGeometry wholeGeometry = new(device.Gl);

    // What was last uploaded: the interface composes its list afresh each frame, mostly to the same triangles.
    // Room for a busy screen from the start, so that opening one allocates nothing in the frame.
    private OverlayVertex[] uploadedVertices = new OverlayVertex[8192];
    private int[] uploadedIndices = new int[12288];
    private int uploadedVertexCount = -1;
    private int uploadedIndexCount = -1;
    private int seenVersion = -1;
    private int uploads;
    private int layerUploads;
    private int wholeUploads;

    // Reads a layer's picture, for copying it into the window: a copy costs less than drawing it as a texture.
    private uint layerReader;

    /// <summary>
    /// Has the list brought up to date and asks for its thumbnails, and those that its layer holds, so that they are
    /// ready in this frame: the layer may be drawn again in it.
    /// </summary>
    public void Prepare()
    {
        list.Prepare();
        BindThumbnails(list);
        if (LayerOf(list) is { } layer)
            BindThumbnails(layer.Content);
    }

    private void BindThumbnails(OverlayDrawList batches)
    {
        foreach (ref readonly var batch in batches.Batches)
        {
            if (batch.State.Texture is Thumbnail thumbnail)
                device.Bind(thumbnail);
        }
    }

    public void Draw()
    {
        var window = new Vector2(Display.Width, Display.Height);
        if (LayerOf(list) is { } layer)
        {
            // A picture drawn in this frame beyond where the layer's order allowed for: the frame as it stands.
            if (!layer.Holds())
            {
                var whole = layer.Whole();
                if (wholeGeometry.Bind(++wholeUploads, whole.Vertices, whole.Indices))
                    Describe();
                DrawBatches(whole, window);
                return;
            }
            DrawLayer(layer);
        }
        if (seenVersion != list.Version)
        {
            seenVersion = list.Version;
            if (!IsUploaded(list.Vertices, list.Indices))
                Keep(list.Vertices, list.Indices);
        }
        if (geometry.Bind(uploads, list.Vertices, list.Indices))
            Describe();
        DrawBatches(list, window);
    }

    private static OverlayLayer? LayerOf(OverlayDrawList list)
    {
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.State.Texture is OverlayLayer layer)
                return layer;
        }
        return null;
    }

    /// <summary>Draws a layer's content into its picture, unless the picture already holds it.</summary>
    private void DrawLayer(OverlayLayer layer)
    {
        var target = device.Targets[layer];
        if (layer.DrawnRevision == layer.Revision && ReferenceEquals(layer.DrawnInto, target))
            return;
        (layer.DrawnRevision, layer.DrawnInto) = (layer.Revision, target);
        target.Bind();
        gl.Disable(EnableCap.ScissorTest);
        target.Clear(default(Color));
        var content = layer.Content;
        if (layerGeometry.Bind(++layerUploads, content.Vertices, content.Indices))
            Describe();
        DrawBatches(content, new Vector2(layer.Width, layer.Height));
        device.BindWindow();
    }

    private void Describe()
    {
        GpuGeometry.Describe<OverlayVertex>(gl, 0, 2, 0);
        GpuGeometry.Describe<OverlayVertex>(gl, 1, 2, 8);
        GpuGeometry.Describe<OverlayVertex>(gl, 2, 4, 16, AttributeFormat.Color);
    }

    /// <summary>Draws the batches of a list whose geometry is bound into a target of the size given.</summary>
    private void DrawBatches(OverlayDrawList batches, Vector2 size)
    {
        foreach (var (state, firstIndex, indexCount) in batches.Batches)
        {
            // A layer is shown over the whole window, pixel for pixel, so where it is opaque it is copied instead.
            if (state is { Opaque: true, Texture: OverlayLayer layer } && Copy(layer, state.Clip, size))
                continue;
            var program = device.Use("Overlay", state.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured);
            program.Set("uWindow", size);
            program.Set("uOutput", new Vector2(state.Additive ? 0f : 1f, state.Desaturation));
            gl.Disable(EnableCap.ScissorTest);
            var clip = state.Clip;
            if (
                state.Texture is RenderTexture target
                && DrawnPart(batches, target, firstIndex, indexCount) is { } drawn
            )
            {
                clip = clip?.Intersect(drawn) ?? drawn;
                if (clip.Value.IsEmpty)
                    continue;
            }
            if (state.Texture is { } texture)
                device.Bind(texture);
            if (clip is { } box)
                ClipTo(box, size);
            // Where every pixel is opaque, blending would give what it draws, at a cost for every pixel.
            device.Switch(EnableCap.Blend, !state.Opaque);
            device.DrawTriangles(firstIndex, indexCount);
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
    }

    public void Dispose()
    {
        geometry.Dispose();
        layerGeometry.Dispose();
        wholeGeometry.Dispose();
        if (layerReader != 0)
            gl.FreeFramebuffer(layerReader);
    }

    /// <summary>
    /// Copies a part of a layer's picture into the same pixels of the target, which the layer's picture is as large
    /// as, in place of drawing it over them. False where the target takes no copy: one with several samples a pixel.
    /// </summary>
    private bool Copy(OverlayLayer layer, Rect? clip, Vector2 size)
    {
        if (gl.GetInteger(GetPName.SampleBuffers) > 0)
            return false;
        var box = clip ?? new Rect(Vector2.Zero, size);
        var min = Vector2.Round(Vector2.Clamp(box.Min, Vector2.Zero, size));
        var max = Vector2.Round(Vector2.Clamp(box.Max, min, size));
        if (min.X >= max.X || min.Y >= max.Y)
            return true;
        if (layerReader == 0)
            layerReader = gl.MakeFramebuffer();
        var target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, layerReader);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            device.Targets[layer].Color!.Handle,
            0
        );
        gl.Disable(EnableCap.ScissorTest);
        var (x0, y0, x1, y1) = ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
        gl.BlitFramebuffer(
            x0,
            y0,
            x1,
            y1,
            x0,
            y0,
            x1,
            y1,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target);
        // Counted as the rectangle that it stands for, so that a screen's calls do not seem to vanish with the layer.
        RenderStats.CountDraw(2);
        return true;
    }

    private bool IsUploaded(ReadOnlySpan<OverlayVertex> vertices, ReadOnlySpan<int> indices) =>
        vertices.Length == uploadedVertexCount
        && indices.Length == uploadedIndexCount
        && MemoryMarshal
            .AsBytes(vertices)
            .SequenceEqual(MemoryMarshal.AsBytes(uploadedVertices.AsSpan(0, uploadedVertexCount)))
        && indices.SequenceEqual(uploadedIndices.AsSpan(0, uploadedIndexCount));

    private void Keep(ReadOnlySpan<OverlayVertex> vertices, ReadOnlySpan<int> indices)
    {
        if (uploadedVertices.Length < vertices.Length)
            uploadedVertices = new OverlayVertex[vertices.Length * 2];
        if (uploadedIndices.Length < indices.Length)
            uploadedIndices = new int[indices.Length * 2];
        vertices.CopyTo(uploadedVertices);
        indices.CopyTo(uploadedIndices);
        (uploadedVertexCount, uploadedIndexCount) = (vertices.Length, indices.Length);
        uploads++;
    }

    /// <summary>
    /// Where on the window a picture that a camera drew shows what it drew. A stage's picture is as large as the
    /// window but clear outside its renderers' box, so that drawing the rest would blend clear pixels over the window
    /// for nothing. Null unless the batch shows the picture upright, as a stretched rectangle.
    /// </summary>
    private static Rect? DrawnPart(OverlayDrawList list, RenderTexture target, int firstIndex, int indexCount)
    {
        var region = target.DrawnRegion;
        if (region.Width >= target.Width && region.Height >= target.Height)
            return null;
        return PictureArea.OnWindow(list.Vertices, list.Indices.Slice(firstIndex, indexCount), target, region);
    }

    private void ClipTo(Rect clip, Vector2 window)
    {
        var min = Vector2.Round(Vector2.Clamp(clip.Min, Vector2.Zero, window));
        var size = Vector2.Round(Vector2.Clamp(clip.Max, min, window)) - min;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
