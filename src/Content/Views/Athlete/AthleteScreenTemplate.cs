/*
 * Assembles the athlete screen from separately built parts: the stage, the looks panel, the
 * training card, the compete bar, the outfit row and the events card. Build creates the parts
 * first, lays the cards out in a column, then passes their widgets to AthleteCustomization and
 * AthleteModuleView, which drive them. The cards start inactive, as do the title and the looks
 * button. SportColours tints the shared images whenever the screen is enabled. Card and BoostTag
 * also serve the other templates of this screen.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Content.Presentation;
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Views;

/// <summary>The athlete screen: the athlete on the left, and a column of cards down to Compete on the right.</summary>
internal static class AthleteScreenTemplate
{
    public const float ColumnWidth = 980;

    public static SceneObject Build()
    {
        // The parts come before the layout because the components below take references to their
        // insides. A part built twice would leave the view holding widgets that are not in the
        // tree.
        var stage = new AthleteStage();
        var looks = new LooksPanel();
        var training = new TrainingCard();
        var compete = new CompeteBar();
        var outfits = OutfitRow.Build(out var outfitTab);
        var events = EventsCard(out var selector, out var header);
        var expand = ExpandButton(out var expandButton, out var expandController);

        // Tops and heights share one 916-high column: the outfits end at 236, training runs from
        // 252 to 440, events from 462 to 762, and compete from 788 to 916. The looks panel spans 0
        // to 762, the same space as the first three cards together, so it takes their place rather
        // than sitting beside them. If one height changes, adjust the tops below it and the looks
        // panel too.
        var column = Ui.Node(
                "Cards",
                Place(outfits, top: 0, height: 236).PopIn(),
                Place(training.Root, top: 252, height: 188).PopIn(0.05f),
                Place(events, top: 462, height: 300).PopIn(0.1f),
                Place(looks.Root, top: 0, height: 762).PopIn(),
                Place(compete.Root, top: 788, height: 128).PopIn(0.15f)
            )
            .Size(ColumnWidth, 916)
            .CenterOn(Align.Center, 430, -50)
            .With(
                new AthleteCustomization
                {
                    athleteUIVisualiser = stage.Visualiser,
                    athletePositionControllerCustomization = stage.Position,
                    showCustomizationButton = expandButton,
                    bodyToggle = looks.Toggles[0],
                    faceToggle = looks.Toggles[1],
                    hairToggle = looks.Toggles[2],
                    bodyTab = looks.Body,
                    faceTab = looks.Face,
                    hairTab = looks.Hair,
                    outfitTab = outfitTab,
                },
                out var customization
            );

        // The row and the back button inside it are inactive separately, so showing the title does
        // not by itself show the button.
        var title = Ui.Row(
                20,
                Ui.BackButton(out var back).Inactive().ForTutorial("ATHLETE_BACK"),
                Ui.Icon(out var logo, 96),
                Ui.Text(out var sport, TextStyle.Title with { Size = 64 }).OneLine().Aligned(Align.Left).Flex()
            )
            .Size(760, 96)
            .Anchor(Align.TopLeft, 40, -26)
            .Inactive();

        // The canvas group and the input blocker are created inside this initializer and have no
        // place in the tree yet; the layout below attaches them through the view. The compete
        // button's flag sprite is supplied here, while the bar itself starts with a lock.
        var view = new AthleteModuleView
        {
            layoutCanvasGroup = new CanvasGroup(),
            topPanel = title,
            bottomPanel = compete.Root,
            bottomPanelBackground = compete.Plate,
            customizationPanel = looks.Root,
            outfitPanel = outfits,
            inputBlocker = Ui.Node("InputBlocker").Blocking().Inactive(),
            backButton = back,
            sportText = sport,
            sportLogo = logo,
            mainBackground = stage.Background,
            headerBackground = header,
            spotLightImage = stage.Spotlight,
            expandCustomizationButtonController = expandController,
            dragToRotate = stage.Drag,
            athleteCustomization = customization,
            portrayAsOnStage = AthletePictures.AthleteAsOnStage,
            athleteEntranceAnimation = stage.Entrance,
            difficultySelector = selector,
            recommendedLocalizedText = compete.Recommended,
            competeButton = compete.Button,
            competeButtonImage = compete.Symbol,
            competeButtonSprite = Icons.Glyph("flag-checkered-fill"),
            competeButtonFreeDisplay = compete.Free,
            competeButtonPaidDisplay = compete.Paid,
            competeCostText = compete.Cost,
            boostObjects = [compete.Boost],
            boostText = compete.BoostText,
            dailyBonusCompeteBorderImage = compete.BonusBorder,
            dailyBonusText = compete.BonusTag,
            athleteTrainLevelController = training.Controller,
            athleteStatsController = training.Stats,
            trainingVfxList = stage.TrainingEffects,
        };
        // The view knows nothing of the stage's animator; its Trained event makes the athlete
        // cheer through this subscription.
        view.Trained += stage.Cheer;
        // Rows are listed from top to bottom. The looks panel is not among them, although it
        // shares the column.
        column.With(new RowFocus { rows = [outfits, training.Root, events, compete.Root] });

        // The canvas group sits on the layout, so fading it affects the cards, the looks button
        // and the title but leaves the stage alone. The input blocker follows the layout as a
        // sibling, which puts it above the controls that it has to cover.
        var layout = Ui.Node("Layout", column, expand, title).With(view.layoutCanvasGroup);
        return Ui.Node("AthleteScreen", stage.Root, layout, view.inputBlocker)
            .With(new StopSFXOnEnable(AudioID.AMB_Builder_TarvelleAmbiance))
            .With(view)
            .With(new SportColours(stage.Background, header, stage.Spotlight));
    }

    /// <summary>A sheet of paper of a fixed size.</summary>
    public static SceneObject Card(string name, params IEnumerable<SceneObject> content) =>
        Ui.Node(
            name,
            [
                Ui.Box(Theme.Shadow, Ui.PanelRadius).Offset(0, -10),
                Ui.Box(Theme.Paper, Ui.PanelRadius).Blocking(),
                .. content,
            ]
        );

    /// <summary>A tag for the corner of something, which says by how much a buff changes its figure.</summary>
    public static SceneObject BoostTag(out LocalizedText text, string key = LocID.Boost_Percent) =>
        Ui.Chip(Ui.Text(out text, key: key), Theme.Orange).Named("Boost").Inactive();

    /// <summary>Gives the screen's backdrop, header and spotlight the colour of the sport it is open for.</summary>
    private sealed class SportColours(Image background, Image header, Image spotlight) : Component
    {
        /// <summary>
        /// Runs at each enabling rather than once at build time, so the same screen can be reopened
        /// for another sport. SelectedSport must therefore be set before the screen is enabled.
        /// </summary>
        protected override void OnEnable()
        {
            var color = Theme.Of(Services.MinigameService.SelectedSport);
            (background.Color, header.Color, spotlight.Color) = (color, color, color.Lighter(0.6f));
        }
    }

    /// <summary>
    /// Turns a distance from the column's top into the position of the card's centre, with y
    /// negative downwards. For training, top 252 and height 188 give -252 - 94 = -346.
    /// </summary>
    private static SceneObject Place(SceneObject card, float top, float height) =>
        card.Size(ColumnWidth, height).CenterOn(Align.Top, 0, -top - height / 2).Inactive();

    private static SceneObject EventsCard(out SportDifficultySelector selector, out Image header)
    {
        // Allowing switch-off lets the group stand with no event chosen.
        var group = new ToggleGroup { AllowSwitchOff = true };
        // One card per value of SportEventType, in the order of the enum's values, so a new value
        // adds a card by itself. The tutorial key takes the value's name, which means that
        // renaming a value also changes the key that tutorials look for.
        var cards = Array.ConvertAll(
            Enum.GetValues<SportEventType>(),
            each => SportWidgets.EventButton(out _, each, group).Flex().ForTutorial($"EVENT_{each}")
        );
        // The white strip is exposed as the header, which SportColours later recolours. The
        // selector reads its buttons back from the cards, so both arrays keep the same order.
        return Card(
                "Events",
                Ui.Shape(null, Color.White)
                    .DockTop(68)
                    .Expose(out header)
                    .WithChildren(
                        Ui.Text(LocID.AthleteModule__Main_ChooseEvent_Title, TextStyle.Button with { Size = 38 })
                    ),
                Ui.Row(16, cards).Stretch(24, 88, 24, 22).With(group)
            )
            .ForTutorial("EVENTS")
            .With(
                selector = new SportDifficultySelector
                {
                    sportEventButtons = Array.ConvertAll(cards, card => card.Require<SportEventButton>()),
                    toggleGroup = group,
                }
            );
    }

    /// <summary>
    /// The arrow is exposed while the button's content is built, and the controller attached last
    /// receives it.
    /// </summary>
    private static SceneObject ExpandButton(out Button button, out ExpandButtonController controller) =>
        Ui.Button(
                out button,
                ButtonStyle.White,
                Ui.Icon(Icons.Colored("artist-palette"), 52),
                Ui.Text(LocID.AthleteModule__Main_Looks_Button, TextStyle.Heading with { Size = 36 }).OneLine(),
                Ui.Icon(out var arrow, 34, Icons.Glyph("caret-up-fill")).Tinted(Theme.Muted)
            )
            .Named("Looks")
            .Size(270, 92)
            .Anchor(Align.BottomLeft, 40, 32)
            .Inactive()
            .ForTutorial("LOOKS")
            .With(controller = new ExpandButtonController { arrowImage = arrow });
}
