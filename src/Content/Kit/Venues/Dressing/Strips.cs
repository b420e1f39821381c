namespace Korvane.Content.Kit.Venues;

/// <summary>Long surfaces that follow a path and face the field, which lies to the right of its travel.</summary>
internal static class Strips
{
    extension(Vector3[] path)
    {
        /// <summary>The same path further from the field, and higher.</summary>
        public Vector3[] Behind(float distance, float height = 0) =>
            [.. Paths.Frames(path, closed: false).Select(frame => frame.Place(new Vector2(-distance, height)))];
    }

    extension(MeshBuilder pen)
    {
        /// <summary>
        /// Stretches a picture between two paths, repeating it about every so many metres. A picture of several panels
        /// shows whole ones along each straight run, a little stretched or squeezed, so that none is cut by a corner.
        /// </summary>
        public void Picture(
            Material material,
            Vector3[] bottom,
            Vector3[] top,
            float width,
            float repeatsUp = 1,
            int panels = 0
        )
        {
            var mesh = new Mesh();
            var along = 0f;
            foreach (var (first, last) in Runs(bottom, split: panels > 0))
            {
                var stretch = 1f;
                if (panels > 0)
                {
                    var length = 0f;
                    for (var i = first; i < last; i++)
                        length += Step(bottom, top, i);
                    var panel = width / panels;
                    if (length > 0.01f)
                        stretch = length / (MathF.Max(1, MathF.Round(length / panel)) * panel);
                    along = MathF.Ceiling(along * panels - 0.01f) / panels;
                }
                var start = mesh.Vertices.Length;
                for (var i = first; i <= last; i++)
                {
                    mesh.AddVertex(new(top[i], Vector3.Up, Color.White, new(along, 0.02f)));
                    mesh.AddVertex(new(bottom[i], Vector3.Up, Color.White, new(along, repeatsUp - 0.02f)));
                    if (i == last)
                        break;
                    along += Step(bottom, top, i) / (width * stretch);
                    var at = start + 2 * (i - first);
                    mesh.AddQuad(at, at + 2, at + 3, at + 1);
                }
            }
            pen.Using(material).Add(mesh);
        }

        public void Adverts(Material material, Vector3[] bottom, float height) =>
            pen.Picture(
                material,
                bottom,
                bottom.Behind(0, height),
                height * Signs.AdvertsAspect,
                panels: Signs.AdvertCount
            );
    }

    /// <summary>How far it is from one point to the next, halfway between the two paths.</summary>
    private static float Step(Vector3[] bottom, Vector3[] top, int i) =>
        (Vector3.Distance(bottom[i], bottom[i + 1]) + Vector3.Distance(top[i], top[i + 1])) / 2;

    /// <summary>The stretches of a path between its corners, each as its first and last points; the whole if not split.</summary>
    private static IEnumerable<(int First, int Last)> Runs(Vector3[] path, bool split)
    {
        const float Corner = 0.87f;
        var first = 0;
        for (var i = 1; split && i < path.Length - 1; i++)
        {
            var (before, after) = (Vector3.Normalize(path[i] - path[i - 1]), Vector3.Normalize(path[i + 1] - path[i]));
            // Points that repeat give no heading, and make no corner.
            if (!(Vector3.Dot(before, after) < Corner))
                continue;
            yield return (first, i);
            first = i;
        }
        yield return (first, path.Length - 1);
    }
}
