namespace Korvane.Game.Minigames;

/// <summary>A pull gauge's row of arrows, lit one after another from the ball outwards while the player pulls.</summary>
public static class GaugeArrows
{
    private static readonly int Moving = Animator.Hash("Moving");

    public static void Hide(IEnumerable<Renderer> arrows)
    {
        foreach (var arrow in arrows)
            arrow.Opacity = 0;
    }

    /// <summary>
    /// Lights the arrows in turn, <paramref name="interval"/> seconds apart, each in <paramref name="color"/> and with
    /// its animator's move; <paramref name="lit"/> hears each arrow as it lights. A routine for the gauge to run.
    /// </summary>
    public static IEnumerator LightInTurn(
        IReadOnlyList<Renderer> arrows,
        IReadOnlyList<Animator> animators,
        Color color,
        float interval,
        Action<Renderer>? lit = null
    )
    {
        foreach (var (index, arrow) in arrows.Index())
        {
            if (index < animators.Count)
                animators[index].SetTrigger(Moving);
            arrow.Color = color;
            arrow.Opacity = 1;
            lit.SafeInvoke(arrow);
            yield return Wait.Seconds(interval);
        }
    }
}
