using Korvane.Game.AthleteModule;

namespace Korvane.Content.Views;

/// <summary>Shows a moving model in the interface.</summary>
internal static class ModelPictures
{
    private const float Pitch = 7;
    private const float Distance = 12;

    /// <summary>The model's origin is in the middle of the picture, and it faces the player when turned by 180 degrees.</summary>
    public static SceneObject Live(SceneObject model, float unitsPerMetre, out StagePicture picture)
    {
        var camera = new SceneObject("Camera").With(
            new Camera
            {
                IsMain = false,
                Orthographic = true,
                Background = CameraBackground.Color,
                NearClip = Distance / 2,
                FarClip = Distance * 2,
            },
            out var lens
        );
        camera.Transform.LocalRotation = Quaternion.Euler(Pitch, 0, 0);
        camera.Transform.LocalPosition = camera.Transform.LocalRotation * new Vector3(0, 0, -Distance);

        var stage = new SceneObject("Set").With(new RenderStage { Lighting = Lighting.Studio(viewYaw: 0) });
        return Ui.Picture()
            .With(picture = new StagePicture { camera = lens, unitsPerMetre = unitsPerMetre })
            .WithChildren(stage.WithChildren(camera, model));
    }

    /// <summary>A round plinth seen from a little above, with the middle of its top at the object's centre.</summary>
    public static SceneObject Plinth(float width)
    {
        var (depth, height) = (width * 0.2f, width * 0.07f);
        return Ui.Node(
                "Plinth",
                Ui.Shape(Shapes.Glow, Theme.Ink.WithAlpha(0.8f))
                    .Size(width * 1.5f, depth * 1.9f)
                    .Offset(0, -height * 1.3f),
                Ui.Shape(Shapes.Circle, ButtonStyle.White.Lip).Offset(0, -height),
                Ui.Shape(null, ButtonStyle.White.Lip).Size(width, height).Offset(0, -height / 2),
                Ui.Shape(Shapes.Circle, Theme.Gold),
                Ui.Shape(Shapes.Circle, Theme.Paper).Size(width * 0.92f, depth * 0.86f),
                Ui.Shape(Shapes.Glow, Theme.Ink.WithAlpha(0.55f)).Size(width * 0.62f, depth * 0.66f)
            )
            .Size(width, depth);
    }
}
