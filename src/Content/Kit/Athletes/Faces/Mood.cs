namespace Korvane.Content.Kit.Athletes;

/// <summary>What an athlete's face shows.</summary>
public enum Mood
{
    Calm,
    Focus,
    Effort,
    Joy,
    Sad,
}
