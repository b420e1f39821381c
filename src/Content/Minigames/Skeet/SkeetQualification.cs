/*
 * Builds the card shown before a round from a header panel and the player's row, and hands both to
 * SkeetQualificationHud with the timeline that slides them in.
 */
using Korvane.Game.Minigames.Skeet;

namespace Korvane.Content.Minigames.Skeet;

/// <summary>The card before a round: the event, the round ahead and what it takes, beside the player's own row.</summary>
internal static class SkeetQualification
{
    public static SceneObject Build()
    {
        var header = EventHeader.Build(out var panel, 860).Anchor(Align.TopLeft, 72, -60);
        var card = AthleteRows.Card(out var row, 680).Anchor(Align.BottomLeft, 72, 130);
        // The header slides in over 0 to 0.45 and the row over 0.12 to 0.52, so they overlap but
        // arrive one after the other. The sound sits in a lambda, so AudioManager.Instance is read
        // when the timeline plays, not while the card is built.
        var entrance = new Timeline(
            new AnimationTrack(header).Play(0, new Clip("In").SlideIn(-300, 0, 0.45f)),
            new AnimationTrack(card).Play(0.12f, new Clip("In").SlideIn(-300, 0, 0.4f))
        ).Call(0, () => AudioManager.Instance.Play(AudioID.SFX_Shooting_QualificationUI));
        return Hud.Root("Qualification", out var group, header, card, Hud.TapToContinue(out var prompt))
            .With(new Director(), out var director)
            .With(
                new SkeetQualificationHud
                {
                    canvasGroup = group,
                    fadeInTime = 0.3f,
                    fadeOutTime = 0.3f,
                    tapToContinue = prompt,
                    infoPanel = panel,
                    athletePanel = row,
                    playDirector = director,
                    hudIn = entrance,
                }
            );
    }
}
