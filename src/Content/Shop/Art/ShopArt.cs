/*
 * Composes the shop's product pictures out of icons and SVG sprites and registers them by address.
 * Register pairs a name with a function that arranges a StillLife, and Add turns that arrangement
 * into a sprite when the function is called. Treasure, Refreshment, Bundle and Boost are the
 * recipes, and in them the order of calls is the depth, with later pieces in front. Seals are
 * drawn directly on a canvas instead and kept in a dictionary shared by their callers.
 */
using SkiaSharp;
using static Korvane.Content.Shopping.StillLife;

namespace Korvane.Content.Shopping;

/// <summary>The pictures of the shop's products, at "Shop/Art/...". Piles grow with the pack.</summary>
internal static class ShopArt
{
    /// <summary>
    /// Tied to the five snacks in Refreshment and the five spots in StillLife.Glints. A sixth size
    /// would index past the end of the first and slice past the end of the second.
    /// </summary>
    private const int PackSizes = 5;

    private static readonly Sprite Sack = Sprites.FromSvgFile("Shop/Art/Sack.svg", 160, 140);
    private static readonly Sprite Chest = Sprites.FromSvgFile("Shop/Art/Chest.svg", 200, 100);
    private static readonly Sprite ChestLid = Sprites.FromSvgFile("Shop/Art/ChestLid.svg", 200, 110);
    /// <summary>
    /// Keyed by colour, so a second request for the same colour returns the sprite already made.
    /// Entries stay for the life of the program.
    /// </summary>
    private static readonly Dictionary<Color, Sprite> Seals = [];

    public static void Register()
    {
        // The foreach variable is new on each pass, so every lambda below keeps its own size. The
        // counter of a for loop would be shared, and a lambda run after the loop would see 6.
        foreach (var size in Enumerable.Range(1, PackSizes))
        {
            Add($"Coins{size}", () => Treasure(Icons.Coin, size));
            Add($"Gems{size}", () => Treasure(Icons.Gem, size));
            Add($"Energy{size}", () => Refreshment(size));
        }

        Add(
            "DailyGift",
            () =>
                new StillLife()
                    .Put(Icons.Gift, Middle, 132, 176, -6)
                    .Put(Icons.Gem, 54, 200, 62, -16)
                    .Heap(Icons.Coin, 196, Floor, 2, 46)
                    .Glints(3)
        );
        Add("Starter", () => Bundle(Icons.Colored("sports-medal"), Icons.Coin));
        Add("Special", () => Bundle(Icons.Colored("party-popper"), Icons.Gem));
        Add("Champion", () => Bundle(Icons.Colored("crown"), Icons.Coin));

        Add("Income", () => Boost("stadium", Icons.Coin));
        Add("Training", () => Boost("person-lifting-weights", Icons.Colored("label")));
        Add("Stamina", () => Boost("beating-heart", Icons.Energy));
        Add("Building", () => Boost("building-construction", Icons.Colored("label")));
        Add("Upgrade", () => Boost("hammer-and-wrench", Icons.Colored("label")));
        Add("Form", () => Boost("flexed-biceps", Icons.Star));

        Assets.Register("Shop/Art/Offers", () => Icons.Gift);
        Assets.Register("Shop/Art/Boosts", () => Icons.Colored("rocket"));
        Assets.Register("Shop/Art/RedSeal", () => Seal(Theme.Red));
        Assets.Register("Shop/Art/PurpleSeal", () => Seal(Theme.Purple));
        Assets.Register("Shop/Art/BlueSeal", () => Seal(Theme.Blue));
    }

    /// <summary>A round sticker with a scalloped white edge.</summary>
    public static Sprite Seal(Color color) =>
        Seals.TryGetValue(color, out var seal)
            ? seal
            : Seals[color] = new Sprite(
                new Vector2(128),
                canvas =>
                {
                    // White goes first and reaches 48 + 15 = 63 units from the centre, one short
                    // of the canvas edge. The colour on top reaches 48 + 11 = 59, which leaves a
                    // white rim of 4 units.
                    DrawRosette(canvas, Color.White, 15);
                    DrawRosette(canvas, color, 11);
                }
            );

