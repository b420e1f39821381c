/*
 * Turns the conditions described by the achievement data into live triggers and decides when they
 * add up to completion. Each trigger calls back as it is fulfilled; the rule in the data then says
 * whether one condition or all of them are needed, and the owner is told through the completion
 * callback. Changes short of the target go out as progress messages instead.
 */
namespace Korvane.Core.Achievements;

/// <summary>Watches the conditions of one achievement. Once complete, it stays so.</summary>
public sealed class Achievement : IDisposable
{
    private readonly List<Achievement> dependencies = [];
    private readonly List<AchievementBaseContextTrigger> conditions = [];
    private readonly Action<Achievement> onAchievementComplete;

    /// <param name="isComplete">Whether an earlier run recorded it: a one-off condition cannot be measured again.</param>
    public Achievement(
        AchievementData data,
        BaseContextTriggerFactory factory,
        Action<Achievement> onAchievementComplete,
        bool isComplete
    )
    {
        Data = data;
        IsComplete = isComplete;
        this.onAchievementComplete = onAchievementComplete;
        // The list is filled before any condition is initialized, because OnConditionFulfilled
        // reads it. OfType drops nulls and triggers of other kinds, so indexes count only the
        // conditions that are kept.
        conditions =
        [
            .. data
                .Triggers.Select(trigger => factory.GetContextTrigger(trigger, OnConditionFulfilled))
                .OfType<AchievementBaseContextTrigger>(),
        ];
        foreach (var condition in conditions)
        {
            condition.Initialize();
            // Subscribed after Initialize, so values set while a condition starts up send no
            // progress message.
            condition.OnProgressUpdated += OnConditionProgress;
        }
    }

    public AchievementData Data { get; }
    public bool IsComplete { get; private set; }
    public IReadOnlyList<Achievement> Dependencies => dependencies;
    public string NameLocID => Data.NameLocID;
    public string UniqueID => Data.UniqueID;
    public string? PlatformID => Data.AchievementPlatformId;
    public bool IsHidden => Data.Hidden && !IsComplete;

    public void AddDependency(Achievement achievement) => dependencies.Add(achievement);

    /// <summary>
    /// True when there are no dependencies. It gates progress messages and the service's list of
    /// active achievements.
    /// </summary>
    public bool DependenciesAreComplete() => dependencies.TrueForAll(dependency => dependency.IsComplete);

    /// <summary>
    /// Measures the conditions as they stand now, unlike IsComplete, which also remembers a
    /// completion from an earlier run.
    /// </summary>
    public bool IsAchievementComplete() =>
        Data.MultiConditionOption switch
        {
            MultiConditionsOption.Permutative => IsPermutativeUnlocked(),
            MultiConditionsOption.Aggregative => IsAggregativeUnlocked(),
            var other => throw new InvalidOperationException($"Unexpected MultiConditionsOption {other}"),
        };

    public List<AchievementProgress> GetConditionsProgress() =>
        conditions.ConvertAll(condition => condition.GetProgress);

    public void Dispose() => conditions.ForEach(condition => condition.Dispose());

    private bool IsPermutativeUnlocked() => conditions.Exists(condition => condition.IsFulfilled);

    private bool IsAggregativeUnlocked() => conditions.TrueForAll(condition => condition.IsFulfilled);

    private void OnConditionFulfilled(ContextTriggerData triggerData)
    {
        if (!IsAchievementComplete())
            return;

        // Set before the callback, so that whoever is told already sees the achievement as
        // complete.
        IsComplete = true;
        onAchievementComplete(this);
    }

    private void OnConditionProgress(AchievementBaseContextTrigger trigger, AchievementProgress progress)
    {
        if (!IsComplete && DependenciesAreComplete())
            MessageRelay.Dispatch(AchievementEvent.AchievementProgress, this, conditions.IndexOf(trigger), progress);
    }
}
