/*
 * Checks how level and other conditions unlock content, how they are worded, and how an unlock
 * leads to the rating prompt. The test class is the registry and offers one record, which
 * StartUnlocks builds before it starts the service. Progression messages then move the level, the
 * service announces each unlock, and the base class records it. The same record id is used at
 * every start, so a saved unlock can be found again after a reload.
 */
using Korvane.Core.KillSwitch;
using Korvane.Core.RateThisApp;
using Korvane.Game.ContentUnlocks;
using Korvane.Game.RateThisApp;

namespace Korvane.Tests.AppServices;

public sealed class UnlockTests : ServicesTest, IUnlockableContentRegistry
{
    private RateThisAppTriggerData content = null!;

    public UnlockTests()
    {
        new MainDatabase().Init();
        StartInHub<ProgressionService>();
        Listen<ContentUnlockEvent>();
    }

    public IEnumerable<IUnlockableContent> GetAllIUnlockableContent() => [content];

    [Theory]
    [InlineData(MultiConditionsOption.Permutative, 3)]
    [InlineData(MultiConditionsOption.Aggregative, 5)]
    public void ContentUnlocksOnceByItsRuleAndStaysUnlockedWhenRetuned(MultiConditionsOption rule, int expectedLevel)
    {
        var unlocks = StartUnlocks(rule, 3, 5);
        for (var level = 1; level <= 6; level++)
        {
            MessageRelay.Dispatch(ProgressionMessage.LevelChanged, level);
            Assert.Equal(level >= expectedLevel, unlocks.IsContentUnlocked(content));
        }

        Reload();

        // Level 99 is far out of reach, so only the saved unlock can make this true. The single
        // message shows that the unlock is not announced again after the restart.
        Assert.True(StartUnlocks(rule, 99).IsContentUnlocked(content));
        Assert.Single(Heard);
    }

    [Fact]
    public void ConditionsArePutIntoWords()
    {
        Run(Localization.Initialize());
        Step(5);
        ContextTriggerData[] conditions =
        [
            new() { Values = [5] },
            new() { ContextTriggerId = (int)ContextTrigger.AthleteLevelReached, Values = [1, 3] },
        ];

        var text = MainDatabase.Instance.ContextTriggersLocalizationData.GetString(
            conditions,
            MultiConditionsOption.Aggregative,
            targetId: 1
        );

        // The pattern leaves the kind of white space around "and" open, and (?s) lets the middle
        // part run across line breaks.
        Assert.Matches(@"(?s)^Level 5\sand\sArchery.* 3$", text);
    }

    [Fact]
    public void AGroupHoldsWhenAllItsConditionsDo()
    {
        ContextTriggerDataAggregate group = new() { Data = [Fame(2), Fame(4), Fame(3)] };
        ContextTriggerDataCollection list = new()
        {
            Data = [new() { type = ContextTriggerDataType.Aggregate, aggregateData = group }, new()],
        };
        var reported = new List<BaseContextTriggerData>();

        var triggers = new ContextTriggersFactory().GetContextTriggers(list, reported.Add);
        var trigger = Assert.IsType<AggregateContextTrigger>(Assert.Single(triggers));
        Assert.Equal(3, trigger.Triggers.Count);
        // The children are initialized by hand before the level messages that they have to hear.
        foreach (var child in trigger.Triggers.Cast<BaseContextTrigger>())
            child.Initialize();
        MessageRelay.Dispatch(ProgressionMessage.LevelChanged, 3);
        Assert.False(trigger.IsFulfilled);
        MessageRelay.Dispatch(ProgressionMessage.LevelChanged, 4);

        Assert.True(trigger.IsFulfilled);
        // Level 2 is missing and 4 comes before 3, which fits children handled in list order 2, 4,
        // 3: on level 4 the group is still incomplete at the first, complete at the second, and
        // stays so at the third.
        Assert.Equal([group.Data[1], group.Data[2]], reported);
        // A group without conditions counts as fulfilled.
        Assert.True(new AggregateContextTrigger([], new ContextTriggersFactory(), reported.Add).IsFulfilled);
        trigger.Dispose();
        // An unknown type is accepted when the wrapper is built and only throws once its data is
        // read.
        var odd = new ContextTriggerDataWrapper { type = (ContextTriggerDataType)2 };
        Assert.Equal(
            "Unsupported context trigger type 2.",
            Assert.Throws<InvalidOperationException>(() => odd.Data).Message
        );
    }

    private static ContextTriggerData Fame(int level) => new() { Values = [level] };