    private static void DrawRosette(SKCanvas canvas, Color color, float lobe)
    {
        // Neighbouring lobes stand about 21.4 units apart on the circle of radius 48. The smaller
        // lobes, 22 units across, therefore just meet; fewer lobes would open gaps between them.
        const int Lobes = 14;
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawCircle(64, 64, 48, paint);
        for (var i = 0; i < Lobes; i++)
        {
            // SinCos returns the sine first, so x is the sine and lobe 0 sits at (64, 112),
            // straight below the centre.
            var (x, y) = MathF.SinCos(i * MathF.Tau / Lobes);
            canvas.DrawCircle(64 + 48 * x, 64 + 48 * y, lobe, paint);
        }
    }

    private static void Add(string name, Func<StillLife> arrange) =>
        Assets.Register($"Shop/Art/{name}", () => arrange().ToSprite());

    /// <summary>
    /// The five arms hold 3, 10, 10, 21 and 42 loose pieces, and the last arm also takes any size
    /// not named above it. In arm 4 the chest front is put after the coins that rise from it and
    /// before the small heaps on the floor. The glints come last, over everything, one for each
    /// step of size.
    /// </summary>
    private static StillLife Treasure(Sprite piece, int size) =>
        (
            size switch
            {
                1 => new StillLife().Heap(piece, Middle, 196, 2, 84),
                2 => new StillLife().Heap(piece, Middle, 208, 4, 62),
                3 => new StillLife()
                    .Heap(piece, Middle, 116, 3, 48)
                    .Put(Sack, Middle, 156, 156)
                    .Heap(piece, 200, Floor, 2, 44)
                    .Put(piece, 52, 206, 44, -14),
                4 => OpenChest()
                    .Heap(piece, Middle, 152, 5, 46)
                    .Put(Chest, Middle, 176, 184)
                    .Heap(piece, 208, Floor + 4, 2, 42)
                    .Heap(piece, 48, Floor + 4, 2, 42),
                _ => new StillLife()
                    .Heap(piece, Middle, 88, 4, 38)
                    .Heap(piece, 66, 214, 4, 40)
                    .Heap(piece, 190, 214, 4, 40)
                    .Put(Icons.Trophy, Middle, 140, 190)
                    .Heap(piece, 58, Floor + 8, 3, 42)
                    .Heap(piece, 198, Floor + 8, 3, 42),
            }
        ).Glints(size);

    private static StillLife Refreshment(int size)
    {
        string[] snacks = ["banana", "beverage-box", "green-salad", "spaghetti", "battery"];
        var picture = new StillLife();
        for (var bolt = 0; bolt < size; bolt++)
        {
            // Angles are measured from straight up. Several bolts fan out evenly around the top: 2
            // stand at about -33 and 33 degrees, 5 run from about -67 to 67. A single bolt would
            // come out at 0, so it gets 32 to lean to the right.
            var degrees = size == 1 ? 32 : (bolt - (size - 1) / 2f) * (200f / (size + 1));
            var (x, y) = MathF.SinCos(degrees * Maths.Deg2Rad);
            picture.Put(Icons.Energy, Middle + 84 * x, 150 - 84 * y, 88, degrees / 2);
        }
        // Put last, so the snack covers the inner ends of the bolts. Size must be 1 to 5 here, and
        // the snack widens from 134 to 158 units.
        return picture.Put(Icons.Colored(snacks[size - 1]), Middle, 156, 128 + size * 6);
    }

    /// <summary>
    /// Lays down the lid alone. Callers add the contents and then the Chest sprite, in that order,
    /// or the contents would not seem to stand inside.
    /// </summary>
    private static StillLife OpenChest() => new StillLife().Put(ChestLid, Middle, 88, 180);

    private static StillLife Bundle(Sprite prize, Sprite piece) =>
        OpenChest()
            .Heap(piece, Middle, 152, 5, 44)
            .Put(Icons.Energy, 52, 92, 96, -16)
            .Put(prize, 160, 74, 116, 10)
            .Put(Chest, Middle, 176, 184)
            .Heap(piece, 204, Floor + 4, 2, 44);

    /// <summary>
    /// The mark's centre lies about 107 units from the disc's, just within its radius of 116, so it
    /// straddles the rim at the lower right.
    /// </summary>
    private static StillLife Boost(string subject, Sprite mark) =>
        new StillLife()
            .Put(
                Sprites.Layered(
                    (Shapes.Circle, Color.White, 1),
                    (Shapes.Circle, Theme.Gold, 0.93f),
                    (Shapes.Circle, Theme.Paper, 0.82f)
                ),
                Middle,
                124,
                232
            )
            .Put(Icons.Colored(subject), Middle, 120, 136)
            .Put(mark, 204, 200, 92);
}
