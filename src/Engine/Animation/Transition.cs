namespace Korvane.Engine.Animation;

/// <summary>A way between states; with no source it leads from any. The exit time is in passes of the source.</summary>
internal sealed record Transition(AnimatorId? From, AnimatorId To, When[] Conditions, float? ExitTime, float Fade);
