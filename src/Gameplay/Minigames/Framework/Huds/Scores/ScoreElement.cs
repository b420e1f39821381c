/*
 * Shows one number and blanks itself by emptying the text and zeroing the alpha, as it does on
 * creation until a score arrives.
 */
namespace Korvane.Game.Minigames;

/// <summary>One cell of a <see cref="ScoreboardElement"/>.</summary>
public sealed class ScoreElement : Component
{
    public required Label scoreText;

    public void Display(float score, string scoreFormating)
    {
        scoreText.SetNumber(score, scoreFormating);
        scoreText.Alpha = 1;
    }

    public void Clear() => (scoreText.Text, scoreText.Alpha) = ("", 0);

    protected override void OnCreate() => Clear();
}
