/*
 * Fills one element per kind of reward and, at a click, key press or Back, flies the elements to
 * their targets and closes. SetViewData fills them; OnFirstFrame starts the arming delay,
 * subscribes to input and picks targets from the views on screen. All input ends in OnClaim, which
 * starts AnimateElements at most once, guarded by shownAt and claimAnimation.
 */
using Korvane.Game.Ceremony;

namespace Korvane.Game.Shop;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>Shows rewards and, at a click, flies them to the HUD. Its ceremony grants them when it closes.</summary>
public sealed class ClaimView : BaseView, IViewDataReceiver<ClaimCeremonyData>
{
    public required Button backgroundButton;
    public required CanvasGroup backgroundButtonCanvas;
    public required LayoutGroup elementsLayout;
    public required ClaimedElement buff;
    public required ClaimedElement zidazEzor;
    public required ClaimedElement coins;
    public required ClaimedElement energy;
    public required float elementAnimationTime;

    /// <summary>Seconds in which clicks are ignored, so that the click that bought it does not also sweep it away.</summary>
    public float armSeconds = 0.5f;

    // Where the elements fly to when no HUD says better.
    public required RectTransform buffTarget;
    public required RectTransform zidazEzorTarget;
    public required RectTransform coinsTarget;
    public required RectTransform energyTarget;

    private Routine? claimAnimation;
    private float shownAt;

    public void SetViewData(ViewData<ClaimCeremonyData> viewData)
    {
        if (viewData.TypedData is not { } data)
        {
            this.LogError("No ClaimCeremony Data. Skipping.");
            GameLoop.Post(Close);
            return;
        }

        foreach (var reward in data.Rewards)
            SetupElement(reward);
    }

    public override bool Back()
    {
        // Goes through the button, so Back obeys the same delay and single run as a click; it
        // returns true even when that click is ignored.
        backgroundButton.Click();
        return true;
    }

    protected override void OnFirstFrame()
    {
        shownAt = Frame.UnscaledTime;
        backgroundButton.Clicked += OnClaim;
        InputDispatcher.Instance.OnInteract += OnClaim;
        InputDispatcher.Instance.OnSubmit += OnClaim;

        var views = ViewManager.Instance;
        if (views.GetView<CurrencyHudView>(View.CurrencyHudView) is { } bar)
            (zidazEzorTarget, coinsTarget, energyTarget) = (bar.ZidazEzorTarget, bar.CoinsTarget, bar.EnergyTarget);
        // Tries the HUD, then the shop, then keeps the target already set. The cast gives null if
        // the HUD's end point is not a RectTransform, which also moves on to the shop.
        buffTarget =
            views.GetView<HUDView>(View.HUDView)?.BuffAnimationEnd as RectTransform
            ?? views.GetView<GameShopView>(View.ShopView)?.BuffTarget
            ?? buffTarget;
    }

    protected override void OnDestroy()
    {
        // The dispatcher is a shared instance that the view does not own, so its handlers must be
        // removed by hand.
        InputDispatcher.Instance.OnInteract -= OnClaim;
        InputDispatcher.Instance.OnSubmit -= OnClaim;
    }

    private void SetupElement(IReward? reward)
    {
        if (reward is BuffReward { BuffData: var data })
            buff.Setup(data.Icon, BuffText.Duration(data));
        else if (reward is CurrencyReward currency)
            FindElement(currency.CurrencyType)
                ?.Setup(
                    Services.SpriteLoaderService.GetCurrencySprite(currency.CurrencyType),
                    Utils.FormatNumber(currency.Value)
                );
        else
            this.LogError($"Reward {reward?.UniqueID} not handled : {reward}");
    }

    private ClaimedElement? FindElement(BaseCurrencyType currency) =>
        currency == GameCurrencyTypes.Coins ? coins
        : currency == GameCurrencyTypes.Gems ? zidazEzor
        : currency == GameCurrencyTypes.Energy ? energy
        : null;

    private void OnClaim(KeyboardActionContext context)
    {
        if (context.Started)
            OnClaim();
    }

    private void OnClaim()
    {
        // With the default of 0.5, a click 0.3 seconds after the first frame is dropped and one at
        // 0.5 starts the flight. The ??= keeps the first routine, so further clicks do not restart
        // it.
        if (Frame.UnscaledTime - shownAt >= armSeconds)
            claimAnimation ??= StartRoutine(AnimateElements());
    }

    private IEnumerator AnimateElements()
    {
        AudioManager.Instance.Play(AudioID.SFX_UI_Select);
        backgroundButtonCanvas.Alpha = 0;
        // The layout could otherwise go on placing the elements and fight the tweens that move
        // them.
        elementsLayout.Enabled = false;

        (ClaimedElement, RectTransform)[] flights =
        [
            (buff, buffTarget),
            (zidazEzor, zidazEzorTarget),
            (coins, coinsTarget),
            (energy, energyTarget),
        ];
        // Resizing takes half of the flight: if that lasts 0.8 seconds, the picture has its target
        // size after 0.4. Both calls skip inactive elements, so no check is needed here.
        foreach (var (element, target) in flights)
        {
            element.Shrink(target, elementAnimationTime / 2);
            element.Animate(target, elementAnimationTime);
        }

        yield return Wait.Seconds(elementAnimationTime);
        elementsLayout.Object.SetActive(false);
        Close();
    }
}
