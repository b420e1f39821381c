namespace Korvane.Engine.Rendering;

/// <summary>A texture that a <see cref="Camera"/> draws into. Its picture exists on the graphics device only.</summary>
public class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>The pixels drawn into in its last picture; the rest of it is clear.</summary>
    internal PixelRect DrawnRegion { get; set; } = new(0, 0, width, height);
}
