/*
 * Checks which picture a sport background loads and when it keeps the one it has. The constructor
 * registers an empty sprite for each of three sports, and Spawn gives a background the paths to
 * them. Pictures arrive some frames later, so the tests wait for a sprite before they go on.
 */
namespace Korvane.Tests.Presentation;

public sealed class SportBackgroundTests : GameTest
{
    private readonly Dictionary<SportType, Sprite> pictures = [];

    public SportBackgroundTests()
    {
        StartUp();
        foreach (var sport in new[] { SportType.Cycling, SportType.ArcheryFiftyMeters, SportType.Fencing })
        {
            pictures[sport] = new Sprite(Vector2.One, _ => { });
            Assets.Register($"Test/{sport}", () => pictures[sport]);
        }
    }

    [Theory]
    [InlineData(SportType.Cycling, SportType.Cycling)]
    [InlineData(SportType.None, SportType.ArcheryFiftyMeters)]
    public void ABackgroundShowsItsOwnSportOrTheOneSelectedWhenItStarts(SportType configured, SportType shown)
    {
        Services.MinigameService.SetSport(SportType.ArcheryFiftyMeters);
        var background = Spawn(configured);
        StepUntil(() => background.Sprite is not null);
        // The selection changes only after the picture has arrived. A background set to None took
        // archery when it started and must not follow the later change to fencing.
        Services.MinigameService.SetSport(SportType.Fencing);
        StepSeconds(0.1f);

        Assert.Equal((shown, pictures[shown]), (background.sportType, background.Sprite));
    }

    [Fact]
    public void ASportWithoutABackgroundLeavesThePictureAsItWas()
    {
        var background = Spawn(SportType.Cycling);
        StepUntil(() => background.Sprite is not null);
        var completions = 0;

        // Golf has no entry among the backgrounds. The cycling picture stays, and the completion
        // callback is not called, so a caller cannot count on it.
        background.Setup(SportType.Golf, () => completions++);
        StepSeconds(0.1f);

        Assert.Equal((pictures[SportType.Cycling], 0), (background.Sprite, completions));
    }

    private SportBackgroundController Spawn(SportType sport)
    {
        var background = new SportBackgroundController
        {
            autoSetup = true,
            sportType = sport,
            sportBackgrounds = pictures.Keys.ToDictionary(each => each, each => $"Test/{each}"),
        };
        // The fields are set before the spawn because the automatic setup reads them when the
        // background starts.
        new SceneObject("Background", new RectTransform())
            .With(background)
            .Spawn(ViewManager.Instance.MainUICanvas.Transform);
        return background;
    }
}
