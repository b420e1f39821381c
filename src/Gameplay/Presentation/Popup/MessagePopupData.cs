namespace Korvane.Game.UI;

/// <summary>What a <see cref="MessagePopup"/> shows, and whom it answers.</summary>
/// <param name="Message">The lines: each a key or, when there is no such key, a literal text.</param>
/// <param name="Ok">The key of the OK button's label.</param>
/// <param name="Cancel">The key of the cancel button's label; none hides the button.</param>
/// <param name="Callback">Gets true for OK and false for cancel.</param>
/// <param name="VisualType">The layout.</param>
/// <param name="Parameters">Values for the placeholders of the lines.</param>
/// <param name="MainSprite">The picture, in the layouts that have one.</param>
public sealed record MessagePopupData(
    IReadOnlyList<string> Message,
    string Ok,
    string? Cancel,
    Action<bool>? Callback,
    MessagePopupVisualType VisualType,
    Dictionary<string, string>? Parameters = null,
    Sprite? MainSprite = null
);
