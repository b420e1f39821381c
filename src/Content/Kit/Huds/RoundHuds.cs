/*
 * Builds the start list, the results board and the qualification card, all on Hud.Root and with
 * the same fade times. The two lists are boards that slide in on a timeline, which at its start
 * also sets off the rows' Cascade and a whoosh. Their rows are not built here: the HUD component
 * receives a container and a template from AthleteRows. The builders catch parts in out variables
 * and pass them to the component at the end, so a part has to be built before the object that
 * refers to it.
 */
namespace Korvane.Content.Kit.Huds;

/// <summary>The start list, the results and the player's card.</summary>
internal static class RoundHuds
{
    private const float RowGap = 8;
    private const float QuickFade = 0.3f;

    public static SceneObject Intro()
    {
        const float width = 860;
        // The cell width is the header's width too, so rows and header line up. Athletes and teams
        // use the same Entry template. The list has a CanvasGroup of its own, apart from those of
        // the board and the HUD's root, so the list panel can change its alpha separately.
        var list = Ui.Grid(new Vector2(width, AthleteRows.Height), RowGap)
            .Expose(out GridLayout grid)
            .With(new CanvasGroup(), out var listGroup)
            .With(new Cascade(), out var cascade)
            .With(
                new AthleteListIntroPanel
                {
                    canvasGroup = listGroup,
                    container = grid,
                    athletePanelTemplate = new(AthleteRows.Entry),
                    teamPanelTemplate = new(AthleteRows.Entry),
                },
                out var panel
            );
        // As tall as its rows, so that four athletes do not sit at the top of a board made for eight.
        var board = Ui.Node("Board", Backing().Floating())
            .Column(72, EventHeader.Build(out var header, width), list)
            .Width(width)
            .FitHeight()
            .Anchor(Align.Left, 72)
            .With(new CanvasGroup());
        // A sibling of the board rather than its child, so the board's slide does not carry it
        // along. Its button sound is switched off.
        var skip = Ui.Button(out var skipButton, LocID.Minigames__All_Skip_Button, ButtonStyle.Other)
            .Width(240)
            .Sound(null)
            .Anchor(Align.BottomRight, -Hud.Margin, Hud.Margin);

        // The director gets no timeline here because this HUD has two, one for coming in and one
        // for leaving, and they go to IntroHud beside it. The way in slides from 300 to the left
        // over 0.45 and starts the cascade and the whoosh at time 0. The way out takes 0.3, the
        // same as the fade out, and makes no sound.
        return Hud.Root("Intro", out var group, board, skip)
            .With(new Director(), out var director)
            .With(
                new IntroHud
                {
                    canvasGroup = group,
                    fadeInTime = QuickFade,
                    fadeOutTime = QuickFade,
                    introDirector = director,
                    listPanel = panel,
                    infoPanel = header,
                    skipButton = skipButton,
                    introHudIn = new Timeline(new AnimationTrack(board).Play(0, new Clip("In").SlideIn(-300, 0, 0.45f)))
                        .Call(0, cascade.Play)
                        .Call(0, Whoosh),
                    introHudOut = new Timeline(
                        new AnimationTrack(board).Play(0, new Clip("Out").SlideOut(-300, 0, 0.3f))
                    ),
                }
            );
    }

    /// <summary>On the right, so that the player's reaction shows beside it.</summary>
    public static SceneObject AthleteList()
    {
        const float width = 1000;
        // HeaderAnchor is a point without size, 104 in from the board's right edge and 2 below the
        // event header, where the score display's heading is placed. The rows start 44 below the
        // header, which keeps a strip free for that heading.
        var board = Ui.Node(
                "Board",
                Backing(),
                EventHeader.Build(out var header, width).Anchor(Align.Top),
                Ui.Node("HeaderAnchor")
                    .Size(0)
                    .Anchor(Align.TopRight, -104, -EventHeader.Height - 2)
                    .AsRect(out var headerAnchor),
                Ui.Column(RowGap)
                    .Aligned(Align.Top)
                    .Stretch(0, EventHeader.Height + 44, 0, 0)
                    .AsRect(out var rows)
                    .With(new Cascade { RowSound = AudioID.SFX_UI_Leaderboards_ResultAppears }, out var cascade)
            )
            .Size(width, 812)
            .Anchor(Align.Right, -72, 40)
            .With(new CanvasGroup());
        // In from just beside its place, never past the screen's right edge, where it would show cut off.
        var entrance = new Timeline(new AnimationTrack(board).Play(0, new Clip("In").SlideIn(60, 0, 0.4f)))
            .Call(0, cascade.Play)
            .Call(0, Whoosh);

        // This HUD has a single timeline, so it goes straight into the director. The board rests
        // 72 from the screen's right edge and starts 60 further right, so 12 still remain clear at
        // the outset.
        return Hud.Root("Results", out var group, board, Hud.TapToContinue(out var prompt))
            .With(new Director(entrance), out var director)
            .With(
                new AthleteListHud
                {
                    canvasGroup = group,
                    fadeInTime = QuickFade,
                    fadeOutTime = QuickFade,
                    tapToContinue = prompt,
                    infoPanel = header,
                    scoreDisplayHeaderAnchor = headerAnchor,
                    scoreboardElementParent = rows,
                    athletePanelTemplate = new(AthleteRows.Result),
                    playDirector = director,
                }
            );
    }

    /// <summary>
    /// One card instead of a list, so there is no cascade, director or timeline, only the fade
    /// times. The side inset of 72 matches that of the two boards.
    /// </summary>
    public static SceneObject Qualification() =>
        Hud.Root(
                "Qualification",
                out var group,
                EventHeader.Build(out var header, 860).Anchor(Align.TopLeft, 72, -60),
                AthleteRows.Card(out var card, 680).Anchor(Align.BottomLeft, 72, 130),
                Hud.TapToContinue(out var prompt)
            )
            .With(
                new QualificationHud
                {
                    canvasGroup = group,
                    fadeInTime = QuickFade,
                    fadeOutTime = QuickFade,
                    tapToContinue = prompt,
                    eventInfoPanel = header,
                    athletePanel = card,
                }
            );

    /// <summary>Keeps a list legible over a crowd.</summary>
    private static SceneObject Backing() => Ui.Box(Theme.Ink.WithAlpha(0.6f), 42).Stretch(-16);

    /// <summary>
    /// Passed to the timelines as a method, so AudioManager.Instance is read when the call fires
    /// and not while the HUD is being built.
    /// </summary>
    private static void Whoosh() => AudioManager.Instance.Play(AudioID.SFX_UI_Whoosh);
}
