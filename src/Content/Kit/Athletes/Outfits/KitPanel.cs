namespace Korvane.Content.Kit.Athletes;

/// <summary>
/// The part of an outfit's picture that wraps one part of the body. It is painted in degrees around the part (0 ahead,
/// 90 on the right or outside, 180 behind) and centimetres above the ground; a shoe in centimetres up and forward.
/// </summary>
internal sealed record KitPanel(int Left, int Width, float From, float To, float Bottom, float Top, float Oval = 1)
{
    public const int PictureWidth = 768;
    public const int PictureHeight = 448;

    /// <summary>Pixels painted beyond each side, so that neighbours do not bleed in at a distance.</summary>
    private const int Margin = 8;

    public static readonly KitPanel Trunk = new(8, 448, -90, 270, 74, 156, Oval: 1.35f);
    public static readonly KitPanel Arm = new(472, 80, -90, 270, 64, 144);
    public static readonly KitPanel Leg = new(568, 112, -90, 270, 2, 100);
    public static readonly KitPanel Shoe = new(696, 64, -1, 15, -12, 24);

    public Vector2 Uv(float across, float height) =>
        new((Left + Width * (across - From) / (To - From)) / PictureWidth, (Top - height * 100) / (Top - Bottom));

    /// <summary>A vertex on the seam goes to the edge that its face lies by.</summary>
    public Vector2 Around(Vector3 point, Vector3 faceCentre)
    {
        var face = Maths.Repeat(HeadingOf(faceCentre) - From, 360) + From;
        return Uv(face + Maths.Repeat(HeadingOf(point) - face + 180, 360) - 180, point.Y);
    }

    public void Paint(Easel easel, Action draw)
    {
        var (across, up) = (Width / (To - From), PictureHeight / (Top - Bottom));
        easel.Within(
            $"M{Left - Margin} 0 h{Width + 2 * Margin} V{PictureHeight} H{Left - Margin}Z",
            () => easel.At(Left - From * across, Top * up, draw, across, -up)
        );
    }

    private float HeadingOf(Vector3 point) => MathF.Atan2(point.X / Oval, point.Z) * Maths.Rad2Deg;
}
