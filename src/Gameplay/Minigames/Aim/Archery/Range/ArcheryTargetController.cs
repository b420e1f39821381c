namespace Korvane.Game.Minigames.Archery;

/// <summary>The target: each arrow that touches it is scored by the best ring that it crossed on the way.</summary>
public sealed class ArcheryTargetController : Component, IContactListener
{
    private const float ReportDelay = 0.1f;

    public int arrowLayer = ArcheryLayers.Arrow;
    public required Transform targetCenter;

    /// <summary>Innermost first.</summary>
    public required IReadOnlyList<ScoreTarget> scoreTargets;

    /// <summary>
    /// Marks on the face where the sight was when the arrow left, so that the player sees how far the wind carried it.
    /// It moves in the target's own x and y; its mesh stands just proud of the face.
    /// </summary>
    public SceneObject? aimMark;

    private int bestScore;
    private Routine? scoreWaiter;

    public Transform Center => targetCenter;

    /// <summary>The innermost ring is worth the most, and each ring outwards one less.</summary>
    public void Initialize(int maxObtainablePoints)
    {
        foreach (var (index, ring) in scoreTargets.Index())
            ring.Initialize(maxObtainablePoints - index);
    }

    /// <summary>Puts the aim mark where the line from <paramref name="eye"/> through <paramref name="aim"/> meets the face.</summary>
    public void MarkAim(Vector3 eye, Vector3 aim)
    {
        if (aimMark is null)
            return;
        var (from, to) = (Transform.InverseTransformPoint(eye), Transform.InverseTransformPoint(aim));
        if (MathF.Abs(to.Z - from.Z) < 0.0001f)
            return;
        var onFace = Vector3.Lerp(from, to, -from.Z / (to.Z - from.Z));
        aimMark.Transform.LocalPosition = new(onFace.X, onFace.Y, 0);
        aimMark.SetActive(true);
    }

    public void ClearAimMark() => aimMark?.SetActive(false);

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
