namespace Korvane.Content.Park.Visitors;

/// <summary>The people who walk the park, and its mascot. Each faces +z.</summary>
public static class VisitorModels
{
    public static SceneObject Man(
        out VertexAnimationPlayer player,
        out VertexAnimation idle,
        out VertexAnimation walk
    ) => Figure(out player, out idle, out walk);

    public static SceneObject Woman(
        out VertexAnimationPlayer player,
        out VertexAnimation idle,
        out VertexAnimation walk
    ) => Figure(out player, out idle, out walk);

    /// <summary>Its animator has the triggers "Idle" and "Walk".</summary>
    public static SceneObject Mascot(out Animator animator) =>
        new SceneObject("Mascot").With(new Animator(new Clip("Idle"), new Clip("Walk")), out animator);

    /// <summary>The mascot cheering, for the interface.</summary>
    public static Sprite MascotPicture => Icons.Colored("otter");

    private static SceneObject Figure(
        out VertexAnimationPlayer player,
        out VertexAnimation idle,
        out VertexAnimation walk
    )
    {
        var set = new VertexAnimationSet(1);
        idle = walk = set.Add("Idle", 1, true, (_, bones) => bones[0] = Matrix4x4.Identity);
        return new SceneObject("Visitor").With(new VertexAnimationPlayer(), out player);
    }
}
