using Korvane.Engine.Timelines;

namespace Korvane.Game.Minigames.Breaking;

/// <summary>
/// The player's dancer: walks on during the intro, dances a chain of moves while the song plays, and ends each battle
/// with a win or a loss.
/// </summary>
public sealed class BreakingAthleteController : BaseAthleteController
{
    /// <summary>Plays the moves.</summary>
    public required Director director;

    /// <summary>Plays the sounds that a move marks.</summary>
    public required AudioSignalReceiver audioReceiver;

    /// <summary>Over the dancer as it walks on, until the first battle is set up.</summary>
    public SceneObject? playerMarker;

    /// <summary>Units per second.</summary>
    public float introWalkSpeed = 5;
    public AnimatorId introWalk = "IntroWalk";
    public AnimatorId idle = "Idle";
    public AnimatorId win = "Win";
    public AnimatorId lose = "Lose";
    public AnimatorId loseAnim = "LoseAnim";
    public int loseAnimCount = 1;

    private Routine? walk;
    private bool moveHooked;

    /// <summary>A move has played to its end.</summary>
    public event Action? MoveCompleted;

    public bool IsDancing => moveHooked;

    public void PlayMove(Timeline timeline)
    {
        Unhook();
        director.Timeline = timeline;
        foreach (var track in timeline.Tracks)
        {
            object? target = track switch
            {
                AnimationTrack => animator,
                AudioSignalTrack => audioReceiver,
                _ => null,
            };
            director.Bind(track, target);
        }
        director.Stopped += OnMoveDone;
        moveHooked = true;
        director.Time = 0;
        director.Play();
    }

    public void HideMarker() => playerMarker?.SetActive(false);

    /// <summary>Ends the move at once, and no other follows.</summary>
    public void Stop()
    {
        Unhook();
        director.Stop();
    }

    /// <summary>Walks from where the dancer stands to the target, then idles.</summary>
    public void PlayIntroWalk(Vector3 target)
    {
        StopRoutine(walk);
        walk = StartRoutine(DoIntroWalk(target));
    }

    public IEnumerator DoIntroWalk(Vector3 target)
    {
        playerMarker?.SetActive(true);
        animator.SetTrigger(introWalk);
        while (true)
        {
            var position = Transform.Position;
            if (Vector3.DistanceSquared(position, target) < 1e-10f)
            {
                animator.SetTrigger(idle);
                yield break;
            }

            Transform.Position = Vector3.MoveTowards(position, target, introWalkSpeed * Frame.DeltaTime);
            yield return null;
        }
    }

    protected override void PlayQualifiedAnim() => animator.SetTrigger(win);

    protected override void PlayDisqualifiedAnim()
    {
        animator.SetInt(loseAnim, Rng.Range(0, Math.Max(1, loseAnimCount)));
        animator.SetTrigger(lose);
    }

    protected override void OnDestroy()
    {
        Unhook();
        base.OnDestroy();
    }

    private void OnMoveDone(Director stopped)
    {
        stopped.Stopped -= OnMoveDone;
        moveHooked = false;
        MoveCompleted.SafeInvoke();
    }

    private void Unhook()
    {
        director.Stopped -= OnMoveDone;
        moveHooked = false;
    }
}
