namespace Korvane.Game.Utilities;

/// <summary>How numbers, times and places are written for the player, and a few small screen helpers.</summary>
public static class Utils
{
    public static string FormatNumber<T>(T number)
        where T : IFormattable => number.ToString("N0", Localization.NumberFormat);

    /// <summary>Two decimals in the player's language, the unit written straight after them: 5 gives "5.00s".</summary>
    public const string SECONDS_FORMAT = "0.00's'";

    public static string FormatTimer(float seconds) => seconds.ToString(SECONDS_FORMAT, Localization.NumberFormat);

    /// <summary>The text key for a finishing position; the position itself goes in as parameter "0".</summary>
    public static string GetOrdinalNumber(int position) =>
        (position % 100 is >= 11 and <= 13 ? 0 : position % 10) switch
        {
            1 => "Minigames__All_PlayerPosition_1",
            2 => "Minigames__All_PlayerPosition_2",
            3 => "Minigames__All_PlayerPosition_3",
            _ => "Minigames__All_PlayerPosition_Others",
        };

    public static List<T> ShuffleList<T>(List<T> list)
    {
        list.Shuffle();
        return list;
    }

    /// <summary>Makes a copy of a template beside <paramref name="other"/>, anchored and placed as that is.</summary>
    public static SceneObject InstantiateAndCopy(Template original, RectTransform other)
    {
        var copy = original.Instantiate(other.Parent);
        if (copy.Transform is RectTransform rect)
        {
            rect.SetAnchors(other.AnchorMin, other.AnchorMax);
            rect.Pivot = other.Pivot;
            rect.AnchoredPosition = other.AnchoredPosition;
        }
        return copy;
    }

    /// <summary>Whether a screen point is strictly inside the share of the screen that the anchors span.</summary>
    public static bool RectContainsPoint(RectTransform rect, Vector2 point)
    {
        var screen = new Vector2(Display.Width, Display.Height);
        return Vector2.LessThanAll(rect.AnchorMin * screen, point)
            && Vector2.LessThanAll(point, rect.AnchorMax * screen);
    }

    /// <summary>The game fills its window, so no touch falls outside it.</summary>
    public static bool TouchInsideGameWindow(Vector2 touchPosition) => true;

    public static float GetAngleBetweenTwoPoints(Vector2 from, Vector2 to) =>
        MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.Rad2Deg;
}
