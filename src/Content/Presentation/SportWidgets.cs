/*
 * Builds the event card, the sport plate and the corner marker as trees of UI objects. While a
 * tree is being built, its out variables and Expose calls collect the parts that change later, and
 * the component added at the end receives them, so a part must be captured before that last step.
 * On the card, the padlock, both selection frames, the medal, the position and the check mark
 * start inactive, and the toggle starts non-interactable. The sport plate takes its colours from
 * SportAesthetics.Data, the same object that is registered as static data.
 */
namespace Korvane.Content.Presentation;

/// <summary>Pieces about sports that several screens are built from.</summary>
public static class SportWidgets
{
    /// <summary>The card of one event. It starts blank and switched off; <see cref="SportEventButton.Setup"/> fills it.</summary>
    public static SceneObject EventButton(out SportEventButton button, SportEventType sportEvent, ToggleGroup group) =>
        Ui.Box(Color.White)
            .Named($"{sportEvent}")
            .Size(168, 190)
            .WithChildren(
                Ui.Box(Theme.Well)
                    .Inactive()
                    .Expose(out Image padlock)
                    .WithChildren(OnCard(Ui.Icon(Icons.Lock, 72).Tinted(Theme.Grey.Darker(0.15f)))),
                Ui.Selection().Inactive().Expose(out Image selected),
                Ui.Selection(Theme.Gold)
                    .Inactive()
                    .Expose(out Image selectedWithBonus)
                    .WithChildren(Ui.Icon(Icons.Coin, 52).CenterOn(Align.TopLeft, 14, -14).Pulsing()),
                OnCard(Ui.Icon(out var medal, 104)).Inactive(),
                OnCard(
                        Ui.Text(out var position, TextStyle.Heading with { Size = 64, Color = Theme.Muted })
                            .Size(120, 90)
                    )
                    .Inactive(),
                Ui.Text(out var title, TextStyle.Body with { Size = 28 }).DockBottom(64, new Edges(6, 4)),
                Marker(Icons.Check, Theme.Green, 48)
                    .CenterOn(Align.TopRight, -14, -14)
                    .Inactive()
                    .Expose(out Image checkMark)
            )
            .Controlled(new Toggle { Group = group, Interactable = false })
            .Sound(AudioID.SFX_UI_Select2)
            .With(new SwellLook())
            .Expose(out Toggle toggle)
            .With(
                button = new SportEventButton
                {
                    sportEventType = sportEvent,
                    toggle = toggle,
                    txtEvent = title,
                    positionText = position,
                    medalImage = medal,
                    lockImage = padlock,
                    selectedBackground = selected,
                    selectedBackgroundDailyBonus = selectedWithBonus,
                    selectedCheckMark = checkMark,
                }
            );

    /// <summary>A plate that names a sport in its colours.</summary>
    /// <param name="popup">The plate's component.</param>
    /// <param name="key">A text whose {0} is the sport.</param>
    public static SceneObject SwapPanel(
        out SwapInfoPopup popup,
        string key = LocID.Builder__SwapBuildingFrom_SportName
    ) =>
        Ui.Shape(null, Color.White)
            .Named("Swap panel")
            .Size(520, 112)
            .Expose(out Image background)
            .Row(
                16,
                Ui.Shape(Shapes.Circle, Color.White)
                    .Size(80)
                    .Expose(out Image disc)
                    .WithChildren(Ui.Icon(out var symbol, 54)),
                Ui.Text(out var name, TextStyle.Tag with { Size = 34 }, key).Aligned(Align.Left).Flex()
            )
            .Padding(18, 10)
            .With(
                popup = new SwapInfoPopup
                {
                    uiSportData = SportAesthetics.Data,
                    background = background,
                    symbolBackground = disc,
                    sportSymbol = symbol,
                    sportName = name,
                }
            );

    /// <summary>A white symbol on a small disc, for the corner of something.</summary>
    public static SceneObject Marker(Sprite symbol, Color color, float size) =>
        Ui.Shape(Shapes.Circle, Color.White)
            .Named("Marker")
            .Size(size)
            .WithChildren(Ui.Shape(Shapes.Circle, color).Stretch(4), Ui.Icon(symbol, size * 0.58f));

    /// <summary>
    /// Puts the centre of the padlock, the medal or the position number 68 units below the card's
    /// top edge, so that they share one spot. The card is 190 high and its title strip takes the
    /// bottom 64, which leaves the top 126. The medal, 104 high, reaches from 16 to 120 and so just
    /// clears the title; anything taller than 116 centred here would run into it. The subject is
    /// returned, so callers can go on to chain Inactive.
    /// </summary>
    private static SceneObject OnCard(SceneObject subject) => subject.CenterOn(Align.Top, 0, -68);
}
