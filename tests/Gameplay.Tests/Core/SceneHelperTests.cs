/*
 * Checks small helpers for transforms, scene objects, delegates and world sprites. The tests share
 * no fields: each builds what it needs, spawns objects where a scene is required, calls the
 * helpers and compares the result with values worked out by hand.
 */
namespace Korvane.Tests.Core;

/// <summary>Placing, finding and measuring scene objects, and calling callbacks that may be absent.</summary>
public sealed class SceneHelperTests : EngineTest
{
    [Fact]
    public void ATransformIsPlacedResetAndFoundAmongItsOwnChildren()
    {
        var leaf = new SceneObject("Leaf");
        var root = new SceneObject("Root")
            .At(10, 0, 0)
            .WithChildren(new SceneObject("Branch").WithChildren(leaf), new SceneObject("Branch"))
            .Spawn();
        // Two children bear this name; the single search returns one of them and the plural search
        // below counts both.
        var branch = root.Transform.FindChildByName("Branch")!;

        branch.SetPositionAndRotation(new PositionAndRotation(new(1, 2, 3), Quaternion.Euler(0, 90, 0)));
        Assert.Equal(new Vector3(1, 2, 3), branch.Position);
        Assert.Equal(90, branch.Rotation.EulerAngles.Y, 0.01f);
        branch.ResetPosition();
        branch.ResetRotation();

        // The reset works in world space: under a parent at x = 10, a world position of zero is a
        // local position of -10.
        Assert.Equal((Vector3.Zero, new Vector3(-10, 0, 0)), (branch.Position, branch.LocalPosition));
        Assert.Equal(Quaternion.Identity, branch.Rotation);
        Assert.Equal(2, root.Transform.FindChildrenByName("Branch").Count());
        // "Leaf" is a grandchild of the root, and the search covers direct children only.
        Assert.Null(root.Transform.FindChildByName("Leaf"));
        Assert.Equal("Root.Branch.Leaf.", leaf.Transform.HierarchyToString());
    }

    [Fact]
    public void ARectangleAndABoxAreMeasuredInTheWorld()
    {
        var mirrored = new SceneObject("Mirror").Spawn();
        mirrored.Transform.LocalPosition = new(5, 0, 0);
        mirrored.Transform.LocalScale = new(-2, 1, 1);
        var empty = new SceneObject("Empty").At(1, 2, 3).Spawn();

        // The corner becomes 0 × -2 + 5 = 5 and the width 1 × -2 = -2. The negative width is kept,
        // not turned into a positive one with a shifted corner.
        Assert.Equal(new Rect(5, 0, -2, 1), mirrored.Transform.TransformRect(new Rect(0, 0, 1, 1)));
        // An object with nothing to measure gives a box of zero size at its own position, not at
        // the world's origin.
        Assert.Equal(new Bounds(new(1, 2, 3), Vector3.Zero), empty.FindBounds());
        var added = empty.GetComponentOrAdd<UpdateHandler>();
        // The second call must find the component added by the first instead of adding another.
        Assert.Same(added, empty.GetComponentOrAdd<UpdateHandler>());
    }

    [Fact]
    public void AbsentCallbacksAreSkippedAndPresentOnesGetTheirArguments()
    {
        List<string> heard = [];
        Action? none = null;
        Action<int, int, int, int>? four = (a, b, c, d) => heard.Add($"{a}{b}{c}{d}");

        // Works on a null delegate because the helper is an extension method, which receives the
        // null as an ordinary argument.
        none.SafeInvoke();
        ((Action<string>?)null).SafeInvoke("lost");
        ((Action<string>)heard.Add).SafeInvoke("one");
        ((Action<int, int>)((a, b) => heard.Add($"{a}{b}"))).SafeInvoke(1, 2);
        ((Action<int, int, int>)((a, b, c) => heard.Add($"{a}{b}{c}"))).SafeInvoke(1, 2, 3);
        four.SafeInvoke(1, 2, 3, 4);

        Assert.Equal(["one", "12", "123", "1234"], heard);
    }

    [Fact]
    public void AWorldSpriteFadesAloneAndKeepsItsTint()
    {
        new SceneObject("Sign").With(new WorldSprite(null), out var sign).Spawn();
        var other = new SceneObject("Other sign").With(new WorldSprite(null), out var neighbour).Spawn();

        sign.Color = new Color(0.2f, 0.4f, 0.6f);
        sign.SetAlpha(0.25f);
        // Alpha is set outright while red, green and blue stay as they were. Even at zero the
        // object remains active, as the last assertion checks.
        sign.SetAlpha(0);

        // The fade is the renderer's own tint: its material, and every other sign, are left alone.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0), sign.Color);
        Assert.Equal((Color.White, Color.White), (sign.Material.Color, neighbour.Color));
        Assert.True(other.ActiveSelf && sign.Object.ActiveSelf);
    }
}
