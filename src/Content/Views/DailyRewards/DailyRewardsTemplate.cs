/*
 * Builds the daily rewards screen: a row of day cards, a panel for the next reward, a prompt to
 * continue, and one hidden prize for each currency. Build creates cards with DayCard and prizes
 * with Prize, then passes them all to DailyRewardsView, which runs the screen from there. The
 * content and the prompt have separate canvas groups, and the prizes lie outside both, so each can
 * fade or appear without the others. Icons, prizes and amount labels are all keyed by the same
 * currency strings.
 */
using Korvane.Game.DailyRewards;

namespace Korvane.Content.Views.DailyRewards;

/// <summary>The week of daily rewards: seven cards, today's lit up, and the prize that rises when it is taken.</summary>
internal static class DailyRewardsTemplate
{
    private const int Days = 7;
    private const float CardWidth = 214;
    private const float CardHeight = 300;

    /// <summary>
    /// This list is the source of the keys for the icons, the prize nodes and the amount labels. A
    /// currency added here gets all three; one that is missing here has none of them.
    /// </summary>
    private static readonly (string Key, Sprite Icon)[] Currencies =
    [
        (GameCurrencyTypes.Coins, Icons.Coin),
        (GameCurrencyTypes.Gems, Icons.Gem),
        (GameCurrencyTypes.Energy, Icons.Energy),
    ];

