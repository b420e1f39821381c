using Korvane.VFX.CameraFlashes;

namespace Korvane.Content.Kit.Huds;

public static partial class Hud
{
    /// <summary>
    /// A bar that fills by itself, with a good stretch in gold and a perfect one in green, which its owner lays out; a
    /// tap anywhere on it stops the fill and grades it.
    /// </summary>
    public static SceneObject TimedInput(out TimedInputPanel panel)
    {
        var good = Ui.Shape(Shapes.Pill, Theme.Gold.WithAlpha(0.75f)).Named("Good");
        var perfect = Ui.Shape(Shapes.Pill, Theme.Green.WithAlpha(0.9f)).Named("Perfect");
        var bar = Ui.Bar(out var gauge, Color.White.WithAlpha(0.85f), Theme.InkLight)
            .Height(40)
            .Stretch(24, 28, 24, 28)
            .WithChildren(good, perfect);
        var root = Ui.Node("TimedInput", Ui.Shape(Shapes.Pill, Theme.Glass), bar, Ui.TapArea(out var tap))
            .Size(760, 96)
            .With(new CanvasGroup { Alpha = 0 }, out var controls)
            .With(
                new TimedInputPanel
                {
                    timedInputControls = controls,
                    goodZone = good.Rect,
                    perfectZone = perfect.Rect,
                    timedInputGauge = gauge,
                },
                out panel
            );
        tap.Clicked += panel.Tap;
        return root;
    }

    /// <summary>
    /// A bubble to tap before the bar under it runs out, with a halo that flashes to call for it; a tap in the ring
    /// about it misses.
    /// </summary>
    public static SceneObject Bubble(out BreathBubble bubble) =>
        Ui.Node(
                "Bubble",
                Ui.Shape(Shapes.Pill, Theme.Dim).Named("Around").WithChildren(Ui.TapArea(out var around)),
                Ui.Shape(Shapes.Pill, Color.White)
                    .Named("Halo")
                    .Size(230)
                    .With(new Flash { flashDelay = 0.6f, flashTimelength = 0.4f }),
                Ui.Shape(Shapes.Pill, Theme.Blue).Named("Breath").Size(170).WithChildren(Ui.TapArea(out var breath)),
                Ui.Bar(out var lifetime, Theme.Gold).Width(200).CenterOn(Align.Bottom, 0, 40)
            )
            .Size(440)
            .With(
                new BreathBubble
                {
                    breathButton = breath,
                    outsideRangeButton = around,
                    lifetimeSlider = lifetime,
                },
                out bubble
            );
}
