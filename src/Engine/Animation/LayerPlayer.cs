/*
 * Keeps a layer's playback as two playheads, the state in hand and the one being faded in, and
 * feeds both to the animator's mixer. Advance first lets TakeTransition enter a new state, looking
 * for ways out of the incoming state if a fade is on, and then moves the clocks, queues events and
 * hands on root motion. Mix only adds poses by weight and leaves the layer in the mixer open. When
 * a fade is cut short, Enter freezes the half-mixed pose, which stands in for the current state's
 * pose until the new fade ends.
 */
namespace Korvane.Engine.Animation;

/// <summary>Runs one layer of one animator: the state it is in, the one it is fading to, and their clocks.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer)
{
    /// <summary>
    /// While this holds anything, Mix shows it in place of the current state's pose; that state's
    /// clock, events and root motion still run on.
    /// </summary>
    private readonly List<(Vector4 Sum, float Weight)> interrupted = [];
    private Playhead current = new(layer.States.FirstOrDefault());
    private Playhead next;
    private float fadeLength;
    private float fadeTime;
    private (AnimatorState? State, int Version, AnimatorLayer.Way[] Ways) waysOf = (null, -1, []);

    public AnimatorLayer Layer => layer;
    public float Weight { get; } = layer.Weight;
    public bool IsInTransition => next.State is not null;
    public StateInfo Current => Describe(current);
    public StateInfo Next => Describe(next);

    /// <summary>
    /// A next state is set only along with a fade length above 0, so this does not divide by zero.
    /// </summary>
    private float Fade => IsInTransition ? fadeTime / fadeLength : 0;

    public void Restart()
    {
        (current, next) = (new(layer.States.FirstOrDefault()), default);
        interrupted.Clear();
    }

    public void Enter(AnimatorState state, float fade, float normalizedTime = 0)
    {
        var entered = new Playhead(state) { Passes = normalizedTime, Previous = normalizedTime };
        if (fade <= 0)
        {
            (current, next) = (entered, default);
            interrupted.Clear();
            return;
        }
        if (IsInTransition)
        {
            // The new fade starts from the half-mixed pose on show, so nothing jumps.
            Mix();
            // Takes the sums that Mix just added back out of the mixer, so that they do not count
            // again in the frame's own mix.
            animator.Mixer.Freeze(interrupted);
            current = next;
        }
        (next, fadeLength, fadeTime) = (entered, fade, 0);
    }

    /// <summary>Takes a due transition and moves the clocks on. Returns whether the pose may have changed.</summary>
    public bool Advance(float seconds)
    {
        // Comes before the clocks move, so a state entered here already gets this step's seconds,
        // and exit times are judged by the step before.
        TakeTransition();
        if (!IsInTransition)
            return Advance(ref current, seconds, 1);

        fadeTime = MathF.Min(fadeLength, fadeTime + seconds);
        Advance(ref current, seconds, 1 - Fade);
        Advance(ref next, seconds, Fade);
        if (fadeTime >= fadeLength)
        {
            (current, next) = (next, default);
            interrupted.Clear();
        }
        return true;
    }

    public void Mix()
    {
        // Smoothstep eases the pose: a quarter of the way through, the next state has weight
        // 0.156, while its root motion takes the plain 0.25.
        var fade = Fade * Fade * (3 - 2 * Fade);
        if (interrupted.Count > 0)
            animator.Mixer.Add(interrupted, 1 - fade);
        else
            Mix(current, 1 - fade);
        Mix(next, fade);
    }

    private void Mix(Playhead head, float weight)
    {
        if (animator.Resolve(head.State?.Motion) is not { } mix)
            return;
        animator.Mixer.Add(mix.First, head.Passes, weight * (1 - mix.Lean));
        animator.Mixer.Add(mix.Second, head.Passes, weight * mix.Lean);
    }

    private bool Advance(ref Playhead head, float seconds, float weight)
    {
        if (head.State is not { } state)
            return false;
        var (from, fresh) = (head.Passes, !head.Started);
        var mix = animator.Resolve(state.Motion);
        var speed = state.Speed * (state.SpeedParameter is { } parameter ? animator.GetFloat(parameter) : 1);
        var length = mix?.Length ?? 0;
        // Counts passes, not seconds: 0.5 seconds at speed 2 in a clip of 4 seconds adds 0.25.
        // Without a length the count goes straight to at least 1, so a state with nothing to play
        // meets an exit time of 1 at the next step.
        var to = length > 0 ? from + seconds * speed / length : MathF.Max(1, from + seconds);
        (head.Previous, head.Passes, head.Started) = (from, to, true);
        if (mix is not var (first, second, lean))
            return false;

        var leading = mix.Value.Leading;
        animator.QueueEvents(leading, from, to, fresh);
        if (animator.ApplyRootMotion)
            animator.Travel(
                weight
                    * Weight
                    * Vector3.Lerp(
                        first.TravelAt(to) - first.TravelAt(from),
                        second.TravelAt(to) - second.TravelAt(from),
                        lean
                    )
            );
        // The step that carries a clip past its end, such as 0.9 to 1.1, still counts as a change,
        // so that the last pose gets shown.
        return fresh || leading.Loops || MathF.Min(from, to) < 1 || state.Motion is ClipBlend;
    }

    private void TakeTransition()
    {
        var head = IsInTransition ? next : current;
        if (head.State is null)
            return;
        (Transition Way, AnimatorState Target, float Turn)? taken = null;
        foreach (var (way, target) in WaysFrom(head.State))
        {
            // With an exit time of 0.75, a looping state may leave when its passes go from 1.7 to
            // 1.8, as floor(1.05) exceeds floor(0.95), but not from 1.8 to 1.9.
            if (!Holds(way, out var turn) || way.ExitTime is { } exit && !HasReached(head, exit))
                continue;
            // A way from any state would otherwise enter its own target again at each step while
            // its conditions hold; a trigger may restart it, since taking the way uses the trigger
            // up.
            if (way.From is null && target == head.State && turn == 0)
                continue;

            // Triggers set in one frame play in the order they were set: "Out" then "In" must end up in.
            if (taken is null || turn > 0 && turn < taken.Value.Turn)
                taken = (way, target, turn);
        }
        if (taken is not var (transition, state, _))
            return;
        // Only the taken way's triggers are used up; others stay set and can still be answered at
        // a later step.
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger)
                animator.ResetTrigger(condition.Parameter);
        }
        Enter(state, transition.Fade);
    }

    // The ways out of the state in hand are kept while it stays and the layer does not change.
    private AnimatorLayer.Way[] WaysFrom(AnimatorState state)
    {
        if (state != waysOf.State || layer.Version != waysOf.Version)
            waysOf = (state, layer.Version, layer.WaysFrom(state));
        return waysOf.Ways;
    }

    /// <summary>The turn is that of the last of its triggers to be set; 0 if it has none.</summary>
    private bool Holds(Transition transition, out float turn)
    {
        turn = 0;
        foreach (var condition in transition.Conditions)
        {
            var value = animator.GetFloat(condition.Parameter);
            if (!condition.Holds(value))
                return false;
            if (condition.IsTrigger)
                turn = MathF.Max(turn, value);
        }
        return true;
    }

    // A looping state offers its exit once in each pass.
    private bool HasReached(Playhead head, float exit) =>
        head.Passes >= exit
        && (!Describe(head).Loops || MathF.Floor(head.Passes - exit) > MathF.Floor(head.Previous - exit));

    private StateInfo Describe(Playhead head)
    {
        if (head.State is not { } state)
            return default;
        var mix = animator.Resolve(state.Motion);
        var length = (mix?.Length ?? 0) / (state.Speed == 0 ? 1 : MathF.Abs(state.Speed));
        return new(state.Name, state.NameHash, state.FullPathHash, head.Passes, length, mix?.Leading.Loops ?? false);
    }

    private record struct Playhead(AnimatorState? State)
    {
        public float Passes;
        public float Previous;
        public bool Started;
    }
}
