/*
 * Rebuilds its mesh with one quad per particle for as long as the system has any. OnLateUpdate
 * decides whether the mesh is stale, and BuildMesh then reads the particles, bringing world-space
 * ones into this element's local space.
 */
using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>Draws the particle system on the same object among the interface, in design units.</summary>
public sealed class UIParticles : Graphic
{
    private bool hadParticles;

    public UIParticles() => RaycastTarget = false;

    /// <summary>Null for plain rectangles, as of confetti.</summary>
    public Sprite? Sprite { get; set; }

    public ParticleSystem System => field ??= Require<ParticleSystem>();

    protected override void OnLateUpdate()
    {
        // The flag from the previous update forces one more rebuild after the last particle dies;
        // without it the old quads would stay in the mesh.
        if (hadParticles || System.ParticleCount > 0)
            MarkMeshDirty();
        hadParticles = System.ParticleCount > 0;
    }

    protected override void BuildMesh(UIMesh mesh)
    {
        var toLocal = System.WorldSpace ? Transform.WorldToLocal : Matrix4x4.Identity;
        mesh.UseSprite(Sprite, new Vector2(System.StartSize.Max));
        foreach (ref readonly var particle in System.Particles)
        {
            // A tumbling particle's height follows the cosine of three times its rotation: 0.6 at
            // 0 degrees, 0 at 30 and -0.6 at 60, so it seems to flip over.
            var shape = new Vector2(1, System.Tumble ? 0.6f * MathF.Cos(particle.Rotation * 3 * Maths.Deg2Rad) : 1);
            var center = Vector3.Transform(particle.Position, toLocal).XY;
            mesh.AddQuad(center, shape * System.SizeOf(particle), particle.Rotation, System.ColorOf(particle) * Color);
        }
    }
}
