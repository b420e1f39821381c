namespace Korvane.Engine.Rendering;

/// <summary>A renderer with the mesh that it shows in this pass.</summary>
internal readonly record struct DrawItem(Renderer Renderer, Mesh Mesh)
{
    public VertexAnimationSet? Poses => (Renderer as VertexAnimationPlayer)?.Current?.Set;

    /// <summary>An opaque model that is being faded.</summary>
    public bool IsFaded => Renderer.Material.Blend == BlendMode.Opaque && Renderer.Opacity * Renderer.Color.A < 1f;

    public bool IsBlended => Renderer.Material is { Blend: not BlendMode.Opaque } or { AlwaysOnTop: true } || IsFaded;

    public bool CanShareCallWith(in DrawItem other) =>
        Mesh == other.Mesh
        && Renderer.Material == other.Renderer.Material
        && Renderer.IsMirrored == other.Renderer.IsMirrored
        && Poses == other.Poses
        && IsFaded == other.IsFaded
        && Renderer is not SkinnedMeshRenderer
        && other.Renderer is not SkinnedMeshRenderer;
}
