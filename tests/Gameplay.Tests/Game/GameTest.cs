using Korvane.Content;
using Korvane.Core.Ceremony;
using Korvane.Game.Boot;
using Korvane.Game.Builder;
using Korvane.Game.Ceremony;
using Korvane.Game.UI.Loading;
using Korvane.Tutorial.Data.SaveData;

namespace Korvane.Testing;

/// <summary>A test of the real game, started up as far as the launch menu. Ceremonies are recorded and not played.</summary>
public abstract class GameTest : OnlineTest
{
    protected GameTest()
    {
        GameContent.Register();
        Preferences.SetInt(TermsOfServiceInitializer.PREFERENCE_KEY_SHOW, 1);
    }

    protected List<(CeremonyIds Id, ICeremonyData? Data)> Ceremonies { get; } = [];

    protected static void Launch() => Scenes.LoadAsync(GameContent.FirstScene);

    /// <param name="prepare">Changes the saves after they load and before any service reads them.</param>
    protected void StartUp(Action? prepare = null) => StartPass(Launch, prepare);

    /// <summary>Makes the services anew from what has been saved.</summary>
    protected void Reload(Action? prepare = null) =>
        StartPass(() => MessageRelay.Dispatch(ServerMessages.SoftReload), prepare);

    /// <summary>Starts at a level with every guide done, and waits in the park until the player may move about it.</summary>
    protected void StartInPark(int level)
    {
        StartUp(() =>
        {
            SetLevel(level);
            SaveSystem.GetComponent<TutorialSaveDataComponent>().SaveAllTutorialsCompleted();
        });
        Services.LoadingService.LoadMainMenu(SportType.None, null, addingHudView: true);
        StepUntil(() => !Services.LoadingService.IsCurrentlyLoading && !BuilderCamera.StopInput, maxSeconds: 60);
    }

    protected void StayAway(double seconds)
    {
        App.ReportPaused(true);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        App.ReportPaused(false);
    }

    protected static void SetLevel(int level)
    {
        SaveSystem.GetComponent<ProgressionSaveComponent>().SetCheatedExp(true);
        SaveSystem.GetComponent<ProgressionSaveComponent>().SetLevel(level, 0);
    }

    /// <summary>Starts a competition of a sport (an amateur one unless said) from the park, and taps through its loading screen.</summary>
    protected static void EnterCompetition(SportType sport, SportEventType sportEvent = SportEventType.Amateur)
    {
        var minigames = Services.MinigameService;
        minigames.SetSportEventType(sportEvent);
        minigames.SetSport(sport);
        minigames.StartMinigame();
        StepUntil(() => Scenes.Find<LoadingView>()?.tapToContinueButton.IsActiveAndEnabled == true, 60);
        Scenes.Find<LoadingView>()!.tapToContinueButton.Click();
    }

    /// <summary>Ends a final in the given position.</summary>
    protected static void Finish(SportType sport, SportEventType sportEvent, int position, float score = 10)
    {
        var minigames = Services.MinigameService;
        minigames.SetSport(sport);
        minigames.SetSportEventType(sportEvent);
        minigames.OnMinigameOver(
            position,
            score,
            score,
            minigames.SportsData.GetScoreboardType(sport),
            isFinalRound: true
        );
        Step(3);
    }

    private void StartPass(Action begin, Action? prepare)
    {
        var loaded = false;
        SaveSystem.OnLoadComplete += OnLoaded;
        begin();
        StepUntil(() =>
        {
            // The ceremony service installs the game's factory on its way, so ours is put back each frame.
            if (loaded)
                SaveSystem.GetComponent<CeremonySaveComponent>().CeremonyFactory = new Recorder(Ceremonies);
            return loaded && ServicesInitializer.ServicesInitialized;
        });
        Step(5);

        void OnLoaded()
        {
            SaveSystem.OnLoadComplete -= OnLoaded;
            loaded = true;
            prepare?.Invoke();
        }
    }

    private sealed class Recorder(List<(CeremonyIds, ICeremonyData?)> log) : ICeremonyFactory
    {
        public BaseCeremony CreateCeremony(IComparable id, ICeremonyData? data)
        {
            log.Add((Enum.Parse<CeremonyIds>(id.ToString()!), data));
            return new Skipped(id, data);
        }
    }

    private sealed class Skipped(IComparable id, ICeremonyData? data) : BaseCeremony(id, data)
    {
        public override bool MustSave => false;

        public override IEnumerator HandleCeremony()
        {
            Services.CeremonyService.RemoveCeremony(this);
            yield break;
        }
    }
}
