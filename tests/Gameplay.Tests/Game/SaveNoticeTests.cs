namespace Korvane.Tests.GameServices;

/// <summary>What the player reads of a disk that refuses the saves, as the notices come one after another.</summary>
public sealed class SaveNoticeTests : OnlineTest
{
    private const string Folder = "data/SaveFolder";

    private readonly SaveNoticeService notices = new();
    private readonly Notes apples = new Apples();
    private readonly Notes pears = new Pears();

    public SaveNoticeTests()
    {
        LoadSaves(apples, pears);
        Save(1);
    }

    [Fact]
    public void EachBlockedFileIsNamedAsItIsFoundAndSavingAgainIsToldAsGoodNews()
    {
        // Immutable, say, or a folder of its name.
        Files.ShouldFail = path => path == $"{Folder}/Apples.gd";
        Save(2);
        Assert.Equal(Blocked($"{Folder}/Apples.gd"), Shown(Told()));
        Save(3);
        Assert.Null(notices.NextNotice());

        // A second file blocked while the first still is.
        Files.ShouldFail = path => path is $"{Folder}/Apples.gd" or $"{Folder}/Pears.gd";
        Save(4);
        Assert.Equal(Blocked($"{Folder}/Pears.gd"), Shown(Told()));
        Assert.Null(notices.NextNotice());
        // Each is in the log once, with its name.
        Assert.Equal(
            ["Apples.gd", "Pears.gd"],
            TakeErrors().Select(error => Assert.Single((string[])["Apples.gd", "Pears.gd"], error.Contains)).ToArray()
        );

        Files.ShouldFail = null;
        StepSeconds(11);
        Assert.Equal(
            (
                MessagePopupVisualType.Small,
                $"{LocID.Loading__Saves_SavedAgain_Title} {LocID.Loading__Saves_SavedAgain_Text}",
                null
            ),
            Shown(Told())
        );
        Assert.Null(notices.NextNotice());
    }

    [Theory]
    [InlineData("a new file in it")]
    [InlineData("the folder itself")]
    public void TheFolderToMakeWritableIsThePlayersWhicheverPartOfItRefuses(string refusing)
    {
        // A folder whose rights were taken from the player, so that its files cannot even be listed.
        if (refusing == "the folder itself")
            Files.ShouldRefuseRead = path => path == Folder;
        (Files.ShouldFail, Files.FailureCode) = (path => path.StartsWith($"{Folder}/", StringComparison.Ordinal), 13);
        Save(3);

        Assert.Equal(
            (
                MessagePopupVisualType.ForceUpdateAndConnexionTimeout,
                $"{LocID.Loading__Saves_CannotSave_Title} {LocID.Loading__Saves_NotWritable_Text}",
                Folder
            ),
            Shown(Told())
        );
        TakeErrors();
    }

    private MessagePopupData Told() => notices.NextNotice() ?? throw new Xunit.Sdk.XunitException("Nothing told.");

    /// <summary>The layout, the lines and what names the file or folder, as the player reads them.</summary>
    private static (MessagePopupVisualType, string, string?) Shown(MessagePopupData notice) =>
        (notice.VisualType, string.Join(' ', notice.Message), notice.Parameters?.GetValueOrDefault("0"));

    private static (MessagePopupVisualType, string, string?) Blocked(string file) =>
        (
            MessagePopupVisualType.ForceUpdateAndConnexionTimeout,
            $"{LocID.Loading__Saves_Blocked_Title} {LocID.Loading__Saves_Blocked_Text}",
            file
        );

    private void Save(int count)
    {
        apples.Set(count);
        pears.Set(count);
        SaveSystem.RequestImmediateSave();
        Step();
    }

    private sealed class NotesData : BaseSaveData
    {
        public int count;
    }

    private abstract class Notes : SaveComponentTemplate<NotesData>
    {
        public override string SaveFileName => $"{GetType().Name}.gd";
        public override uint TargetVersion => 1;

        public void Set(int count) => (SaveData.count, IsDirty) = (count, true);

        protected override void Upgrade(uint savedVersion, uint currentVersion) { }
    }

    private sealed class Apples : Notes;

    private sealed class Pears : Notes;
}
