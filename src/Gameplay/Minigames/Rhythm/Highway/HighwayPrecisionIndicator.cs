/*
 * Places a marker and gives it the letter and colour of the result whose window edge it shows.
 * RhythmHighway makes the markers as children of a note's visual and calls Setup on each.
 */
namespace Korvane.Game.Minigames;

/// <summary>A marker of one edge of a note's timing window, for tuning the windows by eye.</summary>
public sealed class HighwayPrecisionIndicator : Component
{
    public const string GOOD_TEXT = "G";
    public const string PERFECT_TEXT = "P";
    public const string FAIL_TEXT = "F";

    public required Label tapResultText;
    public required Image lineImage;
    public Color goodColor = Color.Hex("#2F8BFF");
    public Color perfectColor = Color.Hex("#3CCB6C");
    public Color failColor = Color.Hex("#FF5A5F");

    public void Setup(Vector2 position, RhythmTapResults result)
    {
        // Relative to the parent note, so the marker travels with it: a 0.1 second window at 500
        // units per second sits 50 units away.
        Transform.LocalPosition = new(position.X, position.Y, 0);
        SetVisual(result);
    }

    public void SetVisual(RhythmTapResults result)
    {
        (string Text, Color Color)? look = result switch
        {
            RhythmTapResults.Fail => (FAIL_TEXT, failColor),
            RhythmTapResults.Perfect => (PERFECT_TEXT, perfectColor),
            RhythmTapResults.Good => (GOOD_TEXT, goodColor),
            _ => null,
        };
        // A result without a look hides the marker and leaves its text and colours as they were.
        if (look is not var (text, color))
        {
            Object.SetActive(false);
            this.LogWarning("Tap Result {0} isn't handled", result);
            return;
        }

        tapResultText.Text = text;
        tapResultText.Color = lineImage.Color = color;
    }
}
