/*
 * Builds the chain covered, middle, seen beside a separate open object, then changes one flag,
 * parent or scene at a time and asks again, so that an outdated answer would show.
 */
namespace Korvane.Engine.Tests;

/// <summary>Whether an object is in sight, which is kept between askings, follows every change that it reads.</summary>
public class SightTests : EngineTest
{
    [Fact]
    public void AKeptSightFollowsTheObjectsAboveItTheirParentsAndTheirScenes()
    {
        var covered = new SceneObject("covered").Spawn();
        var middle = new SceneObject("middle").Spawn(covered.Transform);
        var seen = new SceneObject("seen").Spawn(middle.Transform);
        var open = new SceneObject("open").Spawn();
        Assert.True(seen.InSight);

        covered.IsOutOfSight = true;
        Assert.False(seen.InSight);
        // The second asking gets the kept answer, which must match the first.
        Assert.False(seen.InSight);

        seen.Transform.SetParent(open.Transform);
        Assert.True(seen.InSight);
        // Only seen has moved; middle is still below the covered object.
        Assert.False(middle.InSight);

        middle.Transform.SetParent(open.Transform);
        Assert.True(middle.InSight);

        seen.Scene!.IsOutOfSight = true;
        Assert.False(seen.InSight);
        seen.Scene.IsOutOfSight = false;
        Assert.True(seen.InSight);

        var elsewhere = Scenes.Persistent;
        elsewhere.IsOutOfSight = true;
        // Moving the parent takes seen into the hidden scene with it.
        open.MoveTo(elsewhere);
        Assert.False(seen.InSight);
        elsewhere.IsOutOfSight = false;

        seen.IsOutOfSight = true;
        Assert.False(seen.InSight);
        Assert.True(open.InSight);
    }
}
