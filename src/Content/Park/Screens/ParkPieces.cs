namespace Korvane.Content.Park.Screens;

/// <summary>Small pieces and motions that the park's screens share.</summary>
internal static class ParkPieces
{
    public static Sprite UpArrow => Icons.Glyph("arrow-fat-up-fill");
    public static Sprite UpgradeMark { get; } =
        Sprites.Layered((Shapes.Circle, Theme.Green, 1), (UpArrow, Color.White, 0.6f));
    public static Sprite Storage => Icons.Colored("money-bag");

    /// <summary>The point of a pin or bubble, under its parent.</summary>
    public static SceneObject Tip(Color color) =>
        Ui.Shape(Shapes.Triangle, color).Size(36, 28).CenterOn(Align.Bottom, 0, -11).Floating();

    /// <summary>A hidden tag for the modifier of a buff.</summary>
    public static SceneObject BoostTag(out LocalizedText text, out SceneObject[] tag)
    {
        var chip = Ui.Chip(Ui.Text(out text), Theme.Purple).Floating().Inactive();
        tag = [chip];
        return chip;
    }

    /// <summary>A figure and, in its place, the twin that shows it while it is boosted.</summary>
    public static SceneObject[] Figure(out Label plain, out Label boosted, TextStyle style) =>
        [
            Ui.Label(out plain, style).OneLine(),
            Ui.Label(out boosted, style with { Color = Theme.Purple.Lighter(0.55f) }).OneLine().Inactive(),
        ];

    extension(SceneObject target)
    {
        /// <summary>Plays a clip each time the object is shown.</summary>
        public SceneObject Playing(Clip clip) => target.With(new Animator(new AnimatorController().State(clip)));

        public SceneObject Bobbing(float height = 10, float seconds = 1.2f) =>
            target.Playing(new Clip("Bob").MoveY((0, 0), (seconds / 2, height), (seconds, 0)).Loop());

        /// <summary>Invisible until a clip fades it in.</summary>
        public SceneObject Faded() => target.With(new CanvasGroup { Alpha = 0 });

        /// <summary>The sounds that the clips it plays cue, by their place in the list.</summary>
        public SceneObject Sounding(params AudioID[] sounds) => target.With(new PlaySFX(sounds));
    }

    extension(Clip clip)
    {
        /// <summary>Plays one of the sounds of the object that plays the clip, given by <c>Sounding</c>.</summary>
        public Clip Cue(float time, int sound = 0) => clip.Event<PlaySFX>(time, sounds => sounds.Play(sound));

        public Clip Shake(float reach = 12) =>
            clip.MoveX((0, 0), (0.06f, -reach), (0.14f, reach), (0.22f, -reach / 2), (0.3f, reach / 3), (0.36f, 0));
    }
}
