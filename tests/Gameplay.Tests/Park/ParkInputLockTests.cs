/*
 * Tests the lock that keeps input from the park's camera and buildings while something else has
 * the player's attention. Holders claim one part or both, and a part is free once no claim on it
 * is left. The first two tests work the claims by hand and listen to what the buildings are told;
 * the others end a claim indirectly, by destroying its holder, stopping a ceremony's coroutines or
 * leaving a close-up through another screen. Those step the game before they look at the lock
 * again.
 */
using Korvane.Core.Ceremony;
using Korvane.Game.Builder;
using Korvane.Game.Ceremony;
using Korvane.Game.Leaderboards;
using Korvane.Tutorial.Data.SaveData;

namespace Korvane.Tests.Park;

/// <summary>The park's input lock: a claim for each holder, given up when it lets go, is destroyed or stops playing.</summary>
public sealed class ParkInputLockTests : GameTest
{
    /// <summary>
    /// Filled by the observer; xUnit makes a new instance of the class for each test, so no entries
    /// carry over.
    /// </summary>
    private readonly List<bool> toldBuildings = [];

    public ParkInputLockTests() => StartUp();

    private static ViewManager Views => ViewManager.Instance;

    [Fact]
    public void OneHolderLettingGoLeavesTheParkLockedForTheOthers()
    {
        object closeUp = new(),
            question = new();
        // Without a part named, the claim covers both the camera and the buildings.
        BuilderCamera.LockInput(closeUp);
        BuilderCamera.LockInput(question, ParkInput.Camera);
        // Gives up half of a claim: closeUp keeps the camera, and question never claimed the
        // buildings, so they are free while input is still stopped.
        BuilderCamera.UnlockInput(closeUp, ParkInput.Buildings);
        Assert.Equal((true, false), (BuilderCamera.StopInput, BuilderCamera.BuildingsLocked));

        BuilderCamera.UnlockInput(question);
        // Still locked by closeUp's claim on the camera, which outlasts question's.
        Assert.True(BuilderCamera.StopInput);
        BuilderCamera.UnlockInput(closeUp);
        Assert.False(BuilderCamera.StopInput);
    }

    [Fact]
    public void TheBuildingsAreToldOnlyWhenTheirLockChanges()
    {
        var observer = Spawn(new BuildingsObserver(toldBuildings));
        object first = new(),
            second = new();
        // The first claim locks the buildings and tells them true. The second adds a holder, and
        // the first one's release leaves that holder, so neither is heard. The second's release
        // tells them false, and releasing it again says nothing.
        BuilderCamera.LockInput(first);
        BuilderCamera.LockInput(second, ParkInput.Buildings);
        BuilderCamera.UnlockInput(first);
        BuilderCamera.UnlockInput(second);
        BuilderCamera.UnlockInput(second);

        Assert.Equal([true, false], toldBuildings);
        observer.Object.Destroy();
    }

    [Fact]
    public void AComponentThatIsDestroyedGivesUpItsClaim()
    {
        // Serves here just as a component that can hold a claim. Its own OnDestroy never unlocks
        // the input, so the lock has to drop the claim by itself.
        var holder = Spawn(new BuildingsObserver(toldBuildings));
        BuilderCamera.LockInput(holder);
        Step();
        Assert.True(BuilderCamera.StopInput);

        holder.Object.Destroy();
        Step();
        Assert.Equal((false, false), (BuilderCamera.StopInput, BuilderCamera.BuildingsLocked));
    }

    [Fact]
    public void ACeremonyWhosePlayIsCutShortGivesUpItsClaim()
    {
        SaveSystem.GetComponent<CeremonySaveComponent>().CeremonyFactory = new CeremonyFactory();
        var reward = ManagedDataHandler
            .DataResources.GetSubDataOfType<CurrencyReward>()
            .First(each => each.CurrencyType == GameCurrencyTypes.Gems);
        // Triggering hands the ceremony over and activating sets it playing; its view being active
        // shows that it is under way, and by then it must hold the lock.
        Services.CeremonyService.TriggerCeremony(CeremonyIds.ClaimCeremony, new ClaimCeremonyData([reward]));
        Services.CeremonyService.ActivateCeremonies();
        StepUntil(() => ViewManager.Instance.IsViewActive(View.ClaimCeremony));
        Assert.True(BuilderCamera.StopInput);

        // As a reload does, which plays the claim again from the save.
        CoroutineRunner.StopAllCoroutines();
        Step();
        Assert.Equal((false, false), (BuilderCamera.StopInput, BuilderCamera.BuildingsLocked));
    }

    [Fact]
    public void ACloseUpPushedOffByAScreenThatBringsTheHudBackLeavesTheParkFree()
    {
        Reload(() =>
        {
            // A raised level and finished tutorials, so that no guide takes part in what follows.
            SetLevel(12);
            SaveSystem.GetComponent<TutorialSaveDataComponent>().SaveAllTutorialsCompleted();
        });
        Services.LoadingService.LoadMainMenu(SportType.None, null, addingHudView: true);
        // The park has to start out unlocked, or the final check could not tell a claim left by
        // the close-up from one left by loading.
        StepUntil(() => !Services.LoadingService.IsCurrentlyLoading && !BuilderCamera.StopInput, maxSeconds: 60);

        // The board stays open over the park, which a click can still reach; its way back brings the HUD.
        Services.LeaderboardsService.OpenView();
        ZoneManager.Instance.EnterZone(ZoneEnum.Z1_BigStadium);
        StepUntil(() => Views.IsViewActive(View.ZoomAreaView));
        // Nothing here leaves the zone directly: the HUD's return through this button has to end
        // the close-up and its claim.
        Views.GetView<LeaderboardsView>(View.LeaderboardsView)!.backButton.Click();
        // The camera takes some time to travel back, so the state is read only after it has
        // stopped focusing and one more frame has passed.
        StepUntil(() => !BuilderCamera.Instance.IsFocusing, maxSeconds: 5);
        Step();

        Assert.Equal(
            (false, false, false, true),
            (
                ZoneManager.Instance.InZone,
                BuilderCamera.StopInput,
                BuilderCamera.BuildingsLocked,
                Views.IsViewActive(View.HUDView)
            )
        );
    }

    /// <summary>Stands in for a building: it hears what the park's lock tells the buildings.</summary>
    private sealed class BuildingsObserver(List<bool> told) : Component, IMessageObserver
    {
        public void HandleMessage(Enum message, object[] data)
        {
            // Registration is for the whole BuilderEvent type, so other events arrive too and are
            // passed over; for this one the first item is the new state of the buildings' lock.
            if (message is BuilderEvent.LockInput)
                told.Add((bool)data[0]);
        }

        protected override void OnCreate() => MessageRelay.Register(this, typeof(BuilderEvent));

        /// <summary>
        /// Takes the observer off the relay, so a destroyed one hears nothing from later tests.
        /// </summary>
        protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);
    }
}
