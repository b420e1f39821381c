using Korvane.Content.Park.Layout;

namespace Korvane.Content.Startup;

/// <summary>The park in its full glory, seen from a camera that drifts slowly from side to side.</summary>
internal static class TitleScene
{
    public static SceneObject Build() =>
        new SceneObject("Title").WithChildren(
            ParkShowcase.Build(),
            new SceneObject("Turntable")
                .At(0, 0, -30)
                .With(
                    new Animator(
                        new Clip("Drift")
                            .Rotate(
                                (0, (0, 14, 0)),
                                (30, (0, -24, 0), Ease.InOutSine),
                                (60, (0, 14, 0), Ease.InOutSine)
                            )
                            .Loop()
                    )
                )
                .WithChildren(
                    // Aimed to the left of the main stadium, which leaves room for the menu.
                    new SceneObject("Camera")
                        .At(0, 41, -104)
                        .Rotated(15.5f, -12, 0)
                        .With(
                            new Camera
                            {
                                IsMain = true,
                                FieldOfView = 40,
                                NearClip = 5,
                                FarClip = 2000,
                            }
                        )
                )
        );
}
