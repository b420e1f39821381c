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

    [Theory]
    [InlineData(BuffStatOperationType.Additive, true, BuffStackingBehaviour.Cumulative, 2, 102)]
    [InlineData(BuffStatOperationType.Additive, false, BuffStackingBehaviour.Cumulative, 0, 101.25f)]
    [InlineData(BuffStatOperationType.Multiplicative, true, BuffStackingBehaviour.OffTheSameBase, 9, 175)]
    [InlineData(BuffStatOperationType.Multiplicative, true, BuffStackingBehaviour.Cumulative, 9, 187.5f)]
    [InlineData(BuffStatOperationType.Multiplicative, true, BuffStackingBehaviour.Cumulative, 1.5f, 150)]
    [InlineData(BuffStatOperationType.Multiplicative, false, BuffStackingBehaviour.Cumulative, 1, 125)]
    public void ModifiersCombineByTheRulesOfTheirStat(
        BuffStatOperationType operation,
        bool stackable,
        BuffStackingBehaviour stacking,
        float maximum,
        float expected
    )
    {
        var rules = new BuffStatInfo
        {
            OperationType = operation,
            Stackable = stackable,
            StackingBehaviour = stacking,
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
        Assert.Equal(200, buffs.GetModifiedValue(100, BuffStatType.COINS_INCOME));

        Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal(150, buffs.GetModifiedValue(100, BuffStatType.COINS_INCOME));
        buffs.Update();
        Reload();

        Assert.Equal(30 * 60, Start<BuffService>().GetDurationLeft("rush", null), tolerance: 5);
    }

    [Fact]
    public void ABuffIsRefreshedInPlaceAndEndsWithItsLastUse()
    {
        var buffs = Start<BuffService>();
        buffs.CreateBuff("rush", null, stacks: false);
        buffs.DecreaseTriggerCount("rush", null);
        buffs.CreateBuff("rush", null, stacks: false);
        Assert.Equal(2, Assert.Single(buffs.GetPermanentBuffs(null)).countLeft);

        buffs.DecreaseTriggerCount("rush", null);
        buffs.DecreaseTriggerCount("rush", null);
        Assert.Empty(buffs.GetPermanentBuffs(null));
    }

    [Fact]
    public void ASavedBuffWhoseDataIsGoneIsDropped()
    {
        SaveSystem.GetComponent<BuffSaveComponent>().SaveData.Buffs.Add(new("withdrawn", null, Clock.UtcNow, -1));

        Assert.Empty(Start<BuffService>().GetPermanentBuffs(null));
    }
}
