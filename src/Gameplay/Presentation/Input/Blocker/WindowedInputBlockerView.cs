namespace Korvane.Core.InputBlocking;

/// <summary>The view that hosts the tutorial's input blocker.</summary>
public sealed class WindowedInputBlockerView : BaseView
{
    public required WindowedInputBlocker windowedInputBlocker;

    public WindowedInputBlocker InputBlocker => windowedInputBlocker;

    public override bool Back() => false;
}
