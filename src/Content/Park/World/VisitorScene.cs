/*
 * Registers the templates for the people and the mascot, and builds the scene that manages them.
 * The manager is given the template paths, an inactive pool object and one group per zone. Each
 * group owns a march area with paths and several wander areas without any, all laid out from the
 * park's plan.
 */
using Korvane.Content.Park.Layout;
using Korvane.Content.Park.Visitors;
using Korvane.Game.Peeps;

namespace Korvane.Content.Park.World;

/// <summary>The visitors' templates, and the areas and paths of each zone's group.</summary>
internal static class VisitorScene
{
    private const string Man = "Park/Visitors/Man";
    private const string Woman = "Park/Visitors/Woman";
    private const string Mascot = "Park/Visitors/Mascot";

    public static void Register()
    {
        // The figure is the first argument, so its out variables are set before the later
        // arguments read them. Idle goes before walk, as it does for the woman.
        Assets.RegisterTemplate(
            Man,
            () => Walking(VisitorModels.Man(out var player, out var idle, out var walk), player, idle, walk)
        );
        Assets.RegisterTemplate(
            Woman,
            () => Walking(VisitorModels.Woman(out var player, out var idle, out var walk), player, idle, walk)
        );
        // The look-at component starts disabled and is handed to AnimatorPeeps as the one to use
        // while idle.
        Assets.RegisterTemplate(
            Mascot,
            () =>
                VisitorModels
                    .Mascot(out var animator)
                    .With(new LookAtCamera { Enabled = false }, out var look)
                    .With(new AnimatorPeeps { animator = animator, faceWhileIdle = look })
        );
        Scenes.Register(nameof(SceneEnum.Peeps), Build);
    }

    private static SceneObject Walking(
        SceneObject figure,
        VertexAnimationPlayer player,
        params VertexAnimation[] animations
    ) => figure.With(new VertexAnimPeeps { player = player, animations = animations });

    private static SceneObject Build()
    {
        // Inactive, so whatever is parented to it is neither shown nor updated.
        var pool = new SceneObject("Pool").Inactive();
        // Keyed by zone, so a zone listed twice in the plan would throw here.
        var groups = ParkPlan.Zones.ToDictionary(zone => zone.Zone, Group);
        return new SceneObject("Visitors")
            .WithChildren(pool)
            .WithChildren(groups.Values.Select(group => group.Object))
            .With(
                new PeepsManager
                {
                    peepsPoolTransform = pool.Transform,
                    peepsGroupForZones = groups,
                    mascotPath = Mascot,
                    malePeepsPath = Man,
                    femalePeepsPath = Woman,
                }
            );
    }

    private static PeepsGroup Group(ZonePlan zone)
    {
        var march = Area(zone.MarchArea, [.. zone.MarchPaths.Select(path => new SplineSequence(Spline.Lines(path)))]);
        // The array matters because the areas are used three times below; a lazy query would
        // create a fresh set each time. The mascot's spawns are the same areas the visitors wander
        // in.
        var wander = zone.WanderAreas.Select(area => Area(area, [])).ToArray();
        return new SceneObject($"{zone.Zone}")
            .WithChildren(wander.Append(march).Select(area => area.Object))
            .Add(
                new PeepsGroup
                {
                    marchAreas = [march],
                    wanderAreas = wander,
                    mascotWanderSpawns = wander,
                }
            );
    }

    /// <summary>
    /// Add returns the component where With returns the object, which is why callers reach the
    /// scene object through Object. The plan gives only width and depth, so the height is fixed at
    /// 1, and the yaw turns the whole area about its centre.
    /// </summary>
    private static PeepsArea Area(AreaPlan plan, SplineSequence[] paths)
    {
        var area = new SceneObject("Area");
        area.Transform.SetPositionAndRotation(plan.Centre, Quaternion.Euler(0, plan.Yaw, 0));
        return area.Add(new PeepsArea { areaDimensions = new(plan.Width, 1, plan.Depth), SplineSequences = paths });
    }
}
