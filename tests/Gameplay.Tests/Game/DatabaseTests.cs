/*
 * Tests lookups in the game's database for countries and sport backgrounds, the text made from an
 * achievement, and the preference that prevents a soft reload. The constructor starts the game
 * before each test, because the lookups read tables that are loaded by then. A lookup that fails
 * is judged by both its return value and the error it logs.
 */
namespace Korvane.Tests.GameServices;

/// <summary>The game's typed lookups over the static data, and the switches kept for builds that want them.</summary>
public sealed class DatabaseTests : GameTest
{
    public DatabaseTests() => StartUp();

    [Fact]
    public void CountriesAreFoundByTheirNamesTextIdInTableOrder()
    {
        var countries = MainDatabase.Instance.CountryDatabase;

        // Empty text matches every country. The search looks inside the name's text ID, so
        // "Name_Ice" finds Iceland, and it respects case, so "zealand" finds nothing.
        Assert.Equal(countries.Data.Keys, countries.GetCountriesFromString(""));
        Assert.Equal([CountryCode.NZL], countries.GetCountriesFromString("Zealand"));
        Assert.Equal([CountryCode.ISL], countries.GetCountriesFromString("Name_Ice"));
        Assert.Empty(countries.GetCountriesFromString("zealand"));
    }

    [Fact]
    public void EverySportHasADetailsBackgroundThatLoads()
    {
        foreach (var sport in EnumLinker.Sports)
            Assert.True(
                Assets.Exists(MainDatabase.Instance.SportsDatabase.Data.GetDetailsColoredBackgroundPath(sport)),
                $"{sport}"
            );
        // A sport without an entry gives null and one logged error. As the errors are read only
        // here, this also shows that none of the real sports logged one.
        Assert.Null(MainDatabase.Instance.SportsDatabase.Data.GetDetailsColoredBackgroundPath(SportType.None));
        Assert.Contains("Could not find icon path for sport None", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ATextBoundToAnAchievementSaysItsCondition()
    {
        var goal = Services.AchievementsService!.GetAchievementFromId("achievement_PlayEverySport")!.Data;
        var text = new SceneObject("Goal", new RectTransform()).With(new Label()).Spawn().Add(new LocalizedText());

        LocalizationUtils.SetTextFromAchievement(text, goal);
        Step();

        Assert.Equal("Compete in 4 sports", text.DisplayText.Text);
    }

    [Fact]
    public void ASoftReloadIsSaidToBePreventedOnlyWhenItsSwitchIsOn()
    {
        // A missing preference counts as off, the same as a stored 0.
        Assert.False(SoftReloadService.WillPreventSoftReload());
        Preferences.SetInt(ServicesConstants.PREVENT_SOFT_RELOAD_KEY, 1);
        Assert.True(SoftReloadService.WillPreventSoftReload());
        Preferences.SetInt(ServicesConstants.PREVENT_SOFT_RELOAD_KEY, 0);
        Assert.False(SoftReloadService.WillPreventSoftReload());
    }
}
