/*
 * Builds the bicycle's model from a few fixed points, such as the hubs, the bottom bracket, the
 * saddle and the drops. Build draws the fixed frame as one mesh in the bicycle's own space, then
 * hangs the wheels and the crank on it as separate objects, each modelled round its own axle, and
 * hands those three back so that a caller can spin them. The points are public, so moving one
 * shifts both the model and whatever else is placed by it.
 */
namespace Korvane.Content.Minigames.Cycling;

/// <summary>A track bicycle facing +z, its tyres on the ground at the origin: a disc wheel behind, spokes in front, no brakes.</summary>
public static class Bicycle
{
    public const float WheelRadius = 0.34f;
    /// <summary>
    /// Both hubs sit exactly one wheel radius up, which is what puts the tyres on the ground at y
    /// 0.
    /// </summary>
    public static readonly Vector3 RearHub = new(0, WheelRadius, -0.5f);
    public static readonly Vector3 FrontHub = new(0, WheelRadius, 0.48f);
    public static readonly Vector3 BottomBracket = new(0, 0.28f, -0.08f);
    public static readonly Vector3 Saddle = new(0, 0.9f, -0.3f);

    /// <summary>Where the hands hold the drops, on the left; the right is its mirror.</summary>
    public static readonly Vector3 Drop = new(-0.19f, 0.74f, 0.5f);
    public const float CrankLength = 0.17f;
    public const float PedalOut = 0.115f;

    /// <summary>
    /// The returned object already holds the three out objects as children, so callers turn them
    /// but need not attach them.
    /// </summary>
    public static SceneObject Build(
        Color frame,
        Color accent,
        out SceneObject front,
        out SceneObject rear,
        out SceneObject crank
    )
    {
        var pen = new MeshBuilder().Paint(frame);
        var seatTop = new Vector3(0, 0.8f, -0.24f);
        var headTop = new Vector3(0, 0.8f, 0.36f);
        var headBottom = new Vector3(0, 0.64f, 0.4f);
        pen.Rod(BottomBracket, seatTop, 0.022f)
            .Rod(seatTop, headTop, 0.02f)
            .Rod(BottomBracket, headBottom, 0.026f)
            .Rod(headBottom, headTop, 0.026f);
        // Each pass draws one side's chain stay, seat stay and fork blade. The factors narrow the
        // tubes towards the frame: a fork blade runs from x 0.03 at the head to 0.045 at the hub.
        foreach (var side in (ReadOnlySpan<float>)[-0.05f, 0.05f])
        {
            pen.Rod(BottomBracket with { X = side }, RearHub with { X = side }, 0.012f);
            pen.Rod(seatTop with { X = side * 0.5f }, RearHub with { X = side }, 0.011f);
            pen.Rod(headBottom with { X = side * 0.6f }, FrontHub with { X = side * 0.9f }, 0.013f);
        }
        // Subtracting a z of -0.02 moves the post's top forward, so it ends at y 0.87, z -0.28,
        // just under the saddle.
        pen.Paint(Palette.Ink)
            .Rod(seatTop, Saddle - new Vector3(0, 0.03f, -0.02f), 0.014f)
            .At(Saddle)
            .Block(0.1f, 0.04f, 0.26f, 0.02f);
        pen.Paint(accent).At(seatTop + new Vector3(0, -0.22f, 0.05f)).Block(0.03f, 0.08f, 0.14f, 0.01f);

        // Stem and drop bars, low and long.
        var stem = new Vector3(0, 0.84f, 0.46f);
        pen.Paint(Palette.Silver).Rod(headTop, stem, 0.015f);
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
        {
            var top = new Vector3(sign * 0.19f, 0.84f, 0.5f);
            // "with" binds tighter than "+", so the last point is the mirrored Drop moved 0.1
            // back. The 0.19 is repeated here and must follow Drop's x if that changes.
            pen.Paint(Palette.Ink)
                .Tube(
                    [
                        stem,
                        top,
                        top + new Vector3(0, -0.01f, 0.08f),
                        top + new Vector3(0, -0.07f, 0.09f),
                        Drop with
                        {
                            X = sign * 0.19f,
                        },
                        Drop with { X = sign * 0.19f } + new Vector3(0, 0, -0.1f),
                    ],
                    0.013f
                );
        }

        // Placed by their hubs, these parts turn about their local x axis without wobbling.
        front = Wheel("Front wheel", spoked: true, accent).At(FrontHub);
        rear = Wheel("Rear wheel", spoked: false, accent).At(RearHub);
        crank = Crank(frame).At(BottomBracket);
        return new SceneObject("Bicycle").WithChildren(pen.ToObject("Frame"), front, rear, crank);
    }

    private static SceneObject Wheel(string name, bool spoked, Color accent)
    {
        var model = new MeshBuilder();
        // The quarter turn lays the pen's up axis along the axle, since rings and cylinders are
        // built round up. The spokes use the unturned model instead.
        var pen = model.Turn(z: 90);
        pen.Paint(Palette.Ink).Torus(WheelRadius - 0.012f, 0.013f, 24, 5);
        pen.Paint(Palette.Silver).Torus(WheelRadius - 0.032f, 0.01f, 24, 4);
        if (spoked)
            for (var i = 0; i < 12; i++)
            {
                // Twelve spokes stand 30 degrees apart, their hub ends alternating between x -0.02
                // and 0.02 so that they cross to the rim from both sides.
                var angle = i * 30 * Maths.Deg2Rad;
                var rim = new Vector3(0, MathF.Cos(angle), MathF.Sin(angle)) * (WheelRadius - 0.035f);
                model.Paint(Palette.Silver).Rod(new(i % 2 == 0 ? -0.02f : 0.02f, 0, 0), rim, 0.003f, 3);
            }
        else
            pen.At(0, -0.015f, 0)
                .Paint(Palette.White)
                .Cylinder(WheelRadius - 0.03f, 0.03f, 20)
                .Up(0.032f)
                .Paint(accent)
                .Disc(0.12f, 12);
        pen.At(0, -0.05f, 0).Paint(Palette.Silver).Cylinder(0.025f, 0.1f, 8);
        return model.ToObject(name);
    }

    private static SceneObject Crank(Color frame)
    {
        var pen = new MeshBuilder();
        pen.Paint(Palette.Silver).Turn(z: 90).At(0, -0.02f, 0).Cylinder(0.1f, 0.012f, 16);
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
        {
            // The sign flips both x and y, so the pedals are half a turn apart: left at y 0.17,
            // right at -0.17.
            var pedal = new Vector3(sign * PedalOut, sign * -CrankLength, 0);
            // The arm stops at x 0.08, by the pedal's inner edge, as the pedal block spans 0.075
            // to 0.155.
            pen.Paint(Palette.Ink).Rod(new(sign * 0.07f, 0, 0), pedal with { X = sign * 0.08f }, 0.011f, 4);
            pen.Paint(frame).At(pedal).Block(0.08f, 0.02f, 0.1f, 0.005f);
        }
        return pen.ToObject("Crank");
    }
}
