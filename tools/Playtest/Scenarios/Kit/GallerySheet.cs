/*
 * Builds one screen of interface pieces filled with made-up values and returns it unspawned, for a
 * caller to put on a canvas. Build places the parts, and the private methods make one part each or
 * a piece that a part repeats. Many of the Ui factories hand back the pieces they made through out
 * parameters, and Then fills these in with sample values as soon as the part is built. No state is
 * kept here, so each call of Build makes a new tree.
 */
using Korvane.Content.Kit.UI;

namespace Korvane.Playtest.Scenarios.Kit;

/// <summary>The kit's pieces for heads-up displays, panels and results, on one screen.</summary>
internal static class GallerySheet
{
    /// <summary>
    /// The two gradient shapes come first as the backdrop, the second docked to the bottom edge.
    /// The parts after them have their own anchors and offsets, so making one larger does not push
    /// its neighbours away. The last row gets a roundel for each entry of EnumLinker.Sports and so
    /// grows with that list.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Node(
            "Sheet",
            Ui.Shape(null, Color.White).Shaded(Color.Hex("#4DB1FF"), Color.Hex("#E8F7FF")),
            Ui.Shape(null, Color.White).Shaded(Color.Hex("#8FD460"), Color.Hex("#5DB548")).DockBottom(430),
            Profile().Anchor(Align.TopLeft, 90, -44),
            Wallet().Anchor(Align.TopRight, -40, -38),
            Menu().Anchor(Align.Left, 40, 110),
            Stadium().Anchor(Align.Center, -360, 76),
            Results().Anchor(Align.Center, 495, 76),
            Ui.Row(20, Ui.Label("11.42 m/s", TextStyle.Button).Width(210), Gauge().Width(700), Ui.Spacer(), Buttons())
                .Size(1860, 100)
                .Anchor(Align.Bottom, -10, 172),
            Ui.Row(22, EnumLinker.Sports.Select(sport => Ui.Roundel(sport))).DockBottom(132, 22)
        );

    /// <summary>
    /// The star and the bar come back through out parameters while the tree is being built, and
    /// Then sets both in one tuple assignment. The label and the bar are separate samples: 0.66 is
    /// not worked out from level 7.
    /// </summary>
    private static SceneObject Profile() =>
        Ui.Shape(Shapes.Pill, Theme.Glass)
            .Size(400, 76)
            .WithChildren(
                Ui.LevelStar(out var level).CenterOn(Align.Left, -8),
                Ui.Row(10, Ui.Flag(Icons.Flag("ca"), 36), Ui.Label("Player", TextStyle.Light))
                    .Aligned(Align.Left)
                    .Stretch(60, 6, 24, 34),
                Ui.Bar(out var bar, Theme.Gold, Theme.InkLight).DockBottom(16, new Edges(60, 0, 24, 13))
            )
            .Then(() => (level.Text, bar.Value) = ("7", 0.66f));

    private static SceneObject Wallet() =>
        Ui.Row(
                30,
                Amount(Icons.Energy, "18/20"),
                Amount(Icons.Coin, "12,450"),
                Amount(Icons.Gem, "300"),
                Ui.IconButton(out _, Icons.Settings, size: 84)
            )
            .FitWidth()
            .Height(84);

    /// <summary>
    /// Keeps the pill's first out piece, its text, and discards the second, so callers give only an
    /// icon and a string. The amounts are ready-formatted text such as "12,450", and no number is
    /// formatted here.
    /// </summary>
    private static SceneObject Amount(Sprite icon, string text) =>
        Ui.Pill(icon, out var amount, out _).Then(() => amount.Text = text);

    /// <summary>
    /// The badge's count is declared deep inside the first button's arguments, yet Then can use it,
    /// because an out variable is in scope throughout the expression body.
    /// </summary>
    private static SceneObject Menu() =>
        Ui.Column(
                30,
                Ui.MenuButton(out _, Icons.Shop, Ui.Label("Shop")).WithChildren(Ui.Badge(out var count)),
                Ui.MenuButton(out _, Icons.Trophy, Ui.Label("Ranks")),
                Ui.MenuButton(out _, Icons.Colored("sports-medal"), Ui.Label("Glory"))
            )
            .Width(124)
            .FitHeight()
            .Then(() => count.Text = "2");

    /// <summary>
    /// The sport's look gives the header its colour and icon and the pips their colour, so the
    /// panel follows the SportType chosen here. The texts, such as "100 m Track", are fixed and
    /// have to be changed with it.
    /// </summary>
    private static SceneObject Stadium()
    {
        var look = SportLook.Of(SportType.HundredMeters);
        return Ui.Panel(
                Ui.Header(Ui.Label("100 m Track"), out _, look.Color, look.Icon),
                Ui.Row(
                        12,
                        Level("Amateur", Icons.GoldMedal),
                        Level("Expert", Icons.SilverMedal).WithChildren(Ui.Selection()),
                        Locked("Pro"),
                        Locked("Champion")
                    )
                    .Height(170),
                Ui.Column(
                    8,
                    Ui.Row(0, Ui.Label("Athlete level"), Ui.Spacer(), Ui.Label("4 / 10")),
                    Ui.Pips(out var pips, 10, look.Color)
                ),
                Ui.Row(
                    24,
                    Ui.CostButton(out _, Ui.Label("Train"), Icons.Coin, out var coins).Flex(),
                    Ui.CostButton(out _, Ui.Label("Compete"), Icons.Energy, out var energy, ButtonStyle.Go).Flex()
                )
            )
            .Width(700)
            .Then(() =>
            {
                (coins.Text, energy.Text) = ("850", "2");
                // The range makes a new array of the first four pips, but Set still acts on the
                // pips that were built. Four of the ten are lit to agree with the "4 / 10" label,
                // which is written separately.
                Array.ForEach(pips[..4], pip => pip.Set(true));
            });
    }

    /// <summary>
    /// Flex lets the cards of a row share its width. Clickable is what sets an open level apart
    /// from a Locked one, which leaves it out.
    /// </summary>
    private static SceneObject Level(string name, Sprite medal) =>
        Ui.Card(Ui.Icon(medal, 96), Ui.Label(name).FontSize(26)).Flex().Clickable();

    private static SceneObject Locked(string name) =>
        Ui.Card(Ui.Icon(Icons.Lock).Size(60, 96).Tinted(Theme.Muted.WithAlpha(0.7f)), Ui.Label(name, TextStyle.Caption))
            .Tinted(Theme.Well)
            .Flex();

    /// <summary>
    /// The colours are passed in by hand: gold marks the player, and the rows below third place are
    /// white at 0.8 alpha. They must be kept in step with the cut after place 3 that Result makes.
    /// </summary>
    private static SceneObject Results() =>
        Ui.Column(
                12,
                Ui.ListRow(
                    Theme.Ink,
                    Ui.Label("Semi-finals", TextStyle.Number with { Size = 46 }),
                    Ui.Spacer(),
                    Ui.Label("Top 3 qualify", TextStyle.Light with { Color = Theme.Mist })
                ),
                Result(1, "jm", "CAMPBELL", "10.21", Color.White),
                Result(2, "ca", "Player", "10.34", Theme.Gold),
                Result(3, "jp", "SATO", "10.40", Color.White),
                Result(4, "ke", "OTIENO", "10.58", Color.White.WithAlpha(0.8f)),
                Result(5, "br", "SOUZA", "10.77", Color.White.WithAlpha(0.8f))
            )
            .Width(850)
            .FitHeight();

    /// <summary>
    /// Places 1 to 3 get a "Q" chip and the others an empty node. Both are 64 wide, so the times
    /// stay in one column: place 3 shows the chip, and place 4 only keeps its space.
    /// </summary>
    private static SceneObject Result(int place, string country, string name, string time, Color color) =>
        Ui.ListRow(
            color,
            Ui.Label($"{place}", TextStyle.Heading).Width(40),
            Ui.Flag(Icons.Flag(country)),
            Ui.Label(name).FontSize(34).Aligned(Align.Left).Flex(),
            Ui.Label(time, TextStyle.Heading),
            (place <= 3 ? Ui.Chip(Ui.Label("Q"), Theme.Green) : Ui.Node("Out")).Width(64)
        );

    /// <summary>
    /// The bar's 0.77 and the needle's 0.7 both stop short of the red zone, which runs from 0.85 to
    /// 1.
    /// </summary>
    private static SceneObject Gauge() =>
        Ui.Gauge(out var bar, Theme.Green, Ui.Zone(0.85f, 1, Theme.Red), Ui.Needle(out var needle))
            .Then(() => (bar.Value, needle.Value) = (0.77f, 0.7f));

    /// <summary>
    /// Shows the default, Other and Danger styles, and last a button that Then turns off, so that
    /// the look of a disabled button is on the sheet too.
    /// </summary>
    private static SceneObject Buttons() =>
        Ui.Row(
                16,
                Ui.Button(out _, Ui.Label("Go on")).Named("GoOn").Size(200, 90),
                Ui.Button(out _, Ui.Label("Other"), ButtonStyle.Other).Size(200, 90),
                Ui.Button(out _, Ui.Label("Quit"), ButtonStyle.Danger).Size(200, 90),
                Ui.Button(out var off, Ui.Label("Off")).Size(200, 90)
            )
            .Then(() => off.Interactable = false);

    /// <summary>
    /// Runs the action at once, not later, and returns the same object so that the chain can go on.
    /// The object it is called on is evaluated first, which is why the action may use out variables
    /// declared while building it.
    /// </summary>
    private static SceneObject Then(this SceneObject built, Action fillIn)
    {
        fillIn();
        return built;
    }
}
