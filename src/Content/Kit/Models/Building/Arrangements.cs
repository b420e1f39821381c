namespace Korvane.Content.Kit.Models;

/// <summary>Draws the same thing several times. Each returns the pen that it was called on.</summary>
public static class Arrangements
{
    extension(MeshBuilder pen)
    {
        /// <summary>Draws, and draws again with left and right exchanged.</summary>
        public MeshBuilder MirrorX(Action<MeshBuilder> draw) =>
            pen.Each([pen, pen.Scale(-1f, 1f, 1f)], (copy, _) => draw(copy));

        public MeshBuilder MirrorZ(Action<MeshBuilder> draw) =>
            pen.Each([pen, pen.Scale(1f, 1f, -1f)], (copy, _) => draw(copy));

        /// <summary>Draws at the four corners (±x, ±z), mirrored.</summary>
        public MeshBuilder Corners(float x, float z, Action<MeshBuilder> draw) =>
            pen.MirrorX(side => side.MirrorZ(corner => draw(corner.At(x, 0f, z))));

        /// <summary>Starts at the pen and moves on by a step each time.</summary>
        public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder, int> draw) =>
            pen.Each(Enumerable.Range(0, count).Select(i => pen.At(step * i)), draw);

        /// <summary>A row along x, centred on the pen.</summary>
        public MeshBuilder Row(int count, float spacing, Action<MeshBuilder, int> draw) =>
            pen.At(-spacing * (count - 1) / 2f, 0f, 0f).Repeat(count, Vector3.Right * spacing, draw).Then(pen);

        /// <summary>Around a circle, each copy facing outwards.</summary>
        public MeshBuilder Radial(int count, float radius, Action<MeshBuilder, int> draw) =>
            pen.Each(Enumerable.Range(0, count).Select(i => pen.Turn(y: 360f * i / count).At(0f, 0f, radius)), draw);

        /// <summary>Evenly along a path, each copy upright and facing the way that the path runs.</summary>
        public MeshBuilder Along(Vector3[] path, float spacing, Action<MeshBuilder, int> draw, bool closed = false) =>
            pen.Each(
                path.Every(spacing, closed).Select(stop => pen.At(stop.Position).Facing(stop.Forward.WithY(0f))),
                draw
            );

        /// <summary>Copies a finished mesh in as it is painted; far quicker than building it again.</summary>
        public MeshBuilder Add(Mesh mesh)
        {
            pen.Target.Append(mesh, pen.Matrix);
            return pen;
        }

        /// <summary>Goes on with another pen, usually the one from before a detour.</summary>
        public MeshBuilder Then(MeshBuilder next) => next;

        private MeshBuilder Each(IEnumerable<MeshBuilder> copies, Action<MeshBuilder, int> draw)
        {
            foreach (var (index, copy) in copies.Index())
                draw(copy, index);
            return pen;
        }
    }
}
