namespace Korvane.Content.Kit.UI;

/// <summary>The colour and the pictures by which a sport is known.</summary>
public sealed class SportLook
{
    private static readonly Dictionary<SportType, SportLook> All = new()
    {
        [SportType.HundredMeters] = new("#F2643D", "person-running", "person-simple-run-bold"),
        [SportType.ArcheryFiftyMeters] = new("#2FA866", "bow-and-arrow", "target-bold"),
        [SportType.Rowing] = new("#1F7FD6", "person-rowing-boat", "waves-bold"),
        [SportType.BasketballFreeThrow] = new("#F59A23", "basketball", "basketball-bold"),
        [SportType.Shooting] = new("#B5651D", "bullseye", "crosshair-bold"),
        [SportType.Cycling] = new("#E8B400", "person-biking", "person-simple-bike-bold"),
        [SportType.Golf] = new("#7AC143", "flag-in-hole", "golf-bold"),
        [SportType.SwimmingFiftyMeters] = new("#17B8D9", "person-swimming", "person-simple-swim-bold"),
        [SportType.Fencing] = new("#6C7BD9", "person-fencing", "sword-bold"),
        [SportType.Skateboard] = new("#9B51E0", "skateboard", "person-simple-snowboard-bold"),
        [SportType.Gymnastics] = new("#F06BB0", "person-cartwheeling", "person-simple-tai-chi-bold"),
        [SportType.Breaking] = new("#D9304F", "man-dancing", "vinyl-record-bold"),
        [SportType.None] = new("#2F8BFF", "stadium", "medal-bold"),
    };

    private readonly string iconName;
    private readonly string glyphName;

    private SportLook(string color, string iconName, string glyphName) =>
        (Color, this.iconName, this.glyphName) = (Color.Hex(color), iconName, glyphName);

    public Color Color { get; }
    public Sprite Icon => Icons.Colored(iconName);

    /// <summary>A white pictogram, to be tinted.</summary>
    public Sprite Glyph => Icons.Glyph(glyphName);

    /// <summary>The icon on a white disc inside a ring of the sport's colour.</summary>
    public Sprite Roundel =>
        field ??= Sprites.Layered(
            (Shapes.Circle, Color, 1),
            (Shapes.Circle, Color.White, 0.83f),
            (Icon, Color.White, 0.57f)
        );

    /// <summary>The pictogram on a disc of the sport's colour.</summary>
    public Sprite Badge => field ??= Sprites.Layered((Shapes.Circle, Color, 1), (Glyph, Color.White, 0.64f));

    public static SportLook Of(SportType sport) => All[sport];
}
