using Korvane.Content.Kit.UI;

namespace Korvane.Playtest.Scenarios.Kit;

/// <summary>The kit's full-screen frame with every kind of input, and a prize dialog.</summary>
internal static class GalleryPage
{
    private const string Markup =
        "Win <color=#F2643D>gold</color> for <icon=coin> <b>500</b>, <s>250</s> or <size=140%>more</size>.<br>Épreuve gagnée : les textes longs passent à la ligne d’eux-mêmes !";

    public static SceneObject Build()
    {
        var page = Ui.Page(
            Ui.Label("Controls"),
            out _,
            Theme.Blue,
            Ui.Row(
                48,
                Ui.Sheet(
                        Setting("Switch", Ui.Switch(out _)),
                        Setting("Checkbox", Ui.Checkbox(out _)),
                        Setting("Slider", Ui.Slider(out _)),
                        Setting("Dropdown", Ui.Dropdown(out var dropdown)),
                        Setting("Name", Ui.InputField(out _, Ui.Label("Type here"))),
                        Ui.Divider(),
                        Ui.Label(Markup).Aligned(Align.Left),
                        Ui.Row(
                            24,
                            Ui.Plate(Ui.Icon(Icons.Clock, 44), Ui.Label("2:45", TextStyle.Number)),
                            Ui.Dial(out var dial, Theme.Orange, 80),
                            Ui.Icon(Icons.Emblem, 80),
                            Ui.Flag(Icons.Flag(""), 96)
                        )
                    )
                    .Width(860),
                Ui.Column(
                        20,
                        Ui.Tabs(out _, Ui.Label("Sports"), Ui.Label("Friends"), Ui.Label("World").Named("World")),
                        Ui.ScrollList(out _, Axis.Vertical, 12, EnumLinker.Sports.Select(Sport)).Flex()
                    )
                    .Width(860)
            )
        );
        dropdown.SetOptions(["Low", "Medium", "High"]);
        dial.FillAmount = 0.7f;
        return page;
    }

    public static SceneObject Prize() =>
        Ui.Node(
            "Prize",
            Ui.Backdrop(),
            Ui.Sunburst(1100),
            Ui.Confetti(),
            Ui.Icon(Icons.Trophy, 360).PopIn(),
            Ui.Ribbon(Ui.Label("New record!")).Offset(0, 340).PopIn(0.1f),
            Ui.Label("10.21", TextStyle.Hero).Size(600, 140).Offset(0, -260),
            Ui.Button(out _, Ui.Label("Collect")).Offset(0, -410)
        );

    private static SceneObject Setting(string name, SceneObject control) =>
        Ui.Row(24, Ui.Label(name).Aligned(Align.Left).Flex(), control);

    private static SceneObject Sport(SportType sport) =>
        Ui.ListRow(
                Color.White,
                Ui.Icon(SportLook.Of(sport).Badge),
                Ui.Label($"{sport}").Aligned(Align.Left).Flex(),
                Ui.Icon(Icons.Disc(Theme.Silver, Shapes.Star))
            )
            .Height(100)
            .Named($"{sport}")
            .Clickable();
}
