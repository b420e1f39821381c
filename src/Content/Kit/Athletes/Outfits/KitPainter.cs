using Korvane.Game.AthleteModule;

namespace Korvane.Content.Kit.Athletes;

/// <summary>Paints an outfit's picture; skin shows wherever it stays clear.</summary>
internal sealed partial class KitPainter(Easel easel, Cut cut, Colorway colors, int? teamPlace = null)
{
    /// <summary>A place that no part of the body shows, kept in the colour of collars and hoods.</summary>
    public static readonly Vector2 TrimUv = KitPanel.Trunk.Uv(0, 1.552f);

    private const float Waist = 98;

    /// <summary>
    /// Where a leotard's leg opening lies on the leg, in centimetres: at the front and back, and how far higher over the
    /// hip and lower at the crotch. It stays below where the leg meets the trunk all round.
    /// </summary>
    private const float LegOpeningHeight = 80;
    private const float LegOpeningCut = 5;

    /// <summary>On the chest and the back.</summary>
    private const float DegreesPerCentimetre = 3.6f;

    private static readonly Color Cloth = Color.Hex("#F7F8FC");
    private static readonly Color Dark = Color.Hex("#2B3048");
    private static readonly Color Shadow = Color.Hex("#3A1830").WithAlpha(0.16f);

    private Color Shirt => cut.Whites ? Cloth : colors.Main;
    private Color Trim => cut.Whites ? colors.Main : colors.Second;
    private Color Trousers => cut.Trousers ?? (cut.Whites || cut.OnePiece ? Shirt : colors.Second);
    private Color TrouserTrim => Trousers == colors.Main ? colors.Second : colors.Main;

    /// <summary>
    /// A team's players share one colourway; <paramref name="teamPlace"/> gives each one a number of its own on its
    /// shirt, never the one that the colourway wears alone.
    /// </summary>
    public static Texture Paint(SportType sport, BodyType bodyType, Colorway colors, int? teamPlace = null) =>
        Texture.PaintWhenDrawn(
            KitPanel.PictureWidth,
            KitPanel.PictureHeight,
            canvas => new KitPainter(new(canvas), Cut.Of(sport, bodyType), colors, teamPlace).Outfit()
        );

    private void Outfit()
    {
        KitPanel.Trunk.Paint(easel, Trunk);
        KitPanel.Arm.Paint(easel, Arm);
        KitPanel.Leg.Paint(easel, Leg);
        if (!cut.Barefoot)
            KitPanel.Shoe.Paint(easel, Shoe);
        cut.Details.SafeInvoke(this);
    }

    private void Trunk()
    {
        easel.Band(Trousers, 70, Waist);
        if (cut.LegHem is not null)
            OnBothFlanks(x => easel.Box(TrouserTrim, x - 9, 70, x + 9, Waist));
        if (cut.ShirtHem is not < Waist)
            easel.Band(TrouserTrim, Waist - 2.5f, Waist);

        if (cut.ShirtHem is { } hem)
        {
            easel.Band(Shirt, hem, 144);
            if (!cut.Whites)
                easel.Within($"M-120 {hem} H300 V144 H-120Z", () => FrontAndBack(PatternOnShirt));
            if (hem > Waist)
                easel.Band(Trim, hem, hem + 2);
            Openings();
            easel.At(-27, 129.5f, () => easel.Star(Cloth, 2.4f), DegreesPerCentimetre);
        }
        easel.Band(Shadow, 144.5f, 154);
        easel.Band(Trim, 154, 160);
    }

    /// <summary>The neck and, in a singlet, the armholes: each is trimmed, then cut out.</summary>
    private void Openings()
    {
        foreach (var (color, rim) in (ReadOnlySpan<(Color, float)>)[(Trim, 1.4f), (Color.Clear, 0)])
        {
            easel.Band(color, 142.4f - rim * 0.6f, 160);
            if (cut.Collar || cut.Hood)
                continue;
            var scoop = cut.Sleeve is null ? 11 : 6;
            easel.Oval(color, 0, 144, 36 + rim * 4, scoop + rim);
            easel.Oval(color, 180, 144, 36 + rim * 4, scoop * 0.6f + rim);
            if (cut.Sleeve is null)
                OnBothFlanks(x => easel.Oval(color, x, 131, 36 + rim * 4, 9.2f + rim));
        }
    }

    private void Arm()
    {
        for (var finger = -1; finger <= 1; finger++)
            easel.Box(Shadow, 90 + finger * 42 - 3, 64, 90 + finger * 42 + 3, 73);
        if (cut.Sleeve is not { } hem)
            return;

        easel.Band(colors.Pattern == Pattern.Yoke && !cut.Whites ? colors.Second : Shirt, hem, 150);
        if (hem < 100)
            easel.Box(Trim, 74, hem, 106, 150);
        easel.Band(Trim, hem, hem + 2.5f);
    }

