namespace Korvane.Game.Minigames.Archery;

/// <summary>The target: each arrow that touches it is scored by the best ring that it crossed on the way.</summary>
public sealed class ArcheryTargetController : Component, IContactListener
{
    private const float ReportDelay = 0.1f;

    public int arrowLayer = ArcheryLayers.Arrow;
    public required Transform targetCenter;

    /// <summary>Innermost first.</summary>
    public required IReadOnlyList<ScoreTarget> scoreTargets;

    private int bestScore;
    private Routine? scoreWaiter;

    public Transform Center => targetCenter;

    /// <summary>The innermost ring is worth the most, and each ring outwards one less.</summary>
    public void Initialize(int maxObtainablePoints)
    {
        foreach (var (index, ring) in scoreTargets.Index())
            ring.Initialize(maxObtainablePoints - index);
    }

    public void ReceiveScore(int score) => bestScore = Math.Max(bestScore, score);

    public void OnContactEnter(Contact contact)
    {
        if (contact.Object.Layer == arrowLayer)
            scoreWaiter = StartRoutine(Report());
    }

    private IEnumerator Report()
    {
        yield return Wait.Seconds(ReportDelay);
        AudioManager.Instance.Play(AudioID.ArrowHit);
        ArcheryMessages.TargetHit.Send(bestScore);
        scoreWaiter = null;
        bestScore = 0;
    }
}
