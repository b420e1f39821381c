/*
 * Registers one ceremony scene for each scene name that begins with Podium and builds it when
 * asked. The scene name alone decides the colour and the team size, while the surroundings come
 * from the sport selected at the time of building. Build sets out the podium, the athletes' spots,
 * the confetti and a camera on a rail, then gives the Podium component the references it needs to
 * run the ceremony.
 */
namespace Korvane.Content.Minigames;

/// <summary>The victory ceremony, in each sport colour and for teams.</summary>
internal static class PodiumScene
{
    public static void Register()
    {
        // A new enum member whose name starts with Podium is picked up here without further code.
        // Each lambda keeps its own scene name, as foreach makes a new variable for each round.
        foreach (
            var scene in Enum.GetNames<SceneEnum>().Where(name => name.StartsWith("Podium", StringComparison.Ordinal))
        )
            Scenes.Register(scene, () => Build(scene));
    }

    private static SceneObject Build(string name)
    {
        var teamSize = TeamSizeOf(name);
        // The ceremony follows the sport that is being played, and stands where that sport does.
        var setting = PodiumSetting.For(ServiceHub.FindService<MinigameService>()?.SelectedSport ?? SportType.None);
        var set = PodiumSet.Build(ColorOf(name), setting, teamSize);
        // ToArray and ToList matter here: the spots are read twice, once as children of the scene
        // and once by Step. Left lazy, the query would create new objects the second time, and the
        // Podium would hold transforms that are not in the scene.
        var spots = Enumerable
            .Range(1, 3)
            .Select(place =>
                PodiumSet.Spots(place, teamSize).Select(spot => new SceneObject("Spot").At(spot)).ToArray()
            )
            .ToList();
        // Scales how far back the first two camera points stand, to suit the team size.
        var distance = PodiumSet.Reach(teamSize);

        return new SceneObject(name)
            .WithChildren([
                set,
                .. spots.SelectMany(step => step),
                new SceneObject("Athletes").As(out var athletes),
                Confetti(out var confetti),
                SportCameras.Main(out _),
                SportCameras.Rail(
                    out var camera,
                    PodiumSet.FieldOfView,
                    PodiumSet.Focus,
                    new(-3.2f, 0.9f, 10 * distance),
                    new(-1.2f, 1.3f, 9 * distance),
                    PodiumSet.CameraRest(teamSize)
                ),
            ])
            .With(new WideAsTheDesign { camera = camera, fieldOfView = PodiumSet.FieldOfView })
            .With(
                new Director(new Timeline(new CameraTrack().Shot(0, 5, camera, dolly: true)))
                {
                    PlayOnEnable = true,
                    WrapMode = WrapMode.Hold,
                }
            )
            .With(
                new Podium
                {
                    athletesHolder = athletes.Transform,
                    firstPositioners = Step(0),
                    secondPositioners = Step(1),
                    thirdPositioners = Step(2),
                    confetti = confetti,
                    confettiStartDelay = 3.2f,
                    crowdAudio = nameof(AudioID.AMB_Crowd_Podium),
                }
            );

        // The index counts from 0 while places count from 1, so Step(0) gives the winner's spots.
        Transform[] Step(int index) => [.. spots[index].Select(spot => spot.Transform)];
    }

    /// <summary>
    /// A name with neither colour in it gets blue.
    /// </summary>
    private static Color ColorOf(string scene) =>
        scene.Contains("Green") ? Palette.Green
        : scene.Contains("Purple") ? Palette.Purple
        : Palette.Blue;

    /// <summary>
    /// Names ending in Basket or Rowing have four to a step, and the rest have one.
    /// </summary>
    private static int TeamSizeOf(string scene) =>
        scene.EndsWith("Basket") ? 4
        : scene.EndsWith("Rowing") ? 4
        : 1;

    /// <summary>
    /// It does not play when enabled, since the Podium component gets it together with a start
    /// delay. The limit of 700 leaves room for the burst and the longest-lived flow at once: 220 +
    /// 80 * 5 = 620.
    /// </summary>
    private static SceneObject Confetti(out ParticleSystem confetti) =>
        new SceneObject("Confetti")
            .At(0, 4.8f, 0.8f)
            .With(
                new ParticleSystem
                {
                    Material = ParticleMaterials.Solid,
                    PlayOnEnable = false,
                    Duration = 60,
                    Burst = 220,
                    EmissionRate = 80,
                    MaxParticles = 700,
                    Shape = EmitterShape.Box,
                    ShapeScale = new(10, 1.4f, 4),
                    Direction = -Vector3.Up,
                    Spread = 70,
                    Lifetime = (3.5f, 5),
                    StartSpeed = (0.6f, 3.5f),
                    StartSize = (0.06f, 0.11f),
                    StartRotation = (0, 360),
                    Spin = (-300, 300),
                    Tumble = true,
                    Gravity = new(0, -2.2f, 0),
                    Drag = 1.8f,
                    StartColors = [Theme.Gold, Theme.Gold, Color.White, Theme.Red, Theme.Blue, Theme.Green],
                },
                out confetti
            );
}
