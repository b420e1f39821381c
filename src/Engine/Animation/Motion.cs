namespace Korvane.Engine.Animation;

/// <summary>What an animator state plays: a <see cref="Clip"/> or a <see cref="ClipBlend"/> of clips.</summary>
public abstract class Motion
{
    private protected Motion(string name) => Name = name;

    public string Name { get; }

    internal abstract IEnumerable<Clip> Clips { get; }
}
