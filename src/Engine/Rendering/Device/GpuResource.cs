namespace Korvane.Engine.Rendering;

/// <summary>The kinds of object that the device holds for the game, as <see cref="RenderStats.Held"/> counts them.</summary>
public enum GpuResource
{
    Texture,
    Buffer,
    VertexArray,
    Program,
    Framebuffer,
    Renderbuffer,
}
