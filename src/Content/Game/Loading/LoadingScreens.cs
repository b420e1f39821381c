using Korvane.Content.Kit.Videos;
using Korvane.Game.Minigames.Loading;
using Korvane.Game.UI.Loading;
using Korvane.Game.Video;
using static Korvane.Game.LoadingService;

namespace Korvane.Content.Startup;

/// <summary>What the loading view shows at start-up, on the way into each sport, and on the way back.</summary>
internal static class LoadingScreens
{
    private const int TipCount = 6;

    /// <summary>The tip that a sport costs no energy until its first medal.</summary>
    private const int FreeEntryTip = 3;

    /// <summary>The tip that sends an athlete below the recommended level to train.</summary>
    private const int TrainingTip = 4;
    private const string Rays = "Loading/Rays";
    private const string Title = "Loading/Title";
    private const string TutorialCard = "Tutorial card";
    private const string Poster = "Poster";
    private const string CardStart = "Start";

    public static void Register()
    {
        Assets.Register(Rays, () => Shapes.Rays);
        Assets.RegisterTemplate(Title, () => WithTip(null, Logo.Build().CenterOn(Align.Center, 0, 110)));
        foreach (var sport in Enum.GetValues<SportType>())
            Assets.Register(BackgroundOf(sport), () => AthleteScreenSprites.Wash(Theme.Of(sport)));
        foreach (var sport in EnumLinker.Sports)
        {
            Assets.RegisterTemplate(EntryOf(sport), () => Entry(sport));
            Assets.RegisterTemplate(ExitOf(sport), () => Exit(sport));
        }
    }

    public static Dictionary<LoadingViewContext, LoadingView.DisplayData> ByContext()
    {
        var title = new LoadingView.DisplayData
        {
            DefaultBackground = BackgroundOf(SportType.None),
            ContentToLoad = [Title],
        };
        var screens = new Dictionary<LoadingViewContext, LoadingView.DisplayData>
        {
            [LoadingViewContext.InitialLoading] = title with { ShowVersionNumber = true, ShowBackendId = true },
            [LoadingViewContext.BackToCityLoading] = title,
        };
        foreach (var sport in EnumLinker.Sports)
        {
            screens[GetLoadingViewContextForSportType(sport, MinigameLoadingContext.ExitingMinigame)] = new()
            {
                DefaultBackground = BackgroundOf(sport),
                ContentToLoad = [ExitOf(sport)],
            };
            screens[GetLoadingViewContextForSportType(sport, MinigameLoadingContext.EnteringMinigame)] = new()
            {
                DefaultBackground = BackgroundOf(sport),
                TutoBackground = Rays,
                ContentToLoad = [EntryOf(sport)],
                MinigameLoading = true,
                NeedsTapToContinue = true,
                MinDisplayDuration = 1.5f,
                TapToContinueColor = Theme.Green,
            };
        }
        return screens;
    }

    private static string BackgroundOf(SportType sport) => $"Loading/{sport}/Background";

    private static string EntryOf(SportType sport) => $"Loading/{sport}/Entry";

    private static string ExitOf(SportType sport) => $"Loading/{sport}/Exit";

    private static SceneObject Entry(SportType sport) =>
        Ui.Node(
                "Sport entry",
                Ui.Row(
                        24,
                        Ui.Roundel(sport, 124),
                        Ui.Text(SportEventStrings.SportTextDict[sport], TextStyle.Hero with { Size = 88 }).OneLine(),
                        Ui.Plate(Ui.Text(out _, TextStyle.Number).With(new SportEventTextField()))
                    )
                    .Size(1700, 130)
                    .CenterOn(Align.Center, 0, 440),
                Ui.Box(Color.White, 30)
                    .Size(TutorialVideo.Size.X + 28, TutorialVideo.Size.Y + 28)
                    .Offset(0, 4)
                    .WithChildren(
                        Ui.Node("Screen").Stretch(14).Masked().With(new VideoPlayer(), out var player),
                        Ui.Shape(Shapes.Outline(30, 16), Color.White),
                        Ui.Chip("Loading__View_HowToPlay", Theme.Ink).CenterOn(Align.Top, 0, -6)
                    )
                    .Named(TutorialCard)
                    .As(out var frame),
                WithTip(sport, Ui.Roundel(sport, 400).Named(Poster).Offset(0, 60)).As(out var poster)
            )
            .With(
                new AsyncVideoPlayer
                {
                    videoPlayer = player,
                    videoObjects = [frame],
                    noVideoObjects = [poster],
                }
            )
            // Whichever of the two shows swells once as the sport is ready, to say that the wait is over.
            .With(
                new Animator(new Clip(CardStart).On(TutorialCard).Pulse(1.05f, 0.5f).On(Poster).Pulse(1.1f, 0.5f)),
                out var animator
            )
            .With(new TutoLoadingController { animator = animator, startAnimation = CardStart });

    private static SceneObject Exit(SportType sport) =>
        WithTip(
            sport,
            Ui.Sunburst(760, Color.White.WithAlpha(0.5f)).Offset(0, 170),
            Ui.Roundel(sport, 320).Offset(0, 170),
            Ui.Text("Loading__View_BackToPark", TextStyle.Hero with { Size = 96 }).Size(1400, 130).Offset(0, -90)
        );

    /// <param name="sport">The sport whose card it is; none for the title's.</param>
    private static SceneObject WithTip(SportType? sport, params SceneObject[] picture) =>
        Ui.Node("Picture and tip", picture)
            .WithChildren(
                Ui.Text(Tip(sport), TextStyle.Light with { Size = 34 }).Size(1300, 100).CenterOn(Align.Bottom, 0, 220)
            );

    /// <summary>A tip by the clock and not by chance, so that loading leaves the game's random draws alone.</summary>
    private static string Tip(SportType? sport)
    {
        var tips = Tips(sport);
        return tips[App.Clock.UtcNow.Second % tips.Count];
    }

    /// <summary>
    /// The tips that hold for this save: the one about free entry while the card's sport, or on the title's card some
    /// sport, has no medal yet, and the one about training while the athlete of the sport at hand is below the level
    /// that its event recommends.
    /// </summary>
    internal static IReadOnlyList<string> Tips(SportType? sport) =>
        [
            .. Enumerable
                .Range(1, TipCount)
                .Where(tip => tip != FreeEntryTip || IsEntryStillFree(sport))
                .Where(tip => tip != TrainingTip || IsBelowRecommendedLevel())
                .Select(tip => $"Loading__Tip_{tip}"),
        ];

    /// <summary>Not before the save is read, since what it would say is not known yet.</summary>
    private static bool IsEntryStillFree(SportType? sport)
    {
        if (!Korvane.Game.Boot.ServicesInitializer.ServicesInitialized)
            return false;
        var minigames = Services.MinigameService;
        return sport is { } card ? minigames.IsFreeToEnter(card) : EnumLinker.Sports.Any(minigames.IsFreeToEnter);
    }

    private static bool IsBelowRecommendedLevel()
    {
        if (!Korvane.Game.Boot.ServicesInitializer.ServicesInitialized)
            return false;
        var minigames = Services.MinigameService;
        if (minigames.SelectedSport == SportType.None)
            return false;
        var recommended = MainDatabase.Instance.SportsDatabase.Data.GetRecommendedAthleteLevel(
            minigames.SelectedSportEvent
        );
        return Services.AthleteModuleService.GetAthlete(minigames.SelectedSport).LevelWithBuff < recommended;
    }
}
