namespace Korvane.Content.Kit.Athletes;

// What tells one sport's kit from another's.
internal sealed partial class KitPainter
{
    /// <summary>Numerals as strokes, two units wide and four high.</summary>
    private static readonly string[] Numerals =
    [
        "M-0.7 1.2 L0.2 2 V-2",
        "M-1 1.2 C-1 2.4 1.6 2.3 0.9 0.5 L-1 -2 H1.1",
        "M-1 2 H1 L-0.2 0.4 C1.7 0.4 1.3 -2.9 -1 -1.6",
        "M0.6 -2 V2 L-1.2 -0.9 H1.2",
        "M1 2 H-0.7 L-0.9 0.3 C1.8 1.2 1.6 -3 -1 -1.7",
        "M-1.1 2 H1.1 L-0.4 -2",
    ];

    public KitPainter Bib() =>
        OnShirt(() =>
            FrontAndBack(() =>
                easel.At(
                    0,
                    cut.ShirtHem > Waist ? 118 : 112,
                    () =>
                    {
                        easel.Box(Shadow, -7.3f, -5.3f, 7.3f, 4.8f, 1.2f);
                        easel.Box(Color.White, -7, -4.6f, 7, 4.6f, 1);
                        Digits(Dark, 1.35f);
                    },
                    DegreesPerCentimetre
                )
            )
        );

    public KitPainter Number() =>
        OnShirt(() =>
            FrontAndBack(() =>
                easel.At(
                    0,
                    115,
                    () =>
                    {
                        Digits(Dark, 2.4f, weight: 1.4f);
                        Digits(Color.White, 2.4f);
                    },
                    DegreesPerCentimetre
                )
            )
        );

    public KitPainter Zip() => OnShirt(() => easel.Box(Cloth, -2, Waist, 2, 138));

    public KitPainter Belt() =>
        OnShirt(() =>
        {
            easel.Band(Dark, 94, 97.2f);
            easel.Box(Cloth, -8, 93.6f, 8, 97.2f);
        });

    public KitPainter ChestGuard() =>
        Belt()
            .OnShirt(() =>
            {
                easel.Band(Dark, 114, 116);
                easel.Path(Dark, $"M-62 141 H-40 L6 116 V113 H-74Z");
                easel.Path(Cloth, $"M-58 138.5 H-43 L-4 116 H-66Z");
                easel.Path(Dark, $"M222 141 H236 L184 115 H170Z");
            });

    /// <summary>
    /// A shooting vest in the second colour over the shirt, open in a V at the front, with a padded patch on the right
    /// shoulder where the stock sits and a flapped pocket on each hip. Every piece has a darker edge, so that none reads
    /// as a stain.
    /// </summary>
    public KitPainter Vest() =>
        OnShirt(() =>
        {
            var vest = colors.Second;
            var edge = vest.Darker(0.3f);
            easel.Path(edge, $"M-81 {Waist} V142 H-31 L0 109 L31 142 H81 V{Waist}Z M99 {Waist} V142 H261 V{Waist}Z");
            easel.Path(vest, $"M-79 {Waist} V142 H-35 L0 111.5 L35 142 H79 V{Waist}Z M101 {Waist} V142 H259 V{Waist}Z");
            easel.Box(Dark, -1.2f, Waist, 1.2f, 111);
            easel.Box(edge, 38, 118, 74, 141, 3);
            easel.Box(vest.Darker(0.16f), 40.5f, 119.2f, 71.5f, 139.8f, 2.5f);
            foreach (var side in Sculpting.Sides)
            {
                var x = (int)side * 46;
                easel.Box(edge, x - 17, 99.5f, x + 17, 110.5f, 1);
                easel.Box(vest.Darker(0.08f), x - 15.5f, 100.2f, x + 15.5f, 107.6f, 0.8f);
            }
        });

    /// <summary>The fencer's silvery jacket, with the colourway on its chest and back.</summary>
    public KitPainter Lame() =>
        OnShirt(() =>
            FrontAndBack(() =>
            {
                easel.Path(Color.Hex("#D3D9E8"), $"M-91 140 V97 L0 84 L91 97 V140Z");
                easel.Path(colors.Main, $"M-91 130 L0 121 L91 130 V125 L0 116 L-91 125Z");
                easel.Path(colors.Second, $"M-91 125 L0 116 L91 125 V123 L0 114 L-91 123Z");
            })
        );

    public KitPainter Wristbands() => OnArms(() => easel.Band(colors.Second, 85, 90));

    public KitPainter Gloves(float fingertips) => OnArms(() => easel.Band(colors.Main, fingertips, 86));

    /// <summary>Each colourway has a number of its own. Degrees run leftwards to someone looking on, so it is drawn mirrored.</summary>
    private void Digits(Color color, float size, float weight = 0.85f)
    {
        var index = Array.IndexOf(Colorway.All, colors);
        var units = (index % Numerals.Length + (teamPlace + 1 ?? 0)) % Numerals.Length;
        foreach (
            var (numeral, x) in (ReadOnlySpan<(int, float)>)[(units, 1.7f), ((index / 2 + 3) % Numerals.Length, -1.7f)]
        )
            easel.At(x * size, 0, () => easel.Path(color, $"{Numerals[numeral]}", weight), -size, size);
    }

    private KitPainter OnShirt(Action draw)
    {
        KitPanel.Trunk.Paint(easel, draw);
        return this;
    }

    private KitPainter OnArms(Action draw)
    {
        KitPanel.Arm.Paint(easel, draw);
        return this;
    }
}
