/*
 * Checks how visual effects start, end and clean up after themselves: trails flying to a target,
 * trees of particle systems, and elements that scale up when shown. Each test spawns its effect,
 * steps time and reads the state left in the scene.
 */
using Korvane.Game.UI.Animations;
using Korvane.Game.UI.VFX;

namespace Korvane.Tests.Presentation;

public sealed class EffectTests : PresentationTest
{
    [Theory]
    [InlineData(VfxType.GloryTrail)]
    [InlineData(VfxType.EnergyTrail)]
    public void ATrailCallsBackOnItsTargetAndRemovesItself(VfxType type)
    {
        var template = ManagedDataHandler.DataResources.GetRootData<VfxDataRoot>()!.Templates[type];
        var trail = template.Instantiate(Views.MainUICanvas.Transform).Require<TrailVfx>();
        var target = new Vector2(-800, 450);
        Vector2? arrival = null;
        // The position is read inside the callback, because the trail has removed itself by the
        // time the steps return.
        trail.SetCompletionCallback(() => arrival = trail.rect.Position.XY);
        trail.SetTrajectory(new Vector2(200, -100), target, 1);

        StepSeconds(0.9f);
        Assert.Null(arrival);
        StepSeconds(0.2f);
        Assert.Equal(0, Vector2.Distance(target, arrival!.Value), 0.01f);
        Assert.False(trail.IsAlive);
    }

    [Fact]
    public void EachControllerOfAParticleTreeStopsInItsOwnWay()
    {
        // The child hangs below a plain object without a controller, so a stop on the root has to
        // reach deeper than its direct children.
        var child = Sparks(instantStop: false, out var lingering);
        var root = Sparks(instantStop: true, out var vanishing)
            .WithChildren(new SceneObject().WithChildren(child))
            .Spawn();
        var controller = root.Require<CanvasParticleSystemController>();
        controller.Play();
        StepSeconds(0.2f);

        controller.Stop();
        // The root loses its particles at once, while the child stops emitting but lets its living
        // ones run out until Kill removes them.
        Assert.Equal(
            (false, true, false),
            (vanishing.ParticleCount > 0, lingering.ParticleCount > 0, lingering.IsEmitting)
        );
        controller.Kill();
        Assert.Equal(0, lingering.ParticleCount);
    }

    [Fact]
    public void AnElementPopsUpOverAPausedGameAndRestartsEachTimeItIsShown()
    {
        // With game time at a standstill, the scale can only grow by unscaled time.
        Frame.TimeScale = 0;
        var element = new SceneObject().With(new ScaleUpOnEnable { Ease = Ease.Linear, Duration = 1 }).Spawn();
        StepSeconds(0.5f);
        element.SetActive(false);
        StepSeconds(0.5f);
        // Hiding the element halfway freezes it at 0.5, and showing it again starts from zero.
        Assert.Equal(0.5f, element.Transform.LocalScale.X, 0.05f);

        element.SetActive(true);
        Assert.Equal(Vector3.Zero, element.Transform.LocalScale);
        StepSeconds(1.1f);
        Assert.Equal(Vector3.One, element.Transform.LocalScale);
    }

    private static SceneObject Sparks(bool instantStop, out ParticleSystem emitter) =>
        new SceneObject()
            .With(new ParticleSystem { EmissionRate = 60, PlayOnEnable = false }, out emitter)
            .With(new CanvasParticleSystemController { instantStop = instantStop });
}
