namespace Korvane.Game.UI;

/// <summary>
/// A row of boxes over the bank's contents, from the first to the last: nothing lies before the first, so the row never
/// opens on a far-off building to the left of the first one.
/// </summary>
public sealed class BuildingCarousel : Component
{
    private const float SECONDS_PER_STEP = 0.18f;
    private const float SIDE_SCALE = 0.84f;

    public required BuildingIconBank bank;

    /// <summary>An odd number of them, each alone in a parent that the carousel moves.</summary>
    public required BuildingIconV2[] boxes;
    public required float spacing;

    // Slots are numbered without end; a slot's box follows by wrapping its number, and a slot before the first content
    // or past the last shows nothing.
    private int?[] shownSlots = [];
    private float position;
    private int goal;

    public bool IsMoving => position != goal;

    /// <summary>The content that the row turns to, or stands on.</summary>
    public int FocusedContentId => goal;

    public bool CanMoveDown => goal < bank.GetContentCount() - 1;

    public bool CanMoveUp => goal > 0;

    public void Refresh(int focusedContentId)
    {
        position = goal = Clamp(focusedContentId);
        shownSlots = new int?[boxes.Length];
        Arrange();
    }

    public void SelectContentId(int contentId) => goal = Clamp(contentId);

    public void MoveOneUnitDown() => goal = Clamp(goal + 1);

    public void MoveOneUnitUp() => goal = Clamp(goal - 1);

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;
        position = Maths.MoveTowards(position, goal, Frame.DeltaTime / SECONDS_PER_STEP);
        Arrange();
    }

    private static int Wrap(int value, int count) => (value % count + count) % count;

    private int Clamp(int contentId) => Math.Clamp(contentId, 0, Math.Max(0, bank.GetContentCount() - 1));

    private void Arrange()
    {
        var (centre, side) = (Maths.RoundToInt(position), boxes.Length / 2);
        for (var slot = centre - side; slot <= centre + side; slot++)
        {
            var index = Wrap(slot, boxes.Length);
            var holder = (RectTransform)boxes[index].Transform.Parent!;
            if (slot < 0 || bank.GetListContent(slot) is not { } shown)
            {
                holder.LocalScale = Vector3.Zero;
                continue;
            }
            if (shownSlots[index] != slot)
                boxes[index].UpdateDisplayContent(shown);
            shownSlots[index] = slot;

            var distance = MathF.Abs(slot - position);
            holder.AnchoredPosition = holder.AnchoredPosition.WithX((slot - position) * spacing);
            holder.LocalScale = new(
                Maths.Lerp(1, SIDE_SCALE, distance) * Maths.InverseLerp(side + 0.5f, side, distance)
            );
        }
    }
}
