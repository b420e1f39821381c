/*
 * Builds small scenes, steps them forward and checks what their objects do without further orders.
 * Two groups of areas are compared by colour, the mascot is watched against a moving camera, and
 * boats under sail have their rotations sampled beside those of their pennants. Only the mascot's
 * test calls StartUp first; the other two spawn what they need directly.
 */
using Korvane.Content.Park.Grounds;
using Korvane.Game.Peeps;

namespace Korvane.Tests.Park;

/// <summary>What moves about the park on its own: visitors, the mascot and the boats.</summary>
public sealed class ParkLifeTests : GameTest
{
    [Fact]
    public void AGroupColoursAllItsAreasAlikeAndAGroupOfAnotherNameOtherwise()
    {
        static (PeepsAreaColorGroup, PeepsArea[]) Group(string name)
        {
            var areas = new[] { new PeepsArea(), new PeepsArea() };
            var group = new SceneObject(name)
                .WithChildren(new SceneObject("A").With(areas[0]), new SceneObject("B").With(areas[1]))
                .With(new PeepsAreaColorGroup(), out var colours);
            // One area is switched off before the spawn, so the colour check below covers an
            // inactive child as well as an active one.
            areas[1].Object.SetActive(false);
            group.Spawn();
            colours.RefreshAreaColor();
            return (colours, areas);
        }

        var (square, squareAreas) = Group("Square");
        var (pier, _) = Group("Pier");
        Assert.Equal(0.5f, square.areaColor.A);
        Assert.All(squareAreas, area => Assert.Equal(square.areaColor, area.GizmoColor));
        Assert.NotEqual(square.areaColor, pier.areaColor);
    }

    [Fact]
    public void TheMascotFacesThePlayerUprightWhileItWavesAndKeepsItsHeadingOnceItWalks()
    {
        StartUp();
        var camera = new SceneObject("Player's camera").At(10, 8, 0).With(new Camera()).Spawn();
        var mascot = Assets.Load<Template>("Park/Visitors/Mascot").Instantiate().Require<AnimatorPeeps>();

        mascot.PlayIdleAnim();
        Step(2);
        Assert.InRange(Vector3.Distance(Vector3.UnitX, mascot.Transform.Forward), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(Vector3.UnitY, mascot.Transform.Up), 0, 1e-4f);

        mascot.PlayWalkAnim();
        // The camera leaves the X axis for the Z axis only after walking begins. A mascot still
        // turning to the player would now face UnitZ and fail the check against UnitX.
        camera.Transform.Position = new(0, 8, 10);
        Step(2);
        Assert.InRange(Vector3.Distance(Vector3.UnitX, mascot.Transform.Forward), 0, 1e-4f);
    }

    [Fact]
    public void EverySailingBoatsPennantFliesOneWayWhereverItsBoatHeads()
    {
        var boats = Traffic.AtSea().Select(boat => boat.Spawn()).ToList();
        List<(Quaternion Boat, Quaternion Pennant)> headings = [];
        for (var second = 0; second < 8; second++)
        {
            StepSeconds(1);
            headings.AddRange(
                boats.Select(boat => (boat.Transform.Rotation, boat.Transform.FindDescendant("Pennant")!.Rotation))
            );
        }

        // More distinct rotations than boats means that at least one boat turned during the eight
        // samples, so the pennant check cannot pass merely because the boats all held their
        // heading.
        Assert.True(headings.Select(heading => heading.Boat).Distinct().Count() > boats.Count);
        // The dot product is the cosine of half the angle between the rotations, so 0.9999 allows
        // a pennant about 1.6 degrees from the identity.
        Assert.All(headings, heading => Assert.True(Quaternion.Dot(Quaternion.Identity, heading.Pennant) > 0.9999f));
    }
}
