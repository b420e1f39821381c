namespace Korvane.Engine.Rendering;

/// <summary>
/// A little world of its own, for a model shown in the interface: the renderers below it are seen by the cameras below
/// it and by no other, under the stage's own light.
/// </summary>
public sealed class RenderStage : Component
{
    public Lighting Lighting { get; set; } = Lighting.Studio();

    /// <summary>Counts the stages' comings and goings, so that what was found below them can be kept until the next.</summary>
    internal static int Changes { get; set; }

    internal static RenderStage? Of(Transform transform)
    {
        if (RenderWorld.Stages.Count == 0)
            return null;
        for (var ancestor = transform; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (RenderWorld.Stages.TryGetValue(ancestor, out var stage))
                return stage;
        }
        return null;
    }

    protected override void OnEnable()
    {
        RenderWorld.Stages[Transform] = this;
        Changes++;
    }

    protected override void OnDisable()
    {
        RenderWorld.Stages.Remove(Transform);
        Changes++;
    }
}
