/*
 * Scripts a looped-looking run on the spot: the hero stays near the middle while boards slide past
 * behind and a rival drifts ahead or back. Register hands Author to the tutorial system. Author
 * places the figures, gauge and captions, then sets up a callback that works out the gauge, pace
 * words and scenery from the current time alone, by way of the Power and Distance curves. The
 * curves, moves, taps and captions share the same times, so they have to be changed together.
 */
using Korvane.Content.Kit.Videos;
using Korvane.Game.Minigames.HundredMeter;

namespace Korvane.Content.Minigames.HundredMeter;

/// <summary>
/// Shows the three things to know: tap, stay past the line, keep out of the red, on the gauge of a newcomer's first
/// heat, with its line and its red where that race has them.
/// </summary>
internal static class HundredMeterVideo
{
    private const float Seconds = 10.5f;
    /// <summary>
    /// The moment the tapping goes too far. The power peak, the runners' moves, the mashing and the
    /// gasp all hang on it. It must stay after 7 and at least 0.6 before Seconds, or the keys of
    /// Power would fall out of order.
    /// </summary>
    private const float Overdone = 8.6f;
    private const float DashSpacing = 280;

    /// <summary>Amber under the line at the first taps, green past it, higher with the beat, then into the red.</summary>
    private static readonly Curve Power = Curve.Linear(
        (0, 0),
        (0.4f, 0),
        (0.45f, 0.05f),
        (1.4f, 0.32f),
        (3, 0.48f),
        (7, 0.66f),
        (Overdone, 0.95f),
        (Overdone + 0.6f, 0.38f),
        (Seconds, 0.3f)
    );
    /// <summary>
    /// The slope is the speed of the scenery: about 420 a second while starting, 1125 in full run,
    /// and under 370 once the hero is out of breath.
    /// </summary>
    private static readonly Curve Distance = Curve.Linear(
        (0, 0),
        (0.4f, 0),
        (3, 1100),
        (Overdone, 7400),
        (Seconds, 8100)
    );

    public static void Register() => TutorialVideo.Register(SportType.HundredMeters, Seconds, Author);

    /// <summary>The first Amateur heat's line and the widest its red grows.</summary>
    public static (float Target, float MissZone) Gauge()
    {
        // Takes round 0 of the Amateur rounds, so the game data must be loaded and hold at least
        // one such round by the time this runs.
        var heat = MainDatabase
            .Instance.SportsDatabase.GetMinigameData<HundredMeterMinigameData>()
            .GetRoundsData(SportEventType.Amateur)[0];
        return (heat.targetPercentage, heat.missZoneMaxValue);
    }

    private static void Author(TutorialVideo video)
    {
        var (target, missZone) = Gauge();
        video.Landscape(Color.Hex("#E2593B"), horizon: 130);
        video.Add(Ui.Shape(null, Color.Hex("#62BE4F")).Size(1120, 44), 0, 150);
        foreach (var y in (float[])[126, 56, -40])
            video.Add(Ui.Shape(null, Color.White).Size(1120, 6), 0, y);
        // Boards 190 wide with gaps of 90 repeat every 280, which is DashSpacing. The scrolling
        // below depends on that match.
        var boards = Ui.Row(
                DashSpacing - 190,
                Enumerable
                    .Range(0, 6)
                    .Select(_ => Ui.Box(Theme.Blue, 8).Size(190, 52).WithChildren(Ui.Icon(Icons.Emblem, 44)))
            )
            .Size(6 * DashSpacing, 52);
        video.Add(Ui.Node("Boards", boards).Size(0), 0, 190);

        var runner = Sprites.Mirrored(SportLook.Of(SportType.HundredMeters).Icon);
        video
            .Add(Ui.Icon(runner, 130), -110, 136)
            .Move(0.4f, 3, 40, 136)
            .Move(3.4f, Overdone, -380, 136)
            .Move(Overdone, Seconds, 160, 136);
        // Move shifts the outer node and the callback bobs the icon inside it, so the two motions
        // add up without overwriting each other. The boards are nested for the same reason.
        var hero = Ui.Icon(runner, 210);
        video.Add(Ui.Node("Hero", hero).Size(0), -260, 80).Move(3, Overdone, 140, 80).Move(Overdone, Seconds, -60, 80);

        video.Add(Hud.Gauge(out var gauge, LocID.Minigames__100m_Gameplay_Fail).Size(700, 68), -170, -140);
        gauge.SetupTarget(target);
        gauge.SetSubSliderValue(missZone);
        // The words that the race's gauge says over its left end.
        video.Add(
            Ui.Text(out var pace, TextStyle.Title with { Size = 40 }, LocID.Minigames__100m_Gameplay_PaceFaster)
                .OneLine()
                .Size(420, 56),
            -330,
            -78
        );
        video.Each(time =>
        {
            var (power, distance) = (Power.Evaluate(time), Distance.Evaluate(time));
            var gasping = time is > Overdone and < Overdone + 1.4f;
            // While tapping lasts, a sawtooth five times a second adds from 0.03 down to -0.03,
            // like a gauge that jumps at a tap and sinks after it. The colour and the words go by
            // the plain power, so they do not flicker with it.
            gauge.SetMainSliderValue(
                power + (time is > 0.4f and < Overdone ? 0.03f - Maths.Repeat(time * 5, 1) * 0.06f : 0)
            );
            gauge.SetMainSliderColor(power >= target ? Theme.Green : Theme.Gold);
            var said = MashHud.PaceFor(power, target, 1 - missZone, 0.1f);
            if (pace.GetID() != said)
            {
                pace.SetID(said, true);
                pace.DisplayText.Color =
                    said == LocID.Minigames__100m_Gameplay_PaceFaster ? Theme.Gold
                    : said == LocID.Minigames__100m_Gameplay_PaceEase ? Theme.Red.Lighter(0.2f)
                    : Theme.Green.Lighter(0.25f);
            }
            pace.Object.SetActive(time > 0.4f && !gasping);
            gauge.dangerZoneHitVfx.SetActive(gasping);
            gauge.failTextCanvasGroup!.Alpha = gasping ? 1 : 0;
            // The row slides left by up to one spacing and then jumps back, unseen because the
            // boards repeat. At a distance of 1100 the shift is 1100 - 3 * 280 = 260.
            boards.Rect.AnchoredPosition = new(-Maths.Repeat(distance, DashSpacing), 0);
            hero.Rect.AnchoredPosition = new(0, 14 * MathF.Abs(MathF.Sin(distance / 70)));
        });

        video.SpaceKey(380, -140).Mash(0.4f, 7, perSecond: 4).Mash(7, Overdone, perSecond: 9);
        video.Pointer.Mash(0.4f, 7, perSecond: 4).Mash(7, Overdone, perSecond: 9).Move(0, 0, 420, 20);
        video.Say(0, 3.4f, LocID.Minigames__100m_Instruction_1);
        video.Say(3.4f, 7, LocID.Minigames__100m_Instruction_2);
        video.Say(7, Seconds, LocID.Minigames__100m_Instruction_3);
    }
}
