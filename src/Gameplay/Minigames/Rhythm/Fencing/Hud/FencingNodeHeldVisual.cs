namespace Korvane.Game.Minigames.Fencing;

/// <summary>A hold on a fencing lane: its trail shortens at the lane's speed while it is held, so that it ends at the hit point on time.</summary>
public sealed class FencingNodeHeldVisual : FencingNodeVisual, IHeldNodeVisual
{
    public required RectTransform trailTransform;
    public required CanvasGroup trailCanvasGroup;
    public required Transform trailEnd;

    private float length;
    private HighwayDirection direction;
    private bool isHit;
    private bool hasTrail = true;

    public float Length => length;

    public void SetupHeldNode(HighwayDirection direction, float length)
    {
        (this.direction, this.length) = (direction, length);
        UpdateLength();
    }

    public void UpdateLength()
    {
        var size = trailTransform.SizeDelta;
        trailTransform.SizeDelta = direction is HighwayDirection.Left or HighwayDirection.Right
            ? size with
            {
                X = length,
            }
            : size with
            {
                Y = length,
            };
    }

    /// <summary>Whether the element has gone past the hit point in the way the lane scrolls.</summary>
    public bool CrossedNodeParent(Transform element)
    {
        var (at, hit) = (element.Position, hitNodeParent.Position);
        return direction switch
        {
            HighwayDirection.Left => at.X < hit.X,
            HighwayDirection.Right => at.X > hit.X,
            HighwayDirection.Up => at.Y > hit.Y,
            _ => at.Y < hit.Y,
        };
    }

    /// <summary>The hold has started: the trail is measured from the hit point from now on.</summary>
    public void NodeHit()
    {
        var gap = hitNodeParent.Position - Transform.Position;
        var distance = Transform.Parent is RectTransform parent
            ? new Vector2(gap.X, gap.Y).Length() / MathF.Max(1e-6f, parent.WorldScale.X)
            : new Vector2(gap.X, gap.Y).Length();
        length += CrossedNodeParent(Transform) ? -distance : distance;
        isHit = true;
        SetOn();
        UpdateLength();
        LockStartNode();
    }

    public void RemoveTrail()
    {
        hasTrail = false;
        trailCanvasGroup.Alpha = 0;
    }

    public override void Finish(RhythmTapResults result)
    {
        if (result is RhythmTapResults.Perfect or RhythmTapResults.Good)
        {
            RemoveTrail();
            StartRoutine(FadeOut());
            return;
        }

        SetOff();
        if (isHit)
        {
            isHit = false;
            UnlockStartNode();
        }
    }

    protected override void OnUpdate()
    {
        if (!isHit || !hasTrail)
            return;

        length -= Frame.DeltaTime * timeMultiplier * scrollSpeed;
        UpdateLength();
        if (length <= 0 || CrossedNodeParent(trailEnd))
            RemoveTrail();
    }
}
