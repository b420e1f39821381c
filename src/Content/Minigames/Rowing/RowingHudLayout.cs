/*
 * Builds the rowing HUD's object tree and attaches RowingHud with references to the parts it
 * drives. Build makes the timing bar and the boost gauge first, because their sliders come back as
 * out values, then sets them under one root with the readouts, and last hands the collected parts
 * to RowingHud. TimingBar does the same on a smaller scale for RowingInputSlider, with Zone making
 * the two green ends. The layout fixes starting states, such as alpha 0 or inactive, and the
 * components' fields are the way in to change them later.
 */
using Korvane.Core.UI;
using Korvane.Game.Minigames.Rowing;

namespace Korvane.Content.Minigames.Rowing;

/// <summary>
/// The regatta's HUD: name, heat, clock and speed at the edges; low in the middle, the timing bar while rowing and the
/// boost gauge with its prompt in the checkpoint views; the grade of each boost above them.
/// </summary>
internal static class RowingHudLayout
{
    /// <summary>How high the bars sit: under the boat and its near oar, beside the speed at the corner.</summary>
    private const float Low = 36;

    public static SceneObject Build()
    {
        var bar = TimingBar(out var slider);
        // The shared gauge comes with a target and a miss zone, which are switched off by name
        // below. The names must match the gauge's own: the lookup can give null, and the ! only
        // quiets the compiler.
        var gauge = Hud.Gauge(out var boost);
        foreach (var unused in (ReadOnlySpan<string>)["Target", "MissZone"])
            gauge.Transform.FindDescendant(unused)!.Object.SetActive(false);
        // Invisible at rest, since Idle has no clip and the group starts at alpha 0. The trigger
        // plays one 0.6 s flash, opaque by 0.08 s and gone at the end, then returns to Idle so
        // that it can fire again. The clip and the trigger share one constant and must keep doing
        // so.
        var flash = Ui.Box(Theme.Gold.Lighter(0.4f), 40)
            .Named("Max boost")
            .Stretch(-14)
            .With(new CanvasGroup { Alpha = 0 })
            .With(
                new Animator(
                    new AnimatorController()
                        .State("Idle")
                        .State(
                            new Clip(RowingHud.MAX_POWER_VFX_TRIGGER, 0.6f)
                                .Alpha((0, 0), (0.08f, 1), (0.6f, 0))
                                .Scale((0, 1), (0.1f, 1.06f), (0.6f, 1))
                        )
                        .On(RowingHud.MAX_POWER_VFX_TRIGGER)
                        .Then("Idle")
                ),
                out var flashAnimator
            );
        gauge.WithChildren(flash);

        // The timing bar and the boost gauge dock in the same strip, so they would overlap if
        // shown together. Both, and the tap hint above them, are placed from Low and move with it.
        // The speed and the timing bar start at alpha 0 and stay unseen until their canvas groups
        // are raised.
        var root = Hud.Root(
            "Rowing",
            out var group,
            Hud.TopShade(),
            Hud.NamePlate(out var flag, out var country, out var name).Anchor(Align.TopLeft, Hud.Margin, -Hud.Margin),
            Hud.FlyingTitle(out var title, out var heat, out var largeHeat),
            Hud.Readout(Icons.Colored("stopwatch"), out var clock, 280).Anchor(Align.Top, 0, -Hud.Margin),
            Hud.Readout(Icons.Colored("high-voltage"), out var speed, 360)
                .Anchor(Align.BottomLeft, Hud.Margin, Hud.Margin)
                .With(new CanvasGroup { Alpha = 0 }, out var speedGroup),
            Ui.Node("Timing bar area", bar).DockBottom(120, new Edges(0, 0, 0, Low)),
            Ui.Node("Boost area", gauge).DockBottom(120, new Edges(0, 0, 0, Low)),
            Hud.TapHint(out var hint, sentence: true).Anchor(Align.Bottom, 0, Low + 110),
            // Beside the boat, clear of the starter's banner and of the marker over the sculler.
            Ui.Text(out var grade, TextStyle.Hero with { Size = 96 })
                .OneLine()
                .Size(620, 130)
                .CenterOn(Align.Center, -360, 40),
            Hud.Commands()
        );
        // resultColors has no new here, so the entries go into the collection RowingHud already
        // holds; it must exist once RowingHud is constructed.
        return root.With(
            new RowingHud
            {
                canvasGroup = group,
                athleteName = name,
                country = country,
                countrySprite = flag,
                matchName = heat,
                largeMatchName = largeHeat,
                animator = title,
                boostGauge = boost,
                rowingInputSlider = slider,
                raceTimer = clock,
                speedometer = speed,
                maxBoostVFXAnimator = flashAnimator,
                tapPrompt = hint,
                mashResult = grade,
                resultColors =
                {
                    [GenericResults.Perfect] = Theme.Gold,
                    [GenericResults.Good] = Theme.Green,
                    [GenericResults.Fail] = Theme.Red,
                },
                speedometerCanvasGroup = speedGroup,
            }
        );
    }

