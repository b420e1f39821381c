namespace Korvane.Game.UI;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>A panel that shows one plain number. It ignores changes while hidden, and reads the balance as it returns.</summary>
public abstract class BalancePanel(BaseCurrencyType currency) : CurrencyPanel
{
    public required Label txtCount;
    public required (AudioID Sound, float Interval) gainTick;
    public required (AudioID Sound, float Interval) spentTick;
    public float speed = 1;

    private Routine? runningCount;
    private int current;

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is CoreMessages.CurrencyChanged && Object.ActiveInHierarchy && currency.Equals(data[0]))
            OnChanged((int)data[2], (bool)data[3]);
    }

    protected abstract void OnChanged(int balance, bool showAtOnce);

    protected void CountTo(int target)
    {
        if (target == current)
            return;
        var (sound, interval) = target > current ? gainTick : spentTick;
        StopRoutine(runningCount);
        runningCount = StartRoutine(Count(current, target, 1 / speed, Draw, sound, interval));
        current = target;
    }

    protected override void OnEnable() => Draw(current = Services.CurrencyService.Get(currency));

    // The last step shows the balance itself, which a float cannot hold once it is in the tens of millions.
    private void Draw(float value) => txtCount.Text = Utils.FormatNumber(value == current ? current : (int)value);
}
