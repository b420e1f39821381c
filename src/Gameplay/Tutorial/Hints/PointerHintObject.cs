namespace Korvane.Tutorial.Hints;

/// <summary>A hint that rests on an element.</summary>
public sealed class PointerHintObject : BaseHintObject
{
    public required RectTransform mainRectTransform;

    public void SetSize(RectTransform matchingTarget) => mainRectTransform.Size = matchingTarget.Size;
}
