/*
 * Builds the profile tab as one tree of UI objects and attaches a MyProfileTab that holds the
 * flag, name label, code label and button from it. The tree is the receiver of the last With call,
 * so C# builds it first, and the out variables declared inside it are assigned by the time the
 * component's initializer reads them. No player data is set here: the flag starts from null and
 * the two labels get no text.
 */
using Korvane.Game.PathToGlory;

namespace Korvane.Content.Views.Glory;

/// <summary>The profile tab: the player's flag, name and team code, and the button to change them.</summary>
internal static class ProfileTemplate
{
    /// <summary>
    /// The offsets assume a card of 1000 by 720. The white plate behind the flag is 270 high with
    /// its middle 200 below the top, so it runs from 65 to 335 and straddles the lower edge of the
    /// blue band at 220.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Node(
                "Profile",
                Ui.Node(
                        "Card",
                        Ui.Box(Theme.Shadow, 48).Offset(0, -16),
                        Ui.Box(Theme.Paper, 48),
                        Ui.Shape(Shapes.RoundedTop(48), Theme.Blue).DockTop(220),
                        Ui.Sunburst(700, Color.White.WithAlpha(0.5f)).CenterOn(Align.Top, 0, -150),
                        Ui.Box(Color.White, 26)
                            .Size(360, 270)
                            .CenterOn(Align.Top, 0, -200)
                            .WithChildren(Ui.Flag(null, 320).Expose(out Image flag)),
                        Ui.Label(out var name, TextStyle.Heading with { Size = 72 })
                            .OneLine()
                            .Size(860, 96)
                            .CenterOn(Align.Top, 0, -400),
                        Ui.Chip(Ui.Label(out var code), Theme.Ink).CenterOn(Align.Top, 0, -480),
                        Ui.Button(
                                out var change,
                                ButtonStyle.Other,
                                Ui.Icon(Icons.Glyph("pencil-simple-fill"), 48).Tinted(Color.White),
                                Ui.Text(LocID.PathToGlory__Tab_MyProfile_ChangeTeamAndName, TextStyle.Button)
                                    .OneLine()
                                    .Flex()
                            )
                            .Named("ChangeNameAndFlag")
                            .Size(620, 110)
                            .CenterOn(Align.Bottom, 0, 90)
                    )
                    .Size(1000, 720)
                    .PopIn()
            )
            .With(
                new MyProfileTab
                {
                    buttonChangeNameAndFlag = change,
                    flag = flag,
                    playerName = name,
                    countryCode = code,
                }
            );
}
