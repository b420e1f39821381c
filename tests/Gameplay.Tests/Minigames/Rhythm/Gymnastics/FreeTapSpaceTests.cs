/*
 * Covers two halves of the free-tap play area. Input events go through a TestHud, whose zone and
 * hold state the tests set by hand and which records each tap or release instead of passing it to
 * a sport. The space tests build a RhythmSpace, give it nodes through Setup, move it with
 * UpdatePosition and read the numbers, anchors, zone and alphas of its visuals. BuildAhead spreads
 * that building over frames, and a later Setup either takes the prepared visuals or discards them.
 */
using Korvane.Content.Minigames.Rhythm;
using static Korvane.Tests.Minigames.Rhythm.Gymnastics.FreeTapNoteTests;

namespace Korvane.Tests.Minigames.Rhythm.Gymnastics;

/// <summary>The free-tap space's layout and touch zone, and the HUD's turning of presses into taps and releases.</summary>
public sealed class FreeTapSpaceTests : PresentationTest
{
    /// <summary>
    /// Spans x 500 to 700 and y 300 to 400, so Inside is its centre and Outside lies 200 to the
    /// right of its edge.
    /// </summary>
    private static readonly Rect Zone = new(500, 300, 200, 100);
    private static readonly Vector2 Inside = new(600, 350);
    private static readonly Vector2 Outside = new(900, 350);

    private readonly TestHud hud;

    /// <summary>
    /// The HUD has to be spawned, shown and told that inputs are allowed before any event is sent;
    /// the three frames let that take effect.
    /// </summary>
    public FreeTapSpaceTests()
    {
        var group = new CanvasGroup();
        hud = new TestHud { canvasGroup = group, isPrototype = true };
        new SceneObject("Hud", new RectTransform { SizeDelta = new Vector2(400) })
            .With(group)
            .With(hud)
            .Spawn(Views.MainUICanvas.Transform);
        hud.ShowHud(false);
        MinigameMessages.AllowInputs.Send(true);
        Step(3);
    }

    private static InputEvent Mouse(bool down, Vector2 at) => InputEvent.ForMouseButton(MouseButton.Left, down, at);

    [Fact]
    public void A_press_that_leaves_the_zone_and_lifts_within_a_frame_still_lets_go()
    {
        // All three events go in one batch, so no check runs by hand between leaving the zone and
        // lifting; the release must come through all the same.
        Send(Mouse(true, Inside), InputEvent.ForMouseMove(Outside), Mouse(false, Outside));
        Assert.Equal([RhythmHitType.Tap, RhythmHitType.Release], hud.Sent);
    }

    [Fact]
    public void A_press_begun_outside_is_never_heard_and_one_held_outside_lets_go_on_every_check()
    {
        // Moving into the zone afterwards does not turn this press into a tap, because it started
        // outside.
        Send(Mouse(true, Outside), InputEvent.ForMouseMove(Inside));
        hud.CheckTouches();
        Send(Mouse(false, Outside));
        Assert.Empty(hud.Sent);

        Send(Mouse(true, Inside), InputEvent.ForMouseMove(Outside));
        hud.CheckTouches();
        hud.CheckTouches();
        // The press stays down outside the zone, so each of the two checks sends a release of its
        // own.
        Assert.Equal([RhythmHitType.Tap, RhythmHitType.Release, RhythmHitType.Release], hud.Sent);
    }

    /// <summary>A release whose handling stops input again lets go of the other presses once each.</summary>
    [Fact]
    public void A_release_that_stops_input_while_every_press_lets_go_lets_go_of_the_rest_once()
    {
        // Two presses are down at once, the mouse and Space, which makes two taps.
        Send(Mouse(true, Inside), InputEvent.ForKey(Key.Space, true));
        hud.StopsOnRelease = true;
        // Hiding the HUD lets go of both presses. The first release calls LetGoOfAll again from
        // inside the first pass, and a press still listed there would be released twice, giving
        // more than two releases.
        hud.Object.SetActive(false);
        Assert.Equal([RhythmHitType.Tap, RhythmHitType.Tap, RhythmHitType.Release, RhythmHitType.Release], hud.Sent);
    }

    [Fact]
    public void Without_a_zone_nothing_is_pressed()
    {
        hud.Has = false;
        Send(Mouse(true, Inside), Mouse(false, Inside));
        hud.CheckTouches();
        Assert.Empty(hud.Sent);
    }

