namespace Korvane.Engine.Rendering;

/// <summary>A texture that a <see cref="Camera"/> draws into. Its picture exists on the graphics device only.</summary>
public class RenderTexture(int width, int height) : Texture(width, height);
