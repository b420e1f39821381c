/*
 * Runs the save system against a simulated disk, clock and backend, and checks what two small
 * counters hold after writes, failures and restarts. Most tests follow one path: Start restarts
 * the engine and loads new counters, Save sets both counts and steps one pass, and the assertions
 * read the files, the backend's copies or the counters of the next Start. The fields apples, pears
 * and folder are shared with these helpers and replaced by Start, so a path or counter kept from
 * before it belongs to the earlier session. Disk faults are set through Files.ShouldFail and must
 * be lifted before files are prepared for another round.
 */
using System.IO.Compression;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Korvane.Tests.Data;

public sealed class SaveSystemTests : OnlineTest
{
    /// <summary>
    /// Start replaces both counters. The first instances serve only a test that skips Start, as the
    /// one for a failed read does when it hands apples straight to Initialize.
    /// </summary>
    private Counter apples = new Apples();
    private Counter pears = new Pears();
    /// <summary>
    /// Where the current player's files lie: the root when offline, a folder per title and account
    /// when online. Start keeps it in step with the login.
    /// </summary>
    private string folder = "data/SaveFolder";

    [Fact]
    public void ASaveIsCompressedJsonInThePlayersFolderWithItsPreviousTextAsBackup()
    {
        // Two saves are needed, since the backup holds the text that the second one replaced: 2 in
        // the main file, 1 in the backup.
        var account = Start(online: true);
        Save(1, 0);
        Save(2, 0);

        // Unpacked by hand rather than with FileUtils, so that a change of format made in both
        // directions at once still fails here: Base64 around gzip around indented JSON.
        var bytes = Convert.FromBase64String(Files.ReadAllText($"data/SaveFolder/VPDEV/{account}/Apples.gd"));
        var text = new StreamReader(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress)).ReadToEnd();
        Assert.Contains("  \"Version\": 2", text);
        Assert.Equal(2, CountIn(text));
        Assert.Equal(1, CountIn(Files.ReadAllText($"{folder}/Backup/Apples.gd")));
        StepUntil(() => CountIn(Local.Backend.GetUserData(account, "Apples.gd")) == 2);
    }

    /// <summary>
    /// A cut after each file operation of a pass in turn, on a plain disk, with folders where the staged texts would go,
    /// on a disk too full for them beside the backups, and with one file that cannot be replaced.
    /// </summary>
    [Theory]
    [InlineData("plain", false)]
    [InlineData("plain", true)]
    [InlineData("folders in the way", false)]
    [InlineData("nearly full", false)]
    [InlineData("nearly full", true)]
    [InlineData("one file blocked", false)]
    [InlineData("one file blocked", true)]
    public void WhicheverFileOperationFailsThePassLoadsWholeInItsOldOrNewState(string disk, bool diskStaysBroken)
    {
        // Round n makes the n-th operation fail, and the loop ends with the first round that has
        // fewer operations than that. If a pass took 12, rounds 1 to 12 would each be cut and
        // round 13 would run through.
        for (var failing = 1; ; failing++)
        {
            (Files.ShouldFail, Files.Capacity) = (null, null);
            // Faults and capacity are lifted just before, or the last round's would hit this
            // clean-up and the first save.
            Files.DeleteDirectory(folder);
            Start();
            Save(1, 10);
            Func<string, bool> hostile =
                disk == "one file blocked" ? path => path == $"{folder}/Apples.gd" : _ => false;
            // Room for one more file, as a write alone needs, but not for both beside their backups.
            Files.Capacity =
                disk == "nearly full" ? Files.Used + Files.ReadAllBytes($"{folder}/Apples.gd").Length * 3 / 2 : null;
            // Each name is one that a staged text may want, so the pass has to find another name
            // or another way.
            if (disk == "folders in the way")
                foreach (var name in (string[])["Apples.gd.next", "Apples.gd.next-1", "Pears.gd.next-1"])
                    Files.CreateDirectory($"{folder}/{name}");

            var operations = 0;
            // The order of the terms matters: a hostile path fails without being counted, and the
            // last term reads the count already raised by the middle one. With failing at 3,
            // operations 1 and 2 succeed and 3 fails; 4 and later fail only if the disk stays
            // broken.
            Files.ShouldFail = path =>
                hostile(path) || ++operations == failing || (diskStaysBroken && operations > failing);
            Save(2, 20);
            // The power is cut: nothing more is written.
            SaveSystem.Reset();
            // The numbered fault ends with the cut, but a blocked file stays blocked, so the next
            // start has to cope with it as well.
            Files.ShouldFail = hostile;
            Assert.All(
                TakeErrors(),
                error => Assert.Matches("Failed to save dirty components|A save file cannot be replaced", error)
            );

            Start();
            // Never the one file new and the other old, as a kill between their writes would leave them.
            Assert.Contains((apples.Count, pears.Count), (ValueTuple<int, int>[])[(1, 10), (2, 20)]);
            // Empties the log, so that the errors checked in the next round come from that round
            // alone.
            TakeErrors();
            if (operations < failing)
            {
                // No numbered fault struck in this round, so the new state must load even on a
                // hostile disk; the old one is accepted only after a cut.
                Assert.Equal((2, 20), (apples.Count, pears.Count));
                // Guards the loop itself: if saving stopped early or passed by the simulated disk,
                // the rounds would end at once and prove nothing.
                Assert.True(failing > 10, "Two files are each staged and moved, around the list.");
                // Or the game, as it quits, would find the file still blocked and say so again.
                Files.ShouldFail = null;
                return;
            }
        }
    }

    [Fact]
    public void AFileThatCannotBeReplacedHoldsBackNoOtherAndWaitsCommittedBesideItsPlace()
    {
        // Two passes run while Apples.gd is blocked, so the second has to replace a text that is
        // already waiting. The restart must then load 3, not the 2 staged before it or the 1 in
        // the blocked file.
        Start();
        Save(1, 10);
        // Immutable, say, or a folder of its name.
        Files.ShouldFail = path => path == $"{folder}/Apples.gd";
        Save(2, 20);
        Save(3, 30);
        Assert.Equal(30, CountIn(Files.ReadAllText($"{folder}/Pears.gd")));
        // Long enough for several further tries at the blocked file, which the single log entry
        // below must survive.
        StepSeconds(20);
        // Once in the log, with the file, however often it is tried; and nothing waits in memory alone.
        Assert.Contains("cannot be replaced", Assert.Single(TakeErrors()));
        Assert.Equal(
            (SaveWriteProblem.Cause.NotReplaceable, $"{folder}/Apples.gd", true),
            (SaveSystem.WriteProblem?.Reason, SaveSystem.WriteProblem?.File, SaveSystem.WriteProblem?.Kept)
        );
        // A text committed beside its place counts as saved, because the next start reads it from
        // there.
        Assert.False(SaveSystem.HasUnsavedChanges);

        // Killed: the next start reads the file from where it waits, and tells of it again.
        SaveSystem.Reset();
        Start();
        Assert.Equal((3, 30), (apples.Count, pears.Count));
        // The problem is found again by a pass of the new session, not by loading alone, so some
        // time has to go by.
        StepSeconds(2);
        Assert.True(SaveSystem.WriteProblem?.Kept);
        Save(4, 40);
        Assert.Equal(40, CountIn(Files.ReadAllText($"{folder}/Pears.gd")));

        Files.ShouldFail = null;
        // No new change is made: the retry by itself must move the waiting text within these 11
        // seconds.
        StepSeconds(11);
        Assert.Equal(4, CountIn(Files.ReadAllText($"{folder}/Apples.gd")));
        Assert.Null(SaveSystem.WriteProblem);
        // Once the last file is in place, neither staged texts nor the list of the pass may
        // remain, or a later start could take them for a pass to finish.
        Assert.DoesNotContain(
            Files.Paths,
            path =>
                path.Contains(".next", StringComparison.Ordinal)
                || path.EndsWith("Pass.commit", StringComparison.Ordinal)
        );
        TakeErrors();
    }

    [Theory]
    [InlineData("Apples.gd.tmp")]
    [InlineData("Backup/Pears.gd.next-7")]
    public void ALeftoverThatCannotBeDeletedKeepsNoPassFromBeingSaved(string leftover)
    {
        // The two cases are a half-written file beside the main files and a staged text among the
        // backups; neither is part of the pass that follows.
        Start();
        Save(1, 10);
        // Immutable, say: it stays beside the files whatever the game does.
        Files.WriteAllBytes($"{folder}/{leftover}", [1, 2]);
        // Set only after the leftover is written, since the fault would refuse that write too.
        Files.ShouldFail = path => path == $"{folder}/{leftover}";
        Save(2, 20);
        Assert.Equal((2, 20), OnDisk());
        Assert.Null(SaveSystem.WriteProblem);
        Assert.False(SaveSystem.HasUnsavedChanges);

        SaveSystem.Reset();
        Start();
        Save(3, 30);
        Assert.Equal((3, 30), OnDisk());
        // The list of the pass must go although the leftover cannot, or each start would find a
        // finished pass still open.
        Assert.False(Files.FileExists($"{folder}/Pass.commit"));
        TakeErrors();
    }

    [Fact]
    public void AFolderWhereThePassIsCommittedIsSetAsideRatherThanStoppingEverySave()
    {
        Start();
        Save(1, 10);
        // A folder under this name makes it impossible to write the list by which a pass is
        // committed, which would hold up both files and not just one.
        Files.CreateDirectory($"{folder}/Pass.commit");
        Save(2, 20);
        Assert.Equal((2, 20), OnDisk());
        Assert.Null(SaveSystem.WriteProblem);
        Assert.False(SaveSystem.HasUnsavedChanges);
        Assert.Contains("Pass.commit.damaged-", Assert.Single(TakeErrors()));
        Assert.Single(Files.ListDirectories(folder), path => path.Contains("Pass.commit.damaged-"));
    }

    [Fact]
    public void WhatWritesCutShortLeftBesideTheFilesIsGoneAtTheNextStart()
    {
        Start();
        Save(1, 10);
        // A full disk leaves empty files aside, and a kill the staged text of a pass as it was being written.
        Files.WriteAllBytes($"{folder}/Apples.gd.tmp", []);
        Files.WriteAllBytes($"{folder}/Apples.gd.next.tmp", [1, 2]);
        Files.WriteAllBytes($"{folder}/Backup/Pears.gd.next.tmp", [1, 2]);
        // The preferences lie outside the save folder, and their leftover has to go as well.
        Files.WriteAllBytes("data/preferences.json.tmp", []);

        Start();
        Assert.Equal((1, 10), (apples.Count, pears.Count));
        Assert.DoesNotContain(Files.Paths, path => path.EndsWith(".tmp", StringComparison.Ordinal));
    }

    [Fact]
    public void ChangesThatTheDiskRefusedOutliveALoginAndARestartOfTheGame()
    {
        Start(online: true);
        Save(1, 10);
        // The disk is full.
        (Files.ShouldFail, Files.FailureCode) = (path => path.StartsWith(folder, StringComparison.Ordinal), 28);
        Save(2, 20);
        Assert.Equal(SaveWriteProblem.Cause.DiskFull, SaveSystem.WriteProblem?.Reason);
        // A login pauses saving, and a restart after a long absence loads the saves again.
        SaveSystem.DisableSave();
        SaveSystem.EnableSave();
        // Start is avoided here, as it would restart the engine. The disk still holds 1 and 10, so
        // the counts below can't come from it.
        SaveSystem.Reset();
        LoadSaves(apples = new Apples(), pears = new Pears());
        Assert.Equal((2, 20), (apples.Count, pears.Count));

        Files.ShouldFail = null;
        // The retry comes by itself within 11 seconds; nothing asks for a save after the disk has
        // room again.
        StepSeconds(11);
        Assert.Equal((2, 20), OnDisk());
        Assert.NotEmpty(TakeErrors());
    }

    [Theory]
    [InlineData(28, "DiskFull")]
    [InlineData(122, "DiskFull")]
    [InlineData(unchecked((int)0x80070070), "DiskFull")]
    [InlineData(30, "NotWritable")]
    [InlineData(13, "NotWritable")]
    [InlineData(21, "NotReplaceable")]
    [InlineData(0, "NotReplaceable")]
    public void AFailedWriteIsToldByWhatThePlayerCanDo(int code, string cause)
    {
        // The code becomes the exception's HResult, from which the cause is told. The Windows
        // value needs unchecked because it is larger than an int can hold as a positive number.
        Assert.Equal(cause, SaveWriteProblem.Of("Apples.gd", new IOException("no", code)).Reason.ToString());
        // This exception is no IOException, so its type has to decide, whatever its code.
        Assert.Equal(
            SaveWriteProblem.Cause.NotWritable,
            SaveWriteProblem.Of("Apples.gd", new UnauthorizedAccessException()).Reason
        );
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("noise")]
    [InlineData("missing")]
    public void ADamagedFileIsSetAsideAndFallsBackAloneToItsBackupWhichIsKept(string damage)
    {
        // Apples.gd is damaged while it holds 2 and its backup 1. Loading must give 1 and 20: the
        // counter steps back by one save, and pears keeps its newer value.
        Start();
        Save(1, 10);
        Save(2, 20);
        Damage($"{folder}/Apples.gd", damage);
        Start();
        Assert.Equal((1, 20), (apples.Count, pears.Count));
        Assert.Equal([new SaveRecovery("Apples.gd", SaveTarget.Backup, null)], SaveSystem.Recoveries);
        Save(3, 20);
        // The backup that saved the day stays until a write has put a good copy beside it.
        Assert.Equal(1, CountIn(Files.ReadAllText($"{folder}/Backup/Apples.gd")));
        // The first save after the recovery had no good main file to turn into a backup. This one
        // has, so 3 moves to the backup and 4 takes its place.
        Save(4, 20);
        Assert.Equal(
            (4, 3),
            (
                CountIn(Files.ReadAllText($"{folder}/Apples.gd")),
                CountIn(Files.ReadAllText($"{folder}/Backup/Apples.gd"))
            )
        );
        // A missing file leaves nothing to rename and is not logged, though it is still listed
        // among the recoveries above.
        var kept = damage == "missing" ? 0 : 1;
        Assert.Equal(kept, Files.Paths.Count(path => path.Contains("Apples.gd.damaged-")));
        Assert.Equal(kept, TakeErrors().Length);
    }

    /// <summary>On the disk, or in a few kilobytes that unpack to the same.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileLargerThanAnySaveIsDamageAndIsNotRead(bool packed)
    {
        // A plain file can be refused by its length alone, a packed one only while it is being
        // unpacked. Both must end at the backup, with 1.
        Start();
        Save(1, 10);
        Save(2, 20);
        var huge = JObject.Parse(FileUtils.DecompressString(Files.ReadAllText($"{folder}/Apples.gd")));
        // A valid save, and newer, but with a field beyond any that the game writes.
        huge["extra"] = new string('x', (int)SaveFolder.LargestFile);
        huge["LastUpdated"] = DateTime.MaxValue;
        Files.ReplaceText($"{folder}/Apples.gd", packed ? FileUtils.CompressString(huge.ToString()) : huge.ToString());
        // Proves that the packed case is a real one: under a hundredth of the limit on the disk,
        // so that no check of the file's length could catch it. For the plain case the bound is
        // one that any length meets.
        Assert.True(Files.FileLength($"{folder}/Apples.gd") < (packed ? SaveFolder.LargestFile / 100 : long.MaxValue));
        // Refuses nothing and only notes which files are opened.
        var read = new List<string>();
        Files.ShouldRefuseRead = path =>
        {
            read.Add(path);
            return false;
        };

        Start();
        Assert.Equal((1, 20), (apples.Count, pears.Count));
        // The plain file must be set aside unopened; the packed one has to be read before its true
        // size shows.
        Assert.Equal(packed, read.Contains($"{folder}/Apples.gd"));
        Assert.Contains("far more than", Assert.Single(TakeErrors()));
        Assert.Equal([new SaveRecovery("Apples.gd", SaveTarget.Backup, null)], SaveSystem.Recoveries);
        Assert.Single(Files.Paths, path => path.Contains("Apples.gd.damaged-", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("noise")]
    public void BothCopiesDamagedAreSetAsideForTheBackendsCopyOrAFreshStart(string damage)
    {
        var account = Start(online: true);
        Save(3, 30);
        // The backend must hold 3 before the local copies are ruined, or there would be nothing to
        // recover from.
        StepUntil(() => CountIn(Local.Backend.GetUserData(account, "Apples.gd")) == 3);
        Damage($"{folder}/Apples.gd", damage);
        Damage($"{folder}/Backup/Apples.gd", damage);
        // Changed but not saved: the quit inside Start writes Pears.gd, while apples has no change
        // of its own that would mend its damaged files.
        pears.Count = 40;
        Start(online: true);
        Assert.Equal((3, 40), (apples.Count, pears.Count));
        Assert.Equal(SaveTarget.Server, Assert.Single(SaveSystem.Recoveries).Source);
        // Gives a pass time to write the recovered count back, as the next round needs both files
        // to damage again.
        StepSeconds(2);
        Assert.Equal(2, Files.Paths.Count(path => path.Contains("Apples.gd.damaged-")));
        Assert.Equal(3, CountIn(Files.ReadAllText($"{folder}/Apples.gd")));

        Damage($"{folder}/Apples.gd", damage);
        Damage($"{folder}/Backup/Apples.gd", damage);
        Local.Backend.SetUserData(account, "Apples.gd", "");
        Clock.Advance(TimeSpan.FromSeconds(1));
        Start(online: true);
        Assert.Equal(0, apples.Count);
        Assert.Equal(new SaveRecovery("Apples.gd", null, null), Assert.Single(SaveSystem.Recoveries));
        Assert.Equal(4, Files.Paths.Count(path => path.Contains("Apples.gd.damaged-")));
        // The log was not emptied between the rounds, so it holds two copies for each of the two.
        Assert.Equal(4, TakeErrors().Count(error => error.Contains("Could not load local data")));
    }

    [Fact]
    public void ARenamedComputerWithLostPreferencesGoesOnWithTheSameSaves()
    {
        var account = Start(online: true);
        Save(5, 50);
        Files.DeleteFile("data/preferences.json");
        // With the preferences gone and another device id, only Player.id beside the saves still
        // tells the account.
        Machine = new DeviceInfo { Id = "renamed" };
        Assert.Equal(account, Start(online: true));
        Assert.Equal((5, 50), (apples.Count, pears.Count));

        // An older folder without the id beside the saves: a new account, which goes on from the last folder.
        Files.DeleteFile("data/preferences.json");
        Files.DeleteFile("data/SaveFolder/Player.id");
        Machine = new DeviceInfo { Id = "renamed again" };
        // Start has already moved the folder field on to the new account, while account still
        // names the old one.
        Assert.NotEqual(account, Start(online: true));
        Assert.Equal((5, 50), (apples.Count, pears.Count));
        // The old account's folder was copied from and not moved, so its saves stay.
        Assert.True(Files.FileExists($"data/SaveFolder/VPDEV/{account}/Apples.gd"));
    }

    [Theory]
    [InlineData("""{"count":7,"LastUpdated":"2031-01-01T00:00:00Z","Version":2}""", 7)]
    [InlineData("""{"count":7,"LastUpdated":"2031-01-01T00:00:00Z","Version":1}""", 700)]
    [InlineData("""{"count":7,"LastUpdated":"2029-01-01T00:00:00Z","Version":2}""", 1)]
    [InlineData("""{"count":""", 1)]
    public void TheBackendsCopyWinsOnlyWhenItIsReadableAndNewer(string copy, int expected)
    {
        // The local save is stamped between the years 2029 and 2031 of the copies. The copy of
        // version 1 is newer and goes through Upgrade, so its 7 arrives as 700; the older and the
        // broken one leave the local 1.
        var account = Start(online: true);
        Save(1, 10);
        // Lets the upload of 1 go out first; if it were sent later, it would overwrite the copy
        // planted next.
        StepSeconds(2);
        Local.Backend.SetUserData(account, "Apples.gd", FileUtils.CompressString(copy));

        Start(online: true);
        Assert.Equal((expected, 10), (apples.Count, pears.Count));
        // Only the copy that breaks off ends in a colon, so an error is expected for that case
        // alone.
        if (copy.EndsWith(':'))
            Assert.Contains("Could not read the backend's copy", Assert.Single(TakeErrors()));
        // What the backend gave is on the disk too, for a start that cannot reach it.
        StepSeconds(2);
        Assert.Equal(expected, CountIn(Files.ReadAllText($"{folder}/Apples.gd")));
    }

    [Fact]
    public void AFileNewerThanTheBackendsCopyIsUploadedAtTheNextStart()
    {
        var account = Start(online: true);
        Save(1, 10);
        StepSeconds(2);
        // The last upload never arrived, as when the game is closed before it is sent.
        Local.Backend.SetUserData(
            account,
            "Apples.gd",
            FileUtils.CompressString("""{"count":0,"LastUpdated":"2029-01-01T00:00:00Z","Version":2}""")
        );

        Start(online: true);
        Assert.Equal(1, apples.Count);
        // Nothing is changed after the start, so the upload must follow from comparing the two
        // stamps while loading.
        StepUntil(() => CountIn(Local.Backend.GetUserData(account, "Apples.gd")) == 1, maxSeconds: 5);
        Assert.Equal(10, CountIn(Local.Backend.GetUserData(account, "Pears.gd")));
    }

    [Fact]
    public void QuittingLosesNothingEvenDuringALoginOrAfterTheClockWasSetBack()
    {
        Start(online: true);
        Save(1, 10);
        StepSeconds(2);
        // From here on new changes are stamped a day earlier than what is already on the disk and
        // the backend, so a plain comparison of dates would prefer the old counts.
        Clock.UtcNow -= TimeSpan.FromDays(1);
        Start(online: true);
        apples.Count = 2;
        // The handler reads the field when the game quits, which is before Start replaces it. The
        // change comes during the quit itself and must still reach the disk.
        App.Quitting += () => pears.Count = 20;
        Start(online: true);
        Assert.Equal((2, 20), (apples.Count, pears.Count));

        apples.Count = 3;
        // Saving is paused as in a login, and the quit has to write the change regardless.
        SaveSystem.DisableSave();
        Start(online: true);
        Assert.Equal(3, apples.Count);
    }

    [Fact]
    public void DiskAndUploadPassesKeepTheirPeriodsAndUploadsCanBeHeld()
    {
        var account = Start(online: true);
        Save(1, 10);
        apples.Count = 2;
        // Still dirty after 1.4 seconds and clean after 3.4, so a disk pass falls between the two.
        // The backend then still holds 1, which shows that uploads wait longer than writes.
        StepSeconds(1.4f);
        Assert.True(apples.IsDirty);
        StepSeconds(2);
        Assert.False(apples.IsDirty);
        Assert.Equal(1, CountIn(Local.Backend.GetUserData(account, "Apples.gd")));

        // Set on pears but checked on apples: one component that holds uploads back holds them
        // back for the others too. The disk write goes on, so only the backend flag stays set.
        pears.PreventUploads = true;
        Save(3, 10);
        Assert.Equal((false, true), (apples.IsDirty, apples.IsBackendDirty));
        pears.PreventUploads = false;
        SaveSystem.RequestSave();
        StepUntil(() => CountIn(Local.Backend.GetUserData(account, "Apples.gd")) == 3, maxSeconds: 2);
    }

    [Fact]
    public void AFailedUploadIsSentAgainAfterTheNextLogin()
    {
        var account = Start(online: true);
        Local.Faults.Fail("UpdateUserData", times: 1);
        Save(1, 10);
        StepSeconds(2);
        Assert.Contains("Savefile failed to upload!", Assert.Single(TakeErrors()));

        // Pausing and resuming stands for the login. The count is not touched, so the upload must
        // have stayed marked as owed.
        SaveSystem.DisableSave();
        SaveSystem.EnableSave();
        StepUntil(() => CountIn(Local.Backend.GetUserData(account, "Apples.gd")) == 1);
    }

    [Fact]
    public void SavesAreNeverUploadedToAnotherAccount()
    {
        Start(online: true);
        Save(1, 10);
        // Sent straight to the backend, behind the save system's back: it still holds the first
        // account's counters while the session already belongs to another.
        Local.Backend.Send(
            new Online.Backend.LoginWithCustomIDRequest
            {
                TitleId = "VPDEV",
                CustomId = "other",
                CreateAccount = true,
            },
            null,
            null
        );
        // Time enough for an upload pass, without which the absence checked below would prove
        // little.
        StepSeconds(3);

        Assert.Null(Local.Backend.GetUserData(Local.Backend.PlayFabId!, "Apples.gd"));
    }

    [Fact]
    public void AFailedReadAsksForARetry()
    {
        LogIn();
        Local.Faults.Fail("GetUserData");
        var timedOut = false;
        // Initialize is called directly to hand over a callback of the test's own, which is
        // invoked when the read fails, without loading being called complete.
        SaveSystem.Initialize([apples], () => timedOut = true);

        StepUntil(() => timedOut);
        Assert.False(SaveSystem.LoadComplete);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AnObjectIsReadAndDeleted()
    {
        Local.Backend.SetObject(Start(online: true), "Gifts", """{"count":5}""");
        var (count, deleted) = (0, false);
        // The read is asked for before the deletion, and neither waits for the other's answer, so
        // they have to be carried out in this order.
        SaveSystem.RequestObjectData<CounterData>("Gifts", "title_player_account", gift => count = gift.count);
        SaveSystem.DeleteObjectData("Gifts", "title_player_account", () => deleted = true);
        StepUntil(() => count == 5 && deleted);

        Start(online: true);
        SaveSystem.RequestObjectData<CounterData>(
            "Gifts",
            "title_player_account",
            _ => Assert.Fail("The gift is still there.")
        );
        // The callback fails the test if it is ever run, so a few steps are needed for an answer
        // to have its chance.
        Step(5);
    }

    /// <summary>Quits, starts again and loads.</summary>
    [Fact]
    public void TheDebugResetReplacesTheLocalAndBackendSavesAndAnswersOnceTheyAreSent()
    {
        var account = Start(online: true);
        Save(3, 4);
        StepUntil(() => CountIn(Local.Backend.GetUserData(account, "Apples.gd")) == 3);

        var answered = false;
        SaveSystem.ClearServerSave(() => answered = true);
        // The backend is checked right after the answer, without further steps, so an answer given
        // before the uploads arrived would fail.
        StepUntil(() => answered);
        Assert.Equal(
            (0, 0),
            (
                CountIn(Local.Backend.GetUserData(account, "Apples.gd")),
                CountIn(Local.Backend.GetUserData(account, "Pears.gd"))
            )
        );
        Assert.Equal(0, CountIn(Files.ReadAllText($"{folder}/Apples.gd")));

        // Saving stays off, so that what the player does next cannot bring the old game back.
        Save(7, 7);
        StepSeconds(3);
        Assert.Equal(0, CountIn(Files.ReadAllText($"{folder}/Apples.gd")));
    }

    [Fact]
    public void TheLocalResetDeletesEveryPlayersFolderAndWhatWasWaitingToBeWritten()
    {
        Start();
        Save(2, 2);
        // A change not yet written: the reset has to drop it from the queue, or the next pass
        // would bring the folder back.
        apples.Count = 9;

        SaveSystem.ResetAllSaves();
        Assert.False(Files.DirectoryExists("data/SaveFolder"));
        Assert.False(SaveSystem.HasUnsavedChanges);
        // The components themselves are not reset. Asked to save, they write the 9 they still hold
        // and create the folder anew.
        SaveSystem.ForceAllComponentsToSave();
        Step();
        Assert.Equal(9, CountIn(Files.ReadAllText("data/SaveFolder/Apples.gd")));
    }

    [Fact]
    public void ABoundSaveInterfaceTakesTheUploadPeriodAndTheObjectRequestsAndTheOldOneIsLetGo()
    {
        Start();
        // Binding creates the instance itself, so Last is read after each call to get hold of the
        // two.
        SaveSystem.BindSaveInterface<RecordingSaveInterface>();
        var first = RecordingSaveInterface.Last!;
        SaveSystem.BindSaveInterface<RecordingSaveInterface>();
        var second = RecordingSaveInterface.Last!;

        SaveSystem.SetPeriodBetweenUploadConstant(30);
        SaveSystem.RequestObjectData<string>("Gifts", "title_player_account", _ => { });
        Assert.Equal((true, false), (first.Disposed, second.Disposed));
        Assert.Equal((30f, "Gifts"), (second.PeriodBetweenUploadsConstant, second.ObjectAskedFor));
    }

    /// <summary>
    /// Restarts the game, logs in if asked, and loads new counters; gives the account, or an empty
    /// text when offline.
    /// </summary>
    private string Start(bool online = false)
    {
        // Must come before the fields are replaced: what runs while quitting still has to find the
        // old counters and folder.
        RestartEngine();
        var account = online ? LogIn() : "";
        folder = online ? $"data/SaveFolder/VPDEV/{account}" : "data/SaveFolder";
        LoadSaves(apples = new Apples(), pears = new Pears());
        return account;
    }

    /// <summary>
    /// Assigning marks both counters dirty even if a count stays the same, so each call covers both
    /// files. The request only asks for a pass; the step carries it out.
    /// </summary>
    private void Save(int appleCount, int pearCount)
    {
        (apples.Count, pears.Count) = (appleCount, pearCount);
        SaveSystem.RequestImmediateSave();
        Step();
    }

    private void Damage(string path, string damage)
    {
        // Read before the deletion, since the short version is cut from it; the file must
        // therefore exist. The 12 characters cut off carry at most 9 bytes, so the rest still
        // decodes as Base64 but the gzip data ends too early.
        var whole = Files.ReadAllBytes(path);
        Files.DeleteFile(path);
        if (damage != "missing")
            Files.WriteAllBytes(
                path,
                damage switch
                {
                    "emptied" => [],
                    "cut short" => whole[..^12],
                    _ => Encoding.Latin1.GetBytes("\u00ff\0n0ise{"),
                }
            );
    }

    /// <summary>The counts that the two main files hold.</summary>
    private (int?, int?) OnDisk() =>
        (CountIn(Files.ReadAllText($"{folder}/Apples.gd")), CountIn(Files.ReadAllText($"{folder}/Pears.gd")));

    /// <summary>
    /// Null comes back both for an absent text and for one without a count, so a comparison with a
    /// number simply fails.
    /// </summary>
    private static int? CountIn(string? text) =>
        text is null ? null : (int?)JObject.Parse(FileUtils.DecompressString(text))["count"];

    private sealed class CounterData : BaseSaveData
    {
        /// <summary>
        /// The field's name is the JSON key that CountIn and the payloads in the tests use, so the
        /// three must change together.
        /// </summary>
        public int count;
    }

    private abstract class Counter : SaveComponentTemplate<CounterData>
    {
        /// <summary>
        /// Taken from the class name, so Apples writes Apples.gd; renaming a class breaks the paths
        /// used above.
        /// </summary>
        public override string SaveFileName => $"{GetType().Name}.gd";
        public override uint TargetVersion => 2;

        /// <summary>
        /// Setting the count marks the component for saving, as game code would; reading it leaves
        /// the flags alone.
        /// </summary>
        public int Count
        {
            get => SaveData.count;
            set => (SaveData.count, IsDirty) = (value, true);
        }

        /// <summary>
        /// The factor makes an upgrade visible: 7 becomes 700, and would become 70000 if it were
        /// run twice.
        /// </summary>
        protected override void Upgrade(uint savedVersion, uint currentVersion) => SaveData.count *= 100;
    }

    private sealed class Apples : Counter;

    private sealed class Pears : Counter;

    private sealed class RecordingSaveInterface : ISaveInterface
    {
        /// <summary>
        /// The save system creates the instance, so the constructor is the only place to catch it.
        /// </summary>
        public RecordingSaveInterface() => Last = this;

        public static RecordingSaveInterface? Last { get; private set; }

        public bool Disposed { get; private set; }
        public string? ObjectAskedFor { get; private set; }
        public float PeriodBetweenUploadsConstant { get; set; }
        public float PeriodBetweenUploads => PeriodBetweenUploadsConstant;
        public string SaveFolderName => "";
        public int QueuedRequests => 0;

        /// <summary>
        /// Never calls back, so nothing that waits for a load may be used while this is bound.
        /// </summary>
        public void GetUserData(
            List<string> keyList,
            Action<Dictionary<string, string>> callback,
            Action? onTimeout
        ) { }

        public void GetObjectData<T>(string entityName, string entityType, Action<T> success) =>
            ObjectAskedFor = entityName;

        public void ClearObjectData(string entityName, string entityType, Action? success) { }

        public void SendUserData(string key, string saveData) { }

        public void Dispose() => Disposed = true;
    }
}
