/*
 * Builds the achievements from static data, restores their completion from the save component and
 * links them to one another. A completion comes back through OnAchievementComplete, which saves
 * it, dispatches a message and tells the feeders. Progress takes another path: the achievement
 * dispatches a message, and HandleMessage passes it to the feeders. Initialize must run before the
 * queries, because it sets the save component and fills the dictionary.
 */
namespace Korvane.Core.Achievements;

/// <summary>Runs every achievement of the static data, and records and announces each completion once.</summary>
public sealed class AchievementsService : IService, IMessageObserver
{
    /// <summary>
    /// Keeps the order of the static data, which the lists handed out below follow.
    /// </summary>
    private readonly OrderedDictionary<string, Achievement> achievements = [];
    private readonly List<IAchievementFeeder> feederInterfaceList = [];
    private AchievementsSaveComponent saveComponent = null!;
    private IContextTriggersLocalizationData? localizationInterface;

    public IEnumerator Initialize(object[] dependencies)
    {
        // Needed first, as building the achievements asks it which are already complete.
        saveComponent = SaveSystem.GetComponent<AchievementsSaveComponent>();
        MessageRelay.Register(this, typeof(AchievementEvent));
        // With several factories the last one is used; with none, Last throws.
        InitializeAchievements(dependencies.OfType<BaseContextTriggerFactory>().Last());

        // After the achievements, so that a feeder that is ready at once still gets the earlier completions.
        feederInterfaceList.AddRange(dependencies.OfType<IAchievementFeeder>());
        feederInterfaceList.ForEach(feeder => feeder.Initialize(ResendAchievements));
        yield break;
    }

    public void Dispose()
    {
        MessageRelay.UnregisterFromAll(this);
        foreach (var achievement in achievements.Values)
            achievement.Dispose();
    }

    public void HandleMessage(Enum message, object[] data)
    {
        // The service also receives its own AchievementComplete messages here, and skips them
        // because the feeders are told of completions directly.
        if (message is not AchievementEvent.AchievementProgress)
            return;

        foreach (var feeder in feederInterfaceList)
            feeder.SendAchievementProgress((Achievement)data[0], (int)data[1], (AchievementProgress)data[2]);
    }

    public List<Achievement> GetAllAchievements() => [.. achievements.Values];

    public List<Achievement> GetActiveAchievements() =>
        [.. achievements.Values.Where(achievement => achievement.DependenciesAreComplete() && !achievement.IsHidden)];

    public Achievement? GetAchievementFromId(string id) => achievements.GetValueOrDefault(id);

    /// <summary>
    /// Throws for an unknown id, whereas GetAchievementFromId returns null.
    /// </summary>
    public List<AchievementProgress> GetAchievementProgress(string id) => achievements[id].GetConditionsProgress();

    /// <summary>
    /// The check turns a missing record into null; the save component alone would give
    /// DateTime.MinValue.
    /// </summary>
    public DateTime? GetDateObtained(string id) =>
        saveComponent.IsComplete(id) ? saveComponent.GetCompletionDate(id) : null;

    public bool GetAchievementClaimedStatus(string id) => saveComponent.IsClaimed(id);

    /// <summary>Only records the claim; the caller grants the reward.</summary>
    public void ClaimAchievement(string id) => saveComponent.SetClaimed(id);

    public bool HasUnclaimedAchievements() =>
        achievements.Values.Any(achievement =>
            achievement.IsComplete && !saveComponent.IsClaimed(achievement.UniqueID)
        );

    public void BindLocalizationInterface(IContextTriggersLocalizationData data) => localizationInterface = data;

    /// <summary>
    /// Gives null, with a warning in the log, until a localization interface has been bound.
    /// </summary>
    public string? GetAchievementText(AchievementData achievementData, int targetId) =>
        GetLocalizationInterface()?.GetString(achievementData.Triggers, achievementData.MultiConditionOption, targetId);

    public string? GetAchievementTextSpecificCondition(
        AchievementData achievementData,
        int conditionIndex,
        int targetId
    ) => GetLocalizationInterface()?.GetStringOnSpecificCondition(achievementData.Triggers, conditionIndex, targetId);

    /// <summary>For texts that must be produced again when the language changes.</summary>
    public Func<AchievementData, int, string?> GetAchievementTextMethod() => GetAchievementText;

    /// <inheritdoc cref="GetAchievementTextMethod"/>
    public Func<AchievementData, int, int, string?> GetAchievementTextSpecificConditionMethod() =>
        GetAchievementTextSpecificCondition;

    private IContextTriggersLocalizationData? GetLocalizationInterface()
    {
        if (localizationInterface is null)
            this.LogWarning("No AchievementData Localization Interface set, returning null");
        return localizationInterface;
    }

    private void InitializeAchievements(BaseContextTriggerFactory contextTriggerFactory)
    {
        // A condition fulfilled while it is initialized completes its achievement inside the
        // constructor, before the dictionary holds it and while the feeder list is empty. The
        // feeders can still get it later through ResendAchievements. A repeated id makes Add
        // throw.
        foreach (var data in ManagedDataHandler.DataResources!.GetSubDataOfType<AchievementData>())
            achievements.Add(
                data.UniqueID,
                new Achievement(
                    data,
                    contextTriggerFactory,
                    OnAchievementComplete,
                    saveComponent.IsComplete(data.UniqueID)
                )
            );

        // A second pass, since an achievement may require one that comes later in the data. A
        // required id that was not built throws here.
        foreach (var achievement in achievements.Values)
        {
            foreach (var required in achievement.Data.AchievementsMustBeComplete)
                achievement.AddDependency(achievements[required.UniqueID]);
        }
    }

    private void OnAchievementComplete(Achievement achievement)
    {
        // An achievement can report completion again, in this run or after a restart; the saved
        // record lets only the first one through.
        if (saveComponent.IsComplete(achievement.UniqueID))
            return;

        // Saved before anyone is told, because SendAchievementComplete reads the date from the
        // record.
        saveComponent.SetComplete(achievement.UniqueID);
        MessageRelay.Dispatch(AchievementEvent.AchievementComplete, achievement);
        SendAchievementComplete(achievement);
    }

    /// <summary>
    /// Given to each feeder as its callback. One call sends every completed achievement to all
    /// feeders, so with 2 feeders and 5 completions it makes 10 sends.
    /// </summary>
    private void ResendAchievements()
    {
        foreach (var achievement in achievements.Values.Where(achievement => achievement.IsComplete))
            SendAchievementComplete(achievement);
    }

    private void SendAchievementComplete(Achievement achievement) =>
        feederInterfaceList.ForEach(feeder =>
            feeder.SendAchievementComplete(achievement, saveComponent.GetCompletionDate(achievement.UniqueID))
        );
}
