namespace Korvane.Game.CameraBlendUtils;

/// <summary>The two virtual cameras of a blend.</summary>
public readonly record struct CameraBlendData(VirtualCamera camFrom, VirtualCamera camTo);
