/*
 * Gives tutorials and elements one entry to the registry, to which most calls pass straight
 * through. What it adds is the OnRegister event, raised after an element is stored while a
 * tutorial runs, so that listeners can apply marks to an element that appears late. It also
 * bundles the calls that give the interface back to the player.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvane.Tutorial;

/// <summary>How a tutorial acts on named parts of the interface and the park.</summary>
public sealed class TutorialElements() : JsonDataClass, IDisposable
{
    public DisableTutorialElements disableTutorialElements = new();

    /// <summary>
    /// Only the marks are carried over; registered elements and OnRegister handlers are not.
    /// </summary>
    public TutorialElements(TutorialElements other)
        : this() => disableTutorialElements = new(other.disableTutorialElements);

    /// <summary>An element of this id has registered, or done so again, during a tutorial.</summary>
    public event Action<string>? OnRegister;

    private DisableTutorialElements Registry => disableTutorialElements;

    public void Register(TutorialElement element)
    {
        Registry.Register(element);
        // Asks the registry again instead of using the result of Register, which is false for a
        // repeat. A repeat thus raises the event too, while an element unregistered by a listener
        // in the meantime does not.
        if (Services.TutorialService.IsTutorialRunning() && Registry.IsRegistered(element))
            OnRegister.SafeInvoke(element.TutorialElementID);
    }

    public void Unregister(TutorialElement element) => Registry.Unregister(element);

    public bool IsRegistered(string id) => Registry.IsIdRegistered(id);

    /// <summary>
    /// Index 0 exists whenever the id does, because the registry keeps no empty lists. An unknown
    /// id gives null and false.
    /// </summary>
    public bool TryGet(string id, [NotNullWhen(true)] out TutorialElement? element) =>
        (element = Registry.GetById(id)?[0]) is not null;

    public void AddToElementsToDisable(IEnumerable<string> ids) => Registry.AddRangeForDisable(ids);

    public void RemoveFromElementsToDisable(IReadOnlyCollection<string> ids) => Registry.RemoveRangeForDisable(ids);

    public void Disable(string id) => Registry.Disable(id);

    public void DisableAll() => Registry.DisableAll();

    public void DisableAllBut(string id) => Registry.DisableAllBut(id);

    /// <summary>
    /// Takes the disable mark off too, unless the id is fixed, whereas EnableAll leaves the marks.
    /// </summary>
    public void Enable(string id) => Registry.EnableInteractions(id);

    public void EnableAll() => Registry.SetAllInteractable();

    public void Highlight(string id) => Registry.Highlight(id);

    public void RemoveHighlight(string id) => Registry.RemoveHighlight(id);

    public void RemoveAllHighlights() => Registry.RemoveAllHighlights();

    public int GetHighlightedElementsCount() => Registry.HighlightedElementCount;

    public void AddToElementIdsToHide(IEnumerable<string> ids) => Registry.AddRangeForHide(ids);

    public void Hide(string id) => Registry.Hide(id);

    public void HideAll() => Registry.HideAll();

    public void Show(string id) => Registry.Show(id);

    public void ShowAll() => Registry.ShowAll();

    /// <summary>
    /// Disable marks outlast this call, so a later DisableAll blocks the same ids again. Added hide
    /// marks are gone for ids that had an element to show.
    /// </summary>
    public void ReactivateUI()
    {
        RemoveAllHighlights();
        EnableAll();
        ShowAll();
    }

    public Vector2 GetPositionOfTutorialElement(string id, Vector2 screenOffset) =>
        Registry.GetPositionOfTutorialElement(id, screenOffset);

    /// <summary>Where the element lies on the screen now, if it is still there.</summary>
    public bool TryGetPosition(string id, Vector2 screenOffset, out Vector2 position) =>
        Registry.TryGetPositionOfTutorialElement(id, screenOffset, out position);

    /// <summary>
    /// The callback runs at once when the id has no living element, and otherwise on the next
    /// CameraPanCompleted message.
    /// </summary>
    public void FocusCameraOnTutorialElement(string id, Action onCameraPanCompleted, Vector3 offset) =>
        Registry.FocusCameraOnTutorialElement(id, onCameraPanCompleted, offset);

    /// <summary>
    /// The registry listens to the relay only while a pan is pending. This ends the wait without
    /// running its callback.
    /// </summary>
    public void Dispose() => MessageRelay.UnregisterFromAll(Registry);
}