    /// <summary>
    /// A dark bar with a green zone at each end and the cursor between; the zones darken once stroked in, and the bar
    /// flashes red on a miss.
    /// </summary>
    private static SceneObject TimingBar(out RowingInputSlider slider)
    {
        // The zones fill from opposite ends, so a larger slider value widens a zone towards the
        // middle. The sliders carry the widths, the images the colours.
        var left = Zone("Left zone", FillMode.FromLeft, out var leftFill, out var leftImage);
        var right = Zone("Right zone", FillMode.FromRight, out var rightFill, out var rightImage);
        // The white box sits inside a dark one with 6 to spare on each side. Just the white image
        // is exposed, so recolouring the cursor keeps its outline.
        var cursorLine = Ui.Node(
                "Cursor",
                Ui.Box(Theme.Ink, 10).Size(34, 104),
                Ui.Box(Color.White, 7).Size(22, 92).Expose(out Image cursorImage)
            )
            .Size(34, 104)
            .AsRect(out var handle);
        // The slider moves the cursor as its handle and takes no input itself, so its value has to
        // be set from code. The insets keep the track 12 short of the bar at both ends.
        var track = Ui.Node("Track", cursorLine)
            .Stretch(new Edges(12, 0, 12, 0))
            .With(new Slider { Handle = handle, Interactable = false }, out var cursor);
        // Reaches 10 beyond the bar and is its first child. Later children are drawn over earlier
        // ones, so the dark frame covers all but a red rim.
        var miss = Ui.Box(Theme.Red, 30).Named("Miss").Stretch(-10).Pulsing(0.03f).Inactive();
        var bar = Ui.Node(
                "Timing bar",
                miss,
                Ui.Box(Theme.Ink, 28).Stretch(),
                Ui.Box(Theme.InkLight, 20).Stretch(8).WithChildren(left, right),
                Ui.Shape(Shapes.Pill, Color.White.WithAlpha(0.35f)).Named("Middle").Size(6, 30),
                track
            )
            .With(new CanvasGroup { Alpha = 0 });
        slider = bar.Add(
            new RowingInputSlider
            {
                rightSuccessZone = rightFill,
                leftSuccessZone = leftFill,
                powerBarMissVFX = miss,
                rowingCursor = new RowingCursor
                {
                    cursor = cursor,
                    cursorVisual = cursorImage,
                    cursorNormalColor = Color.White,
                    cursorGreenColor = Theme.Green.Lighter(0.55f),
                    cursorGreenPressedColor = Theme.Gold,
                    cursorFailColor = Theme.Red,
                    cursorPressedScale = new(1.25f, 1.12f, 1),
                    cursorFailPressedScale = new(0.8f, 0.8f, 1),
                },
                leftGreenZone = leftImage,
                rightGreenZone = rightImage,
                greenZoneNormalColor = Theme.Green,
                greenZonePressedColor = Theme.Green.Darker(0.35f),
                greenZonePressedScale = new(1, 0.86f, 1),
            }
        );
        return bar;
    }

    private static SceneObject Zone(string name, FillMode fill, out Slider extent, out Image picture)
    {
        // The picture stretches over the whole panel and the slider decides how much of it is
        // drawn: a left zone at a quarter shows the left quarter. One image serves as both the
        // slider's fill and the caller's handle for colour and scale.
        var image = Ui.Shape(Shapes.Rounded(16), Theme.Green).Named(name).Stretch().Expose(out picture);
        picture.FillMode = fill;
        return image.With(new Slider { Fill = picture, Interactable = false }, out extent);
    }
}
