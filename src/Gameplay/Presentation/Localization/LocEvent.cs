namespace Korvane.Core.Texts;

/// <summary>Sent once a change of language is complete, so that the texts on screen redraw themselves.</summary>
public enum LocEvent
{
    Update,
}