    [Theory]
    [InlineData(FeatureType.RateThisApp, 0)]
    [InlineData(FeatureType.Shop, 1)]
    public void ATriggerRecordAsksForARatingUnlessItIsSwitchedOff(FeatureType switchedOff, int expectedPrompts)
    {
        StartUnlocks(MultiConditionsOption.Permutative, 2);
        var handler = new CountingHandler();
        var rating = Start<RateThisAppService>(handler, Start<KillSwitchService>(new OneSwitch(switchedOff)));
        // The rating service must know which class of unlock to react to and which switch can stop
        // it before the level message arrives.
        rating.SetContentUnlockTriggerType(typeof(RateThisAppTriggerData));
        rating.SetKillFeature(FeatureType.RateThisApp);
        var completed = 0;
        handler.PopupCompleted += () => completed++;

        MessageRelay.Dispatch(ProgressionMessage.LevelChanged, 2);
        Step(5);

        Assert.Equal((expectedPrompts, expectedPrompts), (rating.PopupShownTimes, completed));
    }

    [Fact]
    public void TheDebugUnlocksOpenEveryRecordOfAClassAtOnce()
    {
        // Level 40 is never reached, so the unlock can only come from the call below. A class
        // without any registered record throws.
        var unlocks = StartUnlocks(MultiConditionsOption.Permutative, 40);
        Assert.Equal([typeof(RateThisAppTriggerData)], unlocks.GetAllContentTypes());

        unlocks.UnlockAllContentOfType(typeof(RateThisAppTriggerData));
        Assert.True(unlocks.IsContentUnlocked(content));
        Assert.Single(Heard);
        Assert.Throws<KeyNotFoundException>(() => unlocks.UnlockAllContentOfType(typeof(BuildableData)));
    }

    [Fact]
    public void AnUnlockTellsWhetherItHasConditionsAndASaveEntryWhetherItIsEmpty()
    {
        RateThisAppTriggerData Prize(params int[] levels) =>
            new() { uniqueID = "prize", UnlockConditions = [.. levels.Select(Fame)] };
        using var free = new ContentUnlock(Prize(), new ContextTriggersFactory(), _ => { });
        using var earned = new ContentUnlock(Prize(4), new ContextTriggersFactory(), _ => { });

        Assert.Equal((false, true), (free.HasConditions, earned.HasConditions));
        // A save entry is empty only while both its type and its ID are unset; either one alone is
        // enough to fill it.
        Assert.True(default(SaveDataStruct).IsDefault);
        Assert.False(new SaveDataStruct { type = nameof(RateThisAppTriggerData) }.IsDefault);
        Assert.False(new SaveDataStruct { ID = "prize" }.IsDefault);
    }

    [Fact]
    public void TheRatingPromptsConditionsFollowTheirTableAsItChangesAndNoneIsAFreshEmptyList()
    {
        var source = new RateThisAppTriggerSource();
        // Without a table in the data, each call gives a new list, so a condition added to one
        // result must not appear in the next.
        source.GetTriggerData().Data.Add(new() { type = ContextTriggerDataType.Simple, simpleData = Fame(2) });
        Assert.Empty(source.GetTriggerData().Data);

        var table = new RateThisAppTriggers
        {
            Triggers = new() { Data = [new() { type = ContextTriggerDataType.Simple, simpleData = Fame(11) }] },
        };
        ManagedDataHandler.DataResources!.Add(table);
        // Added after the table was registered, yet expected in the result, so the source has to
        // read the table at each call.
        table.Triggers.Data.Add(new() { type = ContextTriggerDataType.Simple, simpleData = Fame(14) });
        Assert.Equal([11, 14], source.GetTriggerData().Data.Select(trigger => trigger.simpleData!.Values[0]));
    }

    private ContentUnlockService StartUnlocks(MultiConditionsOption rule, params int[] levels)
    {
        // Must be set before the service starts, because the registry hands out this field.
        content = new()
        {
            uniqueID = "prize",
            MultiConditionsOption = rule,
            UnlockConditions = [.. levels.Select(level => new ContextTriggerData { Values = [level] })],
        };
        return Start<ContentUnlockService>(new ContextTriggersFactory(), this);
    }

    private sealed class OneSwitch(FeatureType switchedOff) : BaseKillswitchHandler
    {
        /// <summary>
        /// Equals compares type and value, so a feature from another enum with the same number does
        /// not match.
        /// </summary>
        public override bool IsKillSwitched(IComparable feature) => switchedOff.Equals(feature);
    }

    private sealed class CountingHandler : RateThisAppHandler
    {
        /// <summary>
        /// Shows the popup as soon as an unlock triggers it, with no condition of its own, so the
        /// count depends only on the service and its switch.
        /// </summary>
        public override void OnContextTriggered() => ShowPopup();

        public override void Dispose() { }

        protected override void Init() { }
    }
}
