/*
 * Plays a level-up as a coroutine: it waits for the HUD, shows the level-up screen, refills
 * energy, runs the reveal and then leaves the ceremony queue. While it runs, HandleMessage
 * receives tutorial requests from the MessageRelay; the two sides share the paused flag, which
 * holds the coroutine just before it leaves the queue. Registration therefore has to come first
 * and unregistration after that wait. With SkipUnlockCeremony set, the screen and the reveal are
 * left out, but the energy is still refilled.
 */
using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Shows the level-up screen, refills energy, then reveals in the park what the level has unlocked.</summary>
public sealed partial class PlayerLevelUpCeremony(IComparable id, ICeremonyData? data)
    : ParkCeremony(id, data),
        IMessageObserver
{
    public const string ENERGY_GAIN_COMPLETION_ID = "ENERGY_GAIN";
    public const string PAUSE_ID_UNLOCK_STADIUM = "UNLOCK_STADIUM";
    public const string PAUSE_ID_UNLOCK_SPOTS = "UNLOCK_SPOTS";
    public const string BUILDER_MODE = "BUILDER_MODE";
    public const string STADIUM_UPGRADE_ID = StadiumLevelUpCeremony.STADIUM_UPGRADE_ID;

    /// <summary>
    /// Set and cleared by HandleMessage, and polled by HandleCeremony before it leaves the queue.
    /// </summary>
    private bool paused;

    /// <summary>
    /// A static switch outlives the ceremony that read it, so a reset of the game loop has to turn
    /// it off.
    /// </summary>
    static PlayerLevelUpCeremony() => GameLoop.Resetting += () => SkipUnlockCeremony = false;

    /// <summary>A debug switch.</summary>
    public static bool SkipUnlockCeremony { get; set; }

    private static ProgressionDatabase Levels => MainDatabase.Instance.ProgressionDatabase;
    private int NewLevel => ((PlayerLevelUpData)Data!).newLevel;

    public override IEnumerator HandleCeremony()
    {
        MessageRelay.Register(this, typeof(TutorialRequest));
        yield return WaitForHud();
        if (SkipUnlockCeremony)
        {
            yield return UpdateEnergy(wait: false);
            MessageRelay.Dispatch(BuilderEvent.Refresh);
        }
        else
        {
            BuilderCamera.LockInput(this);
            yield return ShowLevelUpScreen();
            yield return Reveal();
            BuilderCamera.UnlockInput(this);
            UnblockClicks();
            yield return LetTutorialAnswer();
        }

        // LetTutorialAnswer has given a tutorial two frames to send its PauseElement, so a pause
        // asked for in that time is seen here.
        yield return Wait.While(() => paused);
        LeaveQueue();
        // Must follow the wait above, since the request that clears the flag arrives through this
        // registration.
        MessageRelay.UnregisterFromAll(this);
        MessageRelay.Dispatch(BuilderEvent.RefreshWinOfTheDay);
    }

    public void HandleMessage(Enum message, object[] data)
    {
        // A tutorial that ends or stops gives up what it held, or the park would wait for ever.
        if (message is TutorialRequest.EnableInputs)
            paused = false;
        // Every step sends world-input requests without a payload; only those it lists itself are meant for this.
        if (data is not [var subject, ..])
            return;
        switch (message)
        {
            case TutorialRequest.DisableWorldInputs:
                BuilderCamera.LockInput(this, ParkInput.Buildings);
                break;
            case TutorialRequest.EnableWorldInputs:
                BuilderCamera.UnlockInput(this, ParkInput.Buildings);
                break;
            case TutorialRequest.PlayAnimation:
                MessageRelay.Dispatch(BuilderEvent.NewStadiumUnlockedSpots, Enum.Parse<ZoneEnum>((string)subject));
                break;
            // The guard covers both requests. A pause or unpause for another subject changes
            // nothing here, as it may be meant for a different listener.
            case TutorialRequest.PauseElement
            or TutorialRequest.UnpauseElement
                when subject is PAUSE_ID_UNLOCK_STADIUM or PAUSE_ID_UNLOCK_SPOTS or STADIUM_UPGRADE_ID:
                paused = message is TutorialRequest.PauseElement;
                break;
        }
    }

    private IEnumerator ShowLevelUpScreen()
    {
        Hud.Hide();
        // Reaching the maximum level, or passing it, selects the final screen.
        var screen = NewLevel < Levels.GetMaximumLevel() ? View.PlayerLevelUp : View.FinalPlayerLevelUp;
        yield return Open(screen, new PlayerLevelUpViewData(NewLevel));
        if (Views.GetView<PlayerLevelUpView>(screen) is { } view)
            PrelockUnlocks(view);
        yield return Wait.While(() => Views.IsViewActive(screen));

        // Clicks stay blocked through the refill and the reveal, until HandleCeremony unblocks
        // them.
        BlockClicks();
        yield return WaitForHud();
        Hud.Show();
        yield return UpdateEnergy(wait: true);
    }

    private IEnumerator UpdateEnergy(bool wait)
    {
        var increase = Levels.GetEnergyIncrementData(NewLevel);
        // A level without an energy increase ends here, with no refill, no delay and no signal.
        if (increase.MaxEnergy < 1)
            yield break;

        var wallet = Services.CurrencyService;
        var energy = wallet.Get(GameCurrencyTypes.Energy);
        // Energy at or above the new level's maximum is left as it is, but the tutorial still gets
        // its signal.
        if (energy < wallet.GetMaxEnergy(NewLevel))
        {
            // Below the target, energy rises to the target; from there on, the increase is added.
            // With a target of 30 and an increase of 5, 12 becomes 30 and 30 becomes 35.
            wallet.SetEnergy(
                energy < increase.CurrentEnergyTarget ? increase.CurrentEnergyTarget : energy + increase.MaxEnergy
            );
            if (wait)
                yield return Wait.Seconds(1.5f);
        }
        SignalTutorial(ENERGY_GAIN_COMPLETION_ID);
    }
}
