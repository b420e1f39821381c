namespace Korvane.Playtest;

/// <summary>One family of rules that authored content must meet. Every implementation is part of check-content.</summary>
public interface IContentCheck
{
    /// <summary>A line for each thing that is wrong.</summary>
    IEnumerable<string> FindProblems();
}
