namespace Korvane.Engine.Animation;

/// <summary>The keys of one property of one named object; an empty name is the animator's own object.</summary>
/// <param name="IsEuler">The keys are angles, which can count whole turns, and not quaternions.</param>
internal sealed record Channel(string Target, AnimatedProperty Property, KeyCurve Curve, bool IsEuler);
