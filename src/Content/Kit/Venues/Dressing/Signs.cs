/*
 * Paints the textures that dress a venue: the advert strip, the sheet of flags, sport posters and
 * record boards. Adverts and Nations are painted on first use and then shared, whereas SportPoster
 * and Record paint a new texture at each call, so callers should keep the result. Other code maps
 * these pictures by arithmetic: Strips relies on AdvertsAspect and AdvertCount, and
 * VenueDressing.Flags on NationCount. Layouts are in pixels, and the shapes match the panels that
 * show them.
 */
using SkiaSharp;

namespace Korvane.Content.Kit.Venues;

/// <summary>The pictures on boards, screens and flags.</summary>
internal static class Signs
{
    /// <summary>The length of the whole strip of adverts, for each metre of its height.</summary>
    public const float AdvertsAspect = 32;
    /// <summary>
    /// Must equal the length of NationCodes. It sets the width of the sheet, 16 × 128 = 2048
    /// pixels, and the share of it that each flag on a pole shows.
    /// </summary>
    public const int NationCount = 16;

    private static readonly string[] NationCodes =
    [
        "FRA",
        "BRA",
        "JPN",
        "KEN",
        "CAN",
        "SWE",
        "ITA",
        "JAM",
        "AUS",
        "KOR",
        "GER",
        "RSA",
        "ARG",
        "NOR",
        "IND",
        "GRE",
    ];

    public static Texture Adverts => field ??= PaintAdverts();

    /// <summary>National flags side by side.</summary>
    public static Material Nations =>
        field ??= new()
        {
            Texture = Texture.Paint(
                NationCount * 128,
                96,
                canvas =>
                {
                    foreach (var (i, code) in NationCodes.Index())
                        Assets.Load<Sprite>($"Flags/{code}")!.Paint(canvas, SKRect.Create(i * 128, 0, 128, 96));
                }
            ),
        };

    /// <summary>
    /// Painted at 16:9, the proportions of the panel in VenueDressing.BigScreen.
    /// </summary>
    public static Material SportPoster(SportLook sport, Color ground) =>
        Screen(
            Texture.Paint(
                512,
                288,
                canvas =>
                {
                    canvas.Fill(ground);
                    // Discs with radii of 290, 235, 180 and 125 around the roundel. They are
                    // translucent and overlap, so the ground grows lighter towards the centre.
                    for (var ring = 0; ring < 4; ring++)
                    {
                        var radius = 290 - ring * 55;
                        canvas.Box(
                            new(256 - radius, 108 - radius, 256 + radius, 108 + radius),
                            Color.White.WithAlpha(0.12f),
                            radius
                        );
                    }
                    canvas.Stamp(sport.Roundel, 256, 108, 190);
                    // Comes after the discs to cover their lower parts. It leaves 216 pixels
                    // above, of which the roundel's 108 is the middle.
                    canvas.Box(new(0, 216, 512, 288), Palette.Navy);
                    canvas.Stamp(Icons.Emblem, 66, 252, 58);
                    canvas.Write("VANTIC GAMES", 286, 252, 54, Color.White);
                }
            )
        );

    /// <summary>
    /// Painted at 3:1, like the 2.1 by 0.7 metre panel of VenueDressing.RecordBoard. The mark is
    /// drawn at a fixed size and is not shrunk to fit.
    /// </summary>
    public static Material Record(SportLook sport, string mark, params string[] pictures) =>
        Screen(
            Texture.Paint(
                384,
                128,
                canvas =>
                {
                    canvas.Fill(Palette.Ink);
                    canvas.Box(new(0, 0, 110, 128), sport.Color);
                    // Shares the height evenly: one picture is centred at 64 with size 84, two at
                    // 32 and 96 with size 58. Three would be under 43 pixels apart and overlap.
                    foreach (var (i, name) in pictures.Index())
                        canvas.Stamp(
                            Icons.Glyph(name),
                            55,
                            128 * (i + 0.5f) / pictures.Length,
                            pictures.Length == 1 ? 84 : 58
                        );
                    canvas.Stamp(Icons.Colored("trophy"), 150, 64, 58);
                    canvas.Write(mark, 280, 64, 72, Palette.Yellow);
                }
            )
        );

    /// <summary>
    /// Unlit, so that the picture keeps its colours whatever the lighting of the venue.
    /// </summary>
    private static Material Screen(Texture texture) => new() { Shading = Shading.Unlit, Texture = texture };

    /// <summary>How many adverts stand side by side in the picture of <see cref="Adverts"/>.</summary>
    public static int AdvertCount => AdvertList.Length;

    /// <summary>
    /// The strip's length is fixed, so its adverts share it: six get 512 pixels each. Pictures and
    /// texts keep their offsets and sizes, so with a seventh each would have only 438 pixels, for a
    /// text centred at 300.
    /// </summary>
    private static readonly (string Text, string Picture, Color Ground, Color Ink)[] AdvertList =
    [
        ("VANTIC GAMES", "", Palette.Navy, Color.White),
        ("VANTIC FIZZ", "tropical-drink", Palette.Yellow, Palette.Navy),
        ("VANTIC AIR", "airplane", Palette.White, Palette.Blue),
        ("VANTIC PARK", "", Palette.Navy, Palette.Gold),
        ("RADIO VANTIC", "studio-microphone", Palette.Teal, Color.White),
        ("VANTIC ICES", "soft-ice-cream", Palette.Pink, Color.White),
    ];

    private static Texture PaintAdverts()
    {
        var adverts = AdvertList;
        const int Height = 96;
        var width = Height * AdvertsAspect / adverts.Length;
        return Texture.Paint(
            (int)(Height * AdvertsAspect),
            Height,
            canvas =>
            {
                // Adverts are painted from left to right, so each ground covers whatever its left
                // neighbour spilled over the border.
                foreach (var (i, advert) in adverts.Index())
                {
                    canvas.Box(SKRect.Create(i * width, 0, width, Height), advert.Ground);
                    var picture = advert.Picture == "" ? Icons.Emblem : Icons.Colored(advert.Picture);
                    canvas.Stamp(picture, i * width + 66, Height / 2, 72);
                    canvas.Write(advert.Text, i * width + 300, Height / 2, 56, advert.Ink);
                }
            },
            repeat: true
        );
    }
}
