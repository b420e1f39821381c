/*
 * Builds a flying icon as a zero-sized node that holds sparkles, a glow and the icon, in that
 * order. TrailVfx receives the node's own rectangle, so whatever moves it carries all three along.
 */
using Korvane.Game.UI.VFX;

namespace Korvane.Content.Presentation;

/// <summary>The icons that fly from a stadium to the HUD, shedding sparkles.</summary>
internal static class TrailTemplates
{
    public static SceneObject Glory() => Trail(Icons.Star, Theme.Gold, isCurve: true);

    public static SceneObject Energy() => Trail(Icons.Energy, Theme.Orange, isCurve: false);

    /// <summary>
    /// The two trails differ in icon, colour and isCurve, and share the easing from (0, 0) to (1,
    /// 1).
    /// </summary>
    private static SceneObject Trail(Sprite icon, Color color, bool isCurve) =>
        Ui.Node(
                "Trail",
                Sparkles(color),
                Ui.Shape(Shapes.Glow, color.Lighter(0.75f)).Size(220),
                Ui.Icon(icon, 96).PopIn()
            )
            .Size(0)
            .AsRect(out var rect)
            .With(
                new TrailVfx
                {
                    rect = rect,
                    isCurve = isCurve,
                    animationCurve = Curve.EaseInOut(0, 0, 1, 1),
                }
            );

    /// <summary>
    /// World space leaves emitted sparkles behind as the node moves on, which makes the trail. At
    /// 110 a second and 0.3 to 0.5 seconds of life, about 44 are alive at once.
    /// </summary>
    private static SceneObject Sparkles(Color color) =>
        Ui.Node("Sparkles")
            .With(
                new ParticleSystem
                {
                    WorldSpace = true,
                    EmissionRate = 110,
                    Spread = 180,
                    Lifetime = new(0.3f, 0.5f),
                    StartSpeed = new(30, 140),
                    StartSize = new(24, 56),
                    Spin = new(-180, 180),
                    SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
                    StartColors = [color, color.Lighter(0.5f), Color.White],
                }
            )
            .With(new UIParticles { Sprite = Shapes.Sparkle });
}
