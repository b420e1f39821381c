/*
 * Keeps its steps sorted by start and drives them from its own clock. The building methods place
 * steps and stretch Duration; the base class then calls Apply to move the steps between the last
 * position and the new one, Rewind before a restarted pass, and OnEnded to kill them.
 */
namespace Korvane.Engine.Tweening;

/// <summary>Tweens, pauses and calls laid out in time and played as one tween.</summary>
public sealed class Sequence() : Tween(0, Ease.Linear)
{
    /// <summary>
    /// Lies below 0 so that the first move, even one to 0, reaches zero-length steps at 0.
    /// </summary>
    private const float BeforeStart = -1;

    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float position = BeforeStart;

    /// <summary>A sequence also dies once everything that it moves is destroyed.</summary>
    internal override bool IsOrphaned
    {
        get
        {
            var anyOrphan = false;
            // One step whose target still lives keeps the sequence going; steps without a target
            // do not count.
            foreach (var (_, tween) in steps)
            {
                if (tween.IsOrphaned)
                    anyOrphan = true;
                else if (tween.Target is not null)
                    return base.IsOrphaned;
            }
            return anyOrphan || base.IsOrphaned;
        }
    }

    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays alongside the step appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts together with the pause, not after it.
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(After(0, action));

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence cannot hold a tween that loops forever.", nameof(tween));
        // Stops Tweens.Step from advancing the step and Finish from deactivating it, so a later
        // pass can replay it.
        tween.IsNested = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        // The delay and loops are read here, so set them before inserting.
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float progress)
    {
        var (from, to) = (position, progress * Duration);
        position = to;
        for (var i = 0; i < steps.Count && IsActive && from != to; i++)
        {
            var (start, tween) = steps[to > from ? i : steps.Count - 1 - i];
            var end = start + tween.TotalDuration;
            // A call at 2 runs on a move from 1.9 to 2 but not again from 2 to 2.1, because its
            // end must exceed the lower bound.
            if (tween.IsActive && !tween.IsOrphaned && start <= MathF.Max(from, to) && end > MathF.Min(from, to))
                tween.MoveTo(to >= end ? tween.TotalDuration : MathF.Max(0, to - start));
        }
    }

    private protected override void Rewind()
    {
        position = BeforeStart;
        // Goes backwards so that, where several steps move one property, the earliest resets it
        // last.
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (steps[i].Tween is { IsActive: true, IsOrphaned: false } tween)
                tween.Restart();
        }
    }

    private protected override void OnEnded()
    {
        foreach (var (_, tween) in steps)
            tween.Kill();
    }
}
