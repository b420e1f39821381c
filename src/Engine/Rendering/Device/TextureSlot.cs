namespace Korvane.Engine.Rendering;

/// <summary>The texture unit of each sampler; a shader names it with a leading "u".</summary>
internal enum TextureSlot
{
    Texture,
    SettledShadow,
    MovingShadow,
    Poses,
    Depth,
}
