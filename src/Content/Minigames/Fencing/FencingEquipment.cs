namespace Korvane.Content.Minigames.Fencing;

/// <summary>The fencers' kit and the hall's scoring lamps.</summary>
internal static class FencingEquipment
{
    public const float BladeLength = 0.88f;

    /// <summary>Held at the socket: the grip along z, the bell guard at the thumb end and the blade beyond it.</summary>
    public static SceneObject Foil(string name)
    {
        var pen = new MeshBuilder();
        var along = pen.Turn(90, 0, 0);
        along.At(0, -0.07f, 0).Paint(Palette.Ink).Cylinder(0.014f, 0.12f, 6);
        along.At(0, -0.09f, 0).Paint(Palette.Steel).Sphere(0.02f, 6);
        along.At(0, 0.05f, 0).Paint(Palette.Steel, Palette.White).Gloss().Cylinder(0.055f, 0.03f, 12, 0.035f);
        along.At(0, 0.08f, 0).Paint(Palette.Steel).Gloss().Cylinder(0.006f, BladeLength, 4, 0.0025f);
        along.At(0, 0.08f + BladeLength, 0).Paint(Palette.Ink).Sphere(0.008f, 4);
        return pen.ToObject(name);
    }

    /// <summary>Over the head: a dark mesh front, a white back and a white bib under the chin.</summary>
    public static SceneObject Mask()
    {
        var pen = new MeshBuilder();
        pen.At(0, 0.02f, -0.035f).Paint(Palette.White).Ellipsoid(0.19f, 0.205f, 0.185f, 12);
        pen.At(0, 0.01f, 0.035f)
            .Paint(Color.Hex("#2B3149"), Color.Hex("#59617E"))
            .Gloss(0.4f)
            .Ellipsoid(0.185f, 0.215f, 0.2f, 12);
        pen.At(0, 0.01f, 0.03f).Paint(Palette.White).Ellipsoid(0.19f, 0.06f, 0.19f, 12);
        pen.At(0, -0.2f, 0.1f).Turn(20, 0, 0).Paint(Palette.White).Box(0.26f, 0.12f, 0.06f, 0.02f);
        return pen.ToObject("Mask");
    }

    /// <summary>A green and a red lamp; they start dark.</summary>
    public static SceneObject Lamps(string name, float radius, out SceneObject green, out SceneObject red)
    {
        green = Lamp("Green", Color.Hex("#44FF7A"), radius).At(-radius * 1.4f, 0, 0);
        red = Lamp("Red", Color.Hex("#FF4A55"), radius).At(radius * 1.4f, 0, 0);
        return new SceneObject(name).WithChildren(green, red);
    }

    /// <summary>A burst of sparks where a touch lands.</summary>
    public static SceneObject TouchEffect(string name, Color color, out ParticleSystem effect) =>
        new SceneObject(name).With(
            new ParticleSystem
            {
                PlayOnEnable = false,
                Loop = false,
                Duration = 0.2f,
                Burst = 26,
                Shape = EmitterShape.Sphere,
                ShapeScale = new Vector3(0.05f),
                Spread = 180,
                Lifetime = new(0.25f, 0.55f),
                StartSpeed = new(1.2f, 2.6f),
                StartSize = new(0.03f, 0.07f),
                Gravity = new(0, -3, 0),
                StartColors = [Color.White, color, color.Lighter(0.4f)],
                Material = ParticleMaterials.Sparkle,
                WorldSpace = true,
            },
            out effect
        );

    private static SceneObject Lamp(string name, Color color, float radius)
    {
        var pen = new MeshBuilder();
        pen.Glow().Paint(color).Sphere(radius, 10);
        pen.Using(Materials.Light).Paint(color.WithAlpha(0.5f)).Sphere(radius * 2.2f, 10);
        return pen.ToObject(name, castShadows: false).Inactive();
    }
}
