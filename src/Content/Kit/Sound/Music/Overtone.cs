namespace Korvane.Content.Sounds;

/// <summary>One sine of an instrument: its ratio to the note, its level, and the seconds it takes to arrive and to fade by two thirds.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay, float Attack = 0.003f);
