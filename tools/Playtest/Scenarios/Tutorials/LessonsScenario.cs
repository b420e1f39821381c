using Korvane.Game.UI.Loading;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// Every sport's lesson, as a player meets it on the way into the sport: a shot of each line of instruction as it comes
/// up, so that its words are seen in their band (and the shot checks that they fit). The tests watch two sports';
/// <c>--full</c> watches all twelve.
/// </summary>
internal sealed class LessonsScenario() : Scenario("lessons")
{
    /// <summary>The cycling and the 100 m first, whose lessons have lines of two rows.</summary>
    private static readonly SportType[] Sports =
    [
        SportType.Cycling,
        SportType.HundredMeters,
        .. Enum.GetValues<SportType>().Except([SportType.Cycling, SportType.HundredMeters, SportType.None]),
    ];

    public override IReadOnlyList<Action<Player>> Lives => LivesFor(new());

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) =>
        [
            .. (settings.Full ? Sports : Sports.Take(2)).Select(sport =>
                (Action<Player>)(player => Watch(player, sport))
            ),
        ];

    private static void Watch(Player player, SportType sport)
    {
        player.StartGame(PreparedSave.EverythingUnlocked);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(sport);
        player.PickEvent(SportEventType.Amateur);
        player.SettleAthleteScreen();
        player.PressCompete();
        var loading = player.WaitFor<LoadingView>(seconds: 60);
        var seen = new HashSet<string>();
        // The first time, the lesson plays through before the sport can be entered.
        for (var frame = 0; frame < 60 * 40 && !loading.tapToContinueButton.IsActiveAndEnabled; frame++)
        {
            player.Step();
            var line = Lines(loading).FirstOrDefault(text => !seen.Contains(text));
            if (line is null)
                continue;
            seen.Add(line);
            player.WaitSeconds(0.4f);
            player.Shot($"lesson-{sport}-{seen.Count}");
        }
        player.Check(seen.Count > 0, "a line of instruction in the lesson");
    }

    /// <summary>The lines of instruction that show: the texts as wide as the picture, not the key caps.</summary>
    private static IEnumerable<string> Lines(LoadingView loading) =>
        loading
            .Object.GetAllInChildren<LocalizedText>()
            .Where(text => text.Object.ActiveInHierarchy && text.Transform.Parent?.Parent?.Object.Name == "Controls")
            .Select(text => text.GetID());
}
