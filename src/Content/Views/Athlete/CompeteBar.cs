/*
 * Builds the bar at the foot of the athlete screen: a plate with the recommended level, and the
 * Compete button with its price and two corner tags. The constructor makes the loose pieces first
 * and then fits them together under Root. The fields and properties expose the pieces for the
 * screen's view to fill in and switch.
 */
using Korvane.Content.Presentation;
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Views;

/// <summary>The Compete button, with the event's price and the level that it calls for.</summary>
internal sealed class CompeteBar
{
    public readonly Button Button;
    public readonly Image Symbol;
    public readonly Image BonusBorder;
    public readonly Label Cost;
    public readonly LocalizedText BoostText;
    public readonly LocalizedText Recommended;

    public CompeteBar()
    {
        // Price leaves both of these inactive, so the button shows no price until one is
        // activated. They have to exist before the button, which takes them as content.
        Free = Price(Ui.Text(LocID.AthleteModule__Main_Compete_Free, TextStyle.Tag).OneLine());
        Paid = Price(Ui.Icon(Icons.Energy, 44), Ui.Label(out Cost, TextStyle.Button).OneLine());
        Boost = AthleteScreenTemplate.BoostTag(out BoostText).Anchor(Align.TopRight, 10, 22);
        BonusTag = Ui.Box(Theme.Gold, 16)
            .Named("Bonus")
            .Height(40)
            .Row(
                6,
                Ui.Icon(Icons.Coin, 32),
                Ui.Text(LocID.Shared__FirstWinOfTheDay_Icon, TextStyle.Heading with { Size = 26 }).OneLine()
            )
            .Padding(12, 0)
            .FitWidth()
            .Anchor(Align.TopLeft, 24, 20);
        Plate = Ui.Box(Theme.Glass, 26).Size(420, 104).Anchor(Align.Left);

        // The gold box reaches 6 units past the button on three sides and 10 on the fourth, so it
        // shows as a border around it. The tags come after the button and therefore lie over its
        // corners; FocusTags refers to the same two objects.
        var action = Ui.Node(
                "Action",
                Ui.Box(Theme.Gold, 32).Stretch(-6, -6, -6, -10).Expose(out BonusBorder),
                Ui.Button(
                        out Button,
                        ButtonStyle.Go,
                        Ui.Icon(out Symbol, 56, Icons.Lock),
                        Ui.Text(LocID.AthleteModule__Main_Compete_Button, TextStyle.Title).OneLine(),
                        Free,
                        Paid
                    )
                    .Named("Compete")
                    .With(new FocusTags { Tags = [BonusTag, Boost] })
                    .Stretch()
                    .Sound(AudioID.SFX_UI_CompeteButton)
                    .ForTutorial("COMPETE"),
                BonusTag,
                Boost
            )
            .Size(530, 120)
            .Anchor(Align.Right, -6);
        // The plate comes first so that the text lies over it: the text spans 15 to 405 within the
        // plate's 420.
        Root = Ui.Node(
            "CompeteBar",
            Plate,
            Ui.Text(out Recommended, TextStyle.Light).Size(390, 96).Anchor(Align.Left, 15),
            action
        );
    }

    public SceneObject Root { get; }
    public SceneObject Plate { get; }
    public SceneObject Free { get; }
    public SceneObject Paid { get; }
    public SceneObject Boost { get; }
    public SceneObject BonusTag { get; }

    private static SceneObject Price(params SceneObject[] content) =>
        Ui.Box(ButtonStyle.Go.Lip, 18).Height(64).Row(2, content).Padding(14, 0).FitWidth().Inactive();
}
