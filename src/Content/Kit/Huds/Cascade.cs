/*
 * Hides the children of its object at once, then fades and scales them in with starts 0.06 seconds
 * apart, while a routine plays the optional sound at the same pace.
 */
namespace Korvane.Content.Kit.Huds;

/// <summary>Deals out the rows of a list, one after another.</summary>
internal sealed class Cascade : Component
{
    private const float Step = 0.06f;
    private const float Seconds = 0.25f;

    /// <summary>Heard as each row lands, if there is one.</summary>
    public AudioID? RowSound { get; init; }

    /// <summary>
    /// Every child needs a CanvasGroup. Old scale tweens are killed first, so that a replay starts
    /// cleanly from 0.85. The tenth row starts at 0.54 seconds and settles at 0.79.
    /// </summary>
    public void Play()
    {
        foreach (var (index, row) in Transform.Children.Index())
        {
            var group = row.Object.Require<CanvasGroup>();
            group.FadeTo(0, 0);
            group.TweenAlpha(1, Seconds / 2).WithDelay(index * Step);
            row.KillTweens();
            row.LocalScale = new Vector3(0.85f);
            row.TweenScale(1, Seconds).WithEase(Ease.OutBack).WithDelay(index * Step);
        }
        if (RowSound is { } sound)
            StartRoutine(Sound(sound, Transform.Children.Count));
    }

    private static IEnumerator Sound(AudioID sound, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            AudioManager.Instance.Play(sound);
            yield return Wait.Seconds(Step);
        }
    }
}
