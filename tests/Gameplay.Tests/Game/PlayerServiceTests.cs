/*
 * Checks the player service's judgement of names, and that the player's save keeps the cheater
 * flag and upgrades older versions.
 */
using Korvane.Core.Notification;
using Korvane.Game.Notification;
using Korvane.Game.Player;
using static Korvane.Game.Enums.TextValidationType;

namespace Korvane.Tests.GameServices;

public sealed class PlayerServiceTests : GameTest
{
    [Fact]
    public void NamesAreJudgedByLengthAndByWhatTheyHide()
    {
        StartUp();
        (string Name, TextValidationType Verdict)[] names =
        [
            ("Player", Valid),
            ("  Ana  ", Invalid),
            ("Anna", Valid),
            ("Thirteen char", Invalid),
            ("Cassandra", Valid),
            ("The Ad Min", Blacklisted),
            ("ad_min", Blacklisted),
            ("4dm1n", Blacklisted),
            ("Big ass", Blacklisted),
            ("Merde", Blacklisted),
        ];
        // Length is judged without the outer spaces, so "  Ana  " counts as 3 and fails, as do 13
        // characters. Forbidden words are found through spaces, underscores and digits used as
        // letters, yet "Cassandra" passes although it contains one that "Big ass" is refused for.
        Assert.All(
            names,
            name =>
                Assert.Equal(name.Verdict, Services.PlayerService.ValidNameEntry(name.Name, checkBadWordFilter: true))
        );
        Assert.Equal(Valid, Services.PlayerService.ValidNameEntry("Merde", checkBadWordFilter: false));
    }

    [Fact]
    public void TheCheaterFlagIsSavedByItself()
    {
        StartUp();
        StepSeconds(3);
        Services.PlayerService.SetCheater();
        // Neither a step nor a save request comes between, so the flag survives only because
        // setting it saves it.
        Reload();
        Assert.True(Services.PlayerService.IsCheater);
    }

    /// <summary>
    /// The same JSON, with daily notifications off, is read as three versions. Version 1 has them
    /// switched back on, while 2 and 3 keep the player's choice; shared looks come out on for
    /// version 3 alone.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    public void OlderSavesAreUpgraded(int version, bool dailyNotification, bool sharedLooks)
    {
        var save = new PlayerSaveComponent();
        save.LoadFromJSON(
            $$"""{ "Version": {{version}}, "NotificationTypeStatus": { "Daily": false } }""",
            forceAccept: true
        );
        Assert.Equal(
            (dailyNotification, sharedLooks),
            (save.SaveData.NotificationTypeStatus[NotificationType.Daily], save.SaveData.IsKeepCustomizationOn)
        );
    }
}
