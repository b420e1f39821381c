using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>Draws a 2D draw list into the window.</summary>
internal sealed class OverlayPass(GraphicsDevice device, OverlayDrawList list) : IDisposable
{
    private readonly GL gl = device.Gl;
    private readonly GpuGeometry geometry = new(device.Gl);

    /// <summary>Has the list brought up to date and asks for its thumbnails, so that they are ready in this frame.</summary>
    public void Prepare()
    {
        list.Prepare();
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.State.Texture is Thumbnail thumbnail)
                device.Bind(thumbnail);
        }
    }

    public void Draw()
    {
        if (geometry.Bind(list.Version, list.Vertices, list.Indices))
        {
            GpuGeometry.Describe<OverlayVertex>(gl, 0, 2, 0);
            GpuGeometry.Describe<OverlayVertex>(gl, 1, 2, 8);
            GpuGeometry.Describe<OverlayVertex>(gl, 2, 4, 16, AttributeFormat.Color);
        }
        gl.Enable(EnableCap.Blend);
        foreach (var (state, firstIndex, indexCount) in list.Batches)
        {
            var program = device.Use("Overlay", state.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured);
            program.Set("uWindow", new Vector2(Display.Width, Display.Height));
            program.Set("uOutput", new Vector2(state.Additive ? 0f : 1f, state.Desaturation));
            gl.Disable(EnableCap.ScissorTest);
            if (state.Texture is { } texture)
                device.Bind(texture);
            if (state.Clip is { } clip)
                ClipTo(clip);
            device.DrawTriangles(firstIndex, indexCount);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose() => geometry.Dispose();

    private void ClipTo(Rect clip)
    {
        var window = new Vector2(Display.Width, Display.Height);
        var min = Vector2.Round(Vector2.Clamp(clip.Min, Vector2.Zero, window));
        var size = Vector2.Round(Vector2.Clamp(clip.Max, min, window)) - min;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
