namespace Korvane.Engine.Cameras;

/// <summary>What a timeline shows: one camera, by a weight, over another or over what priority would show.</summary>
internal readonly record struct ShotMix(VirtualCamera? From, VirtualCamera To, float Weight);