    [Fact]
    public void Space_presses_the_zone_and_a_key_pressed_during_a_hold_does_not_restart_it()
    {
        Send(InputEvent.ForKey(Key.Space, true));
        // The recording HUD does not start holds itself, so the hold is declared by hand. From
        // here neither the press nor the lift of Enter may send anything, and the one release
        // belongs to Space.
        hud.Holding = true;
        Send(InputEvent.ForKey(Key.Enter, true), InputEvent.ForKey(Key.Enter, false));
        Send(InputEvent.ForKey(Key.Space, false));
        Assert.Equal([RhythmHitType.Tap, RhythmHitType.Release], hud.Sent);
    }

    [Fact]
    public void A_key_s_press_rides_with_the_zone_only_while_the_arrows_lean_its_way()
    {
        Send(InputEvent.ForKey(Key.Space, true));
        hud.Holding = true;
        Send(InputEvent.ForKey(Key.Right, true));
        // The zone moves 60 to the right while Right is held, so the press of Space goes along and
        // nothing is released.
        hud.Rect = Zone with { X = Zone.X + 60 };
        hud.CheckTouches();
        Assert.Equal([RhythmHitType.Tap], hud.Sent);

        Send(InputEvent.ForKey(Key.Right, false), InputEvent.ForKey(Key.Up, true));
        // The zone now spans x 680 to 880. Up does not lean towards this sideways move, so the
        // press stays behind, outside the zone, and lets go.
        hud.Rect = Zone with { X = Zone.X + 180 };
        hud.CheckTouches();
        Assert.Equal([RhythmHitType.Tap, RhythmHitType.Release], hud.Sent);
    }

    [Fact]
    public void Notes_are_numbered_in_runs_anchored_by_their_place_and_the_earliest_alive_gives_the_zone()
    {
        var space = Space();
        // "Slide" makes no node, so from the third entry on a node's index is one less than its
        // note's: notes[3] is Nodes[2]. It also starts a new run, which gives the numbers 1, 2, 1,
        // 2.
        var notes = new[] { Note("Tap", 1), Note("Slide", 1.5f), Note("Hold", 2, 3), Note("Tap", 4), Note("Tap", 5) };
        (notes[0].position, notes[3].position, notes[3].newCombo) = (new(-960, -540), new(960, 540), true);
        var nodes = notes.Select(FreeTapNode.Make).OfType<FreeTapNode>().ToList();
        space.Setup(nodes);

        Assert.Equal(4, space.Nodes.Count);
        Assert.Equal(["1", "2", "1", "2"], space.Nodes.Select(NumberOf));
        // Positions are measured from the centre of a 1920 by 1080 field, so (-960, -540) becomes
        // anchor (0, 0) and (960, 540) becomes (1, 1).
        Assert.Equal(Vector2.Zero, space.Nodes[0].RectTransform.AnchorMin);
        Assert.Equal(Vector2.One, space.Nodes[2].RectTransform.AnchorMax);
        Assert.Null(space.HitZone);

        // At 1.5 both the tap at 1 and the hold at 2, whose lead-in began at 1, are alive, and the
        // earlier one gives the zone.
        space.UpdatePosition(1.5f);
        Assert.Same(space.Nodes[0].HitZone, space.HitZone);
        var result = new Korvane.Game.Minigames.Common.Rhythm.RhythmHitResult
        {
            resultId = (int)RhythmTapResults.Perfect,
        };
        // Hitting the node directly finishes it without a track, so the next update passes the
        // zone to the hold.
        nodes[0].Hit((int)RhythmHitType.Tap, ref result);
        space.UpdatePosition(1.6f);
        Assert.Same(space.Nodes[1].HitZone, space.HitZone);
    }

