namespace Korvane.Core.SaveManager;

/// <summary>
/// A save file whose copy on the device was damaged or lost: taken back from its backup, from the backend's copy
/// stamped <paramref name="OnlineCopyTime"/>, or, with no source, started afresh.
/// </summary>
public sealed record SaveRecovery(string FileName, SaveTarget? Source, DateTime? OnlineCopyTime);
