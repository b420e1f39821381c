using Korvane.Content.Kit.Models;

namespace Korvane.Playtest;

/// <summary>The moving things of the <see cref="ModelGallery"/>: a baked crowd and a skinned figure with a trail.</summary>
internal static class GalleryFigures
{
    public static SceneObject Crowd(Stand stand)
    {
        var figure = new MeshBuilder().Smooth();
        figure.Paint(TintSlot.Primary).Lathe(Outline.Of((0.26f, 0.3f), (0.24f, 0.9f), (0f, 1f)), 4);
        figure.Paint(TintSlot.Secondary).Up(1.15f).Sphere(0.2f, 5);
        figure
            .Bone(1)
            .Paint(TintSlot.Secondary)
            .MirrorX(side => side.Rod(new(0.27f, 0.88f, 0f), new(0.36f, 0.4f, 0f), 0.07f, 3));
        var cheer = new VertexAnimationSet(2).Add(
            "Cheer",
            1.2f,
            loop: true,
            (t, bones) => bones[1] = VertexAnimationSet.Turn(Vector3.Up * 0.88f, -110f + 60f * MathF.Sin(t * MathF.Tau))
        );

        var mesh = figure.ToMesh();
        return new SceneObject("Crowd").WithChildren(
            stand
                .Seats()
                .Where((_, i) => i % 7 != 3)
                .Select(
                    (seat, i) =>
                    {
                        var skin = Color.Lerp(Palette.Sand, Palette.WoodDark, i * 0.37f % 1f);
                        var player = new VertexAnimationPlayer(mesh)
                        {
                            Tint = new(Palette.Festive[i * i % 11 % Palette.Festive.Length], skin, skin),
                        };
                        player.Play(cheer, i * 0.13f % cheer.Duration);
                        return new SceneObject("Spectator")
                            .At(seat.Position)
                            .Facing(seat.Position + seat.Facing)
                            .With(player);
                    }
                )
        );
    }

    public static SceneObject Worm(float opacity = 1f)
    {
        var body = new MeshBuilder().Gloss().Bones(0, 1, Vector3.Up * 0.5f, Vector3.Up * 1.3f);
        body.Paint(Palette.Purple, Palette.Pink).Tube(Paths.Sample(8, t => Vector3.Up * t * 1.6f), 0.22f, 10);
        body.Up(1.7f)
            .Paint(Palette.Pink)
            .Sphere(0.34f, 14)
            .MirrorX(side => side.At(0.12f, 0.06f, 0.29f).Paint(Palette.Ink).Sphere(0.06f));

        var waist = new SceneObject("Waist").At(0f, 0.9f, 0f).With(new Rocker());
        var worm = new SceneObject("Worm").WithChildren(waist);
        var skeleton = new Skeleton(worm.Transform, [worm.Transform, waist.Transform]);
        return worm.With(new SkinnedMeshRenderer(skeleton, body.ToMesh()) { Opacity = opacity });
    }

    private sealed class Rocker : Component
    {
        protected override void OnUpdate() =>
            Transform.LocalRotation = Quaternion.Euler(0f, 0f, 40f * MathF.Sin(Frame.Time * 3f));
    }
}
