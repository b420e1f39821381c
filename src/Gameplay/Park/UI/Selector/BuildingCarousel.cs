namespace Korvane.Game.UI;

/// <summary>An endless row of boxes over the bank's contents. A box that leaves on one side returns on the other.</summary>
public sealed class BuildingCarousel : Component
{
    private const float SECONDS_PER_STEP = 0.18f;
    private const float SIDE_SCALE = 0.84f;

    public required BuildingIconBank bank;

    /// <summary>An odd number of them, each alone in a parent that the carousel moves.</summary>
    public required BuildingIconV2[] boxes;
    public required float spacing;

    // Slots are numbered without end; both a slot's content and its box follow by wrapping its number.
    private int?[] shownSlots = [];
    private float position;
    private int goal;

    public bool IsMoving => position != goal;

    public void Refresh(int focusedContentId)
    {
        position = goal = focusedContentId;
        shownSlots = new int?[boxes.Length];
        Arrange();
    }

    /// <summary>Turns to a content by the shorter way.</summary>
    public void SelectContentId(int contentId)
    {
        var count = bank.GetContentCount();
        goal += Wrap(contentId - goal + count / 2, count) - count / 2;
    }

    public void MoveOneUnitDown() => goal++;

    public void MoveOneUnitUp() => goal--;

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;
        position = Maths.MoveTowards(position, goal, Frame.DeltaTime / SECONDS_PER_STEP);
        Arrange();
    }

    private static int Wrap(int value, int count) => (value % count + count) % count;

    private void Arrange()
    {
        var (centre, side) = (Maths.RoundToInt(position), boxes.Length / 2);
        for (var slot = centre - side; slot <= centre + side; slot++)
        {
            var index = Wrap(slot, boxes.Length);
            if (shownSlots[index] != slot)
                boxes[index].UpdateDisplayContent(bank.GetListContent(Wrap(slot, bank.GetContentCount()))!.Value);
            shownSlots[index] = slot;

            var distance = MathF.Abs(slot - position);
            var holder = (RectTransform)boxes[index].Transform.Parent!;
            holder.AnchoredPosition = holder.AnchoredPosition.WithX((slot - position) * spacing);
            holder.LocalScale = new(
                Maths.Lerp(1, SIDE_SCALE, distance) * Maths.InverseLerp(side + 0.5f, side, distance)
            );
        }
    }
}