    public static SceneObject Build()
    {
        // ToList fixes the cards, because they serve both as children of the row and as the view's
        // list. A query run twice would build two sets.
        var cards = Enumerable.Range(0, Days).Select(DayCard).ToList();
        var amounts = new Dictionary<string, Label>();
        // Filling amounts inside the selector works because ToDictionary runs straight away, so
        // both dictionaries are complete before the view receives them.
        var prizes = Currencies.ToDictionary(
            currency => currency.Key,
            currency =>
            {
                var prize = Prize(currency.Icon, out var amount);
                amounts[currency.Key] = amount;
                return prize;
            }
        );

        // Seven cards of 214 with six gaps of 18 make a row 1606 wide, so the close button at 800
        // sits above its right end. Changing the card width, gap or number of days means moving
        // the button too.
        var content = Ui.Node(
                "Content",
                Ui.Ribbon(LocID.DailyReward_Title, Theme.Orange).Anchor(Align.Center, 0, 290).PopIn(),
                Ui.Row(18, cards.Select(card => card.Object)).FitWidth().Height(CardHeight).Anchor(Align.Center, 0, 10),
                Ui.Plate(
                        Ui.Text(out var nextReward, TextStyle.Number with { Size = 36 }, LocID.DailyReward_NextReward)
                            .OneLine()
                    )
                    .Named("NextReward")
                    .Size(640, 72)
                    .Anchor(Align.Center, 0, -250)
                    .Inactive()
                    .As(out var nextPanel),
                Ui.CloseButton(out var exit).Anchor(Align.Center, 800, 290).Inactive()
            )
            .With(new CanvasGroup(), out var contentGroup);
        // The prompt takes the same size and place as the NextReward panel, which starts inactive.
        // It stays outside the content node so that fading the content leaves it alone.
        var prompt = Ui.Plate(Ui.Text(LocID.Minigames__All_Tap_To_Continue, TextStyle.Number).OneLine())
            .Named("TapToContinue")
            .Size(640, 72)
            .Anchor(Align.Center, 0, -250)
            .Pulsing(0.03f)
            .With(new CanvasGroup(), out var continueGroup);

        // Later children are drawn over earlier ones: the backdrop and the tap area lie beneath
        // the content, and the prizes come on top of everything.
        return Ui.Node(
                "DailyRewards",
                [Ui.Backdrop(), Ui.TapArea(out var background).Named("Collect"), content, prompt, .. prizes.Values]
            )
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_PopupOpen))
            .With(
                new DailyRewardsView
                {
                    contentCanvasGroup = contentGroup,
                    continueCanvasGroup = continueGroup,
                    backgroundButton = background,
                    exitButton = exit,
                    nextRewardInTxt = nextReward,
                    nextRewardPanel = nextPanel,
                    dailyRewardSingleDayVisuals = cards,
                    icons = Currencies.ToDictionary(currency => currency.Key, currency => currency.Icon),
                    rewardObjects = prizes,
                    rewardTexts = amounts,
                }
            );
    }

    /// <summary>The last day is the week's big one.</summary>
    private static DailyRewardSingleDayVisual DayCard(int index)
    {
        // The index counts from 0, so 6 is the purple seventh day, while the node names count from
        // 1, Day1 to Day7.
        var face = index == Days - 1 ? Theme.Purple : Theme.Blue;
        // The checkmark has an Animator of its own, separate from the card's. Both clips are
        // called "Collect", but each is started on its own: the tick grows from nothing in 0.35
        // seconds and the card pulses for 0.45.
        var checkmark = Ui.Shape(Shapes.Circle, Theme.Green)
            .Named("Checkmark")
            .Size(96)
            .Anchor(Align.Center, 0, -10)
            .WithChildren(Ui.Icon(Icons.Check, 64))
            .With(new Animator(new Clip("Collect").Scale((0, 0), (0.35f, 1, Ease.OutBack))), out var tick);
        // The order of children carries meaning. The darkening covers the header, icon and amount,
        // while the highlight and the checkmark come after it and keep their full brightness.
        return Ui.Node(
                $"Day{index + 1}",
                Ui.Box(Theme.Shadow, 30).Offset(0, -10),
                Ui.Box(Color.White, 30),
                Ui.Shape(Shapes.RoundedTop(30), face)
                    .DockTop(64)
                    .WithChildren(
                        Ui.Text(out var day, TextStyle.Number with { Size = 34 }, LocID.DailyReward_DayNumber_Text)
                            .OneLine()
                            .Stretch(12, 4, 12, 4)
                    ),
                Ui.Sunburst(250).Named("Glow").Anchor(Align.Center, 0, -4).As(out var glow),
                Ui.Icon(out var icon, 120).Anchor(Align.Center, 0, -2),
                Ui.Label(out var amount, TextStyle.Heading with { Size = 44 })
                    .OneLine()
                    .DockBottom(64, new Edges(10, 0, 10, 14)),
                Ui.Box(Theme.Ink.WithAlpha(0.45f), 30).Named("Darkening").Expose(out Image darkening),
                Ui.Shape(Shapes.Outline(33, 8), Theme.Gold).Named("Highlight").Stretch(-6).As(out var highlight),
                checkmark
            )
            .Size(CardWidth, CardHeight)
            .With(new Animator(new Clip("Collect").Pulse(1.12f, 0.45f)), out var pulse)
            .Add(
                new DailyRewardSingleDayVisual
                {
                    checkmark = checkmark,
                    highlightFilter = highlight,
                    glow = glow,
                    amountText = amount,
                    dayText = day,
                    rewardIcon = icon,
                    darkeningFilterImage = darkening,
                    checkmarkAnimator = tick,
                    dailyRewardAnimator = pulse,
                }
            );
    }

    /// <summary>
    /// The amount label is handed out separately because the view sets its text by currency, apart
    /// from showing the prize itself.
    /// </summary>
    private static SceneObject Prize(Sprite icon, out Label amount) =>
        Ui.Node(
                "Prize",
                Ui.Sunburst(760),
                Ui.Icon(icon, 260).PopIn(),
                Ui.Plate(Ui.Label(out amount, TextStyle.Hero with { Size = 72 }).OneLine().Named("Amount"))
                    .Size(360, 110)
                    .Anchor(Align.Center, 0, -220)
                    .PopIn(0.15f)
            )
            .Size(800)
            .Inactive();
}
