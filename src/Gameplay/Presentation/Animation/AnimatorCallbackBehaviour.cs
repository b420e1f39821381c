namespace Korvane.Core.Animation;

/// <summary>The moment of an animator state at which a callback is made.</summary>
public enum AnimatorCallbackBehaviour
{
    /// <summary>As the transition into the state begins.</summary>
    EnterState,

    /// <summary>Once the state has been left; for a looping state also after each loop.</summary>
    ExitState,

    /// <summary>Once a pass, at a fraction of the state, or as it is left if that comes first.</summary>
    Time,

    /// <summary>Once the state is the current one.</summary>
    EnterStateIgnoreTransition,
}
