/*
 * Builds the card that holds the scrolling row of outfits, and the template for one tile in it.
 * Build hands the tab component Tile as a factory, so tiles come into being when the template is
 * used and not while the card is built. Each tile wires its own pictures, buttons and texts into
 * an OutfitCustomizationItem, which also receives ready-made timelines for the glow and for the
 * two kinds of unlock, both made by Unlock.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Content.Presentation;
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Views;

/// <summary>The card with the sport's outfits in a row that scrolls.</summary>
internal static class OutfitRow
{
    public static SceneObject Build(out OutfitCustomizationTab tab)
    {
        var list = Ui.ScrollList(out var scroll, Axis.Horizontal, 14).Stretch(20, 18, 20, 28);
        var row = scroll.Content.Object.Padding(4, 0);
        // This node is a sibling of the list and not part of the scroll content, so whatever is
        // reparented to it leaves the moving row.
        var travelling = Ui.Node("Travelling");
        tab = row.Add(
            new OutfitCustomizationTab
            {
                customizationType = AthleteCustomizationType.Outfit,
                itemTemplate = new(Tile),
                toggleGroup = row.Add(new ToggleGroup()),
                reparentTarget = travelling.Rect,
                scroll = scroll,
            }
        );
        return AthleteScreenTemplate.Card("Outfits", list, travelling).ForTutorial("OUTFITS");
    }

    private static SceneObject Tile()
    {
        // The clips find their targets by node name, so "Rays" here and "Outfit" below must match
        // the names passed to On.
        var shine = Ui.Node("Glow", Ui.Shape(Shapes.Rays, Theme.Gold).Named("Rays").Size(300)).Masked().Inactive();
        var outfit = Ui.Node("Outfit", LooksPanel.Layer(out var body), LooksPanel.Layer(out var clothes));
        var tile = LooksPanel
            .Tile(out var toggle, out var selected, shine, outfit, LooksPanel.Padlock(out var padlock))
            .Size(156, 190);

        // The buy button and the condition text are docked to the same bottom edge and would
        // overlap if shown together, so the item gets hold of both.
        var buy = Ui.Button(
                out var buyButton,
                ButtonStyle.Spend,
                Ui.Node("Currency", Ui.Icon(out var coin, 34, Icons.Coin), Ui.Icon(out var gem, 34, Icons.Gem))
                    .Size(22),
                Ui.Label(out var price, TextStyle.Tag).OneLine()
            )
            .Named("Buy")
            .DockBottom(58, 4);
        var condition = Ui.Text(out var conditionText, TextStyle.Tag with { Size = 28 }).OneLine().DockBottom(44, 4);

        var director = new Director();
        return tile.WithChildren(buy, condition)
            .With(director)
            .With(new Animator(), out var animator)
            .With(
                new OutfitCustomizationItem
                {
                    selectionToggle = toggle,
                    selectedImage = selected,
                    displayedImage = clothes,
                    bodyImage = body,
                    portray = AthletePictures.AthleteInOutfit,
                    lockImage = padlock,
                    buyButton = buyButton,
                    softCurrencyImage = coin,
                    hardCurrencyImage = gem,
                    priceText = price,
                    unlockConditionText = conditionText,
                    glowObject = shine,
                    director = director,
                    unlockPurchase = Unlock(animator, 0.5f, AudioID.SFX_UI_CollectMoney),
                    unlockLevel = Unlock(animator, 0.8f, AudioID.SFX_UI_Whoosh),
                    glow = new Timeline(
                        new AnimationTrack(animator).Play(
                            0,
                            new Clip("Glow").On("Rays").Spin((0, 0), (6, 360, Ease.Linear))
                        )
                    ),
                }
            );
    }

    /// <summary>The padlock rattles and bursts, and the outfit jumps.</summary>
    private static Timeline Unlock(Animator animator, float seconds, AudioID opening)
    {
        // The first 60% is the rattle, the rest the outfit's jump. With 0.5 seconds the lock
        // swings until 0.3, has shrunk to nothing at 0.4 and returns to full size at 0.5, which
        // leaves it ready for another showing. The keys stay in order while seconds is above about
        // 0.26, since burst + 0.1 has to come before seconds - 0.001.
        var burst = seconds * 0.6f;
        var clip = new Clip("Unlock")
            .On("Lock")
            .Spin((0, 0), (burst * 0.25f, 20), (burst * 0.5f, -20), (burst * 0.75f, 20), (burst, 0))
            .Scale(
                (0, 1),
                (burst, 1.7f),
                (burst + 0.1f, 0, Ease.Linear),
                (seconds - 0.001f, 0, Ease.Linear),
                (seconds, 1, Ease.Linear)
            )
            .On("Outfit")
            .Pulse(1.2f, seconds - burst, at: burst);
        // The sounds share the clip's clock: the caller's opening sound at the start, the unlock
        // sound at the moment the padlock bursts.
        return new Timeline(new AnimationTrack(animator).Play(0, clip))
            .Call(0, () => AudioManager.Instance.Play(opening))
            .Call(burst, () => AudioManager.Instance.Play(AudioID.SFX_UI_SmallUnlock));
    }
}
