namespace Korvane.Content.Minigames.Rowing;

/// <summary>
/// A single scull, bow towards +z, its waterline at the origin: a long narrow shell, two riggers, a sliding seat, the
/// foot stretcher and a pair of oars that turn on their pins. The rower sits facing the stern, so one stroke's
/// geometry is given here once, for the oars' clips and the rower's hands alike.
/// </summary>
public static class Scull
{
    public const float Bow = 4.1f;
    public const float Stern = -4.1f;
    public const float SeatHeight = 0.17f;

    /// <summary>The oars' pins, left of the rower on +x (the rower faces -z).</summary>
    public static readonly Vector3 PinLeft = new(0.8f, 0.34f, -0.32f);
    public const float Inboard = 0.84f;
    public const float Outboard = 2.05f;

    /// <summary>The handle's swing about its pin, in degrees towards the stern, at the catch and at the finish.</summary>
    public const float CatchAngle = 52;
    public const float FinishAngle = -30;

    /// <summary>
    /// The shaft's slope down towards the blade: in the drive the blade, square to the water, is just covered (low pins
    /// and a shallow slope, so that no view shows the shaft plunging); on the way back it is clear of the water.
    /// </summary>
    public const float BuriedSlope = 10.5f;
    public const float LiftedSlope = 4;

    /// <summary>The seat's travel along the boat: to the stern at the catch, to the bow at the finish.</summary>
    public const float SeatAtCatch = -0.2f;
    public const float SeatAtFinish = 0.3f;
    public static readonly Vector3 Stretcher = new(0.12f, 0.2f, -0.86f);

    /// <summary>+1 for the left oar's side (+x), -1 for the right's.</summary>
    public static float SideSign(bool left) => left ? 1 : -1;

    public static Vector3 Pin(bool left) => PinLeft with { X = PinLeft.X * SideSign(left) };

    /// <summary>How an oar is turned at a handle angle and a slope: about the pin's upright, then about the shaft.</summary>
    public static (float Yaw, float Tilt) OarTurn(bool left, float angle, float slope) =>
        (-SideSign(left) * angle, -SideSign(left) * slope);

    /// <summary>Where the hand holds the oar at a handle angle and a slope.</summary>
    public static Vector3 Handle(bool left, float angle, float slope)
    {
        var (yaw, tilt) = OarTurn(left, angle, slope);
        var turn = Quaternion.Euler(0, yaw, 0) * Quaternion.Euler(0, 0, tilt);
        return Pin(left) + turn * new Vector3(-SideSign(left) * Inboard, 0, 0);
    }

    public static SceneObject Build(Color hull, Color accent, out SceneObject oarLeft, out SceneObject oarRight)
    {
        var pen = new MeshBuilder();
        pen.Paint(hull).Loft(HullRings());
        pen.Paint(Palette.White).Loft(DeckRings(Stern + 0.4f, -1.3f)).Loft(DeckRings(0.9f, Bow - 0.5f));
        pen.Paint(accent).At(0, 0.1f, Bow - 0.25f).Sphere(0.05f, 6);
        pen.Paint(Palette.Ink)
            .At(0, SeatHeight - 0.03f, (SeatAtCatch + SeatAtFinish) / 2)
            .Block(0.28f, 0.02f, 0.95f)
            .At(0, SeatHeight, SeatAtFinish)
            .Block(0.26f, 0.04f, 0.3f, 0.015f);
        pen.Paint(Palette.Silver).At(0, 0.12f, Stretcher.Z).Turn(x: -40).Block(0.34f, 0.03f, 0.3f, 0.01f);
        foreach (var left in (ReadOnlySpan<bool>)[true, false])
        {
            var pin = Pin(left);
            var sign = SideSign(left);
            pen.Paint(Palette.Silver)
                .Rod(new(sign * 0.15f, 0.14f, pin.Z + 0.3f), pin, 0.018f, 4)
                .Rod(new(sign * 0.15f, 0.14f, pin.Z - 0.35f), pin, 0.018f, 4)
                .Rod(new(sign * 0.15f, 0.16f, pin.Z), pin with { Y = pin.Y - 0.04f }, 0.015f, 4)
                .At(pin)
                .Cylinder(0.025f, 0.09f, 6);
        }

        oarLeft = Oar("Oar left", left: true, accent);
        oarRight = Oar("Oar right", left: false, accent);
        return new SceneObject("Scull").WithChildren(pen.ToObject("Shell"), oarLeft, oarRight);
    }

    /// <summary>A pivot on the pin that swings, and inside it one that tips the shaft; the loom, the grip and the blade.</summary>
    private static SceneObject Oar(string name, bool left, Color accent)
    {
        var sign = SideSign(left);
        var pen = new MeshBuilder();
        pen.Paint(Palette.Ink)
            .Rod(new(-sign * (Inboard - 0.15f), 0, 0), new(sign * (Outboard - 0.45f), 0, 0), 0.019f, 5);
        pen.Paint(Palette.Wood).Rod(new(-sign * Inboard, 0, 0), new(-sign * (Inboard - 0.16f), 0, 0), 0.022f, 6);
        pen.Paint(accent).At(sign * (Outboard - 0.24f), 0, 0).Box(0.48f, 0.22f, 0.03f, 0.02f);
        pen.Paint(Palette.White).At(sign * (Outboard - 0.42f), 0, 0).Box(0.05f, 0.2f, 0.035f);
        return new SceneObject(name).At(Pin(left)).WithChildren(pen.ToObject($"{name} shaft").Named($"{name} tilt"));
    }

    /// <summary>The shell's sections from stern to bow: narrow and shallow at the ends, 0.3 m across at the rower.</summary>
    private static List<Vector3[]> HullRings()
    {
        const int Sections = 11;
        List<Vector3[]> rings = [];
        for (var i = 0; i <= Sections; i++)
        {
            var t = i / (float)Sections;
            var z = Maths.Lerp(Stern, Bow, t);
            var fullness = MathF.Pow(MathF.Sin(MathF.PI * Maths.Lerp(0.03f, 0.97f, t)), 0.7f);
            var (half, depth) = (0.02f + 0.15f * fullness, 0.02f + 0.1f * fullness);
            rings.Add([
                new(-half, 0.12f, z),
                new(half, 0.12f, z),
                new(half * 0.9f, 0, z),
                new(half * 0.55f, -depth * 0.8f, z),
                new(0, -depth, z),
                new(-half * 0.55f, -depth * 0.8f, z),
                new(-half * 0.9f, 0, z),
            ]);
        }
        return rings;
    }

    /// <summary>The covered deck fore and aft, as a low ridge.</summary>
    private static List<Vector3[]> DeckRings(float from, float to)
    {
        List<Vector3[]> rings = [];
        for (var i = 0; i <= 3; i++)
        {
            var z = Maths.Lerp(from, to, i / 3f);
            var fullness = MathF.Pow(MathF.Sin(MathF.PI * Maths.InverseLerp(Stern - 0.2f, Bow + 0.2f, z)), 0.7f);
            var half = 0.015f + 0.14f * fullness;
            rings.Add([new(-half, 0.118f, z), new(0, 0.16f, z), new(half, 0.118f, z)]);
        }
        return rings;
    }
}