    /// <summary>
    /// The next figure's notes are built one in two frames while nothing plays (its copy made in the first, put in the
    /// space in the second), each tied to its note as it is built, and the change of figure then only shows them:
    /// numbered and placed as notes built at once would be. Other notes than those built ahead are built at once, in
    /// place of them, and a copy made and not yet put in the space is dropped.
    /// </summary>
    [Fact]
    public void Notes_built_ahead_one_in_two_frames_are_the_ones_that_the_next_figure_shows()
    {
        var space = Space();
        space.Setup(FreeTapNode.InOrder([Note("Tap", 1), Note("Tap", 2)]));
        var notes = new[] { Note("Tap", 1), Note("Hold", 2, 3), Note("Tap", 4), Note("Tap", 5), Note("Tap", 6) };
        (notes[0].position, notes[3].position, notes[3].newCombo) = (new(-960, -540), new(960, 540), true);

        var nodes = FreeTapNode.InOrder(notes);
        space.BuildAhead(nodes);
        List<int> built = [space.BuiltAhead];
        // The count first rises after the third frame and then after every second one, so five
        // notes are ready after frame 11; the last two frames show that it stops there.
        for (var frame = 0; frame < 13; frame++)
        {
            Step(1);
            built.Add(space.BuiltAhead);
        }
        Assert.Equal([0, 0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 5], built);
        var made = space.GetAllInChildren<FreeTapNodeVisual>(includeInactive: true);
        Assert.Equal(5, made.Count);

        // Checked before Setup, since the tie between note and visual has to exist from the
        // building on.
        Assert.All(nodes, node => Assert.Same(node, node.Visuals!.Controller));
        space.Setup(nodes);
        // The same set of objects proves that Setup took the prepared visuals and built no others.
        Assert.Equal(made.ToHashSet(), space.Nodes.ToHashSet());
        Assert.Equal(["1", "2", "3", "1", "2"], space.Nodes.Select(NumberOf));
        Assert.Equal(Vector2.Zero, space.Nodes[0].RectTransform.AnchorMin);
        Assert.Equal(Vector2.One, space.Nodes[3].RectTransform.AnchorMax);
        Assert.Equal(0, space.BuiltAhead);

        space.BuildAhead(FreeTapNode.InOrder(notes));
        // By the rhythm measured above, four frames leave one note in the space and a second copy
        // made but not yet put there. Setup with a different note has to get rid of both.
        Step(4);
        space.Setup(FreeTapNode.InOrder([Note("Tap", 7)]));
        Assert.Equal(["1"], space.Nodes.Select(NumberOf));
        Step(1);
        Assert.Single(space.GetAllInChildren<FreeTapNodeVisual>(includeInactive: true));
    }

    [Fact]
    public void A_note_without_a_lead_in_is_drawn_whole_from_its_time_and_a_ring_stays_on_its_circle_after_it()
    {
        var space = Space();
        var notes = new[] { Note("Tap", 1), Note("Hold", 2, 3) };
        // With no lead-in there is no time over which to fade in or shrink the ring, so both must
        // already be at their final value.
        foreach (var note in notes)
            note.leadIn = 0;
        space.Setup([.. notes.Select(FreeTapNode.Make).OfType<FreeTapNode>()]);

        // This is one second after the tap's time and exactly at the hold's start; both rings have
        // to rest at scale 1 rather than go on shrinking.
        space.UpdatePosition(2);
        var single = (FreeTapNodeSingleVisual)space.GetNode(0);
        var held = (FreeTapNodeHeldVisual)space.GetNode(1);
        Assert.Equal((1f, 1f, 1f), (single.canvasGroup.Alpha, single.centerFillGroup.Alpha, held.canvasGroup.Alpha));
        Assert.Equal(1f, single.hitMarker.Transform.LocalScale.X);
        Assert.Equal(1f, held.hitMarker.Transform.LocalScale.X);

        // An animation may dim the note and its fill apart.
        single.SetNodeAlpha(0.25f);
        single.SetCenterFillAlpha(0.5f);
        Assert.Equal((0.25f, 0.5f), (single.canvasGroup.Alpha, single.centerFillGroup.Alpha));
    }

    private RhythmSpace Space() =>
        Show(
            new RhythmSpace
            {
                singleNodeVisual = FreeTapNotes.Single(Color.White),
                heldNodeVisual = FreeTapNotes.Held(Color.White),
            },
            400
        );

    private static string NumberOf(FreeTapNodeVisual visual) =>
        visual switch
        {
            FreeTapNodeSingleVisual single => single.numberText.Text ?? "",
            FreeTapNodeHeldVisual held => held.numberText.Text ?? "",
            _ => "",
        };

    private sealed class TestHud : FreeTapHud
    {
        public List<RhythmHitType> Sent { get; } = [];
        public Rect Rect { get; set; } = Zone;
        public bool Has { get; set; } = true;
        public bool Holding { get; set; }

        public override bool HasHitRect => Has;

        public override Rect HitRect => Rect;

        public override bool IsHolding => Holding;

        public bool StopsOnRelease { get; set; }

        /// <summary>
        /// The type is recorded before LetGoOfAll runs, so the list keeps the order of sending even
        /// when releases nest.
        /// </summary>
        public override void SendTapResult(RhythmHitType type)
        {
            Sent.Add(type);
            if (StopsOnRelease && type == RhythmHitType.Release)
                LetGoOfAll();
        }
    }
}
