/*
 * Checks that the popup for a server that does not answer tells the truth about unsaved progress.
 * A small save component is written while the disk refuses its file, and the popup is read; then
 * the disk recovers, and the popup is read again. The popup's choice of text depends on whether
 * the save system still has a write outstanding.
 */
using Korvane.Game.Boot;

namespace Korvane.Tests.GameServices;

public sealed class LoginPopupTests : PresentationTest
{
    [Fact]
    public void TheNoAnswerPopupCallsProgressSafeOnlyOnceItIsOnTheDisk()
    {
        var notes = new Notes();
        LoadSaves(notes);
        var login = new ServerLoginBehaviour();

        // The disk refuses the change: it is kept in memory, and the popup must not say that it is safe.
        Files.ShouldFail = path => path.Contains("Notes", StringComparison.Ordinal);
        notes.Write(1);
        Assert.Equal(LocID.Loading__View_TimedOut_Unsaved_Text, TextOfTimeoutPopup(login));

        // Nothing asks for a save again here: within the 11 seconds the save system retries by
        // itself, which clears WriteProblem.
        Files.ShouldFail = null;
        StepSeconds(11);
        Assert.Null(SaveSystem.WriteProblem);
        Assert.Equal(LocID.Loading__View_TimedOut_Text, TextOfTimeoutPopup(login));
        Assert.Contains("Notes.gd", Assert.Single(TakeErrors()));
    }

    /// <summary>Which of the two texts the popup shows, as the player reads it.</summary>
    private static string TextOfTimeoutPopup(ServerLoginBehaviour login)
    {
        login.DisplayTimeoutPopup();
        Step();
        var lines = Views
            .GetView<MessagePopup>(View.MessagePopup)!
            .CurrentLayout.Message.Select(line => line.DisplayText.Text)
            .ToList();
        // Closed and stepped past, so that the next call reads a new popup and not this one.
        MessagePopup.CloseView();
        Step(5);
        // Single throws if neither text is shown, or both.
        return new[] { LocID.Loading__View_TimedOut_Unsaved_Text, LocID.Loading__View_TimedOut_Text }.Single(key =>
            lines.Contains(Localization.GetText(key))
        );
    }

    private sealed class NotesData : BaseSaveData
    {
        public int count;
    }

    private sealed class Notes : SaveComponentTemplate<NotesData>
    {
        public override string SaveFileName => "Notes.gd";
        public override uint TargetVersion => 1;

        /// <summary>
        /// The dirty flag marks the data as needing a write, and the step lets the requested save
        /// run before the caller looks.
        /// </summary>
        public void Write(int count)
        {
            (SaveData.count, IsDirty) = (count, true);
            SaveSystem.RequestImmediateSave();
            Step();
        }

        protected override void Upgrade(uint savedVersion, uint currentVersion) { }
    }
}
