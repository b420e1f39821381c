namespace Korvane.Game.Minigames;

/// <summary>Lets athletes take turns to start an animation, so that no two move in step.</summary>
public sealed class StaggeredStarts(float minimumGap)
{
    private float lastStart = float.NegativeInfinity;

    /// <summary>Ends once nobody else has started within the gap, and counts as a start.</summary>
    public IEnumerator WaitForTurn()
    {
        var retry = Rng.Range(0, 2 * minimumGap);
        while (MathF.Abs(Frame.UnscaledTime - lastStart) <= minimumGap)
            yield return Wait.Seconds(retry);
        lastStart = Frame.UnscaledTime;
    }

    public void Clear() => lastStart = float.NegativeInfinity;
}
