/*
 * Builds the skeet props from code: the gun, the practice plate, the clay, and the particle
 * effects for a broken clay and a fired shot. The three solid props share one pattern, painting
 * parts into a single MeshBuilder and turning it into an object once all the parts are in.
 * ShooterTemplate puts the gun in the right hand and hangs the muzzle flash on the transform that
 * Gun hands out. SightingShot then restarts that flash and sends a charge from the same transform
 * towards the plate's SkeetTargetController. Both effects are set not to play on enable and have
 * no steady emission, so they show nothing until played.
 */
using Korvane.Game.Minigames.Skeet;

namespace Korvane.Content.Minigames.Skeet;

/// <summary>The over-and-under gun, the clays and the effects of a shot.</summary>
internal static class SkeetEquipment
{
    /// <summary>
    /// Colours the shards of ClayBurst only; Clay paints itself with two oranges of its own, so a
    /// change of colour has to be made in both places.
    /// </summary>
    public static readonly Color ClayOrange = Color.Hex("#FF7A1F");

    private static readonly Color Walnut = Color.Hex("#8A4F2A");
    private static readonly Color Gunmetal = Color.Hex("#3B4256");
    private static readonly Color Engraving = Color.Hex("#C9CFDC");

    /// <summary>The grip is at the origin, the barrels run along +z and the butt ends at -z.</summary>
    public static SceneObject Gun(string name, out Transform muzzle)
    {
        var model = new MeshBuilder().Smooth(40);
        var metal = model.Paint(Gunmetal).Gloss(0.6f);
        metal.At(0, 0.035f, 0.04f).Paint(Engraving).Box(0.046f, 0.07f, 0.13f, 0.01f);
        // The barrel centres lie 0.033 apart and each radius is 0.0125, which leaves a gap of
        // 0.008 between them. The turn of 90 lays each cylinder along z.
        foreach (var height in (ReadOnlySpan<float>)[0.052f, 0.085f])
            metal.At(0, height, 0.1f).Turn(90).Cylinder(0.0125f, 0.74f, 10);
        metal.At(0, 0.1f, 0.1f).Box(0.008f, 0.008f, 0.72f);
        metal.At(0, 0.005f, 0.03f).Box(0.01f, 0.03f, 0.05f);
        var wood = model.Paint(Walnut).Gloss(0.3f);
        // The fore-end covers z 0.17 to 0.43. ShooterAnimator places the left hand 0.25 ahead of
        // the grip, inside that span, so moving this part means checking its ForeEnd too.
        wood.At(0, 0.028f, 0.3f).Box(0.04f, 0.035f, 0.26f, 0.012f);
        wood.At(0, -0.075f, -0.015f).Turn(-18).Box(0.034f, 0.09f, 0.045f, 0.012f);
        wood.At(0, -0.02f, -0.2f).Turn(6).Box(0.042f, 0.085f, 0.32f, 0.014f);
        // The stock, before its tilt, ends at z -0.36 and this butt pad starts at -0.355, so the
        // two overlap slightly and show no seam.
        wood.At(0, -0.045f, -0.365f).Paint(Theme.Ink).Box(0.044f, 0.11f, 0.02f, 0.006f);
        // Level with the middle of the two barrels, about halfway between 0.052 and 0.085. As a
        // child of the gun it follows the aim, and both the flash and the charge of shot start
        // from it.
        var tip = new SceneObject("Muzzle").At(0, 0.07f, 0.86f);
        muzzle = tip.Transform;
        return model.ToObject(name).WithChildren(tip);
    }

