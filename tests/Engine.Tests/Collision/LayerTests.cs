/*
 * Checks how layers decide what queries, triggers and bodies meet. Layer numbers come from names,
 * are joined into masks, and are then used to filter a ray, a trigger and a moving ball. The
 * moving case lets the physics run first and then reads the notes and the final positions.
 */
using Korvane.Engine.Collision;

namespace Korvane.Engine.Tests.Collision;

public class LayerTests : CollisionTest
{
    [Fact]
    public void NamedLayersAreFreeOnesGivenOnceAndTheEnginesKeepTheirNumbers()
    {
        var (ball, player) = (SceneLayer.Named("Ball"), SceneLayer.Named("Player"));
        Assert.NotEqual(ball, player);
        Assert.InRange(ball, 16, 31);
        Assert.Equal(ball, SceneLayer.Named("Ball"));
        // A mask built from numbers must equal one built from the same names.
        Assert.Equal(SceneLayer.Mask(ball, player, SceneLayer.Default), SceneLayer.Mask("Ball", "Player", "Default"));
        Assert.Equal(SceneLayer.IgnoreRaycast, SceneLayer.Named("IgnoreRaycast"));
    }

    [Fact]
    public void AGroundProbeLooksPastAPullPlaneAndATrigger()
    {
        Place("Ground", new(0, -0.5f, 0), new BoxCollider { Size = new(10, 1, 10) });
        Place("Pull plane", new(0, 0.3f, 0), new BoxCollider { Size = new(10, 0.01f, 10), QueryOnly = true })
            .OnLayer(SceneLayer.Named("PullPlane"));
        Place("Magnet", new(0, 0.1f, 0), new CapsuleCollider { Radius = 0.3f, IsTrigger = true });
        var probe = new Ray(new(0, 0.5f, 0), Vector3.Down);
        // Clearing the plane's bit leaves the other default layers in the probe's mask.
        var ground = Physics.DefaultMask & ~SceneLayer.Mask("PullPlane");

        Assert.True(Physics.Raycast(probe, out var hit));
        Assert.Equal("Pull plane", hit.Object.Name);
        Assert.True(Physics.Raycast(probe, out hit, 1, ground, hitTriggers: false));
        Assert.Equal("Ground", hit.Object.Name);
        // The ground's top is at -0.5 + 1 / 2 = 0, so it is 0.5 m below the probe's start.
        Assert.Equal(0.5f, hit.Distance, 0.001f);
    }

    [Fact]
    public void ATriggerLimitedToThePlayerHearsOnlyThePlayerAndABodyMaskedOffAWallGoesThrough()
    {
        var player = SceneLayer.Named("Player");
        Place(
                "Switch",
                new(1, 0, 0),
                new BoxCollider
                {
                    Size = new(0.1f, 3, 3),
                    IsTrigger = true,
                    Mask = SceneLayer.Mask(player),
                }
            )
            .With(new Listener(Heard));
        var wall = Place("Wall", new(2, 0, 0), new BoxCollider { Size = new(0.1f, 3, 3) })
            .OnLayer(SceneLayer.Named("Wall"));
        // The paths are 0.5 m apart and the radii add up to 0.2 m, so the balls cross side by side
        // without touching.
        var rider = Ball(new(0, 0, 0.5f), 0.1f, new(5, 0, 0));
        // Ball names both objects "Ball", and the listener reads the name when the event comes, so
        // the names must be set before stepping.
        rider.Object.Name = "Rider";
        var cyclist = Ball(default, 0.1f, new(5, 0, 0));
        cyclist.Object.Name = "Cyclist";
        cyclist.Object.OnLayer(player);
        cyclist.Object.Get<Collider>()!.Mask = ~SceneLayer.Mask("Wall");
        foreach (var body in new[] { rider, cyclist })
            body.UseGravity = false;

        StepSeconds(1);
        Assert.Equal(["enter Cyclist", "exit Cyclist"], Heard);
        // At 5 m/s an unhindered ball covers about 5 m, well past the wall at x = 2.
        Assert.True(cyclist.Transform.Position.X > 4);
        Assert.True(rider.Transform.Position.X < wall.Transform.Position.X);
    }
}
