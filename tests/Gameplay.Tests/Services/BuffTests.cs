/*
 * Covers the life of a buff: creation, stacking, expiry by time or by uses, saving, and its effect
 * on a value. The constructor adds "rush", a one-hour buff with two uses that multiplies coin
 * income by 1.5, and many tests build on it. They create buffs through BuffService, move time with
 * Clock.Advance, and use Reload and a new start to check what was saved. The rules for combining
 * modifiers and the conditions are tested from tables of cases.
 */
using Korvane.Game.Buffs;

namespace Korvane.Tests.AppServices;

public sealed class BuffTests : ServicesTest
{
    public BuffTests() =>
        AddData(
            new BuffData
            {
                uniqueID = "rush",
                Duration = new(hour: 1),
                UseTriggerCount = true,
                TriggerCount = 2,
                StatBuffs = [new() { StatType = nameof(BuffStatType.COINS_INCOME), Value = 1.5f }],
            }
        );

    /// <summary>
    /// The base is 100 with modifiers 1.5 and 1.25. Additive stacking gives 102.75, held to 102 by
    /// a maximum bonus of 2. Multiplying off the same base adds 50 and 25 for 175, while cumulative
    /// multiplying gives 100 × 1.5 × 1.25 = 187.5, or 150 when the total factor is capped at 1.5.
    /// </summary>
    [Theory]
    [InlineData(BuffStatOperationType.Additive, true, BuffStackingBehaviour.Cumulative, 2, 102)]
    [InlineData(BuffStatOperationType.Additive, false, BuffStackingBehaviour.Cumulative, 0, 101.25f)]
    [InlineData(BuffStatOperationType.Multiplicative, true, BuffStackingBehaviour.OffTheSameBase, 9, 175)]
    [InlineData(BuffStatOperationType.Multiplicative, true, BuffStackingBehaviour.Cumulative, 9, 187.5f)]
    [InlineData(BuffStatOperationType.Multiplicative, true, BuffStackingBehaviour.Cumulative, 1.5f, 150)]
    [InlineData(BuffStatOperationType.Multiplicative, false, BuffStackingBehaviour.Cumulative, 1, 125)]
    [InlineData(
        BuffStatOperationType.Multiplicative,
        false,
        BuffStackingBehaviour.Cumulative,
        1,
        150,
        BuffNotStackingBehaviour.PreferHighest
    )]
    public void ModifiersCombineByTheRulesOfTheirStat(
        BuffStatOperationType operation,
        bool stackable,
        BuffStackingBehaviour stacking,
        float maximum,
        float expected,
        BuffNotStackingBehaviour notStacking = BuffNotStackingBehaviour.PreferLowest
    )
    {
        // Without stacking a single modifier is chosen: 1.25 when the lowest is preferred and 1.5
        // when the highest is. A maximum of 0 for additive rules, or 1 for multiplicative ones,
        // does not cap the result, as the cases giving 101.25, 125 and 150 show.
        var rules = new BuffStatInfo
        {
            OperationType = operation,
            Stackable = stackable,
            StackingBehaviour = stacking,
            NotStackingBehaviour = notStacking,
            MaximumValue = maximum,
        };

        Assert.Equal(expected, rules.Apply(100, [1.5f, 1.25f]));
    }

    [Fact]
    public void StackedBuffsEachRunOnTheirOwnClockAndKeepTheirOwnEntry()
    {
        var buffs = Start<BuffService>();
        buffs.CreateBuff("rush", null, stacks: true);
        Clock.Advance(TimeSpan.FromMinutes(40));
        buffs.CreateBuff("rush", null, stacks: true);
        // Two buffs of 1.5 give 200, not 225, so for this stat each adds its 50 to the same base.
        Assert.Equal(200, buffs.GetModifiedValue(100, BuffStatType.COINS_INCOME));

        // Now 70 minutes in, the first buff's hour has passed and the second has 30 minutes left.
        // The value already falls to 150 before Update is called, so expired buffs do not count
        // while they wait to be removed.
        Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal(150, buffs.GetModifiedValue(100, BuffStatType.COINS_INCOME));
        buffs.Update();
        Reload();

        // The remaining entry must come back with its own clock, 1800 seconds, and not with the
        // time of the expired one. The tolerance allows for small differences in time.
        Assert.Equal(30 * 60, Start<BuffService>().GetDurationLeft("rush", null), tolerance: 5);
    }

