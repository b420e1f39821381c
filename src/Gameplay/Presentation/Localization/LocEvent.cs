namespace Korvane.Core.Texts;

/// <summary>
/// Sent once a change of language is complete, and when the player takes up another kind of control, so that the texts on
/// screen redraw themselves.
/// </summary>
public enum LocEvent
{
    Update,
}
