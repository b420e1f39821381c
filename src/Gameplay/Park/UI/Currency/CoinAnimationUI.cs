/*
 * Flies the coins one by one along curved paths to the target that the currency bar's CoinsUI
 * exposes. OnAppearComplete starts Send, and each finished tween calls OnCoinComplete. The first
 * arrival dispatches CoinsTriggerUpdate, on which CoinsUI counts to its next waiting balance, and
 * the last arrival destroys this object.
 */
namespace Korvane.Game.UI;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>A burst of collected coins that fly into the currency bar, whose count starts as the first arrives.</summary>
public sealed class CoinAnimationUI : Component
{
    public required Label coinCountTxt;
    public required Transform[] coins;
    public float animationTime = 0.5f;
    public float curveRange = 200;
    public float targetOffset = 100;

    private int countReached;

    public void SetCoinCount(int count) => coinCountTxt.Text = "+ " + Utils.FormatNumber(count);

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void OnAppearComplete()
    {
        // With no currency bar open there is nothing to fly to, so the burst is dropped.
        if (ViewManager.Instance.GetView<CurrencyHudView>(View.CurrencyHudView) is { } bar)
            StartRoutine(Send(bar.CoinsUI.AnimationTargetPosition.Position));
        else
            Object.Destroy();
    }

    protected override void OnDestroy()
    {
        // A tween left running would keep moving its coin and could still call OnCoinComplete
        // after this object is gone.
        foreach (var coin in coins)
            coin.KillTweens();
    }

    private IEnumerator Send(Vector3 aim)
    {
        foreach (var coin in coins)
        {
            var start = coin.Position;
            var target = aim + Vector3.Right * Rng.Range(0, targetOffset);
            // The bend sits three quarters of the way along and is pushed sideways by a random
            // share of curveRange, so the coins spread out instead of following one line.
            var control =
                Vector3.Lerp(start, target, 0.75f)
                - Vector3.Cross((aim - start).Normalized, Vector3.Up) * Rng.Range(0, curveRange);
            var end = target + Vector3.Right * Rng.Range(0, targetOffset);
            coin.TweenBezier(control, control, end, animationTime)
                .WithEase(Ease.InQuad)
                .OnComplete(() => OnCoinComplete(coin));
            yield return Wait.Seconds(Rng.Range(0, 0.1f));
        }
    }

    private void OnCoinComplete(Transform coin)
    {
        coin.Object.SetActive(false);
        // With 10 coins the message goes out at a count of 1 and the object is destroyed at 10.
        if (++countReached == 1)
            MessageRelay.Dispatch(CurrencyEvents.CoinsTriggerUpdate);
        if (countReached >= coins.Length)
            Object.Destroy();
    }
}
