/*
 * Makes the small visual effects placed around buildings and spots: outlines, rising light, bursts
 * of particles and a translucent box. Outline and light meshes depend only on a spot's footprint,
 * so they are drawn once per footprint and shared, while the objects and particle systems around
 * them are new on each call. Some effects start inactive or unplayed, and the component that
 * receives them decides when they appear.
 */
namespace Korvane.Content.Park.World;

/// <summary>The lights, dust and confetti of the park's spots.</summary>
internal static class ParkEffects
{
    /// <summary>
    /// Frames and beams share the same keys, so they need separate tables; in a single one,
    /// whichever was drawn first for a footprint would be returned for both.
    /// </summary>
    private static readonly Dictionary<Vector2, Mesh> Frames = [];
    private static readonly Dictionary<Vector2, Mesh> Beams = [];

    /// <summary>
    /// The frame is drawn 0.6 outside the footprint and 0.45 above the ground, so it stays clear of
    /// what stands on the spot. The throb returns to scale 1, where it began, and loops without a
    /// jump.
    /// </summary>
    public static SceneObject Highlight(Vector2 footprint) =>
        new SceneObject("Highlight")
            .With(
                new MeshRenderer(
                    Cached(
                        Frames,
                        footprint,
                        (pen, outline) => pen.Up(0.45f).Paint(Color.White).Border(outline.Offset(0.6f), 0.55f)
                    ),
                    Material.Unlit
                )
                {
                    CastShadows = false,
                }
            )
            .With(
                new Animator(
                    new AnimatorController().State(new Clip("Throb").Scale((0, 1), (0.5f, 1.06f), (1, 1)).Loop())
                )
            );

    /// <summary>A low wall of light around a spot, with sparks rising from it.</summary>
    public static SceneObject NewBuildingLight(Vector2 footprint)
    {
        // Runs from alpha 0.75 at height 0.2 to 0 at height 3.2, so the wall fades out upwards. It
        // is left uncapped, since a lid or floor would cover the spot.
        var beam = Cached(
            Beams,
            footprint,
            (pen, outline) =>
                pen.Paint(Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0))
                    .Loft([outline.AtHeight(0.2f), outline.AtHeight(3.2f)], capped: false)
        );
        // The footprint's Y becomes depth along z, and the box has no height, so sparks start on
        // one plane across the spot. Three a second, living 1.4 to 2 seconds, keep about five in
        // the air, and each rises between 2.8 and 6 units.
        var visual = new SceneObject("Light")
            .With(new MeshRenderer(beam, Materials.Light) { CastShadows = false }, out var shape)
            .With(
                new ParticleSystem
                {
                    Material = ParticleMaterials.Sparkle,
                    EmissionRate = 3,
                    Shape = EmitterShape.Box,
                    ShapeScale = new(footprint.X, 0, footprint.Y),
                    Direction = Vector3.Up,
                    Spread = 0,
                    Lifetime = new(1.4f, 2),
                    StartSpeed = new(2, 3),
                    StartSize = new(1, 1.6f),
                    SizeOverLife = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
                },
                out var sparks
            )
            .Inactive();
        // The notification sits on this parent, which stays active while the light beneath it
        // starts switched off.
        return new SceneObject("New building")
            .WithChildren(visual)
            .With(
                new NewBuildingNotification
                {
                    visual = visual,
                    lightShape = shape,
                    rotationTargets = [sparks],
                }
            );
    }

    /// <summary>
    /// One burst of 26 and no steady emission, so each play gives a single puff. It starts
    /// inactive, and the spread of 88 opens it far wider than the confetti's 28. The discs shrink
    /// to nothing over their life instead of vanishing at full size.
    /// </summary>
    public static SceneObject Dust() =>
        new SceneObject("Dust")
            .Inactive()
            .With(
                new ParticleSystem
                {
                    Material = ParticleMaterials.Disc,
                    Loop = false,
                    EmissionRate = 0,
                    Burst = 26,
                    Shape = EmitterShape.Box,
                    ShapeScale = new(8, 0.5f, 8),
                    Direction = Vector3.Up,
                    Spread = 88,
                    Drag = 4,
                    Lifetime = new(0.5f, 0.8f),
                    StartSpeed = new(7, 13),
                    StartSize = new(2, 3.6f),
                    StartColors = [Color.White, Color.Hex("#F3EBDD")],
                    SizeOverLife = Curve.Smooth((0, 0.5f), (0.3f, 1), (1, 0)),
                }
            );

    /// <summary>
    /// Gravity turns the pieces before they expire: even without drag the slowest, at 18 against
    /// 14, would peak after about 1.3 seconds, and the shortest life is 1.4.
    /// </summary>
    public static SceneObject Confetti() =>
        new SceneObject("Confetti").With(
            new ParticleSystem
            {
                Material = ParticleMaterials.Solid,
                Loop = false,
                EmissionRate = 0,
                Burst = 70,
                Direction = Vector3.Up,
                Spread = 28,
                Drag = 1.8f,
                Gravity = Vector3.Down * 14,
                Lifetime = new(1.4f, 1.9f),
                StartSpeed = new(18, 42),
                StartSize = new(0.7f, 1.1f),
                StartRotation = new(0, 360),
                Spin = new(-300, 300),
                Tumble = true,
                StartColors = [Theme.Gold, Theme.Red, Theme.Blue, Theme.Green, Color.White, Theme.Purple],
            }
        );

    /// <summary>
    /// Does not play on enable, so it stays quiet until the holder of the out parameter plays it.
    /// </summary>
    public static SceneObject UpgradeSparkles(out ParticleSystem sparkles) =>
        new SceneObject("Sparkles").With(
            new ParticleSystem
            {
                Material = ParticleMaterials.Star,
                PlayOnEnable = false,
                Loop = false,
                EmissionRate = 0,
                Burst = 50,
                Shape = EmitterShape.Box,
                ShapeScale = new(30, 8, 22),
                Direction = Vector3.Up,
                Spread = 30,
                Drag = 1.5f,
                Lifetime = new(1, 1.8f),
                StartSpeed = new(8, 20),
                StartSize = new(1.2f, 2.4f),
                Spin = new(-120, 120),
                StartColors = [Theme.Gold, Color.White],
                SizeOverLife = Curve.Smooth((0, 0), (0.2f, 1), (1, 0)),
            },
            out sparkles
        );

    /// <summary>
    /// One unit along each side, so the scale given to the object is also its size.
    /// </summary>
    public static SceneObject GlassBox() =>
        new MeshBuilder()
            .Using(Materials.Glass)
            .Paint(Theme.Green.WithAlpha(0.35f))
            .Box(1, 1, 1)
            .ToObject("Click box", castShadows: false);

    /// <summary>
    /// The drawing callback runs only for a footprint not yet in the table. Its result must depend
    /// on the outline alone, because later callers with an equal footprint get the stored mesh.
    /// </summary>
    private static Mesh Cached(Dictionary<Vector2, Mesh> meshes, Vector2 footprint, Action<MeshBuilder, Vector2[]> draw)
    {
        if (meshes.TryGetValue(footprint, out var mesh))
            return mesh;
        var pen = new MeshBuilder();
        draw(pen, Outline.Rectangle(footprint.X, footprint.Y, 1.2f));
        return meshes[footprint] = pen.ToMesh();
    }
}
