namespace Korvane.Core.Utils;

/// <summary>The stretches of play that can be measured.</summary>
public enum BenchmarkId
{
    Undefined,
    InitialLoading,
}
