/*
 * Builds one lane as a tree of interface nodes and wires it to the RhythmHighway that runs it.
 * Build makes the hit ring, the result word and the note holder first, then stacks them over the
 * bar, and last puts the visuals, highlight, animator and highway on the root. The shine
 * animator's clips reach the ring's parts by node name, so those names and the clips must change
 * together. ResultColors makes a new dictionary at each read, so changing one copy does not affect
 * the next.
 */
namespace Korvane.Content.Minigames.Rhythm;

/// <summary>
/// A lane of the lane sports' HUDs: a dark bar with the hit ring near its left end, where notes that come from the
/// right are judged; the ring lights while a note is in a window and flashes with each result, whose word bubbles up
/// above it.
/// </summary>
public static class RhythmLane
{
    /// <summary>From the lane's left end to its hit ring.</summary>
    public const float HitX = 110;

    /// <summary>
    /// The highway handed out is already attached to the returned root. Half of size.Y also places
    /// the track line and the result word, so a change of height moves both.
    /// </summary>
    public static SceneObject Build(
        int id,
        Vector2 size,
        Color color,
        Sprite? ringIcon,
        HighwayVisualsHandler visuals,
        Template<HighwayPrecisionIndicator>? precisionMarker,
        out RhythmHighway lane
    )
    {
        // The ring has no size of its own, so its parts centre on the hit point. Good (150) and
        // Perfect (170) are wider than the 112 ring, so they show as a halo around it, and both
        // start inactive.
        var ring = Ui.Node(
                "Hit ring",
                Ui.Shape(Shapes.Circle, color.WithAlpha(0.35f)).Size(150).Named("Good").Inactive().As(out var good),
                Ui.Shape(Shapes.Circle, Color.White.WithAlpha(0.55f))
                    .Size(170)
                    .Named("Perfect")
                    .Inactive()
                    .As(out var perfect),
                Ui.Shape(Shapes.Ring(0.16f), Color.White).Size(112).Expose(out Image ringImage),
                Ui.Shape(Shapes.Circle, Theme.Red).Size(112).Named("Fail").Expose(out Image failImage),
                Ui.Shape(Shapes.Circle, color).Size(112).Named("Success").Expose(out Image successImage),
                Ui.Shape(Shapes.Glow, color).Size(240).Named("Shine").With(new CanvasGroup { Alpha = 0 }),
                Ui.Icon(ringIcon, 46).Tinted(Color.White.WithAlpha(0.8f)),
                Ui.Node("Held").Size(0).As(out var held),
                Ui.Node("Sparks")
                    .Size(0)
                    .With(
                        new ParticleSystem
                        {
                            EmissionRate = 40,
                            Shape = EmitterShape.Sphere,
                            ShapeScale = new Vector3(30),
                            Spread = 180,
                            Lifetime = new(0.3f, 0.6f),
                            StartSpeed = new(160, 320),
                            StartSize = new(10, 20),
                            StartColors = [Color.White, color, Theme.Gold],
                            PlayOnEnable = false,
                        }
                    )
                    .With(new UIParticles { Sprite = Shapes.Sparkle })
                    .With(new CanvasParticleSystemController(), out var sparks)
            )
            .Size(0)
            .CenterOn(Align.Left, HitX, 0);
        // The icon node is built even without a sprite, so it is switched off here.
        if (ringIcon is null)
            ring.Transform.FindDescendant("Icon")?.Object.SetActive(false);
        // With a height of 120 the word's centre is 60 + 34 = 94 above the lane's middle. It
        // starts transparent.
        var text = Ui.Text(out var result, TextStyle.Title with { Size = 52 })
            .OneLine()
            .Size(360, 70)
            .CenterOn(Align.Left, HitX + 40, size.Y / 2 + 34)
            .With(new CanvasGroup { Alpha = 0 })
            .With(new RhythmBubbleController { bubbleData = new(-8, 22) });

        // The holder shares the ring's anchor, so a note at x = 0 lies on the hit point. Only the
        // notes sit under the mask; the ring and word are its siblings, so they can reach beyond
        // the bar.
        var notes = Ui.Node("Notes").Size(0).CenterOn(Align.Left, HitX, 0).AsRect(out var holder);
        var root = Ui.Node(
                $"Lane {id}",
                Ui.Box(Theme.Ink.WithAlpha(0.62f), size.Y / 2).Stretch(),
                Ui.Box(color.WithAlpha(0.22f), size.Y / 2).Stretch(6),
                Ui.Shape(Shapes.Pill, Color.White.WithAlpha(0.12f))
                    .Height(6)
                    .Stretch(new Edges(HitX, size.Y / 2 - 3, 40, size.Y / 2 - 3)),
                Ui.Node("Scroll", notes).Stretch().Masked(),
                ring,
                text
            )
            .Size(size.X, size.Y);
        var highlight = new HighwayInputHighlight
        {
            enableInRangeHighlights = true,
            goodHighlight = good.Require<Image>(),
            perfectHighlight = perfect.Require<Image>(),
            failHighlightDuration = 0.45f,
            failTargets = [new(failImage, 0.9f, 0), new(ringImage, 0.4f, 1)],
            successHighlightDuration = 0.35f,
            successTargets = [new(successImage, 0.9f, 0)],
        };
        // The animator belongs on the root because its clips look up "Shine" and "Success" below
        // it.
        root.With(visuals).With(highlight).With(new Animator(ShineStates()), out var shine);
        // Held notes get a parent inside the ring, with the same origin as the holder but outside
        // the mask.
        lane = new RhythmHighway
        {
            id = id,
            visualHandler = visuals,
            hitNodeParent = held.Transform,
            nodeHolder = holder,
            moveDirection = HighwayDirection.Left,
            highwayHighlight = highlight,
            shineAnimator = shine,
            resultText = result,
            precisionIndicator = precisionMarker,
            sparks = sparks,
        };
        root.With(lane);
        return root;
    }

