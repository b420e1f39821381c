/*
 * Assembles the object that stands for a building in the park, with an empty "Visual" node where
 * the model belongs. The controller on the root receives the bases, the visual, the animator and
 * the dust, so these are made before it. The motions move only "Visual", which leaves the bases
 * and their highlights still while the building hovers or drops.
 */
using Korvane.Content.Park.Buildings;

namespace Korvane.Content.Park.World;

/// <summary>What every building has around its model: a base, a highlight, and the way it hovers and lands.</summary>
internal static class BuildingTemplate
{
    /// <summary>
    /// Hover bobs between this and 3.1, and Drop starts from it, so a drop taken at the bottom of
    /// the bob begins without a jump.
    /// </summary>
    private const float HoverHeight = 2.4f;
    /// <summary>
    /// Shared by three things in Drop that must coincide: the height reaching 0, the tallest
    /// stretch, and the call to OnBuildingDropped.
    /// </summary>
    private const float Landing = 0.28f;

    /// <summary>
    /// The order matters: a category's index here is the kind of base drawn for it, so Shop is 0,
    /// Service 1 and Restaurant 2.
    /// </summary>
    private static readonly BuildableCategory[] BaseSizes =
    [
        BuildableCategory.Shop,
        BuildableCategory.Service,
        BuildableCategory.Restaurant,
    ];

    public static SceneObject Build()
    {
        // Select passes the index as the second argument of Base. The array makes the children and
        // the controller's list the same objects; a lazy query would build them twice.
        var bases = BaseSizes.Select(Base).ToArray();
        var visual = new SceneObject("Visual").With(new StadiumCustomizationMaterialLinker());
        var dust = ParkEffects.Dust();
        return new SceneObject("Building")
            .WithChildren(bases)
            .WithChildren(visual, dust)
            .With(new Animator(Motions()), out var animator)
            .With(
                new BuildingController
                {
                    bases = bases,
                    visual = visual.Transform,
                    animator = animator,
                    groundCloud = dust,
                }
            )
            .With(new ConfettiSpawner { confettiTemplate = new(ParkEffects.Confetti) })
            .With(new TutorialWorldElement(), out var element)
            .With(
                new TutorialCustomElementEventSender
                {
                    EventCompletionEvent = BaseTutorialStepCompletion.BuildingClicked,
                    TutorialElement = element,
                }
            );
    }

    private static SceneObject Base(BuildableCategory size, int kind)
    {
        // Starts hidden, and the base component keeps the reference needed to show it.
        var highlight = ParkEffects.Highlight(BuildingModels.Footprint(size)).Inactive();
        return BuildingModels.Base(kind).WithChildren(highlight).With(new BuildingBase { highlight = highlight });
    }

    /// <summary>
    /// Drop first lifts from 2.4 to 3.4 at 0.12, falls to 0 at 0.28, squashes to 0.74 of its height
    /// at 0.36 and is back in shape at 0.7. The event looks for a BuildingController, which sits on
    /// the same object as the animator.
    /// </summary>
    private static AnimatorController Motions() =>
        new AnimatorController()
            .State("Rest")
            .Triggered(new Clip("Idle", 0.2f).On("Visual").MoveY((0, 0)))
            .Fade(0.15f)
            .Triggered(
                new Clip("Hover")
                    .On("Visual")
                    .MoveY((0, HoverHeight), (0.7f, HoverHeight + 0.7f), (1.4f, HoverHeight))
                    .Loop()
            )
            .Fade(0.15f)
            .Triggered(
                new Clip("Drop")
                    .On("Visual")
                    .MoveY((0, HoverHeight), (0.12f, HoverHeight + 1, Ease.OutQuad), (Landing, 0, Ease.InQuad))
                    .Stretch(
                        (0, Vector3.One),
                        (Landing, (0.92f, 1.15f, 0.92f)),
                        (0.36f, (1.16f, 0.74f, 1.16f)),
                        (0.7f, Vector3.One, Ease.OutBack)
                    )
                    .Event<BuildingController>(Landing, building => building.OnBuildingDropped())
            );
}
