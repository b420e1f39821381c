/*
 * Builds two full screens for receiving things and connects their parts to ClaimView and GiftView.
 * Claim has a fixed set of four rewards, made by Element, and a matching target for each, made by
 * Target. Gifts has an empty grid instead and gives its view the Gift method as a template, so the
 * number of entries is open. In both, the order of children decides what lies on top and so what
 * receives a tap.
 */
using Korvane.Game.Gift;

namespace Korvane.Content.Shopping;

/// <summary>The screens that hand something over: a claim, and the backend's gifts.</summary>
internal static class ClaimTemplates
{
    /// <summary>
    /// The tap area is the last child, so it covers the screen and a tap anywhere counts as the
    /// claim. The backdrop, confetti, ribbon and prompt sit under a CanvasGroup of their own, so
    /// they can fade while the rewards stay visible. Rewards and targets are paired by field alone:
    /// gems fill both zidazEzor fields, and a swapped pair would compile without complaint because
    /// the types are the same.
    /// </summary>
    public static SceneObject Claim() =>
        Ui.Node(
                "Claim",
                Ui.Node(
                        "Background",
                        Ui.Backdrop().Tinted(Theme.Dim.WithAlpha(0.93f)),
                        Ui.Confetti(),
                        Ui.Ribbon(LocID.Shared__All_Congratulations_Text, Theme.Purple).Offset(0, 330).PopIn(),
                        Ui.Text(LocID.Shop__Claim_Prompt_Text, TextStyle.Button).Size(900, 64).Offset(0, -390).Pulsing()
                    )
                    .With(new CanvasGroup(), out var background),
                Ui.Row(
                        130,
                        Element(out var buff),
                        Element(out var gems),
                        Element(out var coins),
                        Element(out var energy)
                    )
                    .Expose(out LinearLayout layout),
                Target(Align.TopLeft, 88, out var buffTarget),
                Target(Align.TopRight, -440, out var gemsTarget),
                Target(Align.TopRight, -720, out var coinsTarget),
                Target(Align.TopRight, -980, out var energyTarget),
                Ui.TapArea(out var claim).Named("Claim")
            )
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_DailyRewardClaim))
            .With(
                new ClaimView
                {
                    backgroundButton = claim,
                    backgroundButtonCanvas = background,
                    elementsLayout = layout,
                    buff = buff,
                    zidazEzor = gems,
                    coins = coins,
                    energy = energy,
                    elementAnimationTime = 0.6f,
                    buffTarget = buffTarget,
                    zidazEzorTarget = gemsTarget,
                    coinsTarget = coinsTarget,
                    energyTarget = energyTarget,
                }
            );

    /// <summary>
    /// Here the tap area comes before the panel, so the panel's claim button stays reachable and
    /// the background button gets the taps beside it. The CanvasGroup covers just the panel, which
    /// leaves backdrop and confetti out of its fade. A grid cell is 260 high because a Gift is a
    /// stage of 196, a gap of 6 and a label of 58; change them together. The coin and gem pictures
    /// are loaded by address, so ShopArt.Register must have run before this is built.
    /// </summary>
    public static SceneObject Gifts() =>
        Ui.Node(
                "Gifts",
                Ui.Backdrop(),
                Ui.TapArea(out var background),
                Ui.Confetti(),
                Ui.Panel(
                        Ui.Header(LocID.Shared__GiftTool_Popup_Title, Theme.Purple, Icons.Gift),
                        Ui.Text(LocID.Shared__GiftTool_Popup_Text, TextStyle.Body with { Size = 34 }).FitHeight(),
                        Ui.Grid(new Vector2(240, 260), 24).FitHeight().AsRect(out var list),
                        Ui.Button(out var claim, LocID.Shared__All_Claim_Button).Named("Claim").Width(400)
                    )
                    .Width(960)
                    .PopIn()
                    .With(new CanvasGroup(), out var content)
            )
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_PopupOpen))
            .With(
                new GiftView
                {
                    icons = new Dictionary<GiftType, Sprite>
                    {
                        [GiftType.SoftCurrency] = Assets.Load<Sprite>("Shop/Art/Coins2"),
                        [GiftType.HardCurrency] = Assets.Load<Sprite>("Shop/Art/Gems2"),
                        [GiftType.Energy] = Icons.Energy,
                        [GiftType.Bundle] = Icons.Gift,
                    },
                    contentCanvasGroup = content,
                    backgroundButton = background,
                    claimButton = claim,
                    contentParent = list,
                    dataTemplate = new(Gift),
                    fadeInDuration = 0.2f,
                }
            );

    /// <summary>A gift on a lit stage, as the shop shows what it sells, with its amount beneath.</summary>
    private static SceneObject Gift() =>
        Ui.Node("Gift")
            .Column(
                6,
                Ui.Stage(Theme.Purple, 520, Ui.Icon(out var picture, 170)).Height(196),
                Ui.Label(out var amount, TextStyle.Heading with { Size = 48 }).OneLine().Height(58)
            )
            .With(new GiftViewData { contentImg = picture, amountText = amount });

    /// <summary>
    /// Starts inactive, so a reward that is not part of the claim takes no attention until
    /// something switches it on. Neighbours in the row are 320 + 130 = 450 units apart from centre
    /// to centre, which keeps the amounts, 430 wide, from touching. The rays are 700 wide and spill
    /// over the neighbours on purpose of size alone, since the node itself stays 320. The component
    /// is returned through the out parameter for ClaimView to hold.
    /// </summary>
    private static SceneObject Element(out ClaimedElement element) =>
        Ui.Node(
                "Reward",
                Ui.Sunburst(700).As(out var rays),
                Ui.Icon(out var picture, 270),
                Ui.Label(out var amount, TextStyle.Hero with { Size = 92 }).OneLine().Size(430, 110).Offset(0, -205)
            )
            .Size(320)
            .PopIn(0.08f)
            .With(
                new ClaimedElement
                {
                    itemImage = picture,
                    itemText = amount,
                    rays = rays,
                },
                out element
            )
            .Inactive();

    /// <summary>
    /// An empty node that draws nothing and just marks a position. Its centre lies 76 units below
    /// the top edge; x is counted from the given corner, so it is positive from the left corner and
    /// negative from the right one.
    /// </summary>
    private static SceneObject Target(Vector2 corner, float x, out RectTransform target) =>
        Ui.Node("Target").Size(72).CenterOn(corner, x, -76).AsRect(out target);
}
