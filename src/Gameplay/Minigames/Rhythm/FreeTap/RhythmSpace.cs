namespace Korvane.Game.Minigames;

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
    private RectTransform? hitZone;

    /// <summary>Where a press counts now; none before the first note has come into view.</summary>
    public RectTransform? HitZone => hitZone is { IsAlive: true } ? hitZone : null;

    public IReadOnlyList<FreeTapNodeVisual> Nodes => nodes;

    public FreeTapNodeVisual GetNode(int index) => nodes[index];

    /// <summary>A figure's notes, sorted by start time, in place of the last figure's.</summary>
    public void Setup(IReadOnlyList<FreeTapNode> notes)
    {
        ResetSpace();
        SpawnNodes(notes);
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
        var size = RectTransform.Size;
        var (scaleX, scaleY) = (size.X / REFERENCE_WIDTH, size.Y / REFERENCE_HEIGHT);
        var number = 1;
        foreach (var (index, note) in notes.Index())
        {
            if (index == 0 || note.Data.newCombo)
                number = 1;

            FreeTapNodeVisual visual;
            switch (note.Data.Type)
            {
                case RhythmNodeType.Hold:
                    var held = heldNodeVisual.Instantiate(Transform);
                    held.Setup(note, number, scaleX, scaleY);
                    visual = held;
                    break;
                case RhythmNodeType.Tap:
                    var single = singleNodeVisual.Instantiate(Transform);
                    single.Setup(note, number);
                    visual = single;
                    break;
                default:
                    continue;
            }

            // Later notes are drawn beneath earlier ones.
            visual.Transform.SetAsFirstSibling();
            var anchor = new Vector2(
                (note.Data.Position.X + REFERENCE_WIDTH / 2) / REFERENCE_WIDTH,
                (note.Data.Position.Y + REFERENCE_HEIGHT / 2) / REFERENCE_HEIGHT
            );
            var rect = visual.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, Vector2.Zero);
            note.SetVisuals(visual);
            nodes.Add(visual);
            number++;
        }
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
