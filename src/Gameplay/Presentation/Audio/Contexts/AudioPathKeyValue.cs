namespace Korvane.Core.Audio;

/// <summary>An event's id and the address of its template.</summary>
public sealed record AudioPathKeyValue(string assetName, string path);
