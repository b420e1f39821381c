namespace Korvane.Game.Minigames.Breaking;

/// <summary>Draws breaking's notes, one look for each direction.</summary>
public sealed class BreakingHighwayVisualsHandler : HighwayVisualsHandler
{
    public HighwayVisualsData? visualsData;
    public Dictionary<BreakingNodeType, Template<BreakingNodeVisual>> nodeVisuals = [];

    /// <summary>
    /// Interface units from the lane's right end within which a note is not seen: the end is rounded, and a note
    /// drawn there would be cut square by the lane's clipping.
    /// </summary>
    public float entryHidden;

    /// <summary>Interface units past that over which a note fades in as it comes on; 0 shows notes whole everywhere.</summary>
    public float entryFade;

    private RhythmHighway? lane;

    private HighwayVisualsData Data =>
        visualsData ??= ManagedDataHandler.DataResources.GetRootData<HighwayVisualsData>() ?? new();

    /// <summary>A direction without a look leaves its notes invisible, but still judged.</summary>
    public override void CreateVisuals(RhythmHighway highway, List<HighwayNode> nodes)
    {
        lane = highway;
        foreach (var node in nodes.OfType<BreakingNode>())
        {
            if (!nodeVisuals.TryGetValue(node.BreakingType, out var template))
            {
                this.LogError("Node visual for type {0} not set", node.BreakingType);
                continue;
            }

            var visual = template.Instantiate(highway.NodeHolder);
            ((RectTransform)visual.Transform).AnchoredPosition = highway.GetNodePosition(node.GetStartTime()).XY;
            visual.Setup(node, Data.timeForNodeFadeOut, highway.HitNodeParent);
            node.SetVisuals(visual);
            highway.Nodes.Add(visual);
        }
    }

    /// <summary>How much of a note shows at that many interface units from the lane's right end.</summary>
    public float EntryAlpha(float fromEnd) => entryFade <= 0 ? 1 : Maths.Clamp01((fromEnd - entryHidden) / entryFade);

    protected override void OnUpdate()
    {
        if (lane is null || entryFade <= 0)
            return;
        var rect = (RectTransform)Transform;
        var world = rect.WorldRect;
        var perUnit = rect.Rect.Width > 0 ? world.Width / rect.Rect.Width : 1;
        foreach (var visual in lane.Nodes)
        {
            if (visual is BreakingNodeVisual { entryGroup: { } group } note)
                group.Alpha = EntryAlpha((world.XMax - note.Transform.Position.X) / perUnit);
        }
    }
}