    [Fact]
    public void ABuffIsRefreshedInPlaceAndEndsWithItsLastUse()
    {
        var buffs = Start<BuffService>();
        buffs.CreateBuff("rush", null, stacks: false);
        buffs.DecreaseTriggerCount("rush", null);
        // Creating without stacking reuses the existing entry and restores its uses from 1 to 2,
        // so there is still one buff afterwards.
        buffs.CreateBuff("rush", null, stacks: false);
        Assert.Equal(2, Assert.Single(buffs.GetPermanentBuffs(null)).countLeft);

        // Two uses bring the count to zero, which removes the buff although its hour has not run
        // out.
        buffs.DecreaseTriggerCount("rush", null);
        buffs.DecreaseTriggerCount("rush", null);
        Assert.Empty(buffs.GetPermanentBuffs(null));
    }

    [Fact]
    public void UsesLeftAreCountedDownAndAnnounced()
    {
        var buffs = Start<BuffService>();
        var announced = new List<(string, string?, int)>();
        buffs.OnBuffTriggerCountReduced += (id, owner, left) => announced.Add((id, owner, left));
        buffs.CreateBuff("rush", "athlete", stacks: false);
        Assert.Equal(2, buffs.GetTriggerCountLeft("rush", "athlete"));

        buffs.DecreaseTriggerCount("rush", "athlete");
        Assert.Equal(1, buffs.GetTriggerCountLeft("rush", "athlete"));
        // The last use is announced with 0 left before the buff is gone. Asking afterwards gives
        // -1 and reports an error, which is the single one taken below.
        buffs.DecreaseTriggerCount("rush", "athlete");
        Assert.Equal([("rush", "athlete", 1), ("rush", "athlete", 0)], announced);
        Assert.Equal(-1, buffs.GetTriggerCountLeft("rush", "athlete"));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AScopedBuffIsHeldApartAndNeverSaved()
    {
        AddData(
            new BuffData
            {
                uniqueID = "warmup",
                Duration = new(hour: 1),
                ScopedBuff = true,
                StatBuffs = [new() { StatType = nameof(BuffStatType.ENERGY_COST), Value = 0.5f }],
            }
        );
        // The service starts after "warmup" has been added. The scoped buff and "rush" then exist
        // together, so the checks can tell the two groups apart.
        var buffs = Start<BuffService>();
        var ended = new List<Buff>();
        buffs.OnBuffComplete += ended.Add;
        var scoped = buffs.CreateBuff("warmup", null, stacks: true)!;
        buffs.CreateBuff("rush", null, stacks: true);

        Assert.Equal(scoped, Assert.Single(buffs.GetScopedBuffs(null)));
        Assert.DoesNotContain(scoped, buffs.GetPermanentBuffs(null));
        // A scoped buff still affects values like any other: 100 × 0.5 = 50. What differs is that
        // it is listed separately and left out of the save data.
        Assert.Equal(50, buffs.GetModifiedValue(100, BuffStatType.ENERGY_COST));
        Assert.DoesNotContain(SaveSystem.GetComponent<BuffSaveComponent>().SaveData.Buffs, buff => buff.id == "warmup");

        // Clearing one group must end only that group's buffs, and clearing counts as completion:
        // the list holds the scoped buff now and reaches two entries after the permanent ones go.
        buffs.ClearScopedBuffs();
        Assert.Equal([scoped], ended);
        Assert.Empty(buffs.GetScopedBuffs(null));
        Assert.Equal(100, buffs.GetModifiedValue(100, BuffStatType.ENERGY_COST));
        buffs.ClearPermanentBuffs();
        Assert.Empty(buffs.GetPermanentBuffs(null));
        Assert.Equal(2, ended.Count);
    }

    /// <summary>
    /// Each case gives a condition, the parameter key and value passed by the caller, and whether
    /// the modifier applies. A condition fails when no parameters are given, when its own key is
    /// missing, as with "zone" for a sport condition, and when its list is empty. With several
    /// listed values, matching one is enough.
    /// </summary>
    public static TheoryData<BuffBaseCondition, string?, object?, bool> Conditions =>
        new()
        {
            {
                new BuffConditionSportType { sportType = [SportType.Golf] },
                null,
                null,
                false
            },
            {
                new BuffConditionSportType { sportType = [SportType.Golf] },
                "sport",
                SportType.Golf,
                true
            },
            {
                new BuffConditionSportType { sportType = [SportType.Golf] },
                "sport",
                SportType.ArcheryFiftyMeters,
                false
            },
            { new BuffConditionSportType(), "sport", SportType.Golf, false },
            {
                new BuffConditionSportType { sportType = [SportType.Golf] },
                "zone",
                ZoneEnum.Z12_Golf,
                false
            },
            {
                new BuffConditionZoneType { zone = [ZoneEnum.Z4_Pool, ZoneEnum.Z12_Golf] },
                "zone",
                ZoneEnum.Z12_Golf,
                true
            },
            {
                new BuffConditionZoneType { zone = [ZoneEnum.Z4_Pool] },
                "zone",
                ZoneEnum.Z12_Golf,
                false
            },
            {
                new BuffConditionZoneType { zone = [ZoneEnum.Z4_Pool] },
                null,
                null,
                false
            },
        };

    /// <summary>A modifier that lists a condition applies only to callers that pass what it asks for.</summary>
    [Theory]
    [MemberData(nameof(Conditions))]
    public void AConditionLimitsItsModifierToTheCallersItNames(
        BuffBaseCondition condition,
        string? key,
        object? value,
        bool applies
    )
    {
        AddData(
            new BuffData
            {
                uniqueID = "local",
                Duration = new(hour: 1),
                StatBuffs =
                [
                    new()
                    {
                        // The factor of 2 makes the outcome plain: 200 when the condition holds
                        // and 100 when the modifier is left out.
                        StatType = nameof(BuffStatType.COINS_INCOME),
                        Value = 2,
                        SpecialConditions = [condition],
                    },
                ],
            }
        );
        var buffs = Start<BuffService>();
        buffs.CreateBuff("local", null, stacks: false);
        // A case without a key passes null, not an empty dictionary, so conditions must cope with
        // callers that give no parameters at all.
        var parameters = key is null ? null : new Dictionary<string, object> { [key] = value! };

        Assert.Equal(applies ? 200 : 100, buffs.GetModifiedValue(100, BuffStatType.COINS_INCOME, null, parameters));
    }

    /// <summary>
    /// The value is cast to the enum and not parsed, so the text "Golf" throws even though it
    /// matches a member's name.
    /// </summary>
    [Fact]
    public void AConditionGivenAValueOfAnotherKindFails() =>
        Assert.Throws<InvalidCastException>(() =>
            new BuffConditionSportType { sportType = [SportType.Golf] }.IsValid(
                new Dictionary<string, object> { ["sport"] = "Golf" }
            )
        );

    [Fact]
    public void AnIncomeBuffGrantedBeforeTheServicesExistRecomputesNothing()
    {
        var buffs = Start<BuffService>();

        // No other service is started here, yet the buff's activation action, checked below, is a
        // coin generation update. Creation must still succeed, and without reporting an error.
        Assert.NotNull(buffs.CreateBuff("buff_income", null, stacks: false));
        Assert.IsType<BuffActionCoinGenerationUpdate>(
            Assert.Single(buffs.GetBuffDataFromId("buff_income")!.ActionsOnActivate)
        );
        Assert.Empty(TakeErrors());
    }

    [Theory]
    [InlineData("buff_income", "Full house", "+100% coins from your venues")]
    [InlineData("buff_training", "Training deal", "30% off training")]
    public void ABuffsNameAndDescriptionAreWrittenFromItsTable(string id, string title, string description)
    {
        // Localization has to be ready before the titles and descriptions are requested, since the
        // assertions compare finished text, including the percentages.
        Run(Localization.Initialize());
        var buffs = Start<BuffService>();
        var name = Text();
        var text = Text();

        buffs.SetBuffTitleText(name, id);
        buffs.SetBuffDescriptionText(text, id);
        Assert.Equal(title, name.DisplayText.Text);
        Assert.Equal(description, text.DisplayText.Text);
    }

    /// <summary>
    /// Puts the label on the same object as the localized text, which shows its result through
    /// DisplayText.
    /// </summary>
    private static LocalizedText Text() =>
        new SceneObject("text", new RectTransform())
            .With(new Label())
            .With(new LocalizedText())
            .Spawn()
            .Require<LocalizedText>();

    [Fact]
    public void ASavedBuffWhoseDataIsGoneIsDropped()
    {
        // Written into the save before the service starts, under an id that has no buff data. The
        // service must skip the entry and start normally.
        SaveSystem.GetComponent<BuffSaveComponent>().SaveData.Buffs.Add(new("withdrawn", null, Clock.UtcNow, -1));

        Assert.Empty(Start<BuffService>().GetPermanentBuffs(null));
    }
}
