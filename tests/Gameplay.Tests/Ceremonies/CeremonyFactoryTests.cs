/*
 * Checks that the factory makes the same type of ceremony from an enum value, its number or its
 * name, and refuses other ids with a particular exception.
 */
using Korvane.Game.Ceremony;

namespace Korvane.Tests.Ceremonies;

public sealed class CeremonyFactoryTests
{
    private readonly CeremonyFactory factory = new();

    [Fact]
    public void EveryKindIsMadeFromItsValueNumberOrSavedName()
    {
        foreach (var kind in Enum.GetValues<CeremonyIds>().Except([CeremonyIds.None]))
        {
            // The one made from the name is the yardstick for the other two.
            var restored = factory.CreateCeremony(kind.ToString(), null);
            Assert.Equal(kind.ToString(), restored.CeremonyId);
            Assert.IsType(restored.GetType(), factory.CreateCeremony(kind, null));
            Assert.IsType(restored.GetType(), factory.CreateCeremony((int)kind, null));
        }
    }

    /// <summary>
    /// The exception's type must match exactly, so a derived one would fail the first row. The
    /// float is not converted to the number 5 but refused.
    /// </summary>
    [Theory]
    [InlineData("medalgained", typeof(ArgumentException))]
    [InlineData(0, typeof(ArgumentOutOfRangeException))]
    [InlineData(15, typeof(ArgumentOutOfRangeException))]
    [InlineData(5f, typeof(InvalidCastException))]
    public void AnyOtherIdIsRefused(IComparable id, Type error) =>
        Assert.Throws(error, () => factory.CreateCeremony(id, null));
}
