/*
 * Wraps a list that tells fixed ids from added ones and keeps each added id single. Removing a
 * fixed id leaves it in place, so Contains still answers true, and callers use that to see which
 * marks really went.
 */
using Korvane.Core.Types;

namespace Korvane.Tutorial;

/// <summary>A set of element ids: fixed ones, which always stay, and those that steps add.</summary>
public sealed class TutorialElementConstraints(IEnumerable<string> fixedIds) : JsonDataClass
{
    private ExpandableConstantList<string> tutorialElementIds = new(fixedIds);

    public TutorialElementConstraints()
        : this([]) { }

    /// <summary>A snapshot, fixed ids first.</summary>
    [JsonProperty("tutorialElementIds")]
    public string[] Ids
    {
        get => [.. tutorialElementIds];
        // Loaded ids become fixed ones.
        init => tutorialElementIds = new(value);
    }

    public bool Contains(string id) => tutorialElementIds.Contains(id);

    public bool CanAdd(string id) => !Contains(id);

    public void AddRange(IEnumerable<string> ids)
    {
        // The filter runs just before each addition, so a repeat within the input is skipped too:
        // "a", "a" adds one entry.
        foreach (var id in ids.Where(CanAdd))
            tutorialElementIds.Add(id);
    }

    public bool Remove(string id) => tutorialElementIds.Remove(id);

    public void RemoveRange(IEnumerable<string> ids)
    {
        foreach (var id in ids)
            Remove(id);
    }

    public void Clear() => tutorialElementIds.Clear();
}
