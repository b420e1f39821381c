/*
 * Checks the weighted and uniform draws of GachaModule and the parsers that feed them from text.
 * Draws are random, so their tests use large samples and accept a range, while the parser tests
 * compare exact results. Blank entries, missing weights and missing counts are covered, since the
 * parsers treat these differently.
 */
using Korvane.Modules.Gacha;
using Weighted = Korvane.Modules.Gacha.WeightedItem<string>;

namespace Korvane.Tests.Shopping;

public sealed class DrawTests : EngineTest
{
    [Fact]
    public void DrawsFollowTheirWeights()
    {
        var drawn = GachaModule.GetRandomWeightedItems(
            Weighted.ParseWeightedItemStringArray([" rare [1]", " ", "never[0]", "common[ 3.0 ]x"]),
            2000
        );

        Assert.Equal(["common", "rare"], drawn.Distinct().Order());
        // The weights are 1 and 3, so "rare" should come up 2000 * 1 / 4 = 500 times. One standard
        // deviation is about 19, and the margin of 80 is some four of them, so chance alone seldom
        // fails this.
        Assert.InRange(drawn.Count(item => item == "rare"), 420, 580);
        Assert.Equal([1, 2], GachaModule.GetRandomItems([1, 2], 50).Distinct().Order());
    }

    [Fact]
    public void NothingIsDrawnFromAnEmptyList()
    {
        Assert.Empty(GachaModule.GetRandomItems<int>([], 3));
        Assert.False(GachaModule.TryGetRandomWeightedItems<int>([], out _));
    }

    [Theory]
    [InlineData("GACHA")]
    [InlineData("GACHA[x]")]
    [InlineData("GACHA[NaN]")]
    public void AnItemNeedsAWeight(string text) =>
        Assert.Equal(
            $"WeightedItemString format error: {text}",
            Assert.Throws<ArgumentException>(() => Weighted.ParseWeightedItemString(text)).Message
        );

    [Fact]
    public void BonusesAreTaggedAndNormalised()
    {
        // The blank entry is passed over and the rest are scaled to sum to one: 30 / 40 = 0.75 and
        // 10 / 40 = 0.25.
        ItemContentGachaSet.GetBonusWeightedItems(["card_s3_ tarvelle[30]", "", "SOFT[10]"], out var bonuses);

        Assert.Equal([0.75f, 0.25f], bonuses.Select(bonus => bonus.Weight));
        Assert.True(bonuses[0].Item is { ItemSetType: "CARD", Is3Star: true, IsTarvelle: true, IsDunmere: false });
    }

    [Fact]
    public void CountsDefaultToOneAndEmptyItemsAreRefused()
    {
        Assert.Equal(
            [new("a", 2), new("b", 1), new ItemCount("c", 1)],
            ItemCount.ParseCountedItemList("a:2, b,c:x", ',', ':')
        );
        Assert.Equal([new ItemCount("a", 5)], ItemCount.ParseCountedItemList(["", " a:5"], ':'));
        // An empty entry between separators is refused here, though the overload taking a list
        // skips an empty string as long as another entry remains.
        Assert.Throws<ArgumentException>(() => ItemCount.ParseCountedItemList("a:2,,b", ',', ':'));
        Assert.Throws<ArgumentException>(() => ItemCount.ParseCountedItemList([], ':'));
    }
}
