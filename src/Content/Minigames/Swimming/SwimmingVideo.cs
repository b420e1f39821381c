/*
 * Builds the swimming tutorial as one timeline, which Register hands to TutorialVideo together
 * with its length. Author places the picture, swimmer, gauge, key, pointer and captions on that
 * timeline. The phase times Dive, Boost, Wall and Turn tie these tracks together, so moving one of
 * them shifts whatever is written in terms of it. The tapping times 0.4 and 2.9 are plain numbers
 * in Fill and in both Mash calls, and must change together.
 */
using Korvane.Content.Kit.Videos;

namespace Korvane.Content.Minigames.Swimming;

/// <summary>
/// Shows the four things to know: tap fast on the block for a long dive, swipe the way the arrow points, keep the
/// gauge in its gold part for the boost, and tap fast again as the wall comes for a strong push-off.
/// </summary>
internal static class SwimmingVideo
{
    private const float Seconds = 14.5f;
    private const float Dive = 3.2f;
    private const float Boost = 7.2f;
    private const float Wall = 10.5f;
    private const float Turn = 13.3f;
    private const float Gold = 0.35f;
    private static readonly Vector2 Arrow = new(330, -40);

    /// <summary>
    /// Gauge fill from 0 to 1 against seconds, with its times in rising order. Two keys 0.1 apart
    /// make a near-instant drop, as at Dive; halfway between 4 and Boost, at 5.6, the fill is 0.46.
    /// </summary>
    private static readonly Curve Fill = Curve.Linear(
        (0, 0),
        (0.4f, 0),
        (2.9f, 1),
        (Dive, 1),
        (Dive + 0.1f, 0),
        (4, 0.18f),
        (Boost, 0.74f),
        (Wall, 0.82f),
        (Wall + 0.1f, 0),
        (Turn - 0.4f, 1),
        (Turn, 1),
        (Turn + 0.1f, 0.62f),
        (Seconds, 0.66f)
    );

    public static void Register() => TutorialVideo.Register(SportType.SwimmingFiftyMeters, Seconds, Author);

    private static void Author(TutorialVideo video)
    {
        video.Landscape(SwimmingVenue.Water, horizon: 150);
        foreach (var y in (float[])[110, 10, -90])
            video.Add(Ui.Shape(null, Color.White.WithAlpha(0.8f)).Size(1120, 8), 0, y);
        var swimmer = SportLook.Of(SportType.SwimmingFiftyMeters).Icon;
        video
            .Add(Ui.Icon(swimmer, 170), -380, 170)
            .Move(Dive, Dive + 0.6f, -180, 95, Ease.OutQuad)
            .Move(Dive + 0.6f, Boost, 60, 95)
            .Move(Boost, Wall, 330, 95, Ease.Linear)
            .Move(Wall, Turn, 400, 95, Ease.OutQuad)
            .During(0, Turn);
        // The wall, and the swimmer pushing off it the other way.
        video.Add(Ui.Shape(null, Color.White).Size(24, 300), 520, 30).During(Boost, Seconds);
        // The mirrored swimmer appears at Turn at (400, 95), exactly where the first one ends and
        // vanishes, so the swap reads as one swimmer turning round.
        video
            .Add(Ui.Icon(Sprites.Mirrored(swimmer), 170), 400, 95)
            .Move(Turn, Seconds, 60, 95, Ease.OutQuad)
            .During(Turn, Seconds);
        var arrow = Ui.Node(
                "Arrow",
                Ui.Shape(Shapes.Circle, Theme.Glass).Stretch(),
                Ui.Icon(Icons.Glyph("arrow-fat-right-fill"), 120)
            )
            .Size(170);
        video.Add(arrow, Arrow.X, Arrow.Y).During(Dive + 0.4f, Wall);

        video.Add(Hud.Gauge(out var gauge).Size(700, 68), -170, -170);
        gauge.targetTransform.Object.SetActive(false);
        gauge.subSliderImage!.Color = Color.Hex("#FFC83D");
        video.Each(time =>
        {
            // "and" binds tighter than "or": true between 3.5 and 10.5 and again after 13.3, which
            // hides the gold part during both tapping phases.
            var swimming = time is > Dive + 0.3f and < Wall or > Turn;
            gauge.SetMainSliderValue(Fill.Evaluate(time));
            gauge.SetSubSliderValue(swimming ? Gold : 0);
            gauge.subSlider!.Object.SetActive(swimming);
        });

        video.SpaceKey(380, -170).Mash(0.4f, 2.9f, perSecond: 8).Mash(Wall + 0.3f, Turn - 0.4f, perSecond: 8);
        var hand = video.Pointer;
        hand.Mash(0.4f, 2.9f, perSecond: 8).Move(0, 0, 420, -60);
        // Swipes start at 4.1 and repeat every 0.75 seconds, the last at 9.35. Each drag takes
        // 0.35 and the way back 0.3, so they never overlap, and the last ends at 9.7, before the
        // hand leaves at 10.3.
        for (var swipe = Dive + 0.9f; swipe < Wall - 0.6f; swipe += 0.75f)
        {
            hand.Move(swipe - 0.3f, swipe, -60, -40);
            hand.Drag(swipe, swipe + 0.35f, 200, -40);
        }
        hand.Move(Wall - 0.2f, Wall + 0.2f, 420, -60);
        hand.Mash(Wall + 0.3f, Turn - 0.4f, perSecond: 8);
        video.Say(0, Dive, LocID.Minigames__Swimming_FTUE_T00);
        video.Say(Dive, Boost, LocID.Minigames__Swimming_Instruction_2);
        video.Say(Boost, Wall, LocID.Minigames__Swimming_Instruction_3);
        video.Say(Wall, Seconds, LocID.Minigames__Swimming_FTUE_T02);
    }
}
