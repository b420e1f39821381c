/*
 * Builds the dialog that shows a medal result, with one slot for each sport event type. Build
 * makes the slots first, places their objects on the board, and hands the same slot components to
 * MedalGainedView, which holds what it needs to run the sequence. Slot prepares both outcomes, a
 * padlock that breaks open and a medal that lands, and their clips call back into the slot's
 * CategoryMedalElement as they play. Nothing here decides which outcome is shown.
 */
using Korvane.Content.Presentation;

namespace Korvane.Content.Park.Screens;

/// <summary>The band across the park on which a new medal is hung.</summary>
internal static class MedalTemplate
{
    /// <summary>
    /// One table serves the slots of every dialog, so it must not be changed through a slot's
    /// medalSprites.
    /// </summary>
    private static readonly Dictionary<Medals, Sprite> Sprites = new()
    {
        [Medals.None] = Icons.NoMedal,
        [Medals.Bronze] = Icons.BronzeMedal,
        [Medals.Silver] = Icons.SilverMedal,
        [Medals.Gold] = Icons.GoldMedal,
    };

    public static SceneObject Build()
    {
        // The array matters because slots is read twice, for the row and for the view. A lazy
        // query would run Slot again and give the view elements that are not on the board.
        var slots = Enum.GetValues<SportEventType>().Select(Slot).ToArray();
        // Five slots fit the width: 5 × 248 plus 4 gaps of 24 is 1336 of 1440. A sixth would need
        // 1608. The background shape starts without a sprite, since the view receives the image
        // together with the gradients by sport.
        var board = Ui.Node(
                "Board",
                Ui.Box(Theme.Shadow, Ui.PanelRadius).Offset(0, -16),
                Ui.Shape(null, Color.White).Expose(out Image background),
                Ui.Row(
                        24,
                        Ui.Icon(out var logo, 120),
                        Ui.Text(out var title, TextStyle.Title with { Size = 76 }).OneLine()
                    )
                    .DockTop(130, 30),
                Ui.Row(24, slots.Select(slot => slot.Object)).DockBottom(330, 56),
                Ui.Ribbon(LocID.Builder__NewEventUnlocked, Theme.Green)
                    .CenterOn(Align.Bottom, 0, -50)
                    .PopIn(2.6f)
                    .As(out var news)
            )
            .Size(1440, 570);

        // The logo controller is attached first because the view takes it as a field. The
        // gradients are copied into a new dictionary at this point, so SportAesthetics.Data must
        // be ready when Build runs.
        return Ui.Dialog(board)
            .With(new SportLogoController { sportLogo = logo }, out var logoController)
            .With(
                new MedalGainedView
                {
                    backgroundImage = background,
                    backgroundBySport = SportAesthetics
                        .Data.GetSportDataDictionary()
                        .ToDictionary(each => each.Key, each => each.Value.gradientSprite),
                    sportLogo = logoController,
                    sportTitle = title,
                    newEventUnlocked = news,
                    categoryMedalElements = slots,
                    waitTimeBeforeSequenceStart = 0.8f,
                }
            );
    }

    private static CategoryMedalElement Slot(SportEventType sportEvent)
    {
        // The medal shrinks from 4 times its size to 0.85 at 0.3 s, and at that moment
        // HideOldResult is called, while the new medal covers the old one. It settles at 1 by 0.55
        // s.
        var medal = Ui.Icon(out var newMedal, 210)
            .Inactive()
            .Sounding(AudioID.SFX_UI_PostActivityMedal)
            .With(
                new Animator(
                    new AnimatorController().State(
                        new Clip("Land", 0.9f)
                            .Scale((0, 4), (0.3f, 0.85f, Ease.InQuad), (0.55f, 1, Ease.OutBack))
                            .FadeIn(0.12f)
                            .Cue(0.2f)
                            .AtEnd<CategoryMedalElement>(slot => slot.SetAfterUnlock())
                            .Event<CategoryMedalElement>(0.3f, slot => slot.HideOldResult())
                    )
                ),
                out var medalAnimator
            );
        // The steps are timed to meet: the shake ends at 0.36 s, just as the sound plays and the
        // growth begins, and the fade runs from 0.45 s to 0.7 s, ending with the growth.
        var padlock = Ui.Icon(Icons.Colored("locked"), 120)
            .Sounding(AudioID.SFX_UI_SmallUnlock)
            .With(
                new Animator(
                    new Clip("Unlock")
                        .Shake()
                        .Scale((0.36f, 1), (0.7f, 2))
                        .FadeOut(0.25f, at: 0.45f)
                        .Cue(0.36f)
                        .AtEnd<CategoryMedalElement>(slot => slot.SetAfterUnlock())
                ),
                out var lockAnimator
            );
        var stars = Ui.Node("Stars", Enumerable.Range(0, 7).Select(Sparkle)).Inactive();

        // Later children draw over earlier ones, so the new medal lies over the old and the stars
        // over both. Add ends the chain because it yields the component, which Build needs, and
        // not the scene object.
        return Ui.Box(Color.White, 28)
            .Named($"{sportEvent}")
            .Size(248, 320)
            .WithChildren(
                Ui.Text(SportEventStrings.SportEventTextDict[sportEvent], TextStyle.Heading with { Size = 36 })
                    .DockBottom(76, 6),
                Ui.Node(
                        "Place",
                        Ui.Sunburst(380).Inactive().As(out var shine),
                        Ui.Icon(out var oldMedal, 190),
                        Ui.Text(out var position, TextStyle.Heading with { Size = 56, Color = Theme.Muted })
                            .OneLine()
                            .Size(110, 70)
                            .Offset(0, -30)
                            .Inactive(),
                        padlock,
                        medal,
                        stars
                    )
                    .Size(0)
                    .Offset(0, 36)
            )
            .Add(
                new CategoryMedalElement
                {
                    shine = shine,
                    stars = stars,
                    lockAnimator = lockAnimator,
                    medalAnimator = medalAnimator,
                    previousMedalImage = oldMedal,
                    newMedalImage = newMedal,
                    medalSprites = Sprites,
                    textPosition = position,
                }
            );
    }

    /// <summary>
    /// Seven sparkles at steps of 51 degrees nearly close the circle: index 2 flies towards 102 and
    /// index 6 towards 306, leaving 54 back to the start. The zero scale keeps a sparkle unseen
    /// until 0.3 s, when the clip starts to grow it.
    /// </summary>
    private static SceneObject Sparkle(int index) =>
        Ui.Shape(Shapes.Sparkle, Theme.Gold)
            .Size(64)
            .Scaled(0)
            .Playing(
                new Clip("Fly")
                    .Move((0.3f, Vector3.Zero), (1.2f, Outline.Heading(index * 51) * 220, Ease.OutCubic))
                    .Scale((0.3f, 0), (0.5f, 1), (1.3f, 0))
            );
}
