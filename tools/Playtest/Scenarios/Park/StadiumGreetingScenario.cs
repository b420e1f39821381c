/*
 * Counts the confetti bursts seen in the openings of three competitions: 0 before the stadium is
 * upgraded, 1 in the first after it, and 0 in the one after that. WatchOpening goes from the idle
 * park into the sport and back, so its calls can follow one another. The order matters, because
 * the middle opening uses up the greeting that the last one must not repeat.
 */
using Korvane.VFX;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A stadium upgraded since its last competition greets the opening of the next one with a burst of confetti and a
/// shake of the camera, and only that one.
/// </summary>
internal sealed class StadiumGreetingScenario() : Scenario("stadium-greeting")
{
    private const SportType Sport = SportType.HundredMeters;

    public override IReadOnlyList<Action<Player>> Lives => [UpgradeBetweenCompetitions];

    private static ZoneEnum Zone => EnumLinker.SportTypeToZone[Sport];

    private static void UpgradeBetweenCompetitions(Player player)
    {
        player.StartGame(new PreparedSave { Level = 6, Coins = 1100 }.WithGold(Sport, SportEventType.Expert));
        player.WaitForIdlePark();
        player.CheckEqual(0, WatchOpening(player, shots: false));

        var view = player.EnterZone(Zone);
        player.Click("UpgradeButton");
        player.WaitSeconds(0.5f);
        player.Click("BuyUpgradeButton");
        player.WaitUntil(() => view.header.IsActiveAndEnabled);
        player.CheckEqual(1, Services.ParkService.GetStadiumUpgradeLevel(Zone));
        player.LeaveZone();

        player.CheckEqual(1, WatchOpening(player, shots: true));
        player.CheckEqual(0, WatchOpening(player, shots: false));
    }

    /// <summary>Enters, watches the opening to the first round, and leaves for the park: how many bursts it saw.</summary>
    private static int WatchOpening(Player player, bool shots)
    {
        player.WaitForIdlePark();
        player.EnterFromStadium(Sport);
        player.ContinueIntoSport();
        var (bursts, wasPlaying) = (0, false);
        var brain = Camera.Main!.Get<CameraBrain>()!;
        // The three waits follow the greeting in order: confetti playing, the camera brain
        // switched off for the shake, then switched on again. Each one polls Watch, so bursts are
        // still counted while shots are being taken.
        if (shots)
        {
            player.WaitUntil(() => Watch() && wasPlaying, what: "the burst");
            Hold(0.45f);
            player.Shot("burst");
            player.WaitUntil(() => Watch() && !brain.Enabled, what: "the shake");
            player.Shot("shake");
            player.WaitUntil(() => Watch() && brain.Enabled, what: "the cameras to have the camera back");
            Hold(0.6f);
            player.Shot("after");
        }
        player.WaitUntil(
            () =>
                Watch() && ViewManager.Instance.GetView<MinigameView>(View.MinigameView) is { MainHud.IsActive: true },
            seconds: 60
        );
        player.Press(Key.Escape);
        player.LeaveForThePark();
        return bursts;

        // Counts a burst only when playing turns from false to true, so readings of false, true,
        // true, false, true give 2. It returns true so that it can lead any wait condition with &&
        // and run at each poll. When no FacilityUpgrade is found, both values stay as they were.
        bool Watch()
        {
            if (Scenes.Find<FacilityUpgrade>() is { particleSystem.IsPlaying: var playing })
                (bursts, wasPlaying) = (bursts + (playing && !wasPlaying ? 1 : 0), playing);
            return true;
        }

        // Waits in unscaled time, whatever the game's time scale, and keeps polling Watch so that
        // a burst starting meanwhile is counted.
        void Hold(float seconds)
        {
            var until = Frame.UnscaledTime + seconds;
            player.WaitUntil(() => Watch() && Frame.UnscaledTime >= until);
        }
    }
}
