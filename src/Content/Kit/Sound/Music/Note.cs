namespace Korvane.Content.Sounds;

/// <summary>A key (middle C is 60), with its start and length in seconds.</summary>
internal readonly record struct Note(int Key, float Start, float Length);
