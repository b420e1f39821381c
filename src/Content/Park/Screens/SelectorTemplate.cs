/*
 * Builds the building selector and, separately, the notice shown for a locked building. The
 * selector has three parts under one root: a tray with a carousel of three cards, an invisible
 * bank that can make more cards with the same Card method, and a confirm and cancel pair that
 * stands apart from the tray. Both popups are given back through out parameters and start hidden.
 * Their In and Out clips move a child found by name, and the end of Out calls Disable on the
 * popup.
 */
using Korvane.Content.Presentation;

namespace Korvane.Content.Park.Screens;

/// <summary>The row of buildings to choose from, and the buttons that confirm one on its spot.</summary>
internal static class SelectorTemplate
{
    /// <summary>
    /// Shared by the cards and the frame round the chosen one, so that the two stay the same size.
    /// At the tray's scale of about 0.85 a card is some 221 wide, which leaves about 37 between
    /// cards spaced 258 apart.
    /// </summary>
    private static readonly Vector2 CardSize = new(260, 276);

    public static SceneObject Build(out BuildingSelectorPopupV2 selector)
    {
        // Card is called once for each place because a card owns its objects and its component.
        // The array keeps the holders and the carousel's boxes in the same order.
        var cards = new[] { Card(), Card(), Card() };
        // Zero alpha hides what the bank holds but would still let it catch clicks, hence
        // BlocksRaycasts is off too. The bank is made before the tray because the carousel needs
        // it, and the popup is given the same one.
        var store = Ui.Node("Bank")
            .With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false })
            .With(new BuildingIconBank { iconTemplate = new(Card) }, out var bank);
        // The highlight comes after the list so that it draws over the cards, and it is a sibling
        // of the list, not a part of it. The buttons follow so that they lie over both.
        var tray = Ui.Node(
            "Tray",
            Ui.Box(Theme.Shadow, Ui.PanelRadius).Offset(0, -10),
            Ui.Box(Theme.Well, Ui.PanelRadius).Blocking(),
            Ui.Node("List", cards.Select(card => Ui.Node("Holder", card).Size(0)))
                .With(
                    new BuildingCarousel
                    {
                        bank = bank,
                        boxes = [.. cards.Select(card => card.Require<BuildingIconV2>())],
                        spacing = 258,
                    },
                    out var list
                ),
            Ui.Node("Chosen", Ui.Selection(Theme.Green)).Size(CardSize.X, CardSize.Y).As(out var highlight),
            Ui.RoundButton(out var previous, Icons.Back, size: 72)
                .Named("Previous")
                .Anchor(Align.Left, 16)
                .ForTutorial("PreviousBuildingButton"),
            Ui.RoundButton(out var next, Icons.Next, size: 72)
                .Named("Next")
                .Anchor(Align.Right, -16)
                .ForTutorial("NextBuildingButton"),
            Ui.CloseButton(out var close)
                .CenterOn(Align.TopRight, -16, -12)
                .Sound(null)
                .ForTutorial("CloseSelectorButton"),
            SportWidgets.SwapPanel(out var swap).CenterOn(Align.Top, -290, 30).Scaled(0.8f).Inactive()
        );
        // Kept outside the tray so that the tray's clips do not move it. The buttons' centres are
        // 340 apart, and with a width of 96 each that leaves 244 clear between them.
        var confirmation = Ui.Node(
                "Confirmation",
                Ui.RoundButton(out var cancel, Icons.Close, ButtonStyle.Danger, 96)
                    .Named("Cancel")
                    .Offset(-170, 40)
                    .ForTutorial("CancelBuildingButton"),
                Ui.RoundButton(out var confirm, Icons.Check, ButtonStyle.Go, 96)
                    .Named("Confirm")
                    .Offset(170, 40)
                    .ForTutorial("ConfirmBuildingButton")
            )
            .Size(0)
            .PopIn()
            .Inactive();

        // The animator sits on the root while the clips name the tray, so renaming the tray would
        // break them. Disable waits for the end of Out, after the 0.15 s of shrinking. The
        // assignment inside With gives the caller the very popup that is attached.
        return Ui.Node("Selector", store, tray, confirmation)
            .Size(960, 308)
            .Inactive()
            .With(new CanvasGroup(), out var group)
            .With(
                new Animator(
                    new Clip("In").On("Tray").PopIn(0.25f),
                    new Clip("Out").On("Tray").PopOut(0.15f).AtEnd<BuildingSelectorPopupV2>(popup => popup.Disable())
                ),
                out var animator
            )
            .With(
                selector = new BuildingSelectorPopupV2
                {
                    closeButton = close,
                    nextButton = next,
                    previousButton = previous,
                    confirmButton = confirm,
                    cancelButton = cancel,
                    confirmationPopup = confirmation,
                    scrollList = list,
                    bank = bank,
                    highlight = highlight,
                    animator = animator,
                    canvasGroup = group,
                    swapInfoPopup = swap,
                }
            );
    }

    /// <summary>
    /// The whole plate acts as the close button, and the popup is also given a time of 2 to
    /// disappear by itself. The cue at 0 plays the locked sound as the notice begins to pop in.
    /// </summary>
    public static SceneObject UnlockNotice(out BuildingUnlockPopup popup) =>
        Ui.Node(
                "UnlockNotice",
                Ui.Plate(Ui.Icon(Icons.Colored("locked"), 60), Ui.Text(out var text, TextStyle.Number).OneLine())
                    .Named("Notice")
                    .Height(96)
                    .Controlled(new Button())
                    .Expose(out Button close)
            )
            .Size(0)
            .Offset(0, -40)
            .Inactive()
            .Sounding(AudioID.SFX_UI_LockedContent)
            .With(
                new Animator(
                    new Clip("In").On("Notice").PopIn().Cue(0),
                    new Clip("Out").On("Notice").PopOut().AtEnd<BuildingUnlockPopup>(notice => notice.Disable())
                ),
                out var animator
            )
            .With(
                popup = new BuildingUnlockPopup
                {
                    textLeft = text,
                    animator = animator,
                    closeBtn = close,
                    timerBeforeDisappear = 2,
                }
            );

    /// <summary>
    /// The five strips dock at the same place, so a card reads properly with just one of them
    /// showing. They are passed to BuildingIconV2 as separate objects for that reason, along with
    /// the spinner and padlock.
    /// </summary>
    private static SceneObject Card()
    {
        var face = Ui.Box(Color.White)
            .Named("Face")
            .WithChildren(
                Ui.Icon(out var picture, 150).Anchor(Align.Top, 0, 2),
                Ui.Spinner(64).Offset(0, 44).As(out var spinner),
                Ui.Icon(out var padlock, 76, Icons.Colored("locked")).Named("Padlock").Offset(0, 40),
                // The tray shows its cards at about 0.85; a long name takes two lines rather than shrinking under
                // the look's smallest size.
                Ui.Text(out var name, TextStyle.Body with { Size = 29 }).DockBottom(66, new Edges(4, 58)),
                Strip(Theme.Gold, Icons.Coin, Ui.Text(out var price, key: LocID.Builder__Card_Price_Tag))
                    .As(out var buyable),
                Strip(Theme.Grey.Darker(0.15f), Icons.Star, Ui.Text(out var level)).As(out var locked),
                Strip(Theme.Green, Icons.Plus, LocID.Builder__Card_Owned).As(out var owned),
                Strip(Theme.Blue, Icons.Glyph("arrows-left-right-bold"), LocID.Builder__Card_Swap).As(out var swap),
                Strip(Theme.Muted, Icons.Check, LocID.Builder__Card_Placed).As(out var placed)
            );
        // The tint goes to the spinner's first child, so this line depends on how Ui.Spinner nests
        // its parts.
        spinner.Transform.Children[0].Object.Tinted(Theme.Blue);

        // The click area is the outer node while the clips move the face inside it, so shaking
        // does not shift what can be pressed. In Unlock the padlock swells to 1.8, is gone by 0.68
        // s, and UnlockAnimationComplete is called at 0.7 s while it has no size. The scale
        // returns to 1 at 0.91 s, leaving the padlock ready for later use, so whatever hides it
        // must be done by then.
        return Ui.Node("Building", face)
            .Size(CardSize.X, CardSize.Y)
            .Clickable(out var button)
            .ForTutorial("")
            .With(
                new Animator(
                    new Clip("Shake").On("Face").Shake(),
                    new Clip("Unlock")
                        .On("Padlock")
                        .Shake(8)
                        .Scale((0.35f, 1), (0.55f, 1.8f), (0.68f, 0), (0.9f, 0), (0.91f, 1, Ease.Linear))
                        .On("Face")
                        .Pulse(1.12f, 0.3f, at: 0.6f)
                        .Event<BuildingIconV2>(0.7f, card => card.UnlockAnimationComplete())
                ),
                out var animator
            )
            .With(
                new BuildingIconV2
                {
                    button = button,
                    icon = picture,
                    lockIcon = padlock,
                    nameText = name,
                    levelToUnlockText = level,
                    priceText = price,
                    loadingIcon = spinner,
                    checkIcon = placed,
                    priceGo = buyable,
                    levelUnlockGo = locked,
                    swapGo = swap,
                    availableGo = owned,
                    animator = animator,
                }
            );
    }

    /// <summary>
    /// Taking a Caption lets callers pass either a fixed text or a text object whose reference they
    /// keep. The style is set here so that the strips look alike.
    /// </summary>
    private static SceneObject Strip(Color color, Sprite icon, Caption caption) =>
        Ui.Box(color, 16).DockBottom(52, 8).Row(8, Ui.Icon(icon, 36), caption.In(TextStyle.Tag).OneLine());
}
