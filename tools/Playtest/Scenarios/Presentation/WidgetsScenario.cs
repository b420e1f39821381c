/*
 * Puts shared widgets straight onto the running game's main canvas and checks that they follow the
 * saved progress. One life does it all: it starts at level 1 with a gold in the first event of the
 * sprint, tries the event cards, then the feature locks. Both parts go through Show, which lays
 * the widgets over the menu. The feature part comes last and raises the level in the save, so
 * anything added after it no longer runs at level 1.
 */
using Korvane.Content.Kit.UI;
using Korvane.Content.Presentation;

namespace Korvane.Playtest.Scenarios;

/// <summary>The shared widgets follow the player's progress: event cards their results, locked elements their features.</summary>
internal sealed class WidgetsScenario() : Scenario("widgets")
{
    /// <summary>
    /// Must be at least the level that opens the leaderboards, or the last wait in UnlockAFeature
    /// is not met.
    /// </summary>
    private const int HighLevel = 20;

    public override IReadOnlyList<Action<Player>> Lives => [Play];

    private static void Play(Player player)
    {
        player.StartToMenu(new PreparedSave { Level = 1 }.WithGold(SportType.HundredMeters, SportEventType.Amateur));
        // The cards are given only an event and a group, so the sport has to be chosen here before
        // they are set up.
        Services.MinigameService.SetSport(SportType.HundredMeters);
        ChooseAnEvent(player);
        UnlockAFeature(player);
    }

    private static void ChooseAnEvent(Player player)
    {
        var group = new ToggleGroup();
        var cards = Enum.GetValues<SportEventType>()
            .Select(each => SportWidgets.EventButton(out _, each, group))
            .ToList();
        Show(Ui.Dialog(Ui.Sheet(Ui.Row(16, cards).Height(200).With(group)).Width(1000)));
        var buttons = cards.ConvertAll(card => card.Require<SportEventButton>());
        buttons.ForEach(button => button.Setup());

        // Two clicks in a row, so that the second has a selection to take over from the first.
        player.Click("Amateur");
        player.Click("Expert");
        player.Shot("events");
        player.CheckEqual(SportEventType.Expert, Services.MinigameService.SelectedSportEvent);
        // The lists keep the order of the enum: index 0 holds the prepared gold, and its check
        // mark must go out once the second card is chosen.
        player.Check(buttons[0].medalImage.IsActiveAndEnabled && !buttons[0].selectedCheckMark.IsActiveAndEnabled);
        player.Check(player.Sees("--") && buttons[1].selectedCheckMark.IsActiveAndEnabled);
        player.Check(Sight.Reach(cards[2]) is null, "the event after an unplayed one is locked");
    }

    private static void UnlockAFeature(Player player)
    {
        var element = Show(Ui.Node("Feature").With(new FeatureLockedUI(FeatureType.Leaderboards)));
        var padlock = Show(
            Ui.Node("Padlock")
                .With(
                    new FeatureLockedUI(FeatureType.Leaderboards)
                    {
                        featureAction = FeatureLockedUI.FeatureAction.DisableOnFeatureUnlocked,
                    }
                )
        );
        // Both nodes watch the same feature with opposite actions, so at level 1 exactly one of
        // them is active.
        player.Check(!element.ActiveSelf && padlock.ActiveSelf);

        // The level alone, without the ceremonies that earning it would queue.
        SaveSystem.GetComponent<ProgressionSaveComponent>().SetLevel(HighLevel, 0);
        // The level was written straight into the save component, so the message is sent by hand
        // to tell the widgets of it.
        MessageRelay.Dispatch(ProgressionMessage.LevelChanged, HighLevel);
        player.WaitUntil(() => element.ActiveSelf && !padlock.ActiveSelf, 1);
    }

    /// <summary>
    /// Returns the spawned object, which the checks then read. The canvas has its own sorting
    /// order, so the widget is drawn at the message layer whatever its place under the main canvas.
    /// </summary>
    private static SceneObject Show(SceneObject widget) =>
        widget
            .With(new Canvas { OverrideSorting = true, SortingOrder = Layer.Message })
            .Spawn(ViewManager.Instance.MainUICanvas.Transform);
}
