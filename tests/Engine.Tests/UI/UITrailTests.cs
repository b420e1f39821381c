/*
 * Moves an element that carries a trail by 10 units a frame, then checks the ribbon's length, its
 * width and that clearing empties it.
 */
using Korvane.Engine.UI;

namespace Korvane.Engine.Tests.UI;

public class UITrailTests : UITest
{
    [Fact]
    public void AFingerTrailFollowsItsElementInTheInterfaceAndIsClearedAtOnce()
    {
        var trail = new UITrail
        {
            Lifetime = 0.25f,
            StartWidth = 20,
            EndWidth = 20,
        };
        var finger = Add(Root, 0, 0, trail);

        for (var i = 0; i < 30; i++)
        {
            finger.AnchoredPosition = new Vector2(i * 10, 0);
            Step();
        }

        // A quarter of a second is 15 frames of 10 units: the ribbon spans 150 units back from the finger.
        var mesh = trail.Mesh;
        var xs = mesh.Vertices.ToArray().Select(vertex => vertex.Position.X).ToArray();
        // The finger ends at x 290, yet the newest edge is at 0: vertices are measured from the
        // element, not from the canvas.
        Assert.Equal(0, xs.Max(), 0.01f);
        Assert.InRange(xs.Min(), -150, -130);
        Assert.Equal(20, mesh.Vertices[^2].Position.Y - mesh.Vertices[^1].Position.Y, 0.01f);

        trail.Clear();
        trail.Emitting = false;
        // No step is taken after Clear, so the mesh must already be empty when it is read.
        Assert.Equal(0, trail.Mesh.VertexCount);
    }
}
