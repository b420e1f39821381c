/*
 * Checks how cheats derive their shown name, restore and store parameter values, and decide when
 * to run their callback. A value cheat runs when it is built and whenever its value is set, while
 * a trigger runs only through ForceCallback. The last test goes through the running game instead,
 * and checks that F1 opens no menu there.
 */
using Korvane.Core.CheatsManager;
using Korvane.Game.CheatsManager;
using Korvane.Testing;

namespace Korvane.Tests.Cheats;

public sealed class CheatModelTests : GameTest
{
    /// <summary>
    /// Underscores alone part the words and each becomes a space, so two in a row give two. Only
    /// the first letter of a word is a capital, which is why "Tutorials" after a plain space loses
    /// its own.
    /// </summary>
    [Theory]
    [InlineData("POINTER_DOWN_HOLD_DURATION", "Pointer Down Hold Duration")]
    [InlineData("Skip Tutorials", "Skip tutorials")]
    [InlineData("A__b", "A  B")]
    public void NamesShowWordByWord(string name, string shown) =>
        Assert.Equal(shown, new Cheat(name, () => { }).DisplayName);

    [Fact]
    public void AValueCheatRunsWithItsStoredValueEachTimeItIsBuilt()
    {
        // A stored 2 reads as false, and being stored it wins over the parameter's default of
        // true.
        Preferences.SetInt("Flag", 2);
        var runs = new List<bool>();
        Build();
        var cheat = Build();
        Assert.Equal([false, false], runs);

        cheat.parameter1.SetValue(true);
        Build();
        // The first two runs come from the two builds, the third from SetValue, and the last from
        // a build that reads the stored 1.
        Assert.Equal([false, false, true, true], runs);
        Assert.Equal(1, Preferences.GetInt("Flag"));

        Cheat<BoolParameter> Build() => new("Flag", on => runs.Add(on.CurrentValue), new BoolParameter(true), false);
    }

    [Fact]
    public void ATriggerWaitsForItsGoButtonAndStoresNothing()
    {
        Preferences.SetString("Pick1", "Two");
        var runs = new List<string>();
        var cheat = new Cheat<StringListParameter, IntParameter>(
            "Pick",
            (pick, count) => runs.Add($"{pick.CurrentValue} {count.CurrentValue}"),
            new StringListParameter(["One", "Two"]),
            new IntParameter(5, 5),
            isTrigger: true
        );
        // The stored "Two" is ignored: a trigger starts from its parameters' own defaults.
        Assert.Equal("One", cheat.parameter1.CurrentValue);

        cheat.parameter1.SetValue(1);
        cheat.parameter2.SetValue(cheat.parameter2.CurrentValue + cheat.parameter2.Increment);
        Assert.Empty(runs);
        Assert.Equal(0, Preferences.GetInt("Pick2"));

        cheat.ForceCallback();
        // The second choice and 5 + 5 reach the callback together, in a single run.
        Assert.Equal(["Two 10"], runs);
    }

    [Fact]
    public void AListWhoseStoredChoiceHasGoneFallsBackQuietly()
    {
        Preferences.SetString("Zone", "Gone");
        var runs = 0;
        var cheat = new Cheat<StringListParameter>("Zone", _ => runs++, new StringListParameter(["A", "B"]), false);
        // An unknown stored text gives the first entry, and the callback does not run at building.
        Assert.Equal((0, "A", 0), (cheat.parameter1.Index, cheat.parameter1.CurrentValue, runs));

        cheat.parameter1.SetValue(1);
        // A list stores the chosen text, not its index.
        Assert.Equal(("B", 1), (Preferences.GetString("Zone"), runs));
    }

    [Fact]
    public void WithoutTheCheatsSwitchF1OpensNoMenu()
    {
        StartUp();
        RawInput.Enqueue(InputEvent.ForKey(Key.F1, down: true));
        Step();
        RawInput.Enqueue(InputEvent.ForKey(Key.F1, down: false));
        // Gives the menu a few frames in which it could have opened.
        Step(3);

        Assert.False(ViewManager.Instance.IsViewActive(View.CheatsView));
        Assert.Empty(CheatContexts.Categories);
    }
}
