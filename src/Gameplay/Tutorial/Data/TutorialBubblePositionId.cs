namespace Korvane.Tutorial;

/// <summary>Where on the screen a speech bubble stands.</summary>
public enum TutorialBubblePositionId
{
    None,
    TopLeft,
    TopCenter,
    TopRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    CenterLeft,
    Center,
    CenterRight,
}
