/*
 * Polls an animator on every update and turns changes of its states into calls. OnUpdate builds
 * one Watch per callback on the first update after TargetAnimator is set, and each Watch then
 * compares its layer's current and next state with what it saw last time. While the animator is
 * dead or inactive nothing is polled, and the watches keep their last view.
 */
using System.Globalization;

namespace Korvane.Core.Animation;

/// <summary>Watches an animator, and makes calls as its states are entered, left or reach a point of their time.</summary>
public sealed class AnimatorCallback(params AnimatorCallbackData[] callbackData) : Component
{
    private Watch[]? watches;

    /// <summary>Setting it starts the watching afresh; none stops it.</summary>
    public Animator? TargetAnimator
    {
        get;
        set => (field, watches) = (value, null);
    }

    protected override void OnUpdate()
    {
        if (TargetAnimator is not { IsAlive: true, Object.ActiveSelf: true } animator)
            return;

        watches ??= CreateWatches(animator);
        foreach (var watch in watches)
        {
            // A call may have pointed this component at another animator.
            if (TargetAnimator == animator)
                watch.Update();
        }
    }

    private Watch[] CreateWatches(Animator animator) =>
        Array.ConvertAll(callbackData, data => new Watch(animator, data));

    /// <summary>One callback, and what it last saw of its layer.</summary>
    private sealed class Watch
    {
        private readonly Animator animator;
        private readonly AnimatorCallbackData data;
        private readonly int layer;
        private readonly int hash;
        private StateInfo last;
        private int lastNextHash;
        private bool hasFired;

        public Watch(Animator animator, AnimatorCallbackData data)
        {
            (this.animator, this.data) = (animator, data);
            // The layer's number gives way to its name before hashing: on a layer named Base,
            // "0/Running/Sprint" becomes Base.Running.Sprint. A path that does not begin with an
            // integer throws here.
            var path = data.State.Split('/');
            layer = int.Parse(path[0], CultureInfo.InvariantCulture);
            path[0] = animator.LayerName(layer);
            hash = Animator.Hash(string.Join('.', path));
        }

        public void Update()
        {
            var (current, next) = (animator.CurrentState(layer), animator.NextState(layer));
            var (wasCurrent, isCurrent) = (last.FullPathHash == hash, current.FullPathHash == hash);
            var wasNext = lastNextHash == hash;
            var approaches = next.FullPathHash == hash && !wasNext;
            // The whole part of the normalized time counts finished loops, so going from 1.95 to
            // 2.05 ends a pass. Several loops within one update count as one.
            var loops =
                wasCurrent && isCurrent && current.Loops && (int)current.NormalizedTime > (int)last.NormalizedTime;
            var passEnds = loops || (wasCurrent && !isCurrent);
            (last, lastNextHash) = (current, next.FullPathHash);

            // EnterState fires as the transition begins, or on arrival if no transition was seen;
            // wasNext prevents a second call on arrival.
            var isDue = data.Behaviour switch
            {
                AnimatorCallbackBehaviour.EnterState => approaches || (isCurrent && !wasCurrent && !wasNext),
                AnimatorCallbackBehaviour.EnterStateIgnoreTransition => isCurrent && !wasCurrent,
                AnimatorCallbackBehaviour.ExitState => passEnds,
                _ => !hasFired && (passEnds || HasReachedPoint(current) || HasReachedPoint(next)),
            };
            // Holds back a timed call for the rest of its pass. With a Percentage of 0.5, a
            // looping state fires at 0.5, stays quiet up to 1.0 and is armed again there.
            hasFired = (hasFired || isDue) && !passEnds && (isCurrent || next.FullPathHash == hash);
            if (isDue)
                data.Method();
        }

        /// <summary>
        /// The remainder of a looping state's time stays below 1, so a Percentage of 1 fires there
        /// only through passEnds.
        /// </summary>
        private bool HasReachedPoint(StateInfo state) =>
            state.FullPathHash == hash
            && (state.Loops ? state.NormalizedTime % 1 : state.NormalizedTime) >= data.Percentage;
    }
}