    /// <summary>
    /// The practice plate: a white steel plate with a black bull on two legs, facing the stations from the middle of
    /// the field, below where the clays cross and clear above the stake under the crossing. A charge of shot that
    /// strikes it counts as a hit.
    /// </summary>
    public static SceneObject PracticePlate()
    {
        // Shared by the plate, the bull and the collider. The legs are 1 high and meet the plate's
        // lower edge at 1.35 - 0.35 = 1, so a new height needs new legs as well.
        const float Height = 1.35f;
        var model = new MeshBuilder().Smooth(30);
        var legs = model.Paint(Gunmetal).Gloss(0.4f);
        foreach (var side in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            legs.At(side, 0.5f, -0.03f).Box(0.04f, 1, 0.04f);
        model.At(0, Height, 0).Paint(Color.Hex("#E9ECEF")).Gloss(0.5f).Box(0.7f, 0.7f, 0.03f, 0.01f);
        // The plate's front is at z 0.015; the bull sits at 0.017 so that it isn't hidden in the
        // steel.
        model.At(0, Height, 0.017f).Paint(Theme.Ink).Turn(90).Cylinder(0.14f, 0.004f, 20);
        var plate = model.ToObject("Practice plate");
        // The controller sits on the raised Face, not on the root, because SightingShot aims at
        // the controller's own position: on the root, the charge would fly at the foot of the
        // legs. The layer must be the one that SightingShot gives its charge.
        return new SceneObject("Practice target").WithChildren(
            plate,
            new SceneObject("Face")
                .At(0, Height, 0)
                .With(new BoxCollider { Size = new(0.7f, 0.7f, 0.06f) })
                .With(new SkeetTargetController { bulletLayer = SceneLayer.Named(SightingShot.Layer) })
        );
    }

    /// <summary>A dome of clay with a dark rim, glowing a little so that it stands out against the sky.</summary>
    public static SceneObject Clay()
    {
        var model = new MeshBuilder().Glow(0.8f);
        // The profile runs from the underside to the top as radius and height, widest at 0.18. It
        // starts and ends at radius 0, which closes the shape at both ends.
        model
            .Paint(Color.Hex("#FF7424"), Color.Hex("#FFA64D"))
            .Lathe(
                [
                    new(0, -0.01f),
                    new(0.14f, -0.01f),
                    new(0.18f, 0.01f),
                    new(0.16f, 0.035f),
                    new(0.08f, 0.055f),
                    new(0.07f, 0.062f),
                    new(0, 0.062f),
                ],
                16
            );
        var body = model.ToObject("Body", castShadows: false);
        // The tilt is on the body alone, so the root that carries PigeonController keeps an
        // untilted frame.
        return new SceneObject("Clay")
            .WithChildren(body.Rotated(12, 0, 8))
            .With(new PigeonController { clayRenderer = body.Require<Renderer>(), offsetSize = new(0.03f, 0, 0.03f) });
    }

    /// <summary>Orange shards that fly apart and tumble down.</summary>
    public static SceneObject ClayBurst() =>
        new SceneObject("Clay burst").With(
            new ParticleSystem
            {
                Material = ParticleMaterials.Solid,
                PlayOnEnable = false,
                Loop = false,
                WorldSpace = true,
                Duration = 0.9f,
                EmissionRate = 0,
                Burst = 40,
                MaxParticles = 80,
                Shape = EmitterShape.Sphere,
                ShapeScale = new(0.12f),
                Direction = Vector3.Up,
                Spread = 180,
                Drag = 1.2f,
                Gravity = Vector3.Down * 9,
                Lifetime = new(0.55f, 0.9f),
                StartSpeed = new(3, 8),
                StartSize = new(0.1f, 0.22f),
                StartRotation = new(0, 360),
                Spin = new(-500, 500),
                Tumble = true,
                StartColors = [ClayOrange, ClayOrange, Color.Hex("#FFB066"), Theme.Ink],
            }
        );

    /// <summary>A short flame out of the muzzle and a wisp of smoke, pointing along +z.</summary>
    public static SceneObject MuzzleFlash() =>
        new SceneObject("Muzzle flash")
            .With(
                new ParticleSystem
                {
                    Material = ParticleMaterials.Glow,
                    PlayOnEnable = false,
                    Loop = false,
                    Duration = 0.32f,
                    EmissionRate = 0,
                    Burst = 12,
                    MaxParticles = 16,
                    Direction = Vector3.UnitZ,
                    Spread = 18,
                    Lifetime = new(0.04f, 0.08f),
                    StartSpeed = new(0.3f, 1.1f),
                    StartSize = new(0.015f, 0.04f),
                    StartColors = [Color.Hex("#FFF3B0"), Color.Hex("#FFC531"), Color.White],
                }
            )
            .WithChildren(
                new SceneObject("Smoke").With(
                    new ParticleSystem
                    {
                        Material = ParticleMaterials.Soft,
                        PlayOnEnable = false,
                        Loop = false,
                        WorldSpace = true,
                        Duration = 0.32f,
                        EmissionRate = 0,
                        Burst = 5,
                        MaxParticles = 10,
                        Direction = Vector3.UnitZ,
                        Spread = 25,
                        Drag = 4,
                        Lifetime = new(0.22f, 0.3f),
                        StartSpeed = new(0.2f, 0.5f),
                        StartSize = new(0.02f, 0.05f),
                        SizeOverLife = Curve.Smooth((0, 0.5f), (1, 1.6f)),
                        StartColors = [Color.White.WithAlpha(0.5f)],
                    }
                )
            );
}
