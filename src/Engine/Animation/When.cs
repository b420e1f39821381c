/*
 * Pairs a parameter with a test of its float value against an operand; the factories reduce their
 * conditions to equal or unequal, so True means "not 0" and False means "is 0".
 */
namespace Korvane.Engine.Animation;

/// <summary>A condition of a transition, which also declares its parameter. A plain name stands for a trigger.</summary>
public readonly struct When
{
    private readonly Test test;
    private readonly float operand;

    private When(string parameter, Test test, float operand = 0) =>
        (Parameter, this.test, this.operand) = (parameter, test, operand);

    private enum Test
    {
        Trigger,
        Equal,
        Unequal,
    }

    internal AnimatorId Parameter { get; }
    internal bool IsTrigger => test == Test.Trigger;

    public static implicit operator When(string trigger) => new(trigger, Test.Trigger);

    public static When True(string parameter) => IsNot(parameter, 0);

    public static When False(string parameter) => Is(parameter, 0);

    public static When Is(string parameter, int value) => new(parameter, Test.Equal, value);

    public static When IsNot(string parameter, int value) => new(parameter, Test.Unequal, value);

    /// <summary>
    /// A trigger has operand 0 and falls to the last arm, so it holds at any value but 0;
    /// LayerPlayer also reads that value as the trigger's turn.
    /// </summary>
    internal bool Holds(float value) =>
        test switch
        {
            Test.Equal => value == operand,
            _ => value != operand,
        };
}
