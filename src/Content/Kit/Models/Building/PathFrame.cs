namespace Korvane.Content.Kit.Models;

/// <summary>A cross-section's place on a path. At a bend its axes are stretched, to keep the section's width.</summary>
internal readonly record struct PathFrame(Vector3 Origin, Vector3 Right, Vector3 Up)
{
    public Vector3 Place(Vector2 point) => Origin + Right * point.X + Up * point.Y;
}
