namespace Korvane.Game.Minigames.FreeTap;

/// <summary>
/// The flat play area of the free-tap notes. It lays a pattern's notes out over its own rectangle, numbered in runs,
/// draws them from the song's clock, and keeps the one zone that presses count in: that of the earliest note alive.
/// </summary>
public sealed class RhythmSpace : UIComponent
{
    public const float REFERENCE_WIDTH = 1920;
    public const float REFERENCE_HEIGHT = 1080;

    public required Template<FreeTapNodeSingleVisual> singleNodeVisual;
    public required Template<FreeTapNodeHeldVisual> heldNodeVisual;

    private readonly List<FreeTapNodeVisual> nodes = [];
    private readonly List<FreeTapNodeVisual> ahead = [];
    private IReadOnlyList<FreeTapNode> aheadNotes = [];
    private Vector2 aheadSize;

    /// <summary>The next note ahead's copy, made and not yet put in the space.</summary>
    private SceneObject? aheadCopy;
    private Routine? building;
    private RectTransform? hitZone;

    /// <summary>Where a press counts now; none before the first note has come into view.</summary>
    public RectTransform? HitZone => hitZone is { IsAlive: true } ? hitZone : null;

    public IReadOnlyList<FreeTapNodeVisual> Nodes => nodes;

    /// <summary>The notes built ahead so far, not yet tied to their figure.</summary>
    public int BuiltAhead => ahead.Count;

    public FreeTapNodeVisual GetNode(int index) => nodes[index];

    /// <summary>
    /// A figure's notes, sorted by start time, in place of the last figure's: where they are the notes built ahead, the
    /// visuals built and tied to them already take the place of the last figure's, and what is not built yet is built
    /// now.
    /// </summary>
    public void Setup(IReadOnlyList<FreeTapNode> notes)
    {
        var builtFor = IsBuiltFor(notes);
        StopBuilding();
        if (!builtFor)
        {
            ForgetAhead();
            ResetSpace();
            SpawnNodes(notes);
            return;
        }

        while (ahead.Count < aheadNotes.Count)
            BuildNext();
        ResetSpace();
        nodes.AddRange(ahead);
        ahead.Clear();
        aheadNotes = [];
    }

    /// <summary>
    /// Clears the last figure's notes and builds the visuals of the next figure's, sorted by start time, each tied to
    /// its note, over the frames that follow, one note in two frames, while nothing is in play; <see cref="Setup"/> of
    /// the same notes then only shows them.
    /// </summary>
    public void BuildAhead(IReadOnlyList<FreeTapNode> notes)
    {
        StopBuilding();
        ForgetAhead();
        (aheadNotes, aheadSize) = (notes, RectTransform.Size);
        building = StartRoutine(Build());
    }

    public void ResetSpace()
    {
        foreach (var visual in nodes)
            visual.Object.Destroy();
        nodes.Clear();
        hitZone = null;
    }

    public void SpawnNodes(IReadOnlyList<FreeTapNode> notes)
    {
        var (scaleX, scaleY) = Scale(RectTransform.Size);
        var number = 1;
        foreach (var (index, note) in notes.Index())
        {
            if (index == 0 || note.Data.newCombo)
                number = 1;
            if (Make(Copy(note.Data), note.Data, number, scaleX, scaleY) is not { } visual)
                continue;
            visual.Setup(note);
            note.SetVisuals(visual);
            nodes.Add(visual);
            number++;
        }
    }

    protected override void OnDestroy()
    {
        StopBuilding();
        base.OnDestroy();
    }

    /// <summary>
    /// A note's copy is made in one frame and put in the space, numbered and placed in the next, so that no frame pays
    /// for a figure's notes, nor for the whole of one note.
    /// </summary>
    private IEnumerator Build()
    {
        yield return null;
        ResetSpace();
        yield return null;
        while (ahead.Count < aheadNotes.Count)
        {
            aheadCopy = Copy(aheadNotes[ahead.Count].Data);
            yield return null;
            BuildNext();
            yield return null;
        }
        building = null;
    }

