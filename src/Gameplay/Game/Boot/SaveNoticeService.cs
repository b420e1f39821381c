using Korvane.Game.Builder;

namespace Korvane.Game;

/// <summary>
/// Tells the player, over the park and never in a sport, what became of saves that were found damaged, and when the
/// disk refuses to save (again when the reason changes) and then lets it again: each once, in plain words.
/// </summary>
public sealed class SaveNoticeService : IService
{
    /// <summary>Which part of the game each save file holds, as the player would name it.</summary>
    private static readonly Dictionary<string, string> Parts = new()
    {
        ["Currency.gd"] = LocID.Loading__Saves_Part_Wallet,
        ["GameCurrency.gd"] = LocID.Loading__Saves_Part_Wallet,
        ["Progression.gd"] = LocID.Loading__Saves_Part_Medals,
        ["Park.gd"] = LocID.Loading__Saves_Part_Park,
        ["CoinGeneration.gd"] = LocID.Loading__Saves_Part_Park,
        ["Athletes.gd"] = LocID.Loading__Saves_Part_Athletes,
        ["Inventory.gd"] = LocID.Loading__Saves_Part_Athletes,
        ["Achievements.gd"] = LocID.Loading__Saves_Part_Achievements,
        ["GameShopOffers.gd"] = LocID.Loading__Saves_Part_Shop,
        ["GameShopTransactions.gd"] = LocID.Loading__Saves_Part_Shop,
        ["GameShopEndlessOffers.gd"] = LocID.Loading__Saves_Part_Shop,
        ["DailyRewards.gd"] = LocID.Loading__Saves_Part_Gifts,
        ["Settings.gd"] = LocID.Loading__Saves_Part_Settings,
        ["Tutorial.gd"] = LocID.Loading__Saves_Part_Lessons,
        ["Player.gd"] = LocID.Loading__Saves_Part_Profile,
    };

    private bool recoveriesTold;

    /// <summary>Why the player was last told that the game cannot save; told again when that changes.</summary>
    private SaveWriteProblem.Cause? problemTold;

    /// <summary>The blocked files that the player has been told of since the game last saved.</summary>
    private HashSet<string> blockedTold = [];

    /// <summary>The line that the notice gives a damaged file, in the language shown.</summary>
    public static string Describe(SaveRecovery recovery)
    {
        var part = Localization.GetText(Parts.GetValueOrDefault(recovery.FileName, LocID.Loading__Saves_Part_Other));
        return recovery.Source switch
        {
            SaveTarget.Backup => Localization.GetText(LocID.Loading__Saves_FromBackup).Replace("{0}", part),
            SaveTarget.Server => FromOnline(part, recovery.OnlineCopyTime),
            _ => Localization.GetText(LocID.Loading__Saves_Afresh).Replace("{0}", part),
        };
    }

    public IEnumerator Initialize(object[] dependencies)
    {
        UpdateHandler.Instance.RegisterUpdate(Update);
        yield break;
    }

    public void Dispose() => UpdateHandler.Instance.UnregisterUpdate(Update);

    /// <summary>The layers of screens that a popup would get in the way of: menus and purchases.</summary>
    private static readonly int[] BusyLayers =
    [
        Layer.AthleteModule,
        Layer.TopMain,
        Layer.BuildMenu,
        Layer.Popup,
        Layer.Settings,
        Layer.PathToGlory,
        Layer.Credits,
    ];

    /// <summary>
    /// Over the park or a close-up at rest, with no other screen, purchase or ceremony under way; or over a lesson,
    /// whatever it shows, since a new player who quits in the middle of one must not miss what became of the progress.
    /// Never in a sport, during a load or over another notice.
    /// </summary>
    private static bool CanSpeak =>
        ParkManager.Exists()
        && !Services.LoadingService.IsCurrentlyLoading
        && !Services.MinigameService.InMinigame
        && Array.TrueForAll(Foremost, IsFree)
        && (ParkTutorial.IsStepUnderWay || IsAtRest);

    /// <summary>The layers that are above a lesson, where a notice would be over something that must be answered first.</summary>
    private static readonly int[] Foremost = [Layer.Loading, Layer.Message, Layer.TermsOfService];

    private static bool IsAtRest =>
        !Services.CeremonyService.IsCeremonyRunning
        && ViewManager.Instance.GetViewIdOnLayer(Layer.Main) is View.HUDView or View.ZoomAreaView
        && Array.TrueForAll(BusyLayers, IsFree);

