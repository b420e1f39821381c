namespace Korvane.Core.Inputs;

/// <summary>How several pointers pressed at once are treated.</summary>
public enum TouchMode
{
    /// <summary>Every pointer counts separately.</summary>
    Multi,

    /// <summary>Mouse and pen are one pointer; each finger is its own.</summary>
    SingleMouseMultiTouch,

    /// <summary>Only the first pointer counts until it is released.</summary>
    Single,
}
