namespace Korvane.Engine.Timelines;

/// <summary>A clip's or marker's link into the scene: the thing itself, or a name that each director resolves.</summary>
public readonly record struct SceneReference<T>(string? Name, T? Default = null)
    where T : class
{
    public static implicit operator SceneReference<T>(string name) => new(name);

    public static implicit operator SceneReference<T>(T? value) => new(null, value);

    public T? Resolve(Director director) => (Name is null ? null : director.GetReference<T>(Name)) ?? Default;
}
