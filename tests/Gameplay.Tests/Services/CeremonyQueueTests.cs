/*
 * Drives the ceremony queue with notes that only record their text when played, so order,
 * persistence and late arrivals can be read off one list. The test class is itself the factory:
 * the queue asks it for a ceremony, whether newly triggered or restored from a save, and each
 * ceremony writes back into the test's list and removes itself from the queue. Nothing plays until
 * the queue is activated and frames are stepped.
 */
using Korvane.Content.Sounds;
using Korvane.Core.Ceremony;
using Korvane.Game.Ceremony;

namespace Korvane.Tests.AppServices;

public sealed class CeremonyQueueTests : ServicesTest, ICeremonyFactory
{
    private readonly List<string> played = [];

    /// <summary>The moment that a ceremony which waits may begin, as the HUD's coming back.</summary>
    private bool waitedFor;
    private CeremonyService queue;

    public CeremonyQueueTests() => queue = Start<CeremonyService>(this);

    public BaseCeremony CreateCeremony(IComparable id, ICeremonyData? data) => new Ceremony(id, data, this);

    [Fact]
    public void HeavierKindsPlayFirstButNeverInterruptAGroup()
    {
        // The kind is unique, so the second offer is dropped and the first keeps its text. The
        // medal arrives after activation yet still plays before the waiting offer.
        Trigger(CeremonyIds.ShopOffer, "offer");
        Trigger(CeremonyIds.ShopOffer, "second offer");
        Trigger(CeremonyIds.PlayerLevelUp, "level 1");
        Trigger(CeremonyIds.PlayerLevelUp, "level 2");

        queue.ActivateCeremonies();
        Trigger(CeremonyIds.MedalGained, "medal");

        Assert.Equal(["level 1", "level 2", "medal", "offer"], PlayAll());
    }

    [Fact]
    public void ACeremonyThatAnotherCausesPlaysInItsRunEvenWhenItEntersTheQueueAfterTheRunEnded()
    {
        // The rating is queued a frame after the level-up has left the queue, so for a moment
        // nothing waits. It must still play without a second activation.
        queue.TriggerCeremony(CeremonyIds.PlayerLevelUp, new Note { text = "level 2", causes = "rating" });
        queue.ActivateCeremonies();
        Step(10);

        Assert.Equal(["level 2", "rating"], played);
        Assert.False(queue.IsCeremonyRunning);
    }

    [Fact]
    public void OneThatCannotBeginYetLetsThoseBehindItPlayMeanwhile()
    {
        queue.TriggerCeremony(CeremonyIds.BuffClaimCeremony, new Note { text = "buff", waits = true });
        queue.ActivateCeremonies();
        Step(5);
        Trigger(CeremonyIds.ClaimCeremony, "claim");
        Step(5);
        Assert.Equal(["claim"], played);
        Assert.True(queue.IsCeremonyRunning);

        waitedFor = true;
        Step(5);
        Assert.Equal(["claim", "buff"], played);
        Assert.False(queue.IsCeremonyRunning);
    }

    [Fact]
    public void SavedKindsSurviveARestartAndStayAheadOfNewerOnes()
    {
        // Offers are unique here and therefore not saved, so only "level 1" is expected back after
        // the restarts.
        Trigger(CeremonyIds.ShopOffer, "offer");
        Trigger(CeremonyIds.PlayerLevelUp, "level 1");

        // The second reload writes the file before any factory has restored the queue.
        Reload();
        SaveSystem.GetComponent<CeremonySaveComponent>().IsDirty = true;
        Reload();
        queue = Start<CeremonyService>(this);
        Trigger(CeremonyIds.PlayerLevelUp, "level 2");

        Assert.Equal(["level 1", "level 2"], PlayAll());
    }

    [Fact]
    public void BadSavedEntriesAreSkipped()
    {
        var save = SaveSystem.GetComponent<CeremonySaveComponent>();
        // One empty group, one entry whose type is not ceremony data, and one group where broken
        // JSON precedes a good entry. The two errors match the two unusable entries, and the good
        // one still plays.
        save.SaveData.Ceremonies =
        [
            [],
            [Entry(typeof(List<int>), "[]")],
            [Entry(typeof(Note), "{"), Entry(typeof(Note), """{ "text": "good" }""")],
        ];

        queue = Start<CeremonyService>(this);

        Assert.Equal(2, TakeErrors().Length);
        Assert.Equal(["good"], PlayAll());

        static CeremonySaveDataInstance Entry(Type type, string data) =>
            new()
            {
                ceremonyId = "Gift",
                type = type.FullName!,
                data = data,
            };
    }

    [Fact]
    public void APendingClaimKeepsItsRewards()
    {
        var reward = ManagedDataHandler.DataResources!.GetSubDataOfType<CurrencyReward>()[0];
        var restored = new ClaimCeremonyData();

        restored.Deserialize(FileUtils.ObjectToJSON(new ClaimCeremonyData([reward])));

        // The same instance is required, so the saved claim has to lead back to the reward in the
        // data tables and not to a copy.
        Assert.Same(reward, Assert.Single(restored.Rewards));
    }

    private void Trigger(CeremonyIds id, string text) => queue.TriggerCeremony(id, new Note { text = text });

    /// <summary>
    /// Returns the live list, which gathers everything played since the test began.
    /// </summary>
    private List<string> PlayAll()
    {
        queue.ActivateCeremonies();
        StepUntil(() => !queue.IsCeremonyRunning);
        return played;
    }

    private sealed class Note : CeremonyData
    {
        public string text = "";

        /// <summary>A ceremony that this one queues as it ends, a moment late, as the rating prompt is queued.</summary>
        public string? causes;

        public bool waits;
    }

    private sealed class Ceremony(IComparable id, ICeremonyData? data, CeremonyQueueTests test) : BaseCeremony(id, data)
    {
        public override bool MustSave => !Unique;
        public override bool Unique => CeremonyId is CeremonyIds.ShopOffer;
        /// <summary>
        /// Read while the ceremony waits, so setting the test's flag later is enough to release it.
        /// </summary>
        public override bool IsReady => !((Note)Data!).waits || test.waitedFor;

        public override IEnumerator HandleCeremony()
        {
            yield return null;
            var note = (Note)Data!;
            test.played.Add(note.text);
            // Removal comes before the follow-up is triggered, which leaves the queue empty for
            // the frame that the follow-up waits.
            test.queue.RemoveCeremony(this);
            if (note.causes != null)
                test.queue.TriggerCeremony(
                    CeremonyIds.RateThisApp,
                    new Note { text = note.causes },
                    waitOneFrame: true
                );
        }
    }
}
