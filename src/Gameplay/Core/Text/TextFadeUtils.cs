/*
 * Lowers a text's alpha from 1 to 0 in proportion to elapsed frame time, one step per resumed
 * frame.
 */
namespace Korvane.Core.Utils;

/// <summary>Fades texts, as routines.</summary>
public static class TextFadeUtils
{
    public static IEnumerator FadeOut(Label text, float duration)
    {
        text.Color = text.Color with { A = 1 };
        for (var timer = 0f; timer < duration; )
        {
            yield return null;
            timer += Frame.DeltaTime;
            text.Color = text.Color with { A = 1 - Maths.Clamp01(timer / duration) };
        }
        // With a duration of 0 the loop is skipped, and this alone hides the text.
        text.Color = text.Color with { A = 0 };
    }
}
