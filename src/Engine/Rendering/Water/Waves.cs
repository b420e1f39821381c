namespace Korvane.Engine.Rendering;

/// <summary>The swell of water, as the surface shader draws it. The two must agree, wave for wave.</summary>
internal static class Waves
{
    /// <summary>The shaders' clock, which starts over this often to keep the precision of the waves.</summary>
    public const float ClockPeriod = 2500f;

    public static float Clock => Frame.Time % ClockPeriod;

    /// <summary>From -1 to 1: two long crossing waves. Mirrors <c>swell</c> in Surface.vert.</summary>
    public static float Swell(float x, float z, float time) =>
        0.6f * MathF.Sin(x * 0.31f + z * 0.17f + time * 1.1f) + 0.4f * MathF.Sin(x * -0.13f + z * 0.41f + time * 1.7f);
}
