namespace Korvane.Game.Minigames.Fencing;

/// <summary>Draws a fencing lane's notes: a disc for a tap, and a disc with a trail for a hold.</summary>
public sealed class FencingHighwayVisualsHandler : HighwayVisualsHandler
{
    public HighwayVisualsData? visualsData;
    public required Template<FencingNodeVisual> singleNodeVisual;

    /// <summary>By the way in which the lane scrolls: left, right, up, down.</summary>
    public required Template<FencingNodeHeldVisual>[] heldNodeVisuals;

    private HighwayVisualsData Data =>
        visualsData ??= ManagedDataHandler.DataResources.GetRootData<HighwayVisualsData>() ?? new();

    public override void CreateVisuals(RhythmHighway highway, List<HighwayNode> nodes)
    {
        foreach (var node in nodes)
        {
            FencingNodeVisual visual;
            if (node.Type == RhythmNodeType.Hold)
            {
                var held = heldNodeVisuals[(int)highway.MoveDirection].Instantiate(highway.NodeHolder);
                held.SetupHeldNode(highway.MoveDirection, node.GetLength() * highway.Speed);
                visual = held;
            }
            else
            {
                visual = singleNodeVisual.Instantiate(highway.NodeHolder);
            }

            ((RectTransform)visual.Transform).AnchoredPosition = highway.GetNodePosition(node.GetStartTime()).XY;
            visual.Setup(node, highway.HitNodeParent, highway.Speed, highway.TimeMultiplier, Data.timeForNodeFadeOut);
            node.SetVisuals(visual);
            highway.Nodes.Add(visual);
        }
    }
}
