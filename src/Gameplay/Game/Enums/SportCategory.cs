namespace Korvane.Game.Enums;

/// <summary>The kind of skill that a sport asks for.</summary>
public enum SportCategory
{
    None,
    Speed,
    Accuracy,
    Rhythm,
    Power,
}
