/*
 * Keeps one list of completion records and finds them by achievement id with a linear search.
 * Changes mark the component dirty.
 */
namespace Korvane.Core.Achievements;

/// <summary>Records completions and claims.</summary>
public sealed class AchievementsSaveComponent : SaveComponentTemplate<AchievementsSaveData>
{
    public override string SaveFileName => "Achievements.gd";
    public override uint TargetVersion => 1;

    private List<AchievementSaveData> Records => SaveData.AchievementCompleteList;

    public bool IsComplete(string uniqueId) => IndexOf(uniqueId) >= 0;

    /// <summary>
    /// An unknown id gives index -1, for which ElementAtOrDefault returns an empty record, so the
    /// date is DateTime.MinValue.
    /// </summary>
    public DateTime GetCompletionDate(string uniqueId) => Records.ElementAtOrDefault(IndexOf(uniqueId)).dateObtained;

    public bool IsClaimed(string uniqueId) => Records.ElementAtOrDefault(IndexOf(uniqueId)).claimed;

    public void SetComplete(string uniqueId)
    {
        // Adds without looking for an existing record; the service checks IsComplete first.
        Records.Add(new() { id = uniqueId, dateObtained = TimeManager.Instance.CurrentTime });
        IsDirty = true;
    }

    public void SetClaimed(string uniqueId)
    {
        var index = IndexOf(uniqueId);
        if (index < 0)
        {
            this.LogError("Failed to find achievement in completed achievements");
            return;
        }

        // The records are structs, so the list hands out a copy and the changed one must be
        // written back.
        Records[index] = Records[index] with { claimed = true };
        IsDirty = true;
    }

    private int IndexOf(string uniqueId) => Records.FindIndex(record => record.id == uniqueId);
}
