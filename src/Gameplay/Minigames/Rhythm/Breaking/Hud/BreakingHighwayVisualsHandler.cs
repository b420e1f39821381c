namespace Korvane.Game.Minigames.Breaking;

/// <summary>Draws breaking's notes, one look for each direction.</summary>
public sealed class BreakingHighwayVisualsHandler : HighwayVisualsHandler
{
    public HighwayVisualsData? visualsData;
    public Dictionary<BreakingNodeType, Template<BreakingNodeVisual>> nodeVisuals = [];

    private HighwayVisualsData Data =>
        visualsData ??= ManagedDataHandler.DataResources.GetRootData<HighwayVisualsData>() ?? new();

    /// <summary>A direction without a look leaves its notes invisible, but still judged.</summary>
    public override void CreateVisuals(RhythmHighway highway, List<HighwayNode> nodes)
    {
        foreach (var node in nodes.OfType<BreakingNode>())
        {
            if (!nodeVisuals.TryGetValue(node.BreakingType, out var template))
            {
                this.LogError("Node visual for type {0} not set", node.BreakingType);
                continue;
            }

            var visual = template.Instantiate(highway.NodeHolder);
            ((RectTransform)visual.Transform).AnchoredPosition = highway.GetNodePosition(node.GetStartTime()).XY;
            visual.Setup(node, Data.timeForNodeFadeOut);
            node.SetVisuals(visual);
            highway.Nodes.Add(visual);
        }
    }
}
