/*
 * Gives the balance panels a shared plus button, message registration and counting routine.
 * OnCreate ties the button to the subclass's OpenShop and registers for core and currency
 * messages, which the subclass sorts out in HandleMessage; OnDestroy unregisters.
 */
namespace Korvane.Game.UI;

/// <summary>One balance of the currency bar: it counts to a new value with a ticking sound, and has a way into the shop.</summary>
public abstract class CurrencyPanel : Component, IMessageObserver
{
    public required Button plusButton;

    public void EnablePlusButton() => plusButton.Interactable = true;

    public void DisablePlusButton() => plusButton.Interactable = false;

    public abstract void HandleMessage(Enum message, object[] data);

    /// <summary>
    /// Calls draw once a frame with a value between from and to. Over 0.3 seconds with frames of
    /// 0.2, it draws the start, then two thirds of the way, and then the end.
    /// </summary>
    protected static IEnumerator Count(
        float from,
        float to,
        float seconds,
        Action<float> draw,
        AudioID? tick = null,
        float tickInterval = 0
    )
    {
        if (from == to)
            yield break;
        var sinceTick = 0f;
        for (var time = 0f; time <= seconds; time += Frame.DeltaTime)
        {
            draw(Maths.Lerp(from, to, time / seconds));
            yield return null;
            sinceTick += Frame.DeltaTime;
            if (tick is { } sound && sinceTick > tickInterval)
            {
                AudioManager.Instance.Play(sound);
                sinceTick = 0;
            }
        }
        // Frame times seldom add up to exactly the duration, so the end value is drawn separately.
        draw(to);
    }

    protected abstract void OpenShop();

    protected override void OnCreate()
    {
        plusButton.Clicked += OpenShop;
        MessageRelay.Register(this, typeof(CoreMessages), typeof(CurrencyEvents));
    }

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);
}