    /// <summary>The next note ahead, numbered as <see cref="SpawnNodes"/> numbers it, and tied to its note.</summary>
    private void BuildNext()
    {
        var index = ahead.Count;
        var note = aheadNotes[index];
        var number = index == 0 || note.Data.newCombo ? 1 : ahead[^1].Number + 1;
        var (scaleX, scaleY) = Scale(aheadSize);
        var copy = aheadCopy ?? Copy(note.Data);
        aheadCopy = null;
        var visual =
            Make(copy, note.Data, number, scaleX, scaleY)
            ?? throw new ArgumentException(
                $"A note of kind {note.Data.Type} has nothing to show it.",
                nameof(aheadNotes)
            );
        visual.Setup(note);
        note.SetVisuals(visual);
        ahead.Add(visual);
    }

    /// <summary>Whether the notes built ahead are these very notes, in this order, for the space's present size.</summary>
    private bool IsBuiltFor(IReadOnlyList<FreeTapNode> notes)
    {
        if (aheadNotes.Count == 0 || aheadNotes.Count != notes.Count || aheadSize != RectTransform.Size)
            return false;
        for (var index = 0; index < notes.Count; index++)
        {
            if (!ReferenceEquals(aheadNotes[index], notes[index]))
                return false;
        }
        return true;
    }

    private void StopBuilding()
    {
        StopRoutine(building);
        building = null;
        aheadCopy = null;
    }

    private void ForgetAhead()
    {
        foreach (var visual in ahead)
            visual.Object.Destroy();
        ahead.Clear();
        aheadNotes = [];
    }

    private static (float X, float Y) Scale(Vector2 size) => (size.X / REFERENCE_WIDTH, size.Y / REFERENCE_HEIGHT);

    /// <summary>A copy of the visual of a note's kind, not yet in the space; none for a kind that shows nothing.</summary>
    private SceneObject? Copy(FreeTapNodeData data) =>
        data.Type switch
        {
            RhythmNodeType.Hold => heldNodeVisual.Build(),
            RhythmNodeType.Tap => singleNodeVisual.Build(),
            _ => null,
        };

    /// <summary>A note's visual from its <paramref name="copy"/>, put in the space, numbered and laid out at its place.</summary>
    private FreeTapNodeVisual? Make(SceneObject? copy, FreeTapNodeData data, int number, float scaleX, float scaleY)
    {
        if (copy?.Spawn(Transform) is not { } spawned)
            return null;
        FreeTapNodeVisual visual;
        if (data.Type == RhythmNodeType.Hold)
        {
            var held = spawned.Require<FreeTapNodeHeldVisual>();
            held.Shape(data, number, scaleX, scaleY);
            visual = held;
        }
        else
        {
            var single = spawned.Require<FreeTapNodeSingleVisual>();
            single.Shape(number);
            visual = single;
        }

        // Later notes are drawn beneath earlier ones.
        visual.Transform.SetAsFirstSibling();
        var anchor = new Vector2(
            (data.Position.X + REFERENCE_WIDTH / 2) / REFERENCE_WIDTH,
            (data.Position.Y + REFERENCE_HEIGHT / 2) / REFERENCE_HEIGHT
        );
        var rect = visual.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, Vector2.Zero);
        return visual;
    }

    /// <summary>Each frame while a pattern plays, at the song clock's position in seconds.</summary>
    public void UpdatePosition(float position)
    {
        var zoneTaken = false;
        foreach (var visual in nodes)
        {
            visual.Evaluate(position);
            if (!visual.IsAlive)
                continue;
            visual.UpdateVisual(position);
            if (!zoneTaken)
            {
                hitZone = visual.HitZone;
                zoneTaken = true;
            }
        }
    }
}
