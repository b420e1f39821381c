namespace Korvane.Content.Kit.Huds;

/// <summary>The HUDs and panels that a sport's handler names, and the pieces that its own HUD is made from.</summary>
public static partial class Hud
{
    /// <summary>The scoreboard of a competition of rounds.</summary>
    public const string AthleteList = "Minigames/Huds/AthleteList";

    /// <summary>The scoreboard of a knock-out of three or four rounds.</summary>
    public const string Bracket = "Minigames/Huds/Bracket";

    /// <summary>The distance that HUDs keep from the edges of the screen.</summary>
    public const float Margin = 40;

    public static readonly Template<IntroHud> Intro = new(RoundHuds.Intro);
    public static readonly Template<BaseHud> Qualification = new(RoundHuds.Qualification);
    public static readonly Template<BaseHud> Versus = new(VersusCard.Build);
    public static readonly Template<MinigamePanel> CheckpointPanel = new(Panels.Checkpoint);
    public static readonly Template<MinigamePanel> MatchWinsPanel = new(Panels.MatchWins);
    public static readonly Template<MinigamePanel> BracketIntroPanel = new(Panels.BracketIntro);

    /// <summary>For a sport with one figure to show in a row.</summary>
    public static readonly Template<ScoreDisplay> TotalScore = new(() =>
        ScoreCell(out var text, out var best)
            .With(
                new TotalScoreDisplay
                {
                    scoreColor = ScoreColors,
                    scoreText = text,
                    personalBest = best,
                }
            )
    );

    public static ColorToggle ScoreColors => new() { on = Theme.Ink, off = Theme.InkLight };

    /// <summary>The root of a HUD: the whole screen, under one group, which is clear until the HUD is shown.</summary>
    public static SceneObject Root(string name, out CanvasGroup group, params IEnumerable<SceneObject> children) =>
        Ui.Node(name, children).With(new CanvasGroup { Alpha = 0 }, out group);

    /// <summary>The body of a score display. A row is 72 high and has 440 of width to spare, filled from the right.</summary>
    public static SceneObject ScoreCell(
        out Label total,
        out Image personalBest,
        params IEnumerable<SceneObject> before
    ) =>
        Ui.Row(
                10,
                [
                    Ui.Box(Theme.Purple, 16)
                        .Size(64, 44)
                        .Expose(out personalBest)
                        .Named("PersonalBest")
                        .Pulsing()
                        .WithChildren(
                            Ui.Text("Minigames__All_PersonalBest_Short", TextStyle.Number with { Size = 28 }).OneLine()
                        )
                        .Inactive(),
                    .. before,
                    Ui.Label(out total, TextStyle.Heading).OneLine().Aligned(Align.Right).Width(132),
                ]
            )
            .Named("Score")
            .Size(440, 72)
            .Aligned(Align.Right);

    /// <summary>Gives a graphic the colour of whichever sport is being played.</summary>
    public static SceneObject InSportColor(this SceneObject graphic) => graphic.With(new SportTint());

    internal static Dictionary<SportColor, T> ByColor<T>(Func<Color, T> make) =>
        new()
        {
            [SportColor.Purple] = make(Theme.Purple),
            [SportColor.Blue] = make(Theme.Blue),
            [SportColor.Green] = make(Theme.Green),
        };

    private sealed class SportTint : Component
    {
        protected override void OnCreate() =>
            Object.Require<Graphic>().Color = Theme.Of(Services.MinigameService.SelectedSport);
    }
}
