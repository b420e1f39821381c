namespace Korvane.Engine.Audio;

/// <summary>What a source tells its voice each frame.</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, float Cutoff, bool IsPaused);
