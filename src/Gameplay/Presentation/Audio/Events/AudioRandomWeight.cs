using Korvane.Engine.Audio;

namespace Korvane.Core.Audio;

/// <summary>One choice of an <see cref="AudioRandom"/>, and how likely it is.</summary>
public sealed record AudioRandomWeight(AudioSource audioSource, int weight = 1);
