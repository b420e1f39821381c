/*
 * Turns stored gesture data into a moving or resting hand. Show fetches the hint for hintType from
 * the tutorial service, sizes a pointer to its matching element, resolves the ids to screen points
 * and starts the hint. Hide looks the hint up by hintType again, so the type must stay the same
 * between the two calls.
 */
using Korvane.Tutorial.Hints;

namespace Korvane.Tutorial;

/// <summary>Which hint a step plays, and where. Without an element, a point is the middle of the screen.</summary>
public sealed class GameTutorialGesture : JsonDataClass, ITutorialGesture
{
    public AnimatedHintEnum hintType;

    /// <summary>In degrees. A drag is never turned.</summary>
    public int rotation;

    /// <summary>The interface element whose size a pointer takes.</summary>
    public string matchUIElementId = "";

    [JsonProperty("startTutorialId")]
    public string? StartTutorialId { get; set; }

    [JsonProperty("startMargin")]
    public Vector2 StartMargin { get; set; }

    [JsonProperty("endTutorialId")]
    public string? EndTutorialId { get; set; }

    [JsonProperty("endMargin")]
    public Vector2 EndMargin { get; set; }

    private static TutorialElements Elements => Services.TutorialService.TutorialElements;

    public void Show()
    {
        var hint = Services.TutorialService.GetHintObject(hintType);
        if (
            hint is PointerHintObject pointer
            && Elements.TryGet(matchUIElementId, out var match)
            && match is TutorialUIElement target
        )
            pointer.SetSize(target.RectTransform);

        var start = Locate(StartTutorialId, StartMargin);
        // A drag gets both points once, at the start, and does not follow its elements afterwards.
        if (hint is GestureHintObject drag)
            drag.Show(start, Locate(EndTutorialId, EndMargin));
        else if (hint is not null)
        {
            hint.Show(start, rotation);
            // Follow has to come after Show, which clears the anchor. Once the id has no living
            // element the function gives null, and the hand stays at its last position.
            if (!string.IsNullOrEmpty(StartTutorialId))
                hint.Follow(() => Elements.TryGetPosition(StartTutorialId, StartMargin, out var at) ? at : null);
        }
    }

    public void Hide() => Services.TutorialService.GetHintObject(hintType)?.Hide();

    /// <summary>
    /// The margin counts only with an id. An id that is not registered gives (0, 0) and a logged
    /// warning.
    /// </summary>
    private static Vector2 Locate(string? id, Vector2 margin) =>
        string.IsNullOrEmpty(id)
            ? ViewManager.Instance.MainUICanvas.Transform.Position.XY
            : Elements.GetPositionOfTutorialElement(id, margin);
}
