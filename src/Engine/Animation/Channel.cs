namespace Korvane.Engine.Animation;

/// <summary>The keys of one property of one named object; an empty name is the animator's own object.</summary>
internal sealed record Channel(string Target, AnimatedProperty Property, KeyCurve Curve);
