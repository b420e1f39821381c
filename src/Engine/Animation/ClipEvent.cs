namespace Korvane.Engine.Animation;

/// <summary>A call that a clip makes as it passes a time: to the listeners of its name, or to a component.</summary>
internal sealed record ClipEvent(float Time, string Name, float Argument, bool Optional)
{
    public Func<SceneObject, Component?>? FindReceiver { get; init; }
    public Action<Component>? Call { get; init; }
}
