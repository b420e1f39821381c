/*
 * Stores elements in a list per id, announces their coming and going through the message relay,
 * and carries out highlight, position and camera requests. Operations on an id go through
 * Existing, which drops destroyed elements and returns a copy. An id is removed together with its
 * last element, so a key that is present has at least one entry. A camera request keeps one
 * callback and listens to the relay only until the pan is reported.
 */
namespace Korvane.Tutorial;

/// <summary>The registered elements by id. Several objects may share an id, and every operation acts on them all.</summary>
public sealed partial class DisableTutorialElements() : JsonDataClass, IMessageObserver
{
    private readonly Dictionary<string, List<TutorialElement>> tutorialElementsById = [];
    private Action? onCameraPanCompleted;

    /// <summary>Takes the other's marks as fixed ones, and none of its elements.</summary>
    public DisableTutorialElements(DisableTutorialElements other)
        : this()
    {
        elementIdsToDisable = new(other.elementIdsToDisable.Ids);
        elementIdsToHide = new(other.elementIdsToHide.Ids);
    }

    /// <summary>
    /// Grows and shrinks by the number of elements whose call returned true: if two of three
    /// elements under an id accept a highlight, it rises by 2.
    /// </summary>
    public int HighlightedElementCount { get; private set; }
    public IEnumerable<TutorialElement> TutorialElements =>
        tutorialElementsById.Values.SelectMany(elements => elements);

    public bool IsIdRegistered(string id) => tutorialElementsById.ContainsKey(id);

    public bool IsRegistered(TutorialElement element) => GetById(element.TutorialElementID)?.Contains(element) == true;

    public IReadOnlyList<TutorialElement>? GetById(string id) => tutorialElementsById.GetValueOrDefault(id);

    public void ClearRegistered() => tutorialElementsById.Clear();

    /// <summary>
    /// Gives false only when this same object is already listed. Another object with the same id is
    /// added behind it.
    /// </summary>
    public bool Register(TutorialElement element)
    {
        var id = element.TutorialElementID;
        if (IsRegistered(element))
        {
            this.LogLowPriority("<color=yellow>Failed to register</color> tutorialElement : {0}", id);
            return false;
        }

        tutorialElementsById.TryAdd(id, []);
        tutorialElementsById[id].Add(element);
        MessageRelay.Dispatch(TutorialEvent.TutorialElementRegistered, element);
        this.LogLowPriority("<color=green>Added</color> tutorialElement : {0}", id);
        return true;
    }

    public void Unregister(TutorialElement element)
    {
        var id = element.TutorialElementID;
        this.LogLowPriority("Attempting to <color=red>unregister</color> tutorialElement : {0}", id);
        if (!tutorialElementsById.TryGetValue(id, out var elements) || !elements.Remove(element))
        {
            this.LogLowPriority("<color=yellow>Failed to Unregister</color> tutorialElement : {0}", id);
            return;
        }

        if (elements.Count == 0)
            tutorialElementsById.Remove(id);
        MessageRelay.Dispatch(TutorialEvent.TutorialElementUnregistered, element);
        this.LogLowPriority("<color=red>Unregistered</color> tutorialElement : {0}", id);
    }

    public void Highlight(string id) => HighlightedElementCount += Existing(id).Count(element => element.Highlight());

    public void RemoveHighlight(string id) =>
        HighlightedElementCount -= Existing(id).Count(element => element.RemoveHighlight());

    public void RemoveAllHighlights()
    {
        // Walks a copy of the keys, because Existing may remove an id on the way.
        foreach (var id in tutorialElementsById.Keys.ToList())
            RemoveHighlight(id);
        // Destroyed elements are dropped without being counted down. With two highlighted and one
        // of them destroyed, the loop would leave 1.
        HighlightedElementCount = 0;
    }

    public Vector2 GetPositionOfTutorialElement(string id, Vector2 screenOffset)
    {
        // The first living element in order of registration answers for all that share the id.
        if (Existing(id) is [var element, ..])
            return element.GetScreenPosition(screenOffset);
        this.LogWarning(
            $"[ShowGestureHintOnTutorialElement] - Element with ID {id} is not registered. returning (0,0)."
        );
        return Vector2.Zero;
    }

    public bool TryGetPositionOfTutorialElement(string id, Vector2 screenOffset, out Vector2 position)
    {
        if (Existing(id) is not [var element, ..])
        {
            position = default;
            return false;
        }
        position = element.GetScreenPosition(screenOffset);
        return true;
    }

    public void FocusCameraOnTutorialElement(string id, Action onPanCompleted, Vector3 offset)
    {
        if (Existing(id) is not [var element, ..])
        {
            this.LogWarning(
                $"[DisableTutorialElement] - Element with ID {id} is not registered. Cannot focus on it. Attempting to continue tutorial."
            );
            // Reports the pan as done at once, so that a caller waiting for it can go on.
            onPanCompleted();
            return;
        }

        // A waiting callback means that the relay registration is already in place. A new request
        // then replaces that callback, and the earlier one is not called.
        if (onCameraPanCompleted is null)
            MessageRelay.Register(this, typeof(BaseTutorialStepCompletion));
        // Stored before the dispatch, so a pan that completes during the dispatch finds its
        // callback.
        onCameraPanCompleted = onPanCompleted;
        MessageRelay.Dispatch(TutorialRequest.CenterCameraOnObject, element.Transform.Position + offset);
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is not BaseTutorialStepCompletion.CameraPanCompleted)
            return;
        // The state is cleared and the registration ended before the call, because the callback
        // may ask for another pan. Done afterwards, these steps would wipe out that new request.
        var callback = onCameraPanCompleted;
        onCameraPanCompleted = null;
        MessageRelay.UnregisterFromAll(this);
        callback.SafeInvoke();
    }

    /// <summary>A copy, since acting on an element may register others. Destroyed elements are forgotten here.</summary>
    private TutorialElement[] Existing(string id)
    {
        if (!tutorialElementsById.TryGetValue(id, out var elements))
            return [];
        elements.RemoveAll(element => !element.IsAlive);
        if (elements.Count == 0)
            tutorialElementsById.Remove(id);
        return [.. elements];
    }
}
