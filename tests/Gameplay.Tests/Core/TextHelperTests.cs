/*
 * Checks three text helpers by their exact output: the readings of names written with look-alike
 * characters, the endings for places in a ranking, and the format of numbers and times. The tests
 * keep no state, and replaced characters appear as capitals in the expected readings.
 */
using Korvane.Core.TextProcessing;

namespace Korvane.Tests.Core;

/// <summary>Names read as look-alikes, ordinals and numbers written out.</summary>
public sealed class TextHelperTests : EngineTest
{
    [Theory]
    [InlineData("b_o_b", "bob")]
    [InlineData("h3ll0", "hEllO")]
    [InlineData("12", "IL IZ IQ LL LZ LQ")]
    [InlineData("çæß", "çAB çEB")]
    public void LookAlikesAreReadInEveryWay(string name, string readings)
    {
        Assert.Equal(readings.Split(' '), LeetTranslator.GetTranslationVariants(name));
        // Dropping underscores does not count as a look-alike, though it changes the name.
        Assert.Equal(name != "b_o_b", LeetTranslator.ContainsLeet(name));
    }

    [Fact]
    public void TheWorstNameGivesAllItsReadings() =>
        Assert.Equal(531_441, LeetTranslator.GetTranslations("222222222222").Count);

    [Theory]
    [InlineData("_1", 1, 21, 101)]
    [InlineData("_3", 3, 23, 103)]
    [InlineData("_Others", 11, 112, 0, -1, 4)]
    public void PlacesTakeTheirOrdinals(string ending, params int[] places) =>
        Assert.All(places, place => Assert.EndsWith(ending, Utils.GetOrdinalNumber(place)));

    [Fact]
    public void NumbersAreWrittenTheSameEverywhere() =>
        Assert.Equal(("-1,500", "60.00s"), (Utils.FormatNumber(-1500), Utils.FormatTimer(59.999f)));
}
