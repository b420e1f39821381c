namespace Korvane.Engine.Timelines;

/// <summary>A named moment. Signals of one type and name are equal; a plain string converts to one.</summary>
public record Signal(string Name = "")
{
    public static implicit operator Signal(string name) => new(name);
}
