namespace Korvane.Content.Minigames;

/// <summary>The cameras that the scenes of the sports are filmed with.</summary>
public static class SportCameras
{
    /// <summary>The one real camera of a scene. It cuts between virtual cameras unless the brain is told otherwise.</summary>
    public static SceneObject Main(out CameraBrain brain) =>
        new SceneObject("Main camera")
            .With(new Camera { NearClip = 0.3f }, out var camera)
            .With(new CameraBrain { DefaultBlend = CameraBlend.Cut }, out brain)
            .With(new PostProcessVolume { Profile = new() { Vignette = 0.18f } }, out var volume)
            .With(new CameraPostProcessingSettings { camera = camera, postProcessVolume = volume });

    /// <summary>A camera that travels along a rail during a dolly shot, while it keeps one point in view.</summary>
    public static SceneObject Rail(out VirtualCamera camera, float fieldOfView, Vector3 subject, params Vector3[] rail)
    {
        var target = new SceneObject("Subject").At(subject);
        camera = new VirtualCamera
        {
            FieldOfView = fieldOfView,
            Path = Spline.Through(rail),
            LookAt = target.Transform,
        };
        return new SceneObject("Rail").WithChildren(target, new SceneObject("Rail camera").At(rail[0]).With(camera));
    }

    /// <summary>A camera for a sport's code to move, or to put on an anchor.</summary>
    public static SceneObject Dynamic(string name, out DynamicCamera camera, float fieldOfView) =>
        new SceneObject(name)
            .With(new VirtualCamera { FieldOfView = fieldOfView })
            .With(new DynamicCamera(), out camera);
}
