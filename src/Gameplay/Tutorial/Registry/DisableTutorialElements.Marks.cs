/*
 * Holds one set of ids marked for disabling and one for hiding, and applies them to the registered
 * elements. Adding a mark changes no element until Disable or Hide is called. Taking ids out
 * through RemoveRangeForDisable or EnableInteractions also makes their elements usable, while
 * removing a hide mark does not by itself show anything.
 */
namespace Korvane.Tutorial;

// Only an id that is marked for it is ever disabled or hidden.
public sealed partial class DisableTutorialElements
{
    public TutorialElementConstraints elementIdsToDisable = new();
    public TutorialElementConstraints elementIdsToHide = new();

    public bool IsMarkedForDisableOrHighlight(string id) => elementIdsToDisable.Contains(id);

    public bool IsMarkedForHide(string id) => elementIdsToHide.Contains(id);

    public void AddRangeForDisable(IEnumerable<string> ids) => elementIdsToDisable.AddRange(ids);

    public void AddRangeForHide(IEnumerable<string> ids) => elementIdsToHide.AddRange(ids);

    public void RemoveRangeForHide(IEnumerable<string> ids) => elementIdsToHide.RemoveRange(ids);

    public void UnregisterFromDisable(string id) => elementIdsToDisable.Remove(id);

    public void UnregisterFromHide(string id) => elementIdsToHide.Remove(id);

    public void RemoveRangeForDisable(IReadOnlyCollection<string> ids)
    {
        elementIdsToDisable.RemoveRange(ids);
        // Fixed ids are still in the set after the removal, so CanAdd is false for them and their
        // elements stay as they are.
        foreach (var id in ids.Where(elementIdsToDisable.CanAdd))
            MakeInteractable(id);
    }

    public void Disable(string id)
    {
        if (IsMarkedForDisableOrHighlight(id))
            Array.ForEach(Existing(id), element => element.SetInteractable(false));
    }

    public void DisableAll() => Array.ForEach(elementIdsToDisable.Ids, Disable);

    public void DisableAllBut(string id)
    {
        foreach (var other in elementIdsToDisable.Ids.Where(other => other != id))
            Disable(other);
        // Comes last, so this id ends up selected as well as usable. The others keep their marks.
        EnableInteractions(id);
    }

    public void EnableInteractions(string id)
    {
        // An id without a registered element keeps its mark, so an element that registers later
        // can still be disabled.
        if (!IsMarkedForDisableOrHighlight(id) || !IsIdRegistered(id))
            return;
        UnregisterFromDisable(id);
        MakeInteractable(id);
    }

    /// <summary>The marks stay, so the next step of any tutorial disables these elements again.</summary>
    public void SetAllInteractable() => Array.ForEach(elementIdsToDisable.Ids, MakeInteractable);

    public void Hide(string id) => SetElementVisibility(id, false, null);

    public void HideAll() => Array.ForEach(elementIdsToHide.Ids, Hide);

    public void Show(string id) => SetElementVisibility(id, true, UnregisterFromHide);

    /// <summary>
    /// Show removes marks during the loop, which works because Ids is a snapshot.
    /// </summary>
    public void ShowAll() => Array.ForEach(elementIdsToHide.Ids, Show);

    private void MakeInteractable(string id)
    {
        foreach (var element in Existing(id))
        {
            element.SetInteractable(true);
            // When several elements share the id, the last one ends up as the selection.
            Pointers.Selected = element.Get<Control>();
        }
    }

    private void SetElementVisibility(string id, bool visible, Action<string>? onItemChanged)
    {
        if (!IsMarkedForHide(id))
            return;
        foreach (var element in Existing(id))
        {
            // The mark goes only when there is an element to show; otherwise it waits for one. It
            // goes before the activation, so that a registration set off by activating the object
            // does not find the mark and hide it again.
            onItemChanged.SafeInvoke(id);
            element.Object.SetActive(visible);
        }
    }
}