    private static bool IsFree(int layer) => ViewManager.Instance.GetViewIdOnLayer(layer) == -1;

    /// <summary>The line for a file taken back online, saying when that copy was saved as a person would.</summary>
    private static string FromOnline(string part, DateTime? stamp)
    {
        var minutes = stamp is { } time ? (int)Math.Floor((TimeManager.Instance.CurrentTime - time).TotalMinutes) : 0;
        var (text, count) = minutes switch
        {
            _ when stamp is null => (LocID.Loading__Saves_FromOnline_Undated, 0),
            < 1 => (LocID.Loading__Saves_FromOnline_Moment, 0),
            < 60 => (LocID.Loading__Saves_FromOnline, minutes),
            < 48 * 60 => (LocID.Loading__Saves_FromOnline_Hours, minutes / 60),
            _ => (LocID.Loading__Saves_FromOnline_Days, minutes / (24 * 60)),
        };
        return Localization.GetText(text).Replace("{0}", part).Replace("{1}", Utilities.Utils.FormatNumber(count));
    }

    private void Update()
    {
        if (MayHaveNews && CanSpeak && NextNotice() is { } notice)
            MessagePopup.Show(notice);
    }

    /// <summary>
    /// False where <see cref="NextNotice"/> would find nothing to tell: the test of every frame, before the walk of the
    /// screens that <see cref="CanSpeak"/> makes.
    /// </summary>
    private bool MayHaveNews =>
        (!recoveriesTold && SaveSystem.Recoveries.Count > 0)
        || SaveSystem.WriteProblem is not null
        || problemTold is not null;

    /// <summary>
    /// What the player is to hear next of the saves, which is then counted as told: the damaged files once, each
    /// blocked file as it is found, why the game cannot save whenever that changes, and then that it saves again.
    /// </summary>
    internal MessagePopupData? NextNotice()
    {
        if (!recoveriesTold && SaveSystem.Recoveries.Count > 0)
        {
            recoveriesTold = true;
            var lines = SaveSystem.Recoveries.Select(Describe).Distinct();
            return Warning(
                [LocID.Loading__Saves_Damaged_Title, LocID.Loading__Saves_Damaged_Text],
                string.Join('\n', lines)
            );
        }

        var problem = SaveSystem.WriteProblem;
        if (problem is null)
        {
            if (problemTold is null)
                return null;
            (problemTold, blockedTold) = (null, []);
            // Good news, in the calm look of the game's other notices.
            return new(
                [LocID.Loading__Saves_SavedAgain_Title, LocID.Loading__Saves_SavedAgain_Text],
                LocID.Loading__View_Ok_Button,
                null,
                null,
                MessagePopupVisualType.Small
            );
        }

        // A file that waits, committed, beside the one it cannot replace is safe: only that file is named, and each
        // one that is found blocked in its turn.
        if (problem is { Kept: true, Reason: SaveWriteProblem.Cause.NotReplaceable })
        {
            if (problemTold != problem.Reason)
                blockedTold = [];
            var file = SaveSystem
                .BlockedFiles.Where(blocked => blocked.Reason == problem.Reason)
                .Select(blocked => blocked.File)
                .Prepend(problem.File)
                .FirstOrDefault(file => !blockedTold.Contains(file));
            if (file is null)
                return null;
            problemTold = problem.Reason;
            blockedTold.Add(file);
            return Warning([LocID.Loading__Saves_Blocked_Title, LocID.Loading__Saves_Blocked_Text], file);
        }

        if (problem.Reason == problemTold)
            return null;
        (problemTold, blockedTold) = (problem.Reason, []);
        return Warning(
            [
                LocID.Loading__Saves_CannotSave_Title,
                problem.Reason switch
                {
                    SaveWriteProblem.Cause.DiskFull => LocID.Loading__Saves_DiskFull_Text,
                    SaveWriteProblem.Cause.NotWritable => LocID.Loading__Saves_NotWritable_Text,
                    _ => LocID.Loading__Saves_NotReplaceable_Text,
                },
            ],
            problem.Reason == SaveWriteProblem.Cause.NotWritable ? problem.Folder : problem.File
        );
    }

    private static MessagePopupData Warning(IReadOnlyList<string> lines, string value) =>
        new(
            lines,
            LocID.Loading__View_Ok_Button,
            null,
            null,
            MessagePopupVisualType.ForceUpdateAndConnexionTimeout,
            new() { ["0"] = value }
        );
}
