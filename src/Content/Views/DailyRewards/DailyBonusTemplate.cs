/*
 * Builds the dialog for the first win of the day, with one label for each sport value except None.
 * Build makes the labels through Sport and uses the same dictionary twice: its values fill the
 * grid, and the whole of it goes to DailyBonusView, which can then find a label by sport. Nothing
 * here checks whether a sport is open or already won; the labels start out plain, with the strike
 * inactive.
 */
using Korvane.Game.DailyRewards;

namespace Korvane.Content.Views.DailyRewards;

/// <summary>The first win of the day: every open sport, with those already won today faded and struck through.</summary>
internal static class DailyBonusTemplate
{
    public static SceneObject Build()
    {
        var sports = Enum.GetValues<SportType>().Where(sport => sport != SportType.None).ToList();
        // ToDictionary runs Sport at once, so the grid and the view share the same label
        // instances.
        var labels = sports.ToDictionary(sport => sport, Sport);
        return Ui.Dialog(
                Ui.Panel(
                        Ui.Header(
                            LocID.Shared__FirstWinOfTheDay_Title,
                            out var close,
                            Theme.Gold,
                            Icons.Colored("sun")
                        ),
                        Ui.Text(out var title, TextStyle.Body, LocID.Shared__FirstWinOfTheDay_Title_Bonus).Height(90),
                        Ui.Grid(new Vector2(300, 96), 16, labels.Values.Select(label => label.Object)).FitHeight()
                    )
                    .Width(1000)
            )
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_PopupOpen))
            .With(
                new DailyBonusView
                {
                    closeButton = close,
                    title = title,
                    sportAssignations = labels,
                }
            );
    }

    /// <summary>
    /// SportTextDictSmall is indexed directly, so a new sport needs its entry there before this
    /// dialog is built.
    /// </summary>
    private static DailyBonusSportLabel Sport(SportType sport) =>
        Ui.Box(Color.White)
            .Named($"{sport}")
            .WithChildren(
                Ui.Icon(SportLook.Of(sport).Roundel, 72).Anchor(Align.Left, 14),
                Ui.Text(out var name, TextStyle.Body with { Size = 30 }, SportEventStrings.SportTextDictSmall[sport])
                    .OneLine()
                    .Aligned(Align.Left)
                    .Stretch(100, 8, 16, 8),
                Ui.Node(
                        "Won",
                        Ui.Shape(Shapes.Pill, Theme.Ink).Stretch(96, 44, 60, 44),
                        Ui.Shape(Shapes.Circle, Theme.Green)
                            .Size(40)
                            .Anchor(Align.Right, -12)
                            .WithChildren(Ui.Icon(Icons.Check, 28))
                    )
                    .Inactive()
                    .As(out var strike)
            )
            .With(new CanvasGroup(), out var group)
            .Add(
                new DailyBonusSportLabel
                {
                    label = name,
                    group = group,
                    strike = strike,
                }
            );
}
