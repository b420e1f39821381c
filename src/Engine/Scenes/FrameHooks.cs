namespace Korvane.Engine;

/// <summary>The hooks of a component that run again and again.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}
