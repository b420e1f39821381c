namespace Korvane.Game.Minigames.Rowing;

/// <summary>What the timing bar's three states share.</summary>
public sealed class RowingInputSliderParameterData : StateParameterData
{
    /// <summary>Raised when the cursor leaves a zone that took no stroke: a miss.</summary>
    public event Action? OnNoInput;

    /// <summary>True once a hide of the bar has ended, false once a show has.</summary>
    public bool IsHidden { get; set; }
    public RowingCursor Cursor { get; set; } = null!;

    /// <summary>Bar lengths a second.</summary>
    public float CursorSpeed { get; set; }
    public RowingGreenZone LeftGreenZone { get; set; } = null!;
    public RowingGreenZone RightGreenZone { get; set; } = null!;

    public void RaiseNoInput() => OnNoInput.SafeInvoke();

    /// <summary>The cursor has left a zone behind: a miss if it still waited for a stroke, else it opens again.</summary>
    public void PassZone(RowingGreenZone zone)
    {
        if (zone.CanTap)
            RaiseNoInput();
        else
            zone.EnableZone();
    }
}

/// <summary>The cursor sweeps right, and judges the left zone as it leaves it.</summary>
public sealed class RowingInputSliderRightState : BaseState<RowingInputSliderParameterData>
{
    public const int DIRECTION = 1;
    private bool hasPassedLeftZone;

    public override void OnStateEnter()
    {
        ParameterData.Cursor.Direction = DIRECTION;
        // A sweep from the middle has left no zone behind it.
        hasPassedLeftZone = ParameterData.Cursor.IsCentered;
    }

    public override void OnStateUpdate()
    {
        var record = ParameterData;
        record.Cursor.Move(record.CursorSpeed);
        if (!hasPassedLeftZone && record.Cursor.Value > record.LeftGreenZone.Position)
        {
            record.PassZone(record.LeftGreenZone);
            hasPassedLeftZone = true;
        }
        if (record.Cursor.Value >= 1)
            StateMachine.SetState<RowingInputSliderLeftState>();
    }
}

/// <summary>The cursor sweeps left, and judges the right zone as it leaves it.</summary>
public sealed class RowingInputSliderLeftState : BaseState<RowingInputSliderParameterData>
{
    public const int DIRECTION = -1;
    private bool hasPassedRightZone;

    public override void OnStateEnter()
    {
        ParameterData.Cursor.Direction = DIRECTION;
        hasPassedRightZone = ParameterData.Cursor.IsCentered;
    }

    public override void OnStateUpdate()
    {
        var record = ParameterData;
        record.Cursor.Move(record.CursorSpeed);
        if (!hasPassedRightZone && record.Cursor.Value < 1 - record.RightGreenZone.Position)
        {
            record.PassZone(record.RightGreenZone);
            hasPassedRightZone = true;
        }
        if (record.Cursor.Value <= 0)
            StateMachine.SetState<RowingInputSliderRightState>();
    }
}

/// <summary>The cursor stands; once the bar is hidden it goes back to the middle and both zones open again.</summary>
public sealed class RowingInputSliderStoppedState : BaseState<RowingInputSliderParameterData>
{
    private Routine? resetWhenHiddenRountine;

    public override void OnStateEnter() => resetWhenHiddenRountine = CoroutineRunner.RunCoroutine(ResetWhenHidden());

    public override void OnStateExit() => CoroutineRunner.StopCoroutine(resetWhenHiddenRountine);

    private IEnumerator ResetWhenHidden()
    {
        yield return Wait.Until(() => ParameterData.IsHidden);
        ParameterData.Cursor.Reset();
        ParameterData.RightGreenZone.EnableZone();
        ParameterData.LeftGreenZone.EnableZone();
    }
}
