namespace Korvane.Engine.UI;

/// <summary>An object under a pointer; in the 3D scene, with the point and distance at which it was met.</summary>
public readonly record struct PointerHit(
    SceneObject Object,
    Vector3 WorldPosition,
    float Distance = 0,
    bool IsInterface = false
);
