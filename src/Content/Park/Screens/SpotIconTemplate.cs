using Korvane.Content.Presentation;

namespace Korvane.Content.Park.Screens;

/// <summary>The pin that floats over a building spot; its tip is its position.</summary>
internal static class SpotIconTemplate
{
    public static SceneObject Build() =>
        Ui.Node(
                "Spot icon",
                Ui.Sunburst(260).Inactive().As(out var boostGlow),
                Ui.Icon(out var icon, 116).Named("Category").Blocking().WithChildren(Pin()),
                SportWidgets
                    .Marker(Icons.Plus, Theme.Green, 52)
                    .CenterOn(Align.TopRight, -14, -14)
                    .Pulsing()
                    .Inactive()
                    .As(out var unbought),
                SportWidgets.Marker(ParkPieces.UpArrow, Theme.Green, 84).Pulsing().Inactive().As(out var upgrade)
            )
            .Size(116)
            .Pivot(new Vector2(0.5f, -0.2f))
            .With(new Button(), out var button)
            .With(new SwellLook())
            .With(new CanvasGroup(), out var group)
            .ForTutorial("")
            .With(
                new BuilderIconController
                {
                    button = button,
                    icon = icon,
                    canvasGroup = group,
                    unboughtBuildingIcon = unbought,
                    upgradeBuildingIcon = upgrade,
                    boostGlow = boostGlow,
                }
            );

    // A rim rather than a disc, because children draw over the picture; and a child, so that it hides with it.
    private static SceneObject Pin() =>
        Ui.Node("Pin", Ui.Shape(Shapes.Ring(0.06f), Color.White).Stretch(-5), ParkPieces.Tip(Color.White));
}
