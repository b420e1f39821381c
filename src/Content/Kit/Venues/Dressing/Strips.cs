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
        /// <summary>Stretches a picture between two paths, repeating it about every so many metres.</summary>
        public void Picture(Material material, Vector3[] bottom, Vector3[] top, float width, float repeatsUp = 1)
        {
            var mesh = new Mesh();
            var along = 0f;
            for (var i = 0; i < bottom.Length; i++)
            {
                mesh.AddVertex(new(top[i], Vector3.Up, Color.White, new(along, 0.02f)));
                mesh.AddVertex(new(bottom[i], Vector3.Up, Color.White, new(along, repeatsUp - 0.02f)));
                if (i + 1 == bottom.Length)
                    break;
                along +=
                    (Vector3.Distance(bottom[i], bottom[i + 1]) + Vector3.Distance(top[i], top[i + 1])) / (2 * width);
                mesh.AddQuad(2 * i, 2 * i + 2, 2 * i + 3, 2 * i + 1);
            }
            pen.Using(material).Add(mesh);
        }

        public void Adverts(Material material, Vector3[] bottom, float height) =>
            pen.Picture(material, bottom, bottom.Behind(0, height), height * Signs.AdvertsAspect);
    }
}
