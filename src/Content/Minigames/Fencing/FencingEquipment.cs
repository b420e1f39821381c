namespace Korvane.Content.Minigames.Fencing;

/// <summary>The fencers' kit and the hall's scoring lamps.</summary>
internal static class FencingEquipment
{
    public const float BladeLength = 0.88f;

    /// <summary>How far the blade leans from the line of the fingers towards the thumb, as a foil is held.</summary>
    private const float Tilt = 14;

    private const int BladeJoints = 4;
    private static readonly Color BladeSteel = Color.Hex("#6E7894");
    private static readonly Color BladeShine = Color.Hex("#E4E9F5");
    private static readonly Color Leather = Color.Hex("#3A2F45");

    /// <summary>
    /// Held at the socket: the grip in the fist along the fingers' line, the bell guard past the fingers, and a blade
    /// of jointed lengths that a <see cref="FoilFlex"/> bows. Chunkier than life, so that it reads across the hall.
    /// </summary>
    public static SceneObject Foil(string name)
    {
        var hilt = new MeshBuilder();
        var along = hilt.Turn(180 - Tilt, 0, 0);
        along.At(0, -0.1f, 0).Paint(Palette.Steel).Gloss().Sphere(0.022f, 8);
        along.At(0, -0.09f, 0).Paint(Leather).Cylinder(0.016f, 0.13f, 8, 0.018f);
        along.At(0, 0.04f, 0).Paint(Palette.Ink).Cylinder(0.02f, 0.02f, 8);
        along.At(0, 0.05f, 0).Paint(Palette.Steel, Palette.White).Gloss().TwoSided().Dome(0.072f, 0.038f, 16);
        along.At(0, 0.05f, 0).Paint(Palette.Ink).Torus(0.072f, 0.007f, 16, 4);
        along.At(0, 0.085f, 0).Paint(Palette.Steel).Gloss().Cylinder(0.014f, 0.03f, 6, 0.012f);

        var segment = BladeLength / BladeJoints;
        var root = new SceneObject("Blade").At(Vector3.Transform(new Vector3(0, 0.11f, 0), along.Matrix));
        root.Transform.LocalRotation = Quaternion.Euler(180 - Tilt, 0, 0);
        List<Transform> joints = [];
        var parent = root;
        for (var i = 0; i < BladeJoints; i++)
        {
            var (from, to) = (Radius(i * segment), Radius((i + 1) * segment));
            // Lit on one side and shaded on the other, the blade stands out from pale and dark ground alike.
            var pen = new MeshBuilder().Smooth(70).Gloss().Paint(point => point.X > 0 ? BladeShine : BladeSteel);
            pen.Cylinder(from, segment, 6, to);
            if (i > 0)
                pen.Sphere(from, 6);
            if (i == BladeJoints - 1)
                pen.At(0, segment, 0).Paint(Palette.Ink).Sphere(0.014f, 8);
            var piece = pen.ToObject($"Blade {i}");
            if (i > 0)
                piece.At(0, segment, 0);
            parent.WithChildren(piece);
            joints.Add(piece.Transform);
            parent = piece;
        }
        return new SceneObject(name).WithChildren(hilt.ToObject("Hilt"), root).With(new FoilFlex { joints = joints });

        static float Radius(float distance) => float.Lerp(0.014f, 0.0065f, distance / BladeLength);
    }

    /// <summary>
    /// Over the head: a dark mesh front framed by a white padded rim, a white back and a white bib under the chin.
    /// </summary>
    public static SceneObject Mask()
    {
        var pen = new MeshBuilder();
        var mesh = Color.Hex("#232A40");
        pen.At(0, 0.02f, -0.04f).Paint(Palette.White).Ellipsoid(0.19f, 0.205f, 0.18f, 14);
        pen.At(0, 0.01f, 0.03f).Paint(mesh, Color.Hex("#4C5573")).Gloss(0.6f).Ellipsoid(0.182f, 0.212f, 0.205f, 16);
        pen.At(0, 0.015f, 0.012f).Turn(90, 0, 0).Scale(1, 1, 1.12f).Paint(Palette.White).Torus(0.186f, 0.022f, 18, 6);
        pen.At(0, -0.19f, 0.135f).Turn(14, 0, 0).Paint(Palette.White, Palette.Silver).Box(0.23f, 0.13f, 0.045f, 0.02f);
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
                MaxParticles = 32,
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