    private void Leg()
    {
        if (!cut.Barefoot)
        {
            easel.Band(Cloth, 0, cut.Sock);
            easel.Band(colors.Main, cut.Sock - 3, cut.Sock - 1.2f);
        }
        if (cut.LegHem is not { } hem)
        {
            if (cut.OnePiece)
                LegOpenings();
            return;
        }

        easel.Band(Trousers, hem, 110);
        easel.Box(TrouserTrim, 76, hem, 104, 110);
        if (hem > 30)
            easel.Band(TrouserTrim, hem, hem + 2);
    }

    /// <summary>
    /// A leotard's leg openings, cut high over the hip and low at the crotch, with a trimmed edge: the cloth reaches
    /// onto the top of each leg, so that the hem is one smooth line round it and the leg meets the trunk in one colour.
    /// </summary>
    private void LegOpenings()
    {
        var hem = Opening(0, forwards: true);
        easel.Path(Trousers, $"M{hem} V110 H-90Z");
        easel.Path(Trim, $"M{hem} L{Opening(1.8f, forwards: false)}Z");
    }

    /// <summary>The line of a leg opening, round the leg, raised by <paramref name="rise"/>, as SVG points.</summary>
    private static string Opening(float rise, bool forwards)
    {
        var points = new List<string>();
        for (var degrees = -90; degrees <= 270; degrees += 10)
        {
            var height = LegOpeningHeight + LegOpeningCut * MathF.Sin(degrees * Maths.Deg2Rad) + rise;
            points.Add(FormattableString.Invariant($"{degrees} {height:0.##}"));
        }
        if (!forwards)
            points.Reverse();
        return string.Join(" L", points);
    }

    private void Shoe()
    {
        easel.Band(colors.Main, -20, 30);
        easel.Band(colors.Second, -20, -4.5f);
        for (var lace = 0; lace < 3; lace++)
            easel.Box(Cloth, 9.6f - lace * 1.15f, 5 + lace * 2.7f, 16, 6.3f + lace * 2.7f);
        easel.Box(Cloth, -5, -20, 2.6f, 30);
        easel.Box(Dark, -5, -20, 0.7f, 30);
    }

    private void PatternOnShirt()
    {
        var second = colors.Second;
        switch (colors.Pattern)
        {
            case Pattern.Chevron:
                easel.Path(second, $"M-91 129 L0 119 L91 129 V123 L0 113 L-91 123Z");
                easel.Path(Cloth, $"M-91 123 L0 113 L91 123 V121.4 L0 111.4 L-91 121.4Z");
                break;
            case Pattern.Hoop:
                easel.Band(second, 116, 124);
                break;
            case Pattern.Hoops:
                for (var y = 102; y < 126; y += 9)
                    easel.Band(second, y, y + 4);
                break;
            case Pattern.Sash:
                easel.Path(second, $"M30 142 H66 L-34 96 H-70Z");
                break;
            case Pattern.Sides:
                easel.Path(second, $"M91 96 H42 Q66 112 56 126 H91Z M-91 96 H-42 Q-66 112 -56 126 H-91Z");
                break;
            case Pattern.Yoke:
                easel.Path(second, $"M-91 145 V128 Q0 120 91 128 V145Z");
                break;
            case Pattern.Waves:
                easel.Path(
                    second,
                    $"M-90 118 q22.5 6 45 0 t45 0 t45 0 t45 0 v-5 q-22.5 -6 -45 0 t-45 0 t-45 0 t-45 0Z"
                );
                break;
            case Pattern.Flames:
                easel.Path(
                    second,
                    $"M-91 96 V108 Q-70 112 -72 122 Q-50 114 -48 107 Q-28 114 -32 126 Q-6 117 -6 108 Q14 114 12 123 Q36 115 36 107 Q58 113 54 125 Q80 116 91 108 V96Z"
                );
                break;
            case Pattern.Stars:
                for (var i = 0; i < 12; i++)
                    easel.At(
                        -76 + i * 14,
                        102 + i * 17 % 29,
                        () => easel.Star(second, 1.6f + i % 3 * 0.8f),
                        DegreesPerCentimetre,
                        turn: i * 20
                    );
                break;
            case Pattern.Fade:
                for (var i = 0; i < 8; i++)
                    easel.Band(second, 97 + i * 4, 101 + i * 3.55f - 0.4f);
                break;
        }
    }

    private void FrontAndBack(Action draw)
    {
        draw();
        easel.At(180, 0, draw);
    }

    private static void OnBothFlanks(Action<float> draw)
    {
        for (var x = -90; x <= 270; x += 180)
            draw(x);
    }
}