    /// <summary>The words of each result, in its colours.</summary>
    public static Dictionary<RhythmTapResults, CornerColors> ResultColors =>
        new()
        {
            [RhythmTapResults.Perfect] = CornerColors.Vertical(Color.Hex("#FFF27A"), Theme.Gold),
            [RhythmTapResults.Good] = CornerColors.Vertical(Color.Hex("#B8F5FF"), Theme.Blue),
            [RhythmTapResults.Fail] = CornerColors.Vertical(Color.Hex("#FFB3B5"), Theme.Red),
        };

    /// <summary>
    /// Each state but Rest is entered by a trigger of its own name, and On applies to the state
    /// added just before it, so the pairs must stay in order.
    /// </summary>
    private static AnimatorController ShineStates()
    {
        // Two tracks fade together: ShineGood takes Shine from 0.6 and Success from 0.9, both to 0
        // in 0.3 seconds.
        static Clip Flash(string name, float peak, float seconds) =>
            new Clip(name).On("Shine").Alpha((0, peak), (seconds, 0)).On("Success").Alpha((0, 0.9f), (seconds, 0));
        // ShineLoop begins and ends at 0.5, so it repeats without a jump. ShineLoopFail leaves
        // Success alone, as a miss should not light it.
        return new AnimatorController()
            .State(new Clip("Rest").On("Shine").Alpha((0, 0)))
            .State(Flash("ShineGood", 0.6f, 0.3f))
            .On("ShineGood")
            .State(Flash("ShinePerfect", 1, 0.45f))
            .On("ShinePerfect")
            .State(new Clip("ShineLoop").On("Shine").Alpha((0, 0.5f), (0.25f, 0.9f), (0.5f, 0.5f)).Loop())
            .On("ShineLoop")
            .State(Flash("ShineLoopGood", 0.7f, 0.3f))
            .On("ShineLoopGood")
            .State(Flash("ShineLoopPerfect", 1, 0.45f))
            .On("ShineLoopPerfect")
            .State(new Clip("ShineLoopFail").On("Shine").Alpha((0, 0.3f), (0.2f, 0)))
            .On("ShineLoopFail");
    }
}
