/*
 * Builds the left side of the athlete screen: a live picture of the 3D athlete, with backdrop,
 * spotlight, introduction text, cinematic bands and training effects. The constructor makes the
 * model first, then the anchors and images, then the components on the model that move, reveal and
 * zoom it, and finally stacks the nodes under Root. The entrance, the zoom and the drag work on
 * the same athlete, so they share its anchors and picture. Cheer plays a reaction through the
 * animator kept from the build.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Content.Presentation;
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Views;

/// <summary>The athlete under a spotlight, with all that the reveal and the training play around it.</summary>
internal sealed class AthleteStage
{
    /// <summary>
    /// Scale between the model's metres and the picture's interface units: a height of 1.5 m covers
    /// 600 units before any zoom.
    /// </summary>
    private const float UnitsPerMetre = 400;
    private const float CloseUp = 2.9f;
    private const float BandHeight = 0.1f;

    /// <summary>
    /// Where the athlete stands, measured from the stage's centre. The anchors, plinth, drag area
    /// and effects derive from it, so moving the athlete starts here.
    /// </summary>
    private static readonly Vector2 Feet = new(-500, -370);
    /// <summary>
    /// The height at which the feet must be placed for the head's centre to land at y 70 in
    /// close-up. One metre then covers 400 * 2.9 = 1160 units, so a head at 1.6 m would need feet
    /// at 70 - 1856 = -1786.
    /// </summary>
    private static readonly float CloseUpFeet = 70 - Rig.HeadCentre.Y * UnitsPerMetre * CloseUp;

    private static readonly Sprite Beam = Sprites.FromSvgBody(
        "Beam",
        new Vector2(128),
        """
        <linearGradient id="fall" x2="0" y2="1"><stop stop-color="#fff" stop-opacity="0"/><stop offset=".45" stop-color="#fff" stop-opacity=".6"/><stop offset="1" stop-color="#fff"/></linearGradient>
        <path d="M48 0h32l48 128H0z" fill="url(#fall)"/>
        """
    );

    private readonly Animator animator;

    public AthleteStage()
    {
        var athlete = AthleteModel.Build(AthleteAnimators.Preview, out var customizer, out animator);
        // Two nested rotations keep two concerns apart. The turntable carries the half turn and is
        // what the entrance receives as its model, while the athlete's own -16 degrees stays a
        // fixed offset within it. At the start they add up to 164 degrees.
        var turntable = new SceneObject("Turntable").WithChildren(athlete);
        turntable.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        athlete.Transform.LocalRotation = Quaternion.Euler(0, -16, 0);
        var model = new SceneObject("Model").WithChildren(turntable);

        var silhouette = Ui.Picture().Tinted(Theme.Ink).Expose(out Image dark).Inactive();
        var lit = ModelPictures.Live(model, UnitsPerMetre, out var picture);
        // The silhouette copies the live picture and is tinted with ink, so it follows the
        // athlete's pose and outfit without a second model.
        picture.copies = [dark];

        var anchor = Point("Feet", Feet);
        // Three stops at close-up height: Start far to the left at -1700, HalfWay at -340, a
        // little beyond the standing place, and Face directly above or below Feet, since it
        // changes nothing but Y.
        var (start, halfWay, face) = (
            Point("Start", new(-1700, CloseUpFeet)),
            Point("HalfWay", new(-340, CloseUpFeet)),
            Point("Face", Feet with { Y = CloseUpFeet })
        );
        // Each band takes a tenth of the stage's height: 0.9 to 1 for the top, 0 to 0.1 for the
        // bottom.
        var (top, bottom) = (Band(1 - BandHeight, 1), Band(0, BandHeight));
        var bands = Ui.Node("Bands", top.Object, bottom.Object)
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_MeetYourAthlete))
            .With(new StopSFXOnDisable(AudioID.SFX_UI_MeetYourAthlete))
            .Inactive();
        var introduction = Introduction();
        var mask = new RectMask();

        // Must be set before the entrance is created, which reads this property in its
        // initializer.
        Visualiser = model.Add(new AthleteUIVisualiser { athleteCustomizer = customizer, athleteAnimator = animator });
        Entrance = model.Add(
            new AthleteEntranceAnimation
            {
                textAnimator = introduction.Require<Animator>(),
                athleteUIVisualiser = Visualiser,
                cinematicBlackBands = bands,
                silhouette = silhouette,
                topCinematicBlackBand = top,
                bottomCinematicBlackBand = bottom,
                rectMask = mask,
                uiAnchor = anchor,
                startAnimationAnchor = start,
                halfWayAnimationAnchor = halfWay,
                model = turntable.Transform,
                modelInitialScale = CloseUp,
                firstSlideDuration = 0.6f,
                scaleDownDuration = 0.5f,
                rotationDuration = 0.8f,
                secondSlideDuration = 0.3f,
                spotLightRevealDuration = 0.7f,
                blackBandsHideDuration = 0.4f,
            }
        );

        // Fills the Spotlight field, which the position controller below reads; swapping the two
        // steps would hand it null.
        var spotlight = SpotlightOverPlinth().Expose(out Spotlight).Inactive();
        Position = model.Add(
            new AthletePositionControllerCustomization
            {
                picture = picture,
                uiAnchor = anchor,
                zoomOnFaceAnchor = face,
                spotLightImage = Spotlight,
                zoomTransitionDuration = 0.35f,
                scaleDuringZoom = CloseUp,
            }
        );

        // The order of this array carries over to TrainingEffects: arrows at index 0, stars at
        // index 1.
        SceneObject[] effects = [RisingArrows(), StarBurst()];
        TrainingEffects = Array.ConvertAll(effects, effect => effect.Require<ParticleSystem>());
        // Drags are caught by the Turn node in the tree below but passed on to the entrance
        // component, so the touch area can be larger than the figure and need not move with it.
        Drag = new DragToRotate { objectToRotate = Entrance, dragSensitivity = 0.6f };
        // Children run from back to front: backdrop, light, text, silhouette, then the lit athlete
        // under the mask that the entrance also holds. Effects come after the athlete, and the
        // bands come after the drag area. The anchors have no size and draw nothing, but must be
        // in the tree for their positions to count.
        Root = Ui.Node(
            "Stage",
            [
                Ui.Shape(null, Color.White).Named("Background").Blocking().Expose(out Background),
                Ui.Node("Pattern")
                    .With(new SportPattern { Color = Color.White.WithAlpha(0.06f), RaycastTarget = false }),
                spotlight,
                introduction,
                silhouette,
                Ui.Node("Lit", lit).With(mask),
                .. effects,
                Ui.Node("Turn").Size(760, 900).Offset(Feet.X, 0).Blocking().With(Drag),
                bands,
                .. new[] { anchor, start, halfWay, face }.Select(point => point.Object),
            ]
        );
    }

    public readonly Image Background;
    public readonly Image Spotlight;

    public SceneObject Root { get; }
    public AthleteUIVisualiser Visualiser { get; }
    public AthleteEntranceAnimation Entrance { get; }
    public AthletePositionControllerCustomization Position { get; }
    public DragToRotate Drag { get; }
    public ParticleSystem[] TrainingEffects { get; }

    public void Cheer() => animator.SetTrigger("Cheer");

    private static RectTransform Point(string name, Vector2 at) => Ui.Node(name).Size(0).Offset(at.X, at.Y).Rect;

    /// <summary>
    /// Anchors are fractions of the parent, so a band spans the full width and keeps its share of
    /// the height at any screen size.
    /// </summary>
    private static RectTransform Band(float from, float to)
    {
        var band = Ui.Shape(null, Theme.Ink.Darker(0.5f)).Rect;
        (band.AnchorMin, band.AnchorMax) = (new Vector2(0, from), new Vector2(1, to));
        return band;
    }

    /// <summary>
    /// The node's centre is 400 above the feet and the plinth sits 400 below that centre, so the
    /// two offsets cancel and the plinth lies at the feet. Change them together.
    /// </summary>
    private static SceneObject SpotlightOverPlinth() =>
        Ui.Shape(null, Color.White)
            .Named("Spotlight")
            .Size(1100)
            .Offset(Feet.X, Feet.Y + 400)
            .WithChildren(
                Ui.Shape(Beam, Color.White.WithAlpha(0.2f)).Size(560, 1100).Offset(0, 150),
                ModelPictures.Plinth(560).Offset(0, -400)
            );

    private static SceneObject Introduction() =>
        Ui.Column(
                0,
                Ui.Text(LocID.AthleteModule__Main_AthleteIntroduction_Lead, TextStyle.Title with { Size = 72 })
                    .Height(96),
                Ui.Label(out var second, TextStyle.Hero with { Size = 150, Color = Theme.Gold }).OneLine().Height(170),
                Ui.Label(out var third, TextStyle.Hero with { Size = 150, Color = Theme.Gold }).OneLine().Height(170)
            )
            .Named("Introduction")
            .Size(940, 460)
            .Offset(400, 20)
            .With(new CanvasGroup())
            .With(new AthletePresentationTextLocalization { secondLineText = second, thirdLineText = third })
            .With(new Animator(new AnimatorController().State(new Clip("In").SlideIn(300, 0, 0.4f).FadeIn())))
            .Inactive();

    /// <summary>
    /// A steady stream: 26 a second for 0.6 seconds gives about 15 arrows, starting in a box around
    /// y -370 + 120 = -250.
    /// </summary>
    private static SceneObject RisingArrows() =>
        Effect(
            Icons.Glyph("arrow-fat-up-fill"),
            height: 120,
            new ParticleSystem
            {
                Duration = 0.6f,
                EmissionRate = 26,
                Shape = EmitterShape.Box,
                ShapeScale = new Vector3(480, 200, 0),
                Lifetime = new(0.6f, 0.9f),
                StartSpeed = new(500, 800),
                StartSize = new(44, 84),
                StartColors = [Theme.Gold, Color.White, Theme.Green.Lighter(0.4f)],
            }
        );

    /// <summary>
    /// Thirty-six stars at once, from y -370 + 460 = 90, slowed by drag.
    /// </summary>
    private static SceneObject StarBurst() =>
        Effect(
            Shapes.Sparkle,
            height: 460,
            new ParticleSystem
            {
                Burst = 36,
                Spread = 180,
                Drag = 2.5f,
                Lifetime = new(0.6f, 1.1f),
                StartSpeed = new(700, 1400),
                StartSize = new(30, 70),
                Spin = new(-200, 200),
                StartColors = [Theme.Gold, Color.White],
            }
        );

    /// <summary>
    /// Completes the settings common to both effects on the object passed in. Looping and play on
    /// enable are off, so an effect waits until something plays it.
    /// </summary>
    private static SceneObject Effect(Sprite sprite, float height, ParticleSystem particles)
    {
        (particles.Loop, particles.PlayOnEnable) = (false, false);
        // Size grows from 0.3 to full in the first fifth of a particle's life, holds until 0.7 and
        // shrinks to nothing, so particles do not vanish abruptly.
        particles.SizeOverLife = new Curve(new(0, 0.3f), new(0.2f, 1), new(0.7f, 1), new(1, 0));
        return Point("Effect", Feet + new Vector2(0, height))
            .Object.With(particles)
            .With(new UIParticles { Sprite = sprite });
    }
}
