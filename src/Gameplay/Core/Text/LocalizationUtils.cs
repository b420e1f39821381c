/*
 * Hands a service's text method to a localized text together with its arguments, and finds where
 * digits are displayed by reading the label's laid-out characters.
 */
using Korvane.Core.Achievements;

namespace Korvane.Game.Utilities;

/// <summary>Binds localized texts to condition texts, and places images over their digits.</summary>
public static class LocalizationUtils
{
    public static void SetTextFromUnlockableContent(
        LocalizedText localizedText,
        IUnlockableContent data,
        int targetId = 0
    ) => Bind(localizedText, Services.ContentUnlockService.GetContentTextMethod(), data, targetId);

    public static void SetTextFromAchievement(LocalizedText localizedText, AchievementData data, int targetId = 0) =>
        Bind(localizedText, Services.AchievementsService!.GetAchievementTextMethod(), data, targetId);

    /// <summary>Centres an image on the first one or two characters of <paramref name="digits"/>, if the text shows them.</summary>
    public static void PositionImageOverDigits(
        LocalizedText text,
        RectTransform objectTransform,
        string digits,
        Vector2 pixelOffset
    )
    {
        var label = text.DisplayText;
        var characters = label.Characters;
        // Searching the displayed characters, not a source string, keeps each index valid for the
        // character's Bounds as well.
        Span<char> shown = stackalloc char[characters.Length];
        for (var i = 0; i < shown.Length; i++)
            shown[i] = characters[i].Character;

        var first = shown.IndexOf(digits);
        // "12" found at index 3 ends at 4, and "7" found there ends at 3. A longer string is still
        // centred on its first two characters.
        var last = first + (digits.Length > 1 ? 1 : 0);
        if (first < 0 || last >= characters.Length)
            return;

        var middle = (characters[first].Bounds.Min + characters[last].Bounds.Max) / 2;
        // The offset is added after the conversion from label space, so the label's scale and
        // rotation do not affect it.
        objectTransform.Position = label.Transform.TransformPoint(new Vector3(middle, 0)) + new Vector3(pixelOffset, 0);
    }

    private static void Bind(LocalizedText localizedText, Delegate getText, params object[] arguments) =>
        localizedText.SetProcessTextMethodCallback(getText.Method, getText.Target, arguments);
}
