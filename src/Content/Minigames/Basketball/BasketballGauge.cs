using Korvane.Game.Minigames.Basketball;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>
/// The gauge that stretches from the ball to the hand while the player pulls, with the band of the perfect pull that a
/// held key or button fills towards, and the tube of the throw's arc.
/// </summary>
internal static class BasketballGauge
{
    public static readonly Gradient Power = new(
        (0, Color.Hex("#9BE7FF")),
        (0.5f, Theme.Green),
        (0.8f, Theme.Gold),
        (1, Theme.Red)
    );

    public static SceneObject Build(out BasketBallSwingGaugeController3D controller)
    {
        var unlit = new Material { Shading = Shading.Unlit, DoubleSided = true };
        var bar = new MeshBuilder();
        bar.Using(unlit).At(0, 0, -0.5f).Paint(Color.White).Box(1, 0.01f, 1);
        var marker = new MeshBuilder();
        marker.Using(unlit).Smooth().Paint(Color.White).Sphere(0.5f, 10);
        var arrow = new MeshBuilder();
        arrow.Using(unlit).Paint(Color.White).Fill(Outline.Of((-0.02f, 0), (0, 0.02f), (0.02f, 0)));
        var arrows = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
            arrows.Add(arrow.ToObject($"Arrow {i + 1}", castShadows: false).At(0, 0, 0.09f + 0.035f * i));

        // The arc's own perfect green, edged in white, behind the bar so that the fill runs over it.
        var glass = new Material
        {
            Shading = Shading.Unlit,
            DoubleSided = true,
            Blend = BlendMode.Alpha,
        };
        var band = new MeshBuilder();
        var pen = band.Using(glass);
        pen.At(0, 0.012f, 0).Paint(Color.White.WithAlpha(0.9f)).Box(1, 0.002f, 1);
        pen.At(0, 0.008f, 0).Paint(new Color(0, 1, 0.33f, 0.8f)).Box(0.7f, 0.002f, 1);
        var window = band.ToObject("Perfect window", castShadows: false).Inactive();

        var fill = bar.ToObject("Fill", castShadows: false);
        var dot = marker.ToObject("Marker", castShadows: false).Scaled(0.03f);
        var stretch = new SceneObject("Stretch").WithChildren(fill);
        var back = new SceneObject("Back").WithChildren([window, stretch, .. arrows]);
        var gauge = new SceneObject("Gauge").WithChildren(back);
        controller = new BasketBallSwingGaugeController3D
        {
            gaugeStreatch = stretch.Transform,
            fillGauge = fill.Get<MeshRenderer>()!,
            gaugeGradient = Power,
            dragMarker = dot.Transform,
            dragMarkerImg = dot.Get<MeshRenderer>()!,
            gauge = gauge.Transform,
            back = back.Transform,
            backArrows = [.. arrows.Select(each => (Renderer)each.Get<MeshRenderer>()!)],
            arrowColor = Theme.Gold,
            perfectWindow = window.Transform,
            // Broad beside the bar, so that a held pull's window reads at a glance rather than as a mark on the line.
            perfectWindowWidth = 0.12f,
            uniteToSprite = 1,
            // In world units at the ball, where a full pull reaches about a fifth of one: a strained hand's tremble of a
            // degree or two.
            shakeForce = 0.006f,
        };
        return new SceneObject("Swing gauge").WithChildren(gauge, dot).With(controller);
    }

    /// <summary>Sixteen short pieces of one see-through tube, which the handler bends along the throw's arc.</summary>
    public static SceneObject Preview(out BasketballAimPreview preview)
    {
        var material = new Material { Shading = Shading.Unlit, Blend = BlendMode.Alpha };
        var piece = new MeshBuilder();
        piece.At(0, -0.5f, 0).Paint(Color.White.WithAlpha(0.75f)).Cylinder(0.5f, 1, 8);
        var segments = new List<SceneObject>();
        for (var i = 0; i < 16; i++)
        {
            var segment = piece.ToObject($"Piece {i + 1}", castShadows: false);
            segment.Get<MeshRenderer>()!.Material = material;
            segments.Add(segment);
        }
        preview = new BasketballAimPreview
        {
            segments = [.. segments.Select(each => each.Transform)],
            material = material,
            thickness = 0.025f,
        };
        return new SceneObject("Aim preview").WithChildren(segments).With(preview);
    }
}
