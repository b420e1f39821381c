namespace Korvane.Engine.UI;

/// <summary>The world the interface lives in: one unit is one design unit, and the screen's centre is at x = y = 0.</summary>
public static class UISpace
{
    /// <summary>How far in front of the interface camera, which stands at the origin, the canvases lie.</summary>
    public const float PlaneDistance = 100;

    /// <summary>The area that always fits; other shapes of window get more width or more height.</summary>
    public static readonly Vector2 DesignSize = new(1920, 1080);

    /// <summary>Pixels per design unit.</summary>
    public static float Scale =>
        MathF.Max(0.01f, MathF.Min(Display.Width / DesignSize.X, Display.Height / DesignSize.Y));

    /// <summary>The screen's size in design units.</summary>
    public static Vector2 Size => Display.Size / Scale;

    public static Vector3 ScreenToWorld(Vector2 screen) => new((screen - Display.Size / 2) / Scale, PlaneDistance);

    public static Vector2 WorldToScreen(Vector3 world) => new Vector2(world.X, world.Y) * Scale + Display.Size / 2;

    public static Rect WorldToScreen(Rect world)
    {
        var min = WorldToScreen(new Vector3(world.Min, 0));
        return new Rect(min.X, min.Y, world.Width * Scale, world.Height * Scale);
    }
}
