namespace Korvane.Core.Utils;

/// <summary>The component on which <see cref="CoroutineRunner"/> runs its routines.</summary>
public sealed class CR : Component;
