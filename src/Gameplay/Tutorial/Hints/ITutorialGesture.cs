/*
 * Describes a gesture by optional start and end element ids, each with a margin, and plays it.
 */
namespace Korvane.Tutorial;

/// <summary>A demonstration between two elements.</summary>
public interface ITutorialGesture
{
    string? StartTutorialId { get; set; }
    Vector2 StartMargin { get; set; }
    string? EndTutorialId { get; set; }
    Vector2 EndMargin { get; set; }

    void Show();
}
