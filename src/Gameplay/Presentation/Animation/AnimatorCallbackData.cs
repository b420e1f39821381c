namespace Korvane.Core.Animation;

/// <summary>A call to make at a moment of an animator state.</summary>
/// <param name="State">The layer's number and the state's path in it, as in "0/Running/Sprint".</param>
/// <param name="Behaviour">The moment.</param>
/// <param name="Method">The call.</param>
/// <param name="Percentage">For a timed call, the fraction of the state.</param>
public sealed record AnimatorCallbackData(
    string State,
    AnimatorCallbackBehaviour Behaviour,
    Action Method,
    float Percentage = 0
);
