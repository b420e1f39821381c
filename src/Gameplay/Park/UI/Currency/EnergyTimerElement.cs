/*
 * Writes the time left on the currency service's energy timer as minutes and seconds. The timer's
 * ticks call Draw, and energy changes call ApplyVisibility; both subscriptions last from OnEnable
 * to OnDisable.
 */
namespace Korvane.Game.UI;

/// <summary>Counts down to the next unit of energy; invisible while the tank is full.</summary>
public sealed class EnergyTimerElement : Component, IMessageObserver
{
    private const string TIMER_FORMAT = "{0:00}:{1:00}";

    public required Label timerText;
    public required CanvasGroup canvasGroup;

    private Timer timer = null!;
    /// <summary>
    /// Starts at a value no countdown can have, so the first Draw writes the text.
    /// </summary>
    private int shownSeconds = -1;

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is CoreMessages.CurrencyChanged && GameCurrencyTypes.Energy.Equals(data[0]))
            ApplyVisibility();
    }

    protected override void OnEnable()
    {
        timer = Services.CurrencyService.EnergyTimer;
        timer.onTick += Draw;
        MessageRelay.Register(this, typeof(CoreMessages));
        ApplyVisibility();
        Draw(0);
    }

    protected override void OnDisable()
    {
        timer.onTick -= Draw;
        MessageRelay.UnregisterFromAll(this);
    }

    /// <summary>
    /// Fades the element out instead of deactivating it, since OnDisable would drop the
    /// subscription that has to bring it back.
    /// </summary>
    private void ApplyVisibility() => canvasGroup.Alpha = Services.CurrencyService.IsMaxEnergy ? 0 : 1;

    private void Draw(double _)
    {
        // Rounds up, so 59.2 seconds left reads 01:00, and 00:00 appears only once the time has
        // run out.
        var seconds = (int)Math.Ceiling(Math.Max(0, timer.TimeRemaining));
        if (seconds != shownSeconds)
            timerText.Text = string.Format(TIMER_FORMAT, seconds / 60, seconds % 60);
        shownSeconds = seconds;
    }
}
