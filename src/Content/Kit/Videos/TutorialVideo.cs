using Korvane.Game.Video;

namespace Korvane.Content.Kit.Videos;

/// <summary>A looping demonstration of a sport's controls. Times are in seconds; (0, 0) is the middle of the picture.</summary>
public sealed class TutorialVideo
{
    public static readonly Vector2 Size = new(1120, 630);

    private readonly SceneObject stage = Ui.Node("Stage");
    private readonly SceneObject controls = Ui.Node("Controls");
    private Action<float> show = delegate { };

    /// <summary>The mouse pointer, which appears once it is used.</summary>
    public VideoControl Pointer => field ??= Control(VideoControls.Pointer(out var press), press);

    public static void Register(SportType sport, float seconds, Action<TutorialVideo> author) =>
        Assets.RegisterTemplate(
            VideoData.Folder + sport,
            () =>
            {
                var video = new TutorialVideo();
                author(video);
                return Ui.Node($"{sport} video", video.stage, video.controls)
                    .With(new VideoClip { Duration = seconds, Show = video.show });
            }
        );

    /// <summary>Fills the picture with sky, and with ground up to the horizon's y.</summary>
    public void Landscape(Color ground, float horizon = 0) =>
        stage.WithChildren(
            Ui.Shape(null, Color.White).Shaded(Color.Hex("#58B4FF"), Color.Hex("#DDF2FF")),
            Ui.Shape(null, ground).Shaded(ground.Lighter(0.1f), ground.Darker(0.12f)).DockBottom(Size.Y / 2 + horizon)
        );

    /// <summary>Puts any sized piece of interface into the picture, in front of those before it.</summary>
    public VideoActor Add(SceneObject piece, float x = 0, float y = 0) =>
        Animate(stage, new VideoActor(piece.CenterOn(Align.Center, x, y)));

    /// <summary>A cap for the space bar.</summary>
    public VideoControl SpaceKey(float x, float y) => Key(Ui.Text("Loading__Key_Space"), x, y, width: 300);

    /// <summary>A key cap with a text key or a label, such as <c>Ui.Label("W")</c>, on it.</summary>
    public VideoControl Key(Caption caption, float x, float y, float width = 96) =>
        Control(
            VideoControls.KeyCap(caption.In(TextStyle.Heading), width, out var press).CenterOn(Align.Center, x, y),
            press
        );

    /// <summary>
    /// A line of instruction along the bottom, for a while: the band holds two rows of words with room, and stays below
    /// the key caps that the videos place 150 units under the middle.
    /// </summary>
    public void Say(float from, float to, string key) =>
        Animate(
                controls,
                new VideoActor(
                    Ui.Shape(null, Theme.Glass)
                        .DockBottom(CaptionHeight)
                        .WithChildren(Ui.Text(key, TextStyle.Number with { Size = 34 }).Stretch(new Edges(32, 8)))
                )
            )
            .During(from, to);

    private const float CaptionHeight = 104;

    /// <summary>Drives anything else, such as a bar's fill, from the time.</summary>
    public void Each(Action<float> pose) => show += pose;

    private VideoControl Control(SceneObject piece, Action<float> press) =>
        Animate(controls, new VideoControl(piece, press));

    private T Animate<T>(SceneObject layer, T actor)
        where T : VideoActor
    {
        layer.WithChildren(actor.Piece);
        show += actor.Show;
        return actor;
    }
}
