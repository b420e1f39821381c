namespace Korvane.Content.Kit.Models;

/// <summary>Shapes drawn along a path. A section's x lies to the right of the direction of travel, and its y is up.</summary>
public static class Sweeps
{
    extension(MeshBuilder pen)
    {
        /// <summary>A solid with a closed section; its ends are capped unless the path is closed.</summary>
        public MeshBuilder Sweep(Vector2[] section, Vector3[] path, bool closed = false)
        {
            var frames = Paths.Frames(path, closed);
            var shell = new Shell(pen, 40f).AddRows(Rings(section.Clockwise(), frames, closed), closed: true);
            return (
                closed ? shell : shell.AddCap(section, frames[0].Place).AddCap(section, frames[^1].Place, flipped: true)
            ).Draw();
        }

        /// <summary>A sheet with an open section, which shows its top when listed from left to right.</summary>
        public MeshBuilder Sheet(Vector2[] section, Vector3[] path, bool closed = false) =>
            new Shell(pen, 40f).AddRows(Rings(section, Paths.Frames(path, closed), closed), closed: false).Draw();

        /// <summary>A flat band, such as a footpath or a painted line, shifted to the right by an offset.</summary>
        public MeshBuilder Ribbon(Vector3[] path, float width, bool closed = false, float offset = 0f) =>
            pen.Sheet(Outline.Of((offset - width / 2f, 0f), (offset + width / 2f, 0f)), path, closed);

        public MeshBuilder Wall(Vector3[] path, float height, float thickness, bool closed = false) =>
            pen.Up(height / 2f).Sweep(Outline.Rectangle(thickness, height), path, closed).Then(pen);

        public MeshBuilder Tube(Vector3[] path, float radius, int sides = 6, bool closed = false) =>
            pen.Tube(path, _ => radius, sides, closed);

        /// <summary>A tube whose radius varies from its start, at 0, to its end, at 1.</summary>
        public MeshBuilder Tube(Vector3[] path, Func<float, float> radius, int sides = 6, bool closed = false)
        {
            var frames = Paths
                .Frames(path, closed, level: false)
                .Select(
                    (frame, i) =>
                    {
                        var size = radius((float)i / (path.Length - 1));
                        return frame with { Right = frame.Right * size, Up = frame.Up * size };
                    }
                );
            var rings = Rings(Outline.Circle(1f, sides), [.. frames], closed);
            new Shell(pen, Shell.NoCrease).AddRows(rings, closed: true).Draw();
            return closed ? pen : new Shell(pen).Add([.. Enumerable.Reverse(rings[0])]).Add(rings[^1]).Draw();
        }

        /// <summary>A round bar between two points.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
            pen.Tube([from, to], radius, sides);
    }

    private static List<Vector3[]> Rings(Vector2[] section, PathFrame[] frames, bool closed)
    {
        List<Vector3[]> rings = [.. frames.Select(frame => Enumerable.Reverse(section).Select(frame.Place).ToArray())];
        if (closed)
            rings.Add(rings[0]);
        return rings;
    }
}
